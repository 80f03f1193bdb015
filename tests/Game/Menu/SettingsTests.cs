/*
 * Drives the settings page by its buttons and reads back its texts and marks: the switches, the
 * cloud save with its time and its reason for failing, unlinking an account, and the developer
 * gate. OpenSettings brings a prepared game to the page, so it is called again after each Reload.
 * Services are made slow, failing or unreachable through the host, and a little over three seconds
 * are stepped before a save's outcome is read.
 */
using Tavik.Services.Accounts;

namespace Tavik.Tests.Game.Menu;

public sealed class SettingsTests : MenuTest
{
    [Fact]
    public void SwitchesLastOverARestartAndTheMusicFollowsItsOwn()
    {
        string[] switches = ["Btn_Sound", "Btn_Music", "Btn_Vibrate", "Btn_SetJoystick"];
        OpenSettings();
        Assert.Equal(["ON", "ON", "ON", "OFF"], switches.Select(name => TextAt(name + "/Text_ONOFF")));

        // All four are flipped from their defaults, so a switch that fell back to its default
        // after the restart would be noticed.
        Array.ForEach(switches, Host.Click);
        Assert.False(SoundManager_BGM_Controller.instance.Get_BGM_PlayingStatus());
        Reload();
        OpenSettings();
        Assert.Equal(["OFF", "OFF", "OFF", "ON"], switches.Select(name => TextAt(name + "/Text_ONOFF")));

        Host.Click("Btn_Music");
        Assert.True(SoundManager_BGM_Controller.instance.Get_BGM_PlayingStatus());
    }

    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 5, false)]
    [InlineData(false, 0, false)]
    public void TheCloudSaveIsMarkedOnlyWhenItArrivedInTime(bool isReachable, int delaySeconds, bool isMarked)
    {
        // The login comes first, while the service still answers, so that the button has an
        // account to save to and only the upload meets the conditions set below.
        Host.Run(() => Common_Account_Controller.CheckLoginStatus(true));
        OpenSettings();
        (Host.Services.IsReachable, Host.Services.AccountConditions.Delay) = (isReachable, TimeSpan.FromSeconds(delaySeconds));

        Host.Click("Btn_SaveGame");
        Assert.Equal(isReachable, Hub.IsShown("Page_Empty"));
        // An answer that takes 5 seconds is too late for this wait: the save stays unmarked, and
        // the button can be pressed again all the same.
        Host.StepSeconds(3.1f);

        Assert.Equal(isMarked, Scene.Find("Btn_SaveGame/Image_Saved").Active);
        Assert.True(GameHost.CanClick(Scene.Find("Btn_SaveGame")));
    }

    [Fact]
    public void ASignedInPlayerUnlinksTheAccountFromTheSettingsAndKeepsEverythingHere()
    {
        OpenSettings();
        // Without a linked account there is nothing to unlink, so the button is hidden.
        Assert.False(Scene.Find("Btn_Logout").Active);
        Reload();
        Host.Run(Common_Account_Controller.Account_LoginWithAccount);
        Host.WaitForMenu();
        string uid = Player.uid;
        Assert.Contains(Common_Account_Controller.OwnPlatform, Host.Await(Host.Services.Accounts.GetCurrentUser)!.Platforms);

        Host.Click("Button_Set");
        Host.Click("Btn_Logout");
        Host.Step(30);

        Assert.DoesNotContain(Common_Account_Controller.OwnPlatform, Host.Await(Host.Services.Accounts.GetCurrentUser)!.Platforms);
        // Unlinking takes the platform off the user and leaves the rest: the uid is the same and
        // the login preference is still 1.
        Assert.Equal((uid, 1), (Player.uid, Preferences.GetInt(DataConst.CONST_PlayerPrefsKey_Login)));
        Assert.True(Hub.IsShown("Page_Setting"));
    }

    [Fact]
    public void TheDeveloperGateOpensAfterMoreThanTenTaps()
    {
        OpenSettings();
        // Ten taps leave the preference at 0, and the eleventh sets it to 1.
        for (int tap = 1; tap <= 11; tap++)
        {
            Host.Click("TMP_Version");
            Assert.Equal(tap > 10 ? 1 : 0, Preferences.GetInt(DataConst.CONST_PlayerPrefsKey_GM));
        }
    }

    [Theory]
    [InlineData("EN", "Last saved (UTC-Time): \n2026-03-04 12:00:00")]
    [InlineData("CN", "上次保存（UTC时间）：\n2026-03-04 12:00:00")]
    public void TheLastCloudSaveIsTimedInThePagesOwnLanguage(string language, string shown)
    {
        // The time is kept in whole seconds since the Unix epoch, and the page writes it out as
        // UTC.
        Local.lastSaveGameUTCTime = Host.Clock.GetUtcNow().ToUnixTimeSeconds();
        Texts.Language = language;
        OpenSettings();

        Assert.Equal(shown, TextAt("Btn_SaveGame/Text_SaveTime"));
    }

    // An upload that fails leaves the cloud with the copy of an earlier moment, or with none: the page says which, and why, until
    // an upload arrives. A copy made in the same second as a failure is still the newer news.
    [Theory]
    [InlineData("EN", true, "Last saved (UTC-Time): \n2026-03-04 12:00:00\nNot updated: the server could not be reached")]
    [InlineData("CN", true, "上次保存（UTC时间）：\n2026-03-04 12:00:00\n未能更新：无法连接服务器")]
    [InlineData("EN", false, "No cloud copy yet\nNot updated: the server could not be reached")]
    public void AFailedUploadSaysFromWhenTheCloudCopyIsAndWhy(string language, bool hasCopy, string shown)
    {
        Texts.Language = language;
        Host.Run(() => Common_Account_Controller.CheckLoginStatus(true));
        // The login uploads by itself. Waiting for its time means that a copy exists and that no
        // earlier upload is still running when the failure begins.
        Host.StepUntil(() => Local.lastSaveGameUTCTime > 0);
        if (!hasCopy)
            Local.lastSaveGameUTCTime = 0;
        OpenSettings();
        // Switched on after the login and the page have had their answers, so that the click below
        // is what fails.
        Host.Services.AccountConditions.IsFailing = true;

        Host.Click("Btn_SaveGame");
        Host.StepSeconds(3.1f);
        Assert.Equal(shown, TextAt("Btn_SaveGame/Text_SaveTime"));
        Assert.False(Scene.Find("Btn_SaveGame/Image_Saved").Active);
        // Told again on the next visit, and after a restart.
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
        Reload();
        OpenSettings();
        Assert.Equal(shown, TextAt("Btn_SaveGame/Text_SaveTime"));

        // The other side: the service is back, and the next upload's time stands alone.
        Host.Services.AccountConditions.IsFailing = false;
        Host.Click("Btn_SaveGame");
        Host.StepSeconds(3.1f);
        Assert.StartsWith(language == "EN" ? "Last saved" : "上次保存", TextAt("Btn_SaveGame/Text_SaveTime"));
        // Everything after the first line break is the time; a second break would mean that the
        // reason for the failure is still shown.
        Assert.DoesNotContain("\n", TextAt("Btn_SaveGame/Text_SaveTime").Split('\n', 2)[1]);
        Assert.True(Scene.Find("Btn_SaveGame/Image_Saved").Active);
    }

    /// <summary>
    /// A code without a sentence of its own is told with its number, as Malformed is with 400; 0
    /// gives the general sentence.
    /// </summary>
    [Theory]
    [InlineData("EN", (int)AccountError.TooLarge, "Not updated: the save is larger than the server takes")]
    [InlineData("CN", (int)AccountError.TooLarge, "未能更新：存档超出服务器可接收的大小")]
    [InlineData("EN", (int)AccountError.NoSession, "Not updated: not signed in")]
    [InlineData("CN", (int)AccountError.Malformed, "未能更新：服务器拒绝了上传（代码 400）")]
    [InlineData("EN", 0, "Not updated: the save could not be sent")]
    public void EachReasonIsToldInThePagesOwnLanguage(string language, int code, string reason)
    {
        (Local.lastSaveGameUTCTime, Local.lastSaveGameRefusedUTCTime, Local.lastSaveGameRefusal) = (0, Host.Clock.GetUtcNow().ToUnixTimeSeconds(), code);
        // The language is set before the page opens, because the text is read without any further
        // refresh.
        Texts.Language = language;
        OpenSettings();
        // The reason is the last line, below the one that tells of the cloud copy.
        Assert.Equal(reason, TextAt("Btn_SaveGame/Text_SaveTime").Split('\n')[^1]);
    }

    private void OpenSettings()
    {
        Host.OpenMenu();
        Host.Click("Button_Set");
    }
}
