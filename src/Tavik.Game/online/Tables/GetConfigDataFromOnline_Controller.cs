/*
 * Requests the main menu's online tables and repeats the requests on timers. On start it runs four
 * heartbeats and asks once for the battle pass. A request starts a routine that drives a
 * JsonManager_Web download, and a heartbeat schedules itself again while the shop's table is null.
 * Once that table is in, the shop's heartbeat sets up the shop page and tries the offer, and the
 * other three stop.
 */
using Tavik.Services.Tables;

namespace Tavik.Game.Online;

/// <summary>Fetches the online tables for the main menu, and keeps asking until the shop's has arrived.</summary>
public sealed class GetConfigDataFromOnline_Controller : MenuComponent
{
    private const float ShopRetrySeconds = 2;
    private const float OtherRetrySeconds = 3;

    /// <summary>
    /// Null alone counts as missing: an empty list, as from a table with no row on sale, ends the
    /// heartbeats as well.
    /// </summary>
    private static bool HasShop => Tables.data_Shop_Config_List is not null;

    private static bool IsShopUnlocked
    {
        get
        {
            UserData_Basic basic = Player.userData_Basic;
            // The unlockShop flag is enough alone; otherwise the character unlock and the level
            // must both be met.
            return basic.unlockShop || (basic.unlockCharacter && basic.playLevel >= Rules.unLockShop);
        }
    }

    public void LoadingConfigData_Shop() => StartRoutine(ReadData_Shop());

    public void LoadingConfigData_DailyBattle() => StartRoutine(ReadData_DailyBattle());

    public void LoadingConfigData_Endless() => StartRoutine(ReadData_Endless());

    public void LoadingConfigData_ActivitySignIn() => StartRoutine(ReadData_ActivitySignIn());

    public void LoadingConfigData_BattlePass() => StartRoutine(ReadData_BattlePass());

    public void Heartbeat_Shop()
    {
        // A table that is already in at the start skips the download and goes straight on to the
        // page and the offer.
        if (!HasShop)
        {
            LoadingConfigData_Shop();
            After(ShopRetrySeconds, Heartbeat_Shop);
            return;
        }

        // This comes before the unlock test, so a locked shop gets its page set up too; only the
        // offer depends on the unlock.
        Hub.OpenShopPage(ShopEntry.MainShop, ShopEntry.FirstGroup, isOpenPage: false);
        if (!IsShopUnlocked)
            return;
        Log.Trace("The shop's table is in.");
        Shop_Popup_Ready();
    }

    /// <summary>Tries the offer that the menu could not show without the table, unless the menu is still busy. It waits for an open page to close.</summary>
    public void Shop_Popup_Ready()
    {
        // The busy test comes first, so a covered main page postpones the offer only when the menu
        // is otherwise free.
        if (!Hub._systemPopup_CheckStatus || Hub.Get_PageOpenStatus())
            Log.Trace("The offer is dropped: the menu is busy.");
        else if (Hub.IsMainPageCovered)
            Local.isShowPopupAfterBack = OfferMoment.MenuOpened;
        else
            Hub.Shop_Popup(OfferMoment.MenuOpened);
    }

    public void Heartbeat_DailyBattle() => RequestUntilShopArrives(LoadingConfigData_DailyBattle, Heartbeat_DailyBattle);

    public void Heartbeat_Endless() => RequestUntilShopArrives(LoadingConfigData_Endless, Heartbeat_Endless);

    public void Heartbeat_ActivitySignIn() => RequestUntilShopArrives(LoadingConfigData_ActivitySignIn, Heartbeat_ActivitySignIn);

    protected override void OnStart()
    {
        Heartbeat_Shop();
        Heartbeat_DailyBattle();
        Heartbeat_Endless();
        Heartbeat_ActivitySignIn();
        // No heartbeat repeats this one, so a failed download is not retried from here.
        LoadingConfigData_BattlePass();
    }

    private static IEnumerator<Wait> ReadData_Shop() => JsonManager_Web.GET_JSONDATA_Data_Shop_Config_BY_Online(OnlineTables.Folder);

    /// <summary>
    /// Steps the download by hand so that the recount runs after its last step, when the new rows
    /// are stored. A failed download ends the loop too, and the recount then works on the previous
    /// table.
    /// </summary>
    private IEnumerator<Wait> ReadData_DailyBattle()
    {
        using IEnumerator<Wait> read = JsonManager_Web.GET_JSONDATA_Data_StageConfigDailyBattle_Config_BY_Online(OnlineTables.Folder);
        while (read.MoveNext())
            yield return read.Current;
        Hub.RecountDailyBattles();
    }

    private static IEnumerator<Wait> ReadData_Endless() =>
        JsonManager_Web.GET_JSONDATA_Data_StageConfigEndless_Config_BY_Online(OnlineTables.Folder);

    private static IEnumerator<Wait> ReadData_ActivitySignIn() =>
        JsonManager_Web.MY_GET_JSONDATA_DataActivitySignInConfig_BY_Online(OnlineTables.Folder);

    private static IEnumerator<Wait> ReadData_BattlePass() => JsonManager_Web.GET_JSONDATA_Data_BattlePass_Config_BY_Online(OnlineTables.Folder);

    // The shop's table stands for all of them: a screen whose own table is missing asks for it again.
    private void RequestUntilShopArrives(Action request, Action heartbeat)
    {
        // Tested before the request: if the shop's table arrives after 4 seconds, requests go out
        // at 0 and 3 seconds, and the call at 6 ends the chain.
        if (HasShop)
            return;
        request();
        After(OtherRetrySeconds, heartbeat);
    }
}
