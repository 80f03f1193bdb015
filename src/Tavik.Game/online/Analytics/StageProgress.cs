namespace Tavik.Game.Online;

/// <summary>What a stage report is about.</summary>
public static class StageProgress
{
    public const int Begun = 1;
    public const int Cleared = 2;
    public const int Died = 3;
    public const int GaveUp = 4;
    public const int SentToBackground = 5;
    public const int CameBack = 6;

    /// <summary>The hero went down, and may yet be revived.</summary>
    public const int Fell = 7;

    public const int VideoSkillTaken = 101;
    public const int NpcSkillCollected = 102;
}
