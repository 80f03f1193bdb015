namespace Tavik.Game.Sdk;

/// <summary>A steadier frame-rate display that stays through scene changes.</summary>
public sealed class FrameUpdate : FrameRateDisplay<FrameUpdate>
{
    private const double fpsMeasurePeriod = 0.5;

    protected override double m_UpdateShowDeltaTime => fpsMeasurePeriod;

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.OutlivesScene = true;
    }
}
