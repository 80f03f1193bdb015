/*
 * Plays one game: it writes a starting save, then gives random inputs, each followed by at most
 * one interference, with restarts in between. A restart replaces the host but keeps the folder, so
 * progress carries over, and what was saved is inspected on a copy before play goes on. The game,
 * its Paws and its Mishaps draw from one Random, so the order of the draws is part of what a seed
 * means. Play turns whatever is thrown into a Failure.
 */
namespace Tavik.Workbench.Monkey;

/// <summary>One data folder under random input, over several starts. The seed decides everything, so it reproduces a failure.</summary>
internal sealed class MonkeyGame : IDisposable
{
    private const int InputsPerGame = 5000;

    // One in so many inputs is followed by each of these.
    private const int RestartOdds = 900;
    private const int MishapOdds = 120;
    private const int WayHomeOdds = 1500;
    private const int AdvanceOdds = 8;
    private const int NpcOdds = 5;
    private const int DeathOdds = 250;

    private readonly ScratchFolder _folder = new();
    private readonly Random _random;
    private readonly Paws _paws;
    private readonly Mishaps _mishaps;
    private readonly Action<string> _log;
    private readonly int _seed;
    private HostOptions _options;
    private GameHost _host;

    public MonkeyGame(int seed, Coverage coverage, Action<string> log, ILogSink? file = null)
    {
        (_seed, _random, _log) = (seed, new Random(seed), log);
        (_paws, _mishaps) = (new Paws(_random, coverage, log), new Mishaps(_random, log));
        // The start lies up to 28 days after the default time, and the zone from UTC-11 to UTC+12,
        // since the upper bounds are exclusive. Restarts keep the zone but replace the seed and
        // the time.
        _options = new HostOptions
        {
            Seed = seed,
            DataFolder = _folder.Path,
            LogCopy = file,
            Now = new HostOptions().Now.AddMinutes(_random.Next(28 * 24 * 60)),
            TimeZone = TimeZoneInfo.CreateCustomTimeZone("Local", TimeSpan.FromHours(_random.Next(-11, 13)), null, null),
        };
        _host = new GameHost(_options);
    }

    public int Inputs { get; private set; }
    public int Restarts { get; private set; }

    /// <returns>Null if all went well.</returns>
    public Failure? Play()
    {
        try
        {
            // The first host only writes the save. The restart then opens it as a player would,
            // and with Inputs still 0 it is neither counted nor inspected.
            StartingSaves.Write(_host, _seed);
            Restart();
            // Inputs rises only after an input and its interference are done, so a failure during
            // the third reports 2.
            for (; Inputs < InputsPerGame; Inputs++)
            {
                _paws.Act(_host);
                Interfere();
            }
            // Has the state left by the last inputs inspected too.
            Restart();
            return null;
        }
        catch (Failure failure)
        {
            return failure;
        }
        catch (Exception error)
        {
            // A HostException gives its message alone, any other exception its stack trace as
            // well.
            return new Failure(FailureKind.Error, error is HostException ? error.Message : error.ToString());
        }
    }

    public void Dispose()
    {
        _host.Dispose();
        _folder.Dispose();
    }

    private bool Happens(int odds) => _random.Next(odds) == 0;

    private void Interfere()
    {
        if (_host.Platform.WasAskedToQuit || Happens(RestartOdds))
            Restart();
        else if (Happens(MishapOdds))
            _mishaps.Strike(_host);
        else if (Happens(WayHomeOdds))
            GoHome();
        else if (Sight.IsPlaying)
            HelpInStage();
    }

    private void GoHome()
    {
        _log("way home");
        new WayHome(_host).Walk();
    }

    private void HelpInStage()
    {
        // Each chance is drawn only if those before it failed, so Advance comes in about one call
        // in ten: 4/5 × 249/250 × 1/8.
        if (Happens(NpcOdds))
            Shortcuts.VisitNpc(_host);
        else if (Happens(DeathOdds))
            Shortcuts.StrikeHero(_host);
        else if (Happens(AdvanceOdds))
            Shortcuts.Advance(_host);
    }

    private void Restart()
    {
        _log("restart");
        // In the other cases the host is disposed without hearing of a quit, so the game must also
        // cope with an end that gave no notice.
        if (_host.Platform.WasAskedToQuit || Happens(3))
            _host.Run(_host.Loop.ReportQuit);
        // Must come before Dispose, as it reads the old host's clock; the next start goes on from
        // that time.
        _options = _options with { Seed = _random.Next(), Now = _host.Clock.GetUtcNow() };
        _host.Dispose();
        if (Inputs > 0)
        {
            Restarts++;
            Inspect();
        }

        _host = new GameHost(_options);
        if (Happens(3))
            _mishaps.JumpClock(_host);
        // Done before the first scene opens, so that the start itself meets the troubles.
        _mishaps.UpsetServices(_host);
        _host.OpenScene(TavikGame.FirstScene);
    }

    // On a copy, since the way to the menu gives up the run that the monkey is to resume.
    private void Inspect()
    {
        using ScratchFolder copy = _folder.Copy();
        // Differs from the options of the next real start only in the folder.
        using var host = new GameHost(_options with { DataFolder = copy.Path });
        _mishaps.UpsetServices(host);
        Invariants.StartAndCheck(host);
        new WayHome(host).Walk();
        Invariants.Check();
    }
}
