namespace Tavik.Game.Sdk;

/// <summary>Writes the measured and the target frame rate to the text "TextFPS" while its class's switch is on.</summary>
public abstract class FrameRateDisplay<T> : Component where T : FrameRateDisplay<T>
{
    private static readonly PerGame<bool> s_show = new();

    private Text m_Text = null!;
    private long m_LastUpdateShowTime;
    private int m_FrameUpdate;

    public static bool ShowFPS
    {
        get => s_show.Value;
        set => s_show.Value = value;
    }

    /// <summary>The real seconds over which frames are counted.</summary>
    protected abstract double m_UpdateShowDeltaTime { get; }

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
        m_FrameUpdate++;
        double elapsed = Time.Clock.GetElapsedTime(m_LastUpdateShowTime).TotalSeconds;
        if (elapsed < m_UpdateShowDeltaTime)
            return;
        m_Text.Value = $"{(int)Math.Round(m_FrameUpdate / elapsed, 2)} / {Time.FramesPerSecond}";
        BeginPeriod();
    }

    private void BeginPeriod() => (m_LastUpdateShowTime, m_FrameUpdate) = (Time.Clock.GetTimestamp(), 0);
}
