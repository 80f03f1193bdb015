/*
 * Handles the cloud save, the account display and the player's ids on the settings page. A save
 * request remembers the last save time, starts the upload, blocks the page and looks again after
 * three seconds. The outcome is judged from the records in Local, not from a returned result: a
 * changed save time means success, and a refusal at least as recent as the last save means
 * failure. ShowSaveTime turns both into text, for the page's opening as well as for the later
 * check.
 */
using Tavik.Services.Accounts;

namespace Tavik.Game.Menu;

public sealed partial class UI_Setting_Controller
{
    /// <summary>
    /// Goes into both the version label and the copied text, so the two agree.
    /// </summary>
    private const string Region = "IO";
    private const string Ids = "Page_Setting_Btn3_BG/Text_PlayerID/Text";
    private const float UploadSeconds = 3;
    private const float CopyMessageShift = 10;

    /// <summary>
    /// The save time from before the latest request; Check_SaveGameIsSuccess compares against it.
    /// </summary>
    private double _oldSaveTime;

    private SceneObject _btnSaveGame => Object.Find(Switches + "Btn_SaveGame");

    public void OnClick_SaveGame()
    {
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.CloudSave, ReportedAction.Requested);
        SoundManager_Controller.instance.AudioButtonClick();
        // Leaves before anything is disabled or scheduled, so the button remains usable for
        // another try.
        if (!TavikGame.Services.IsReachable)
        {
            UI_Main_Controller.ShowOfflineMessage(_btnSaveGame);
            return;
        }
        // Must be taken before SaveUserData, or a quick upload would already have moved the time
        // and would look like no change.
        _oldSaveTime = Local.lastSaveGameUTCTime;
        UI_Main_Controller.SaveUserData();
        Hub.Open_Page_EmptyUI(true, true, UploadSeconds, Color.Black.WithAlpha(0.75f), true);
        // Stays off until the check has run, so a second request cannot overwrite _oldSaveTime in
        // between.
        _btnSaveGame.Get<Button>().Interactable = false;
        After(UploadSeconds, Check_SaveGameIsSuccess);
        After(UploadSeconds, Reset_BtnSaveGameStatus);
    }

    public static void OnClick_Logout() => Common_Account_Controller.Account_DisassociateWithAuthData(Common_Account_Controller.OwnPlatform);

    public void OnClick_Copy()
    {
        Device.CopyToClipboard($"deviceUniqueIdentifier:{Device.Id}, uid:{Player.uid}, objectIdGameData:{Player.objectIdGameData}, "
            + $"version:{TavikGame.Version}, Account_TYPE:{Region}, ConfigFileName:{DataConst.CONST_ONLINE_PATH_ConfigFileName}");
        UI_Main_Controller.MessageAt(Object.Find(Ids), CopyMessageShift)
            .Set_Message(Texts.Get("^Popup_Message_13"), FloatingMessage.FontSize, Color.White, 50, 0.75f);
    }

    private void ShowUserDeviceInfo()
    {
        Object.Get<Text>(Ids).Value = $"PlayerID: \n{Device.Id}-{Player.uid}-{Player.objectIdGameData}";
        Object.Get<Text>("TMP_Version").Value = $"{TavikGame.Version}#{Region}#{DataConst.CONST_ONLINE_PATH_ConfigFileName}";
    }

    private void ShowAccount()
    {
        // A refusal alone is also worth showing, even when no copy has ever been saved. The check
        // mark is left for an upload made from this page.
        ShowSaveTime(Local.lastSaveGameUTCTime > 0 || IsRefused, isFresh: false);
        bool isSignedIn = Preferences.GetInt(DataConst.CONST_PlayerPrefsKey_Login) != 0;
        SceneObject login = Object.Find(Switches + "Btn_Login");
        ShowButtonImage(login, isSignedIn);
        ShowButtonText(login.Get<Text>("Text_Login"),
            isSignedIn ? DataConst.CONST_Local_PageSetting_Btn1_Login : DataConst.CONST_Local_PageSetting_Btn1_Logout);
        Text name = login.Get<Text>("Text_UserName");
        name.Value = isSignedIn ? Preferences.GetText(DataConst.CONST_PlayerPrefsKey_UserName) : "";
        // A guest has no login of its own to unlink.
        login.Find("Btn_Logout").Active = isSignedIn;
    }

    // An upload still on its way clears the time; one that failed leaves the time of the copy that the cloud holds, and why.
    private void Check_SaveGameIsSuccess()
    {
        // Any difference counts, whichever way the time moved.
        bool hasUploaded = Local.lastSaveGameUTCTime != _oldSaveTime;
        ShowSaveTime(hasUploaded || IsRefused, isFresh: hasUploaded);
    }

    private void Reset_BtnSaveGameStatus() => _btnSaveGame.Get<Button>().Interactable = true;

    /// <summary>
    /// Unknown gives an empty text; known without a save gives the "none" text. With a save at 100
    /// and a refusal at 200, the time of the save is shown with the reason below it; a later save
    /// at 300 drops the reason. Equal times count as refused.
    /// </summary>
    private void ShowSaveTime(bool isKnown, bool isFresh)
    {
        string copy = !isKnown ? "" : Local.lastSaveGameUTCTime > 0 ? Get_DateTimeInfo() : Texts.Get("^PageSetting_Cloud_None");
        _btnSaveGame.Get<Text>("Text_SaveTime").Value = isKnown && IsRefused ? $"{copy}\n{Texts.Get("^PageSetting_Cloud_Refused", Refusal())}" : copy;
        _btnSaveGame.Find("Image_Saved").Active = isFresh;
    }

    // Whether the last upload failed after the copy that the cloud holds was made.
    private static bool IsRefused => Local.lastSaveGameRefusedUTCTime > 0 && Local.lastSaveGameRefusedUTCTime >= Local.lastSaveGameUTCTime;

    /// <summary>
    /// Zero has a message of its own, and a code without a case is put into the general message as
    /// its number.
    /// </summary>
    private static string Refusal() => (AccountError)Local.lastSaveGameRefusal switch
    {
        AccountError.TooLarge => Texts.Get("^Cloud_Refused_TooLarge"),
        AccountError.NoSession => Texts.Get("^Cloud_Refused_NoSession"),
        AccountError.Unavailable or AccountError.TooSlow => Texts.Get("^Cloud_Refused_Unavailable"),
        0 => Texts.Get("^Cloud_Refused_Here"),
        _ => Texts.Get("^Cloud_Refused_Other", Local.lastSaveGameRefusal),
    };

    private static string Get_DateTimeInfo() =>
        $"{Texts.Get(DataConst.CONST_Local_PageSetting_Btn1_SaveGameText)}{Texts.Get("^PageSetting_SaveTime_Utc")}\n"
        + CommonFunction.Get_LocalDate_From_UTC(Local.lastSaveGameUTCTime, 0);
}
