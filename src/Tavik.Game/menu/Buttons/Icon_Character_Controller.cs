/*
 * Shows the hero button or its lock, and opens the feature when its conditions are first met.
 * Show_HeroHeadIcon_OnButton tests for the unlock, then draws the lock state, the portrait and the
 * badge; Show_HeroButton_UpgradeCount can also be called alone to recount.
 */
namespace Tavik.Game.Menu;

/// <summary>The hero button: it opens once a run has found the first armour, and counts the upgrades on offer.</summary>
public sealed class Icon_Character_Controller : LockableButton
{
    protected override string LockName => "Lock_Character";
    protected override bool IsUnlocked => Player.userData_Basic.unlockCharacter;

    /// <summary>
    /// The armour is looked for in the run's items, so the test must come while they still hold it.
    /// Runes must be open already.
    /// </summary>
    private static bool HasEarnedUnlock =>
        Player.userData_Basic.unlockRune && Player.userData_Stage.highestWinChapter >= Rules.unLockHero1
        && Player.userData_Basic.playLevel >= Rules.unLockHero2
        && Run.itemOwnInStage.Exists(item => item.itemID == DataConst.CONST_ITEM_Armor_1001);

    public void Show_HeroHeadIcon_OnButton()
    {
        // Setting the flag first keeps this block from running again and lets ShowLockState below
        // show the open button.
        if (!IsUnlocked && HasEarnedUnlock)
        {
            Player.userData_Basic.unlockCharacter = true;
            JsonManager.SAVE_PLAYERGAMEDATA();
            Hub.Guide.Show_Guide_Hero(0);
        }
        ShowLockState();
        if (!IsUnlocked)
            return;
        ShowPortrait();
        Show_HeroButton_UpgradeCount();
    }

    public void Show_HeroButton_UpgradeCount() =>
        Object.ShowBadge(RedPoint_Controller.Compute_Character_EquipmentFuse() + RedPoint_Controller.Compute_Character_Equipment_Level()
            + RedPoint_Controller.Compute_Character_Level_Star().Sum());

    protected override void OnStart()
    {
        base.OnStart();
        ShowPortrait();
    }

    /// <summary>
    /// An ID that matches no hero leaves the picture as it was.
    /// </summary>
    private void ShowPortrait()
    {
        if (CommonFunction.FindHero(Local.heroIDSelected) is { } hero)
            Object.Get<Image>("HeroHead/HeroHeadIcon/HeroHeadIcon").Show(DataConst.CONST_PATH_Icon_HeroHeadIcon + hero.heroIcon);
    }
}
