namespace Tavik.Tests.Game.Menu;

public sealed class SettingsTests : MenuTest
{
    [Fact]
    public void SwitchesLastOverARestartAndTheMusicFollowsItsOwn()
    {
        string[] switches = ["Btn_Sound", "Btn_Music", "Btn_Vibrate", "Btn_SetJoystick"];
        OpenSettings();
        Assert.Equal(["ON", "ON", "ON", "OFF"], switches.Select(name => TextAt(name + "/Text_ONOFF")));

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
        Host.Run(() => Common_Account_Controller.CheckLoginStatus(true));
        OpenSettings();
        (Host.Services.IsReachable, Host.Services.AccountConditions.Delay) = (isReachable, TimeSpan.FromSeconds(delaySeconds));

        Host.Click("Btn_SaveGame");
        Assert.Equal(isReachable, Hub.IsShown("Page_Empty"));
        Host.StepSeconds(3.1f);

        Assert.Equal(isMarked, Scene.Find("Btn_SaveGame/Image_Saved").Active);
        Assert.True(GameHost.CanClick(Scene.Find("Btn_SaveGame")));
    }

    [Fact]
    public void ASignedInPlayerUnlinksTheAccountFromTheSettingsAndKeepsEverythingHere()
    {
        OpenSettings();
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
        Assert.Equal((uid, 1), (Player.uid, Preferences.GetInt(DataConst.CONST_PlayerPrefsKey_Login)));
        Assert.True(Hub.IsShown("Page_Setting"));
    }

    [Fact]
    public void TheDeveloperGateOpensAfterMoreThanTenTaps()
    {
        OpenSettings();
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
        Local.lastSaveGameUTCTime = Host.Clock.GetUtcNow().ToUnixTimeSeconds();
        Texts.Language = language;
        OpenSettings();

        Assert.Equal(shown, TextAt("Btn_SaveGame/Text_SaveTime"));
    }

    private void OpenSettings()
    {
        Host.OpenMenu();
        Host.Click("Button_Set");
    }
}
