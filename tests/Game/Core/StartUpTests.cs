/*
 * Drives the loading screen through a headless game host and checks where it leads: consent,
 * tutorial, menu, resumed run, or a notice that ends in quitting. Most tests follow one path:
 * prepare or start the host, change the records and save them, restart or kill, open the first
 * scene again, then step until a scene or popup appears. The records, preferences and current
 * scene are reached through static members, while the host owns the data folder that outlives a
 * restart. The Host helper supplies the shipped content with the menu and stage scenes emptied, so
 * arrival there costs little and adds no behaviour of its own.
 */
using Tavik.Services.Accounts;

namespace Tavik.Tests.Game.Core;

/// <summary>The loading screen, for the most part with empty scenes behind it.</summary>
public sealed class StartUpTests : IDisposable
{
    private const string Menu = DataConst.CONST_SCENE_NAME_MAIN;
    private const string Stage = DataConst.CONST_SCENE_NAME_Stage;

    /// <summary>
    /// xUnit makes a new instance of the class for every test case, so each case has its own host,
    /// disposed after it.
    /// </summary>
    private readonly GameHost _host = Host();

    private string SavePath => Path.Combine(_host.DataFolder, DataConst.CONST_JSON_PlayerGameData);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The wait before the click matters: three seconds without consent must leave the bar at 31%
    /// and no record created, which shows that loading is held back and not merely slow.
    /// </summary>
    [Fact]
    public void NothingIsLoadedBeforeConsentThenTheBarFillsAndThreeEncipheredFilesExist()
    {
        _host.OpenScene(TavikGame.FirstScene);
        _host.StepSeconds(3);
        Assert.Equal("31%", TextAt("Loader_Controller/LoaderText"));
        Assert.False(PlayerGameData.HasInstance || PlayerGameDataTemp.HasInstance || PlayerGameDataLocal.HasInstance);
        Assert.False(Scene.Find("Button_TermsOfService").Active);

        _host.Click("Popup_AgreeTerms/Popup/Button_Agree");
        _host.StepUntil(() => Scene.Name != TavikGame.FirstScene);

        string[] saves = Directory.GetFiles(_host.DataFolder, "PlayerGameData*.json");
        Assert.Equal(3, saves.Length);
        // The field name would stand in plain JSON, so its absence shows that the text on disk is
        // enciphered.
        Assert.All(saves, save => Assert.DoesNotContain("\"uid\"", File.ReadAllText(save)));
        Assert.Equal((1, Device.Id), (Player.userData_Basic.playLevel, Player.deviceid));
        Assert.InRange(Player.userData_Basic.groupAB, 1, 12);
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void WithTheRealScenesANewPlayerLandsInTheTutorial()
    {
        // Built without options, unlike the shared host, so that the game's own scenes run instead
        // of the empty ones.
        using var host = new GameHost();

        host.Start();
        host.StepSeconds(2);

        Assert.Equal((Stage, ChapterType.Tutorial), (Scene.Name, PlayerGameDataTemp.Instance.chapterType));
    }

    /// <summary>
    /// The run has a sequence of one room, so index 0 still points at a room and index 1 is past
    /// the end. The first row meets all three conditions; each later row breaks one: no room left,
    /// no health, or a run already finished.
    /// </summary>
    [Theory]
    [InlineData(false, 50, 0, Stage)]
    [InlineData(false, 50, 1, Menu)]
    [InlineData(false, 0, 0, Menu)]
    [InlineData(true, 50, 0, Menu)]
    public void ARunResumesOnlyWithALivingHeroAndARoomLeft(bool finished, float hp, int stageIndex, string scene)
    {
        _host.Prepare();
        (Player.userData_Stage.finished, Player.userData_Stage.unFinishedStageName) = (finished, Stage);
        PlayerGameDataTemp run = PlayerGameDataTemp.Instance;
        (run.attributeCurrent.hpOwn, run.stageIndex, run.stageSequence) = (hp, stageIndex, [new() { chapterID = 1 }]);
        // Both records are written because the decision draws on both: the finished flag and scene
        // name are in the persistent one, health and room index in the run's.
        JsonManager.SAVE_PLAYERGAMEDATA();
        JsonManager.SAVE_PLAYERGAMEDATA_TEMP();

        _host.Restart();

        Assert.Equal(scene, Scene.Name);
    }

    [Fact]
    public void ATutorialThatWasQuitInAClearedRoomBeginsUncleared()
    {
        _host.Start();
        // A first start has led into the tutorial, so marking the room as cleared and saving
        // imitates a player who quit there. After the restart the tutorial must open again with
        // the mark taken back.
        Player.userData_Stage.unFinishedStageStatus = true;
        JsonManager.SAVE_PLAYERGAMEDATA();

        _host.Restart();

        Assert.Equal((Stage, false), (Scene.Name, Player.userData_Stage.unFinishedStageStatus));
    }

    [Fact]
    public void WithoutATutorialTheMenuOpensAndTheStartingGiftIsNotRepeated()
    {
        OpenAgreed(_host);
        // The chapter list has to be emptied in a narrow span: late enough that the device record
        // exists, yet before the loading screen has chosen a scene. With no chapters there is no
        // tutorial to enter, and the menu opens instead.
        _host.StepUntil(() => PlayerGameDataLocal.HasInstance);
        Data_GameConfig.Instance.data_Chapter_Config_List.Clear();
        _host.StepUntil(() => Scene.Name == Menu);
        // An amount that no gift would produce by chance, so that a second gift or a fresh record
        // would show in the gold or in the number of items.
        Player.userData_Currency.goldOwnCount = 777;
        JsonManager.SAVE_PLAYERGAMEDATA();

        _host.Restart();

        Assert.Equal((Menu, 777), (Scene.Name, Player.userData_Currency.goldOwnCount));
        Assert.Single(Player.userData_Item.itemOwn);
    }

    /// <summary>
    /// Covers two kinds of loss: a save cut short, which must be set aside under the name with
    /// .bad, and a save that is gone, which leaves nothing to set aside. In both the gold must come
    /// back from the backup.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATruncatedSaveIsKeptAndTheBackupGoesOnAfterANotice(bool isTorn)
    {
        _host.Prepare();
        Player.userData_Currency.goldOwnCount = 4321;
        JsonManager.SAVE_PLAYERGAMEDATA();
        _host.Restart();
        // The host is killed before the save is touched, so that the running game cannot write a
        // whole file over the damage.
        _host.Kill();
        // The first 100 bytes are kept in memory as well, to be compared with the .bad file at the
        // end. The range throws if the save is shorter than that.
        byte[] torn = File.ReadAllBytes(SavePath)[..100];
        if (isTorn)
            File.WriteAllBytes(SavePath, torn);
        else
            File.Delete(SavePath);

        _host.OpenScene(TavikGame.FirstScene);
        _host.StepSeconds(4);
        Assert.Equal(Texts.Get(isTorn ? "^Save_Restored_PlayerGameData" : "^Save_Missing_PlayerGameData"), TextAt("Popup_Notice/Popup/Text_Info"));
        // Value is compared with the text's key, whereas TextAt above is compared with the
        // looked-up wording.
        Assert.Equal(isTorn ? "^Loading_RepairedTitle" : "^Loading_MissingTitle", Scene.Find("Popup_Notice/Popup/Text_Title").Get<Text>().Value);
        // Only a file that was set aside is there to be found.
        Assert.Equal(isTorn, Scene.Find("Popup_Notice/Popup/Detail").IsActiveInTree);
        Assert.Equal(isTorn ? Texts.Get("^Loading_SaveKept", _host.DataFolder) : "", TextAt("Popup_Notice/Popup/Detail/Text"));
        _host.Click("Popup_Notice/Popup/Button_OK");
        _host.StepUntil(() => Scene.Name == Menu);

        Assert.Equal(4321, Player.userData_Currency.goldOwnCount);
        // The set-aside copy must hold the damaged bytes unchanged, not a repaired or rewritten
        // version.
        Assert.Equal(isTorn, File.Exists(SavePath + ".bad"));
        if (isTorn)
            Assert.Equal(torn, File.ReadAllBytes(SavePath + ".bad"));
    }

    /// <summary>The loading bar's caption, under a notice of damaged saves, names those that it tells of; else the file read last.</summary>
    [Theory]
    [InlineData("", "PlayerGameDataLocal.json")]
    [InlineData("PlayerGameData.json", "PlayerGameData.json")]
    [InlineData("PlayerGameDataTemp.json", "PlayerGameDataTemp.json")]
    [InlineData("PlayerGameData.json PlayerGameDataLocal.json", "PlayerGameData.json, PlayerGameDataLocal.json")]
    public void TheCaptionUnderANoticeNamesTheDamagedFiles(string damaged, string caption)
    {
        _host.Prepare();
        JsonManager.SAVE_PLAYERGAMEDATA();
        _host.Restart();
        _host.Kill();
        // An empty string yields no names here, so the first case damages nothing and expects no
        // notice. Two names separated by a space damage two files, and the caption must list them
        // with a comma.
        foreach (string file in damaged.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            File.WriteAllBytes(Path.Combine(_host.DataFolder, file), File.ReadAllBytes(Path.Combine(_host.DataFolder, file))[..100]);

        _host.OpenScene(TavikGame.FirstScene);
        // Past the bar's first share, whose caption is its own; the last record is read within a few frames of the first.
        _host.StepUntil(() => TextAt("Loader_Controller/LoaderTextName/Text") != "VersionCheck");
        _host.Step(5);
        // The notice's visibility and the caption are compared together, so a right caption
        // without its notice still fails.
        Assert.Equal((damaged != "", caption), (Scene.Find("Popup_Notice").Active, TextAt("Loader_Controller/LoaderTextName/Text")));
    }

    // A file that came into a save's place after the start looked at it: before, a pipe held up the loading screen until something
    // wrote to it, which nothing ever did. Now it is refused as it opens, in one line, and the preferences' pipe costs only them.
    [Theory]
    [InlineData(DataConst.CONST_JSON_PlayerGameData)]
    [InlineData(DataConst.CONST_JSON_PlayerGameDataLocal + ".bak")]
    [InlineData(GameLoop.PreferenceFileName)]
    [InlineData("")]
    public void APipeThatCameAfterTheStartLookedIsToldInOneLineWithinSeconds(string name)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes are made with Linux's means.");
        _host.Prepare();
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
        _host.Restart();
        // With an empty name this is the data folder itself; that case makes no pipe and serves as
        // the undisturbed comparison.
        string file = Path.Combine(_host.DataFolder, name);
        // A backup is read when its save is damaged, so the save beside it is cut to 100 bytes to
        // make the game open the pipe.
        if (name.EndsWith(".bak", StringComparison.Ordinal))
            File.WriteAllBytes(file[..^".bak".Length], File.ReadAllBytes(file[..^".bak".Length])[..100]);
        using (Pipe(name == "" ? null : file))
        {
            var patience = System.Diagnostics.Stopwatch.StartNew();
            _host.Kill();
            // Opens the first scene directly, without another start, so the pipe is met by the
            // loading screen itself.
            OpenAgreed(_host);
            // Waits for either outcome, since the case is not yet told apart: the preferences'
            // pipe and the empty name lead on to the menu, a record's pipe to a notice.
            _host.StepUntil(() => Scene.Name != TavikGame.FirstScene || Scene.Find("Popup_Notice/Popup").IsActiveInTree);
            // The bound of 20 seconds lies below the 30 after which Pipe opens the other end, so a
            // load that hung until then is reported as too slow.
            Assert.InRange(patience.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(20));
        }

        // Log lines are picked by the pipe's path. The empty name is left out, because its path is
        // the data folder and would match lines about anything inside it.
        string[] told = [.. _host.Log.Lines.Where(line => name != "" && line.Contains(file, StringComparison.Ordinal))];
        // Unreadable preferences do not stop the game: the menu is reached and one line is logged.
        // The records' pipes go on to the checks below, where the player is told and the game
        // quits.
        if (name is "" or GameLoop.PreferenceFileName)
        {
            Assert.Equal(Menu, Scene.Name);
            Assert.Equal(name == "" ? [] : [$"The preferences could not be read: {file} is a pipe, not a file: move it out of its folder."], told);
            return;
        }
        Assert.Equal([$"{file} is a pipe, not a file: move it out of its folder."], told);
        _host.ClickWhenReady("Popup_Notice/Popup/Button_OK");
        Assert.Contains($"{file} is a pipe, not a file: move it out of its folder.", TextAt("Popup_Notice/Popup/Detail/Text"));
        Assert.True(_host.Platform.WasAskedToQuit);
    }

    // Should the mend be undone, the pipe is opened from the other side after a while, so that the test fails rather than waits.
    private static IDisposable? Pipe(string? file)
    {
        // A using statement accepts null and disposes nothing, so the caller needs no separate
        // branch for the case without a pipe.
        if (file is null)
            return null;
        // The pipe takes the path of an existing file, which has to be gone first.
        File.Delete(file);
        Assert.True(Pipes.TryMake(file));
        var done = new CancellationTokenSource();
        // Runs on the default scheduler, apart from the test's thread, because that thread may be
        // the one blocked in opening the pipe.
        _ = Task.Delay(TimeSpan.FromSeconds(30), done.Token).ContinueWith(_ => Pipes.Knock(file), done.Token, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);
        return done;
    }




    /// <summary>
    /// The path is withheld from the catalogue by Host, once for a configuration table and once for
    /// a save template. The notice must name the resource, and its OK button must ask the platform
    /// to quit.
    /// </summary>
    [Theory]
    [InlineData("JsonDataConfig/Drop_sub1", "Drop_sub1")]
    [InlineData("SaveTemplates/PlayerGameDataTemp", "PlayerGameDataTemp")]
    public void AMissingFileIsNamedAndThePlayerCanQuit(string path, string name)
    {
        using GameHost host = Host(without: path);
        OpenAgreed(host);

        host.ClickWhenReady("Popup_Notice/Popup/Button_OK");

        Assert.Contains(name, TextAt("Popup_Notice/Popup/Detail/Text"));
        Assert.True(host.Platform.WasAskedToQuit);
    }

    // Reading the process's own memory at its start fails for any user, as a file of another user's fails for this one.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALoginFileThatCannotBeReadIsNamedAndThePlayerCanQuit(bool isReadable)
    {
        // The unreadable case rests on a path under /proc, which other systems do not have.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux has a file that fails as it is read.");
        string sessions = Path.Combine(_host.DataFolder, AccountClient.SessionFile);
        // A full start logs in and so creates both the session file and the uid; the two
        // assertions after the kill make sure of that before the file is replaced.
        _host.Start();
        string uid = Player.uid;
        _host.Kill();
        Assert.NotEqual("", uid);
        Assert.True(File.Exists(sessions));
        if (!isReadable)
        {
            // Creating the link fails if something already has its name, so the session file is
            // removed first.
            File.Delete(sessions);
            File.CreateSymbolicLink(sessions, "/proc/self/mem");
        }

        OpenAgreed(_host);
        // The readable case is the control: the same steps with the file untouched must carry on
        // with the same uid, so the failure below is owed to the link alone.
        if (isReadable)
        {
            _host.StepUntil(() => Scene.Name != TavikGame.FirstScene);
            Assert.Equal(uid, Player.uid);
            return;
        }
        _host.ClickWhenReady("Popup_Notice/Popup/Button_OK");
        Assert.Contains(sessions, TextAt("Popup_Notice/Popup/Detail/Text"));
        Assert.True(_host.Platform.WasAskedToQuit);
    }

    [Fact]
    public void AnUnknownWeaponIsShownAsTheFirstOneAtItsOwnLevel()
    {
        // Prepare makes the records available without going through the loading screen, whose
        // preparation step is then called directly.
        _host.Prepare();
        (Player.userData_Item.equipmentLeft1.itemID, Player.userData_Item.equipmentLeft1.itemLevel) = ("gone", 7);

        WornPieces.Loading_PlayerGameDataPretreatment();

        Data_ItemConfig_Temp view = PlayerGameDataLocal.Instance.equipmentLeft1;
        // The unknown id gives way to the first weapon's, while level 7 is carried over from the
        // persistent record into the view.
        Assert.Equal((DataConst.CONST_ITEM_Weapon_1001, 7), (view.itemID, view.itemLevel));
    }

    /// <summary>
    /// Type 1 is an optional update, whose popup has a close button; type 2 is required and has
    /// none.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void ANewerVersionIsOfferedAndOnlyAnOptionalOneCanBeDeclined(int updateType, bool canClose)
    {
        _host.OpenScene(TavikGame.FirstScene);
        _host.StepSeconds(0.5f);
        // The consent popup is hidden and the services are cut off first, so neither the popup nor
        // a reply from them comes into this test of the version check.
        Scene.Find("Popup_AgreeTerms").Active = _host.Services.IsReachable = false;
        // The offered version only has to be higher than the running one, and 99.0.0 leaves ample
        // room.
        Data_GameConfig.Instance.data_GameServer_Config = new() { version_app = "99.0.0", updateType = updateType, updateAddress = "https://example.org/" };
        Loading_Controller loading = Scene.Find<Loading_Controller>();
        _host.Run(() => loading.StartRoutine(loading.Loading_CheckVersionUpdateStatus()));

        _host.ClickWhenReady("Popup_NewVersion/Popup/Button_Update");

        // Pressing the button must open one address, no matter which type is offered.
        Assert.Single(_host.Platform.Opened);
        Assert.Equal(canClose, Scene.Find("Popup_NewVersion/Popup/Button_Close").Active);
    }

    [Fact]
    public void TheResidentsAreMadeOnceAndLateOrdersWaitForTheMenu()
    {
        // The first scene is opened on a host that is already prepared, so a controller built anew
        // with the scene would show up as a second one.
        _host.Prepare().OpenScene(TavikGame.FirstScene);
        Assert.Single(Scene.FindAll<MainScenes>());
        Assert.Single(Scene.FindAll<SoundManager_Controller>());

        // The condition is fetched once and asked three times, so it must look at the current
        // scene at each call and not keep an early answer. It refuses during loading, agrees once
        // the reward controller and the purchase scenes exist, and refuses again in the stage.
        Func<bool> canDeliver = QKMobilePlugin.purchase.m_supplementCondition!;
        Assert.False(canDeliver());
        _host.Spawn(Node("Menu").With<Reward_Controller>().Containing(IAP_Scenes.Build()));
        Assert.True(canDeliver());
        _host.OpenScene(Stage);
        Assert.False(canDeliver());
    }

    /// <summary>
    /// Stores consent before the scene opens, so that loading runs on without a click on the terms.
    /// </summary>
    private static void OpenAgreed(GameHost host)
    {
        Preferences.Set(DataConst.CONST_PlayerPrefsKey_Agree, 1);
        host.OpenScene(TavikGame.FirstScene);
    }

    /// <summary>
    /// The player's stored choice outranks the system language, as rows three and four show in both
    /// directions. In the last row the system asks for Chinese, but the fonts do not cover it, so
    /// English is shown.
    /// </summary>
    [Theory]
    [InlineData("CN", "", true, "服务条款")]
    [InlineData("EN", "", true, "Terms of Service")]
    [InlineData("CN", "EN", true, "Terms of Service")]
    [InlineData("EN", "CN", true, "服务条款")]
    [InlineData("CN", "", false, "Terms of Service")]
    public void AFirstStartSpeaksTheMachinesLanguageUntilThePlayerChoosesOne(string system, string chosen, bool hasChineseFont, string title)
    {
        using GameHost host = Host(system: system, fonts: hasChineseFont ? new EstimatedFonts() : new LatinFonts());
        if (chosen != "")
            Preferences.Set(Texts.LanguagePreference, chosen);
        // Consent is not given here, so the terms popup stays open and its title can be read.
        host.OpenScene(TavikGame.FirstScene);
        host.StepSeconds(0.5f);

        Assert.Equal(title, Scene.Find("Popup_AgreeTerms/Popup/Text_Title").Get<Text>().Shown);
    }

    /// <summary>
    /// Builds a host on a copy of the shipped catalogue, from which one path can be withheld. The
    /// defaults give the full content, the default language and fonts that cover Chinese.
    /// </summary>
    private static GameHost Host(string without = "", string system = Texts.DefaultLanguage, IFonts? fonts = null)
    {
        Catalogue shipped = GameContent.Catalogue, catalogue = new();
        void Copy<T>() where T : class
        {
            // The path is compared for every copied kind, so an empty one withholds nothing. The
            // resource itself is looked up when the new catalogue asks for it, not while copying.
            foreach (string path in shipped.Paths<T>().Where(path => path != without))
                catalogue.Add(path, () => shipped.Find<T>(path)!);
        }
        Copy<Sprite>();
        Copy<FigureData>();
        Copy<AnimationSet>();
        Copy<SoundClip>();
        Copy<TextTable>();
        Copy<TextResource>();
        // The first scene is the shipped one, since it is what the tests exercise; the menu and
        // stage builders return no nodes.
        catalogue.Add(shipped.Find<SceneDefinition>(TavikGame.FirstScene)!);
        catalogue.Add(new SceneDefinition(Menu, () => []));
        catalogue.Add(new SceneDefinition(Stage, () => []));
        return new GameHost(new HostOptions { Catalogue = catalogue, SystemLanguage = system, Fonts = fonts ?? new EstimatedFonts() });
    }

    /// <summary>A machine with no Chinese font.</summary>
    private sealed class LatinFonts : IFonts
    {
        /// <summary>
        /// Widths are those of the other font set, so the cases differ in coverage alone.
        /// </summary>
        public float Measure(ReadOnlySpan<char> text, FontWeight weight) => new EstimatedFonts().Measure(text, weight);

        public bool Covers(string language) => language != DataConst.CONST_LanguageName_CN;
    }
}
