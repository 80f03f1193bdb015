namespace Tavik.Game.Sdk;

/// <summary>Writes the measured and the target frame rate to the text "TextFPS" while its class's switch is on.</summary>
public abstract class FrameRateDisplay<T> : Component where T : FrameRateDisplay<T>
{
    private static readonly PerGame<bool> s_show = new();

    private Text m_Text = null!;
    private long _periodStart;
    private int _frames;

    public static bool ShowFPS
    {
        get => s_show.Value;
        set => s_show.Value = value;
    }

    /// <summary>The real seconds over which frames are counted.</summary>
    protected abstract double Period { get; }

    protected override void OnCreate()
    {
        m_Text = Scene.Find("TextFPS").Get<Text>();
        m_Text.Object.Active = false;
    }

    protected override void OnUpdate()
    {
        if (ShowFPS && m_Text.Object.Active)
            CountFrame();
        else
            BeginPeriod();
        m_Text.Object.Active = ShowFPS;
    }

    private void CountFrame()
    {
        _frames++;
        double elapsed = Time.Clock.GetElapsedTime(_periodStart).TotalSeconds;
        if (elapsed < Period)
            return;
        m_Text.Value = $"{(int)Math.Round(_frames / elapsed, 2)} / {Time.FramesPerSecond}";
        BeginPeriod();
    }

    private void BeginPeriod() => (_periodStart, _frames) = (Time.Clock.GetTimestamp(), 0);
}
