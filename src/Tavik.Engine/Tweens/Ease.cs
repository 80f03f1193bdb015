namespace Tavik.Engine;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InQuint, OutQuint, InOutQuint,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}
