using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Tavik.Harness;

/// <summary>
/// Runs the real loop with no window, on a clock that moves only with the frames. It begins with no scene. Any fault that the
/// game logs is thrown from the step in which it happened.
/// </summary>
public sealed partial class GameHost : IDisposable
{
    private static readonly TimeSpan s_frame = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Time.FramesPerSecond + 1);

    private readonly HostOptions _options;
    private readonly ScratchFolder? _ownFolder;
    private int _starts;

    public GameHost(HostOptions? options = null)
    {
        _options = options ?? new HostOptions();
        Log = new RecordedLog { Copy = _options.LogCopy };
        DataFolder = _options.DataFolder ?? (_ownFolder = new ScratchFolder()).Path;
        Clock = new FakeTimeProvider(_options.Now);
        Clock.SetLocalTimeZone(_options.TimeZone);
        CreateLoop();
        if (!Preferences.Has(Device.IdPreference))
            Preferences.Set(Device.IdPreference, _options.Seed.ToText("x32"));
        if (_options.Language != Texts.DefaultLanguage)
            Texts.Language = _options.Language;
    }

    /// <summary>Raised by <see cref="Snap"/>.</summary>
    public event Action? Snapping;

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    public GameLoop Loop { get; private set; }
    public GameServices Services { get; private set; }
    public FakeTimeProvider Clock { get; }
    public string DataFolder { get; }
    public RecordedLog Log { get; }
    public RecordedPlatform Platform { get; } = new();

    /// <summary>The frames stepped so far, over all starts.</summary>
    public long Frames { get; private set; }

    /// <summary>Leaves faults in <see cref="Log"/> for the caller to take.</summary>
    public bool ToleratesFaults { get; set; }

    public void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            AdvanceClock(s_frame);
            Loop.Step();
            Frames++;
            Stepped?.Invoke();
            ThrowFaults();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <summary>Steps until the condition holds, and fails if that takes more than the given real seconds.</summary>
    public void StepUntil(Func<bool> condition, float seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float left = seconds * Time.FramesPerSecond; !condition(); left--)
        {
            if (left <= 0)
                throw new HostException($"Still not so after {seconds} s: {what}");
            Step();
        }
    }

    /// <summary>Has the workbench save this frame as the fixture's next numbered picture. Does nothing in a test.</summary>
    public void Snap() => Snapping?.Invoke();

    /// <summary>Moves the calendar on without running frames.</summary>
    public void AdvanceClock(TimeSpan span) => Clock.Advance(span);

    /// <summary>Moves the calendar on and lets the countdowns, which tick once a second, notice.</summary>
    public void Pass(TimeSpan span)
    {
        AdvanceClock(span);
        StepSeconds(1.1f);
    }

    /// <summary>Calls game code as the loop would. Needed for anything that awaits.</summary>
    public void Run(Action action)
    {
        Loop.Run(action);
        ThrowFaults();
    }

    /// <summary>Starts asynchronous game code and steps until it is done.</summary>
    public T Await<T>(Func<Task<T>> start)
    {
        Task<T> task = null!;
        Run(() => task = start());
        StepUntil(() => task.IsCompleted, seconds: 120);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Runs a routine to its end, on an object of its own.</summary>
    public void RunRoutine(Func<IEnumerator<Wait>> start)
    {
        SceneObject runner = Spawn(Building.Node("Runner").With<Runner>());
        Routine routine = null!;
        Run(() => routine = runner.Get<Runner>().StartRoutine(start()));
        StepUntil(() => !routine.IsRunning);
        runner.Destroy();
    }

    /// <summary>Spawns a draft as a root.</summary>
    public SceneObject Spawn(SceneObject draft)
    {
        Run(() => Scene.Spawn(draft));
        return draft;
    }

    /// <summary>Spawns widgets on a new "Canvas" and lets them start.</summary>
    public SceneObject Show(params IEnumerable<SceneObject> widgets)
    {
        SceneObject canvas = Spawn(Building.Node("Canvas", widgets).With<Canvas>());
        Step();
        return canvas;
    }

    /// <summary>Ends the game without warning, as a kill would, and makes a new loop with no scene on the same data folder.</summary>
    /// <param name="away">How far the calendar moves on meanwhile.</param>
    public void Kill(TimeSpan away = default)
    {
        EndLoop();
        CreateLoop();
        AdvanceClock(away);
    }

    public void Dispose()
    {
        EndLoop();
        _ownFolder?.Dispose();
    }

    [MemberNotNull(nameof(Loop), nameof(Services))]
    private void CreateLoop()
    {
        var options = new LoopOptions
        {
            Catalogue = _options.Catalogue ?? GameContent.Catalogue,
            DataFolder = DataFolder,
            Clock = Clock,
            Seed = _options.Seed + 7919 * _starts++,
            Log = Log,
            Platform = Platform,
            Fonts = _options.Fonts,
            SystemLanguage = _options.SystemLanguage,
            Mixer = _options.Mixer,
            ScreenSize = _options.ScreenSize,
        };
        Services = new GameServices(DataFolder, Clock, _options.Settings);
        Loop = TavikGame.CreateLoop(options, _options.Settings, Services);
    }

    private void EndLoop()
    {
        Loop.Dispose();
        Services.Dispose();
    }

    private void ThrowFaults()
    {
        if (Log.HasFaults && !ToleratesFaults)
            throw new HostException(string.Join('\n', Log.TakeFaults().Distinct()));
    }

    private sealed class Runner : Component;
}
