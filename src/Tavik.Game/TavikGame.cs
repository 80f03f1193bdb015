namespace Tavik.Game;

/// <summary>Where a window or a test starts the game, and where the game finds what was handed in.</summary>
public static class TavikGame
{
    public const string FirstScene = "0_Loading";

    private static readonly PerGame<GameSettings> s_settings = new();
    private static readonly PerGame<GameServices> s_services = new();

    public static string Version { get; } = typeof(TavikGame).Assembly.GetName().Version!.ToString(3);
    public static GameSettings Settings => s_settings.Value;
    public static GameServices Services => s_services.Value;

    /// <summary>A new current loop with no scene yet; <see cref="Start"/> opens the first.</summary>
    public static GameLoop CreateLoop(LoopOptions options, GameSettings settings, GameServices services)
    {
        var loop = new GameLoop(options);
        s_settings.Value = settings;
        s_services.Value = services;
        Layers.SetUpPairs();
        return loop;
    }

    public static void Start() => Scene.Load(FirstScene);
}
