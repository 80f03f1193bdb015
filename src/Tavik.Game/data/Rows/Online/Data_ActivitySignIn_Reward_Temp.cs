namespace Tavik.Game.Data;

/// <summary>The reward of one sign-in day.</summary>
public sealed class Data_ActivitySignIn_Reward_Temp
{
    public string rewardItemID = "";
    public int rewardItemCount;

    /// <summary>Other than 0 when a video gives a second collection.</summary>
    public int rewardComplementSignedType;

    public int rewardComplementSignedCondition;

    /// <summary>The amount of the second collection.</summary>
    public int rewardItemCountOther;
}
