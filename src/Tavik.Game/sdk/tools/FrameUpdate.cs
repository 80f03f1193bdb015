namespace Tavik.Game.Sdk;

/// <summary>A steadier frame-rate display that stays through scene changes.</summary>
public sealed class FrameUpdate : FrameRateDisplay<FrameUpdate>
{
    protected override double m_UpdateShowDeltaTime => 0.5;

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.OutlivesScene = true;
    }
}
