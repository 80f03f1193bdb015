namespace Tavik.Workbench.Monkey;

/// <summary>
/// One late player over a simulated span of days: the game is opened at irregular times, minutes to weeks apart, and in each
/// visit the player settles what is due, looks at the pass, sometimes buys its points, plays runs in the chapters and the tower,
/// and now and then is killed while a season's result is being collected. Its device's clock may be wrong for a visit now and then
/// (<see cref="ClockJumps"/>); the year and the ledger go by the true time. The seed decides everything.
/// </summary>
internal sealed class CalendarYear : IDisposable
{
    private const string PassResult = "RewardResult_BattlePass/";
    private const string RankResult = "Popup_Ranking_RewardResult_1/";
    private const string PassTitle = ActivityPlay.PassMenu + "BattlePass_Title/Text";
    private const string PassEnd = ActivityPlay.PassMenu + "BattlePass_EndTime/Text_EndTimeInfo";
    private const string PassButton = "Page_Main/BattlePass/GoldenPass";
    private const string PassBuyButton = ActivityPlay.PassMenu + "BattlePass_Btn_Buy";
    private const string SuperPassStore = "Popup2/Button_Group/Button_Buy";
    private const string PointGems = "Popup_BattlePassPoint_Buy/Popup/Button_Group/Button_Gem";

    private static readonly TimeSpan s_shortestAbsence = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan s_longestAbsence = TimeSpan.FromDays(45);

    private readonly ScratchFolder _folder = new();
    private readonly Random _random;
    private readonly Action<string> _log;
    private readonly HostOptions _options;
    private readonly DateTimeOffset _start;
    private readonly ClockJumps _jumps;
    private GameHost _host;

    /// <summary>How far the device's clock is ahead of the true time.</summary>
    private TimeSpan _clockError;

    public CalendarYear(int seed, Action<string> log, ClockJumps jumps)
    {
        (_random, _log, _jumps) = (new Random(seed), log, jumps);
        _options = new HostOptions { Seed = seed, DataFolder = _folder.Path };
        _options = _options with { Now = _options.Now.AddMinutes(_random.Next(28 * 24 * 60)) };
        (_host, _start) = (new GameHost(_options), _options.Now);
    }

    public Ledger Ledger { get; } = new();
    public int Visits { get; private set; }
    public int Runs { get; private set; }
    public int Kills { get; private set; }
    public int Purchases { get; private set; }
    public long LargestSave { get; private set; }
    public long FirstSave { get; private set; }

    /// <summary>The visits at which the device's clock was wrong.</summary>
    public int Jumps { get; private set; }

    /// <summary>The true time, which the device's clock may not show.</summary>
    private DateTimeOffset Now => _host.Clock.GetUtcNow() - _clockError;

    /// <exception cref="Failure">The saves broke, or the game found no way to the menu.</exception>
    public void Live(int days)
    {
        _host.PrepareLatePlayer();
        while (Now < _start.AddDays(days))
        {
            Visit();
            // What a late player has saved after a first visit, with a season entered: the measure of the year's growth.
            if (Visits == 1)
                FirstSave = SaveSize();
            LargestSave = Math.Max(LargestSave, SaveSize());
            Leave(Absence());
        }

        // Back long after the last season, on a clock that is right, to see that nothing it owed is gone.
        Leave(s_longestAbsence, clockIsRight: true);
        Open();
        Ledger.YearOver();
        // A season that a clock set ahead chose waits for its time, which may lie beyond the year: back after its end, on a clock
        // that is right, to see its result pay what it owed.
        while (Ledger.NextWaitingEnd(Now) is { } end)
        {
            Leave(end - Now + TimeSpan.FromDays(1), clockIsRight: true);
            Open();
        }
        Ledger.Close();
    }

    public void Dispose()
    {
        _host.Dispose();
        _folder.Dispose();
    }

    private bool Happens(int odds) => _random.Next(odds) == 0;

    // Evenly on a log scale: mostly short breaks, now and then a month away.
    private TimeSpan Absence() => s_shortestAbsence * Math.Pow(s_longestAbsence / s_shortestAbsence, _random.NextDouble());

    /// <summary>Ends the game for so long. The visit after a wrong clock has it right again; any other may find it wrong.</summary>
    private void Leave(TimeSpan away, bool clockIsRight = false)
    {
        TimeSpan error = _clockError == TimeSpan.Zero && !clockIsRight ? _jumps.ErrorOn((Now + away - _start).TotalDays) : TimeSpan.Zero;
        // Back sooner than the clock is set back, so that the game finds it earlier than at the last start.
        if (error < TimeSpan.Zero && away >= -error)
            away = -error / 2;
        DateTimeOffset clock = Now + away + error;
        if (clock >= _host.Clock.GetUtcNow())
        {
            _host.Kill(clock - _host.Clock.GetUtcNow());
        }
        else
        {
            // The host's clock only moves on, so the game starts again, on the same folder, on a clock of its own.
            _host.Dispose();
            _host = new GameHost(_options with { Seed = _options.Seed + Visits, Now = clock });
        }
        _clockError = error;
        Jumps += error == TimeSpan.Zero ? 0 : 1;
    }

    private void Visit()
    {
        Visits++;
        string clock = _clockError == TimeSpan.Zero ? "" : $", the clock {_clockError.TotalDays:+0;-0} days off";
        _log($"visit {Visits} on day {(Now - _start).TotalDays:0.0}{clock}");
        Open();
        if (Happens(2))
            LookAtThePass();
        if (Happens(2))
            PlayRun(tower: false);
        if (Happens(3))
            PlayRun(tower: true);
        if (Happens(3))
            LookAtThePass();
    }

    private void Open()
    {
        Invariants.StartAndCheck(_host);
        Settle();
    }

    private void Settle()
    {
        new WayHome(_host) { KeepsFinds = true, Intercept = TakeResult }.Walk();
        Invariants.Check();
        Ledger.Settled();
    }

    /// <summary>Collects a season's result if one is shown, and sometimes kills the game right after.</summary>
    private bool TakeResult()
    {
        string? passSeason = Shown(PassResult + "Button_Collect") ? Read(PassResult + "Text_Title") : null;
        if (passSeason is null && !Shown(RankResult + "Button_Collect"))
            return false;
        string root = passSeason is null ? RankResult : PassResult;

        string name = passSeason is not null ? Ledger.PassResultName(passSeason)
            : Read(RankResult + "Text_Title") + " " + Scene.Find(RankResult + "Text_OtherInfo").Get<Text>().Value;
        List<Reward> rewards = Listed(root + (passSeason is null ? "RewardList" : "ScrollRect_RewardList/RewardList"));
        _log($"{name} lists {string.Join(", ", rewards.Select(reward => $"{reward.Count} {reward.Item}"))}");
        Ledger.ResultShown(name, passSeason is not null, rewards, Now);
        Dictionary<string, long> before = Holdings.Of(rewards);
        _host.ClickWhenReady(root + "Button_Collect");
        bool isKilled = Happens(3);
        _host.Step(_random.Next(isKilled ? 4 : 30, 40));
        if (isKilled)
        {
            Kills++;
            _log($"killed while collecting {name}");
            // Started again at once, so that the energy that comes with time does not pass for a payment.
            _host.Kill();
            Invariants.StartAndCheck(_host);
        }
        Dictionary<string, long> after = Holdings.Of(rewards);
        Ledger.ResultCollected(name, rewards, after.ToDictionary(held => held.Key, held => held.Value - before[held.Key]), isKilled, Now);
        return true;
    }

    /// <summary>The rewards in a result's list, as its cells show them.</summary>
    private static List<Reward> Listed(string list) =>
        [.. Scene.Find(list).Children.Where(cell => cell.Active).Select(cell => cell.Get<ItemCell>()._dataItemConfigTemp)
            .Select(item => new Reward(item.itemID, item.count))];

    private void LookAtThePass()
    {
        if (!OpenThePass())
            return;
        List<int> collectable = [.. Collectable()];
        string season = NoteThePass(collectable);

        foreach (int level in collectable.Where(_ => Happens(3)))
        {
            if (!Shown(Cell(level, "Reward_1/Button_Collect")))
                continue;
            _host.Click(Cell(level, "Reward_1/Button_Collect"));
            Ledger.CollectedOnPage(season, level);
            Settle();
            if (!OpenThePass())
                return;
            // A season may have ended meanwhile.
            season = NoteThePass(Collectable());
        }
        if (Happens(6) && BuySuperPass() && OpenThePass())
            NoteThePass(Collectable());
        if (Happens(2) && Levels().FirstOrDefault(level => Shown(Cell(level, "Progress/Button_Speedup")), -1) is var open and >= 0)
        {
            _host.Click(Cell(open, "Progress/Button_Speedup"));
            _host.ClickWhenReady(PointGems);
            Settle();
            if (OpenThePass())
                NoteThePass(Collectable());
        }
        Settle();
    }

    /// <summary>
    /// Tells the ledger which season the open pass page shows and which levels it offers to collect. The season is told by the
    /// end that the page counts down to, which is the saved one's: the title is that of the season live by the device's clock.
    /// </summary>
    private string NoteThePass(IEnumerable<int> collectable)
    {
        DateTimeOffset end = _host.Clock.GetUtcNow() + Countdown.Read(Read(PassEnd));
        // To the day, since the page shows only the two largest units of what is left.
        string season = $"the pass season ending {end.AddHours(12).Date:yyyy-MM-dd}";
        List<int> levels = [.. collectable];
        _log($"the pass page shows {season} as {Read(PassTitle)}, offering levels [{string.Join(", ", levels)}]");
        Ledger.PassPageShown(season, end, levels, Now);
        // While the clock is wrong the game cannot know better.
        if (_clockError == TimeSpan.Zero && end - Now > LongestPassSeason())
            Ledger.SeasonNotBegun(season, Now);
        return season;
    }

    /// <summary>The longest that a season of the pass table lasts: a season with more time left has not begun.</summary>
    private static TimeSpan LongestPassSeason() =>
        TimeSpan.FromSeconds(Tables.data_BattlePass_Config_List!.Max(row => row.endTimeUTC - row.startTimeUTC + 1));

    /// <summary>Pays for the super pass in the store, which makes every free reward of the season collectable.</summary>
    /// <returns>False if it was not on sale.</returns>
    private bool BuySuperPass()
    {
        if (!Shown(SuperPassStore))
        {
            if (!Shown(PassBuyButton))
                return false;
            _host.Click(PassBuyButton);
            _host.Step(2);
        }
        bool isOnSale = Shown(SuperPassStore);
        if (isOnSale)
        {
            _host.Click(SuperPassStore);
            _host.PayPurchase();
            Purchases++;
        }
        Settle();
        return isOnSale;
    }

    /// <returns>False when the pass cannot be opened now, as while no season runs.</returns>
    private bool OpenThePass()
    {
        for (int frame = 0; frame < 120 && !Shown(PassButton); frame++)
            _host.Step();
        if (!Shown(PassButton))
            return false;
        _host.Click(PassButton);
        _host.Step(2);
        return HudPlay.IsShown(DataConst.CONST_Page_BattlePass);
    }

    private static IEnumerable<int> Collectable() => Levels().Where(level => Shown(Cell(level, "Reward_1/Button_Collect")));

    private void PlayRun(bool tower)
    {
        Runs++;
        if (tower)
            _host.ChooseMode("Endless");
        _host.ClickWhenReady("Page_Main/Button_Begin");
        // Without energy a shortage pop-up opens instead, which the way home closes.
        for (int frame = 0; frame < 600 && !(Sight.IsInStage && !Scene.IsLoading && StageController.Find() is not null); frame++)
            _host.Step();
        for (int room = 0; Sight.IsInStage && room < _random.Next(1, 4); room++)
        {
            _host.StepUntil(() =>
            {
                if (HudPlay.IsRouletteOpen)
                    _host.PickSkill();
                _host.KillEnemies();
                return StageController.Find()._doorIsOpen;
            }, seconds: 120);
            StageController left = StageController.Find();
            _host.EnterDoor();
            _host.StepUntil(() => !left.Object.IsAlive() || HudPlay.IsShown("Page_GameOver"));
            _host.Step();
        }
        Settle();
    }

    private static IEnumerable<int> Levels() => Enumerable.Range(0, Scene.Find("ScrollRect_BattlePass/BattlePassList").Children.Count);

    private static SceneObject Cell(int level, string path) => ActivityPlay.PassLevel(level).Find(path);

    private static bool Shown(string path) => Scene.TryFind(path) is { } found && Shown(found);

    private static bool Shown(SceneObject control) => GameHost.CanClick(control);

    private static string Read(string path) => Scene.Find(path).Get<Text>().Shown;

    /// <summary>The player's record as it stands on the disk: the one that the cloud keeps a copy of.</summary>
    private long SaveSize() => new FileInfo(Path.Combine(_folder.Path, DataConst.CONST_JSON_PlayerGameData)).Length;
}
