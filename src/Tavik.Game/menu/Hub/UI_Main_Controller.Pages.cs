namespace Tavik.Game.Menu;

public sealed partial class UI_Main_Controller
{
    /// <summary>How far beside a button its message starts, in world units.</summary>
    private const float MessageShift = 10;

    private static readonly string[] s_pages =
    [
        DataConst.CONST_Page_Setting, DataConst.CONST_Page_Shopping, DataConst.CONST_Page_Character, DataConst.CONST_Page_Rune,
        DataConst.CONST_Page_StageSelect, DataConst.CONST_Page_DailyBattle, DataConst.CONST_Popup_IsMaking, DataConst.CONST_Popup_EquipmentInfo,
        DataConst.CONST_Popup_EquipmentScrap, DataConst.CONST_Popup_EquipmentScrapResults_AnimatorUI, DataConst.CONST_Popup_OwnObjectInfo,
        "Popup_SkillDesInfo", "Popup_PlayerLevelInfo", "Popup_UnlockNewChapter", "Page_Ranking", DataConst.CONST_Page_BattlePass,
    ];

    public bool IsMainPageCovered => IsAnyShown(s_pages);

    /// <summary>Goes back to the main page, where features that have been earned meanwhile open.</summary>
    /// <param name="showEmpty">Makes no difference: input is always blocked for a moment.</param>
    public void ShowMainPage(bool showEmpty = false)
    {
        ShowFullTopBar();
        Set_FreeRevivesInfo();
        BlockInput();
        HideAllPage();
        Refresh_Button_HeroIcon();
        Refresh_Button_ShopIcon();
        Refresh_Button_RuneIcon();
        Refresh_Button_DailyBattleIcon();
        Refresh_Button_SignInIcon();
        Refresh_Button_BattlePassIcon();
        Refresh_Button_PatrolIcon();
        if (Local.isShowPopupAfterBack > OfferMoment.None)
            Shop_Popup(Local.isShowPopupAfterBack);
        SoundManager_Controller.instance.AudioButtonClick();
    }

    /// <summary>Hides everything that covers the main page.</summary>
    public void HideAllPage()
    {
        foreach (string path in s_pages)
            Object.Find(path).Active = false;
    }

    public void Set_PageMainTopInfo(bool currencies, bool mail, bool social, bool settings, bool endlessCoin) =>
        Object.Get<UI_Page_Main_Top_Controller>("Page_Main_Top").Show_TopInfo(currencies, mail, social, settings, endlessCoin);

    public void ShowFullTopBar() => Set_PageMainTopInfo(true, true, true, true, false);

    /// <summary>The top bar of a page that does not lead to the settings.</summary>
    public void ShowPageTopBar() => Set_PageMainTopInfo(true, false, true, false, false);

    public void OpenSettingPage()
    {
        ReportOpening(ReportedSystem.Settings);
        ShowPageTopBar();
        HideAllPage();
        Object.Get<UI_Setting_Controller>(DataConst.CONST_Page_Setting).Show_SettingPage();
        PlayPageSound();
    }

    /// <summary>Uploads the save, which also creates the account's record.</summary>
    public static void Register_NewUser() => SaveUserData();

    public static void SaveUserData() => JsonManager_Web.MY_SEND_JSONDATA_Data(Player.deviceid);

    /// <summary>Whether a page that needs an account and an online table can open. A missing account is asked for.</summary>
    private static bool IsOnlinePageReady(bool hasTable)
    {
        if (Player.uid.Length == 0)
            Register_NewUser();
        return hasTable && Player.uid.Length > 0;
    }

    private static void ReportOpening(int system) => Common_BI_Controller.BI_SystemInfo(system, ReportedAction.Requested);
    private static void PlayPageSound() => SoundManager_Controller.instance.AudioPageOpen();
}
