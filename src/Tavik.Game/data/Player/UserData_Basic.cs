namespace Tavik.Game.Data;

/// <summary>The player's level, test group and unlocked features. Times are UTC seconds.</summary>
public sealed class UserData_Basic
{
    public int playLevel;

    /// <summary>Experience towards the next level; 0 at the top level.</summary>
    public float exp;

    /// <summary>The A/B test group, 1 to 12; 0 until it is drawn.</summary>
    public int groupAB;

    public long registerTime_UTC;
    public bool unlockRune;
    public bool unlockCharacter;
    public bool unlockShop;
    public bool unlockDailyStage;
    public bool unlockSignIn;
    public bool unlockBattlePass;
    public bool unlockPatrol;

    /// <summary>The in-stage TV has been met once.</summary>
    public bool firstkNPCTV;

    /// <summary>When the patrol's video reward can be taken again.</summary>
    public long patrol_LastCollectReward_UTCTime;

    public int patrol_BoughtTimes_Today;
    public bool newGuide_ChapterReward_1_3;
    public bool newGuide_Shop_Box_Equipment;
    public long patrolStartTime_UTC;

    /// <summary>Total play time in seconds.</summary>
    public long gameDurationTime;

    /// <summary>Set when the first room of chapter 2 is left for the first time.</summary>
    public bool firstKillBoss1020;

    /// <summary>The rewards of levels gained, until the level-up pop-up pays them.</summary>
    public List<Data_ItemIDAndCount_Temp> levelRewardsOwed = [];
}
