namespace Tavik.Game.Sdk;

/// <summary>A frame-rate display that follows every hitch.</summary>
public sealed class FPSLogger : FrameRateDisplay<FPSLogger>
{
    protected override double m_UpdateShowDeltaTime => 0.1;
}
