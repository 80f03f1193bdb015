namespace Tavik.Harness.Shots;

/// <summary>The loading screen and the pop-ups that every page shares.</summary>
public static class CoreShots
{
    [Shot("core-title")]
    public static void Title(GameHost host)
    {
        Preferences.Set(DataConst.CONST_PlayerPrefsKey_Agree, 1);
        host.OpenScene(TavikGame.FirstScene);
        host.StepSeconds(1.6f);
    }

    [Shot("core-consent")]
    public static void Consent(GameHost host)
    {
        host.OpenScene(TavikGame.FirstScene);
        host.StepSeconds(2);
    }

    [Shot("core-age")]
    public static void Age(GameHost host)
    {
        Consent(host);
        host.Click("Popup_AgreeTerms/Popup/Button_Age");
        host.StepSeconds(0.5f);
    }

    [Shot("core-new-version")]
    public static void NewVersion(GameHost host)
    {
        Consent(host);
        Scene.Find("Popup_AgreeTerms").Active = false;
        Data_GameConfig.Instance.data_GameServer_Config = new() { updateInfo = "Version 1.1.0\n- A new place: the Frozen Docks.\n- Kinder slimes." };
        Scene.Find<Popup_NewVersion_Controller>().Show_NewVersionInfo(_p_isCanClosePopup: true);
        host.StepSeconds(0.5f);
    }

    [Shot("core-damaged-save")]
    public static void DamagedSave(GameHost host)
    {
        File.WriteAllText(Path.Combine(host.DataFolder, DataConst.CONST_JSON_PlayerGameData), "torn");
        Title(host);
    }

    /// <summary>A pipe that came into the save's place after the start looked at it, where the system has pipes.</summary>
    [Shot("core-save-pipe")]
    public static void SavePipe(GameHost host)
    {
        string save = Path.Combine(host.DataFolder, DataConst.CONST_JSON_PlayerGameData);
        if (!Pipes.TryMake(save))
            File.WriteAllText(save, "");
        (bool tolerates, host.ToleratesFaults) = (host.ToleratesFaults, true);
        Title(host);
        host.ToleratesFaults = tolerates;
    }


    [Shot("core-save-trouble")]
    public static void SaveTrouble(GameHost host)
    {
        host.OpenLateMenu();
        (bool tolerates, host.ToleratesFaults) = (host.ToleratesFaults, true);
        // A draft that leads to a device with no space left, where there is one; else a folder in the draft's place.
        string draft = Path.Combine(host.DataFolder, DataConst.CONST_JSON_PlayerGameData + AtomicFile.DraftSuffix);
        using IDisposable? device = FullDevice.Exists ? FullDevice.Take() : null;
        if (device is not null)
            File.CreateSymbolicLink(draft, FullDevice.Path);
        else
            Directory.CreateDirectory(draft);
        host.Run(JsonManager.SAVE_PLAYERGAMEDATA);
        host.StepSeconds(0.5f);

        // The failures that the notice tells of; the next save gets through.
        host.Log.TakeFaults();
        host.ToleratesFaults = tolerates;
        if (Directory.Exists(draft))
            Directory.Delete(draft);
        else
            File.Delete(draft);
    }

    // Told at once: a record that is really too large would take a save of the bound's size to make.
    [Shot("core-save-too-large")]
    public static void SaveTooLarge(GameHost host)
    {
        host.OpenLateMenu();
        host.Run(() => Popup_SaveTrouble_Controller.instance.Tell(
            new SaveTooLargeException(nameof(PlayerGameData), JsonManager_Sub.MostWrittenSaveBytes + 1L)));
    }

    [Shot("core-box")]
    public static void OpenBox(GameHost host)
    {
        UI_Main_Controller hub = host.OpenMenu();
        Data_ItemConfig_Temp chest = CommonFunction.Get_DataItemConfigTemp_From_ItemID("item90102", 1);
        chest.rewardsList = string.Join(',', Enumerable.Repeat(chest.rewardsList, 3));
        host.Run(() => hub._reward_Controller.Update_PlayerAssetsData_By_Rewards("shot", chest));
        host.StepSeconds(1);
        host.Snap();
        host.StepSeconds(1);
    }

    [Shot("core-name")]
    public static void ChangeName(GameHost host)
    {
        Open<Popup_ChangeName_Controller>(host, ChangeNameLayout.Build(), dialog => dialog.Show_Popup_ChangeName());
        host.Type("Night Owl");
        host.Snap();
        // A letter that takes a fourth accent says why it does not; an emoji is named as it is left out.
        host.Type("e\u0301\u0302\u0303\u0304");
        host.Snap();
        host.Type(" \u2764\uFE0F");
    }

    [Shot("core-name-scripts")]
    public static void NamesOfScripts(GameHost host)
    {
        Open<Popup_ChangeName_Controller>(host, ChangeNameLayout.Build(), dialog => dialog.Show_Popup_ChangeName());
        foreach (string name in ModeShots.WorldNames[..^1])
        {
            host.Type(name);
            host.Snap();
            // Backspace takes a character at a time, and more than are there leave the box empty.
            host.Type(new string('\b', name.Length));
        }
        host.Type(ModeShots.WorldNames[^1]);
    }

    [Shot("core-rating")]
    public static void Rating(GameHost host)
    {
        // At a second, before its close button comes; then with it, and a star chosen.
        Open<Popup_Suggest_Controller>(host, SuggestLayout.Build(), rating => rating.Show_Popup_Suggest());
        host.StepSeconds(1);
        host.Snap();
        host.Click("Star/Image_4");
        host.StepSeconds(2.5f);
    }

    [Shot("core-language")]
    public static void Language(GameHost host) =>
        Open<Popup_Select_Language_Controller>(host, LanguageLayout.Build(), picker => picker.Show_Popup_SelectLanguage());

    [Shot("core-tip-and-message")]
    public static void TipAndMessage(GameHost host) => Open<Popup_TipsInfo_Down_Controller>(host, TipsDownLayout.Build(), tip =>
    {
        tip.Open_Popup_TipsInfo_Down("^Age_Title", "^Age_Info", Vector2.Zero, Popup_TipsInfo_Down_Controller.AlignRight);
        FloatingMessage.Show("^ChangeName_Info", Scene.Find("Back"));
    });

    private static void Open<T>(GameHost host, SceneObject popup, Action<T> show) where T : class
    {
        host.Prepare().Show(Page("Page", BackButton("Back", () => { })), popup);
        host.Run(() => show(popup.Get<T>()));
        host.StepSeconds(0.5f);
    }
}
