namespace Tavik.Game.Data;

/// <summary>
/// The game's global numbers. In each pair of unlock values the first is the highest chapter won, the second the player level.
/// </summary>
public sealed class Data_Game_Config
{
    /// <summary>Minutes per recovery step.</summary>
    public float energeRecoveryTime;

    public float energeRecoveryValue;
    public int energeValueByAD;
    public int energeTimesByAD;
    public int energeCDByAD;

    /// <summary>With the next two, what a new player starts with.</summary>
    public int energy;

    public int gold;
    public int gem;
    public int playerLevelMax;
    public int gemValueByAD;

    /// <summary>The n-th revive of a run costs n times this.</summary>
    public int revivedCostGem;

    public int unLockRune;
    public int unLockHero1;
    public int unLockHero2;
    public int unLockDailyStage1;
    public int unLockDailyStage2;
    public int unLockActivitySignIn1;
    public int unLockActivitySignIn2;
    public int unLockShop;
    public int unLockBattlePass1;
    public int unLockBattlePass2;
    public int unLockEndless1;
    public int unLockEndless2;
    public int unLockShopPopup;
    [NoColumn] public int unLockPatrol1;
    [NoColumn] public int unLockPatrol2;
}
