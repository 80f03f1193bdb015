namespace Tavik.Game.LiveOps;

/// <summary>The shop button: it appears at a player level, and counts the free rewards that are waiting.</summary>
public sealed class Icon_Shop_Controller : MenuComponent
{
    private static readonly DailyCounter[] s_counted = [DailyCounter.Gems, DailyCounter.SilverChest, DailyCounter.GoldChest, DailyCounter.HeroChest];

    public void Show_ShopButton_UpgradeCount()
    {
        UserData_Basic basic = Player.userData_Basic;
        if (basic is { unlockShop: false, unlockCharacter: true } && basic.playLevel >= Rules.unLockShop)
        {
            basic.unlockShop = true;
            JsonManager.SAVE_PLAYERGAMEDATA();
            // The counters now lead to the shop.
            Hub.Refresh_Currency_All();
        }
        Object.Active = basic.unlockShop;
        Object.ShowBadge(s_counted.Count(counter => counter.IsWaiting));
    }

    protected override void OnStart() => Object.Active = Player.userData_Basic.unlockShop;
}
