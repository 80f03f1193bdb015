namespace Tavik.Game.Data;

/// <summary>The leaderboards of a ranked season or window, and the player's cohort on them. These fields are saved last.</summary>
public abstract class CohortStatus
{
    public string rankingName = "";
    public int rankSize_Group;
    public string rankingName_Group = "";
    public bool isSubmitedToRank_Group;

    /// <summary>The first place of the player's cohort; -1 for none.</summary>
    public int rankIndex_Group;

    /// <summary>A result made for the main board that the service has not yet taken; 0 for none.</summary>
    public double rankingValue_Owed;

    /// <summary>When <see cref="rankingValue_Owed"/> was made, in Unix seconds, so that it counts in its own season when sent late.</summary>
    public long rankingValue_OwedAt;

    /// <summary>Whether analytics have heard of <see cref="rankingValue_Owed"/>, which they do once, however often it is sent.</summary>
    public bool rankingValue_OwedReported;
}
