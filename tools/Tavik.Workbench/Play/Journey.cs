namespace Tavik.Workbench.Play;

/// <summary>A player's way from the first start through the campaign, in sittings of a few runs with half a day between them.</summary>
internal sealed class Journey
{
    private const int RunsPerSitting = 3;

    private static readonly TimeSpan s_break = TimeSpan.FromHours(12);

    private readonly GameHost _host;
    private readonly MenuHands _hands;
    private readonly StagePilot _pilot;
    private int _runsInSitting;

    public Journey(GameHost host, int seed, Reflexes reflexes, bool isNaive = false)
    {
        (_host, _hands) = (host, new MenuHands(host));
        _pilot = new StagePilot(host, new Atlas(), new Random(seed)) { Reflexes = reflexes, IsNaive = isNaive };
    }

    public event Action<RunSummary>? RunEnded;

    /// <summary>Off for a hero who collects and buys nothing beyond what the guides insist on.</summary>
    public bool Upgrades { get; init; } = true;

    public List<RunSummary> Runs { get; } = [];

    public static int ChaptersWon => Player.userData_Stage.highestWinChapter;

    /// <summary>The menu's features that have not opened yet.</summary>
    public static IEnumerable<string> LockedFeatures
    {
        get
        {
            UserData_Basic basic = Player.userData_Basic;
            (string Name, bool IsOpen)[] features =
            [
                ("runes", basic.unlockRune), ("hero", basic.unlockCharacter), ("shop", basic.unlockShop), ("pass", basic.unlockBattlePass),
                ("patrol", basic.unlockPatrol), ("sign-in", basic.unlockSignIn), ("daily", basic.unlockDailyStage),
            ];
            return features.Where(feature => !feature.IsOpen).Select(feature => feature.Name);
        }
    }

    /// <summary>Plays until that many chapters are won or the runs are used up.</summary>
    /// <exception cref="HostException">The pilot is stuck.</exception>
    public void Play(int chapters, int mostRuns)
    {
        _host.Start();
        while (!Player.userData_Stage.guieFinished)
            _pilot.Play();
        PlayRun("chapter 1");
        while (ChaptersWon < chapters && Runs.Count < mostRuns)
        {
            GetReady();
            _hands.Open(MenuHands.BeginButton);
            PlayRun($"chapter {Player.userData_Stage.selectedChapterID}");
        }
    }

    /// <summary>Plays one run of each open mode beside the campaign, with the hero as it is.</summary>
    public void TrySideModes()
    {
        GetReady();
        foreach ((string title, Action start) in new SideModes(_host, _hands).Open())
        {
            // A day apart, so that no daily battle runs out of tries.
            TakeBreak(TimeSpan.FromDays(1));
            start();
            PlayRun(title);
        }
    }

    private void GetReady()
    {
        int cost = Data_GameConfig.Instance.data_StageGeneral_Config_List.Max(row => row.costEnerge);
        if (_runsInSitting >= RunsPerSitting || Player.userData_Currency.energyOwnCount < cost)
            TakeBreak(s_break);
        if (!Upgrades)
            return;
        new Collector(_hands).CollectAll();
        if (Player.userData_Basic.unlockCharacter)
            new Outfitter(_host, _hands).Dress();
        new Upgrader(_host, _hands).Spend();
    }

    private void TakeBreak(TimeSpan length)
    {
        _host.AdvanceClock(length);
        _host.Restart();
        _hands.GoHome();
        _runsInSitting = 0;
    }

    private void PlayRun(string title)
    {
        _host.StepUntil(() => Scene.Name == DataConst.CONST_SCENE_NAME_Stage, what: $"a run of {title} has begun");
        _host.Step();
        var hero = HeroSheet.Read();
        List<StageOutcome> stages = [];
        while (Scene.Name == DataConst.CONST_SCENE_NAME_Stage)
            stages.Add(_pilot.Play());
        Runs.Add(new RunSummary(title, hero, stages, PlayerGameDataTemp.Instance.skillOwn.Count));
        RunEnded?.Invoke(Runs[^1]);
        _runsInSitting++;
        _hands.GoHome();
    }
}
