using System.Globalization;
using Tavik.Engine.Physics;
using Tavik.Engine.Widgets;

namespace Tavik.Engine;

/// <summary>
/// One running game: it owns all engine state and advances it by one frame per <see cref="Step"/>. The newest loop is the
/// current one, which the static faces (<see cref="Time"/>, <see cref="Scene"/>, <see cref="Resources"/>...) speak for.
/// "Newest" is reckoned along the flow of code that made it, and what that code goes on to start or await: so several games can
/// run side by side in one process, each on its own thread, and never see each other.
/// </summary>
public sealed class GameLoop : IDisposable
{
    public const string PreferenceFileName = "preferences.json";

    private static readonly AsyncLocal<GameLoop?> s_current = new();

    private readonly FrameSynchronizationContext _continuations = new();
    private readonly SceneRenderer _renderer = new();

    public GameLoop(LoopOptions options)
    {
        Options = options;
        CurrentOrNull = this;
        Random = new Random(options.Seed);
        CosmeticRandom = new Random(~options.Seed);
        ScreenSize = options.ScreenSize;
        Preferences = new PreferenceFile(Path.Combine(options.DataFolder, PreferenceFileName));
    }

    /// <summary>Raised for each line of the log, after the sink has it.</summary>
    public event Action<LogLevel, string>? Logged;

    public static GameLoop Current => CurrentOrNull ?? throw new InvalidOperationException("No game loop is running.");
    internal static GameLoop? CurrentOrNull
    {
        get => s_current.Value;
        private set => s_current.Value = value;
    }

    public LoopOptions Options { get; }

    /// <summary>The window's size in pixels; the window sets it when it is resized.</summary>
    public Vector2 ScreenSize { get; set => field = Vector2.Max(value, Vector2.One); }

    /// <summary>Where the window, or a test, reports keys and the pointer.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>The source behind <see cref="Dice"/>; a test may load it.</summary>
    public Random Random { get; set; }

    internal Random CosmeticRandom { get; }
    internal HashSet<Sprite> SoonDrawn { get; } = [];
    internal PreferenceFile Preferences { get; }
    internal FrameClock Clock { get; } = new();
    internal SceneGraph Graph { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal TimerQueue Timers { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal PointerRouter Pointer { get; } = new();

    /// <summary>The values of the <see cref="PerGame{T}"/> statics, by their number.</summary>
    internal object?[] PerGameValues { get; set; } = [];

    /// <summary>Advances the game by a sixtieth of a second.</summary>
    public void Step()
    {
        using var scope = new MainThreadScope(_continuations);
        Clock.Advance();
        Input.BeginFrame();
        Graph.AdvanceLoad();
        Canvas.FitAll();
        _continuations.Resume();
        Lifecycle.StartPending();
        while (Clock.TakePhysicsStep())
            StepPhysics();
        Physics.Smooth(Clock.StepFraction);
        Pointer.Route(Input);
        Lifecycle.Update();
        Timers.Fire(Clock);
        Tweens.Advance(Clock);
        Routines.Resume();
        Lifecycle.LateUpdate();
        Graph.DestroyDoomed();
        Canvas.FitAll();
    }

    /// <summary>Runs outside code between frames as if it were a callback, so that what it awaits resumes in the loop.</summary>
    public void Run(Action action)
    {
        using var scope = new MainThreadScope(_continuations);
        action();
    }

    public void Draw(IPainter painter)
    {
        _renderer.Draw(Graph, painter);
        foreach (Sprite sprite in SoonDrawn)
            painter.Prepare(sprite);
        SoonDrawn.Clear();
    }

    public void ReportFocus(bool hasFocus)
    {
        if (!hasFocus)
            Input.ReleaseAll();
        Notify(listener => listener.OnFocusChanged(hasFocus));
    }

    /// <summary>Tells the game that the window is closing, so that it can save.</summary>
    public void ReportQuit()
    {
        ReportFocus(false);
        Notify(listener => listener.OnQuit());
    }

    /// <summary>Drops the game where it stands, without a callback, as the end of a process would.</summary>
    public void Dispose()
    {
        if (CurrentOrNull == this)
            CurrentOrNull = null;
    }

    internal void WriteLog(LogLevel level, string message)
    {
        Options.Log.Write(level, message);
        Logged?.Invoke(level, message);
    }

    private void StepPhysics()
    {
        Physics.BeginStep();
        Lifecycle.PhysicsStep();
        Lifecycle.StartPending();
        Physics.Step();
        Clock.EndPhysicsStep();
    }

    private void Notify(Action<IApplicationListener> call) =>
        Run(() => Scene.FindAll<IApplicationListener>().ForEach(listener => Log.Guard(listener, call)));

    /// <summary>Gives game code the loop's continuations and the invariant culture, and the caller its own back.</summary>
    private readonly struct MainThreadScope : IDisposable
    {
        private readonly SynchronizationContext? _context = SynchronizationContext.Current;
        private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

        public MainThreadScope(SynchronizationContext context) => Enter(context, CultureInfo.InvariantCulture);

        public void Dispose() => Enter(_context, _culture);

        private static void Enter(SynchronizationContext? context, CultureInfo culture)
        {
            SynchronizationContext.SetSynchronizationContext(context);
            // Setting the culture allocates; an invariant one needs no swap.
            if (CultureInfo.CurrentCulture.Name != culture.Name)
                CultureInfo.CurrentCulture = culture;
        }
    }
}
