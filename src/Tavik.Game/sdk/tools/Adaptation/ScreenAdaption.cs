namespace Tavik.Game.Sdk;

/// <summary>The design size, the screen's shape and its notch, and the event that tells of a change.</summary>
public sealed class ScreenAdaption
{
    private static readonly PerGame<ScreenAdaption> instance = new(() => new ScreenAdaption());

    private Action? onScreenSizeChange;
    private Vector2 lastSize;

    public static ScreenAdaption Instance => instance.Value;

    public float GameWidth { get; private set; } = 1080;

    public float GameHeight { get; private set; } = 2400;

    /// <summary>The design's width over its height; 0 before <see cref="Init"/>.</summary>
    public float DefaultAspect { get; private set; }

    public float Aspect { get; private set; } = ScreenAspect;

    /// <summary>The depth of the notch in pixels.</summary>
    public float FringeSize { get; private set; }

    private static float ScreenAspect => Screen.Size.X / Screen.Size.Y;

    public void Init(float width, float height)
    {
        (GameWidth, GameHeight) = (width, height);
        DefaultAspect = width / height;
        Aspect = ScreenAspect;
        InitFringeSize();
    }

    public void InitFringeSize() => FringeSize = TavikGame.Settings.Hardware.NotchSize;

    public void AddListener(Action callback) => onScreenSizeChange += callback;

    public void RemoveListener(Action callback) => onScreenSizeChange -= callback;

    public void RefreshScreen()
    {
        Aspect = ScreenAspect;
        onScreenSizeChange?.Invoke();
    }

    public void OnUpdate()
    {
        if (Screen.Size == lastSize)
            return;
        lastSize = Screen.Size;
        RefreshScreen();
    }
}
