namespace Tavik.Game.Sdk;

/// <summary>Enlarges an object on screens whose aspect lies outside a range.</summary>
public sealed class AdaptationScale(float minAspect, float maxAspect) : AdaptationBase
{
    private Vector2 defaultScale;

    public void SetDefaultScale(Vector2 scale)
    {
        defaultScale = scale;
        OnScreenChange();
    }

    /// <summary>By how much the screen's aspect overshoots the range on either side; 1 within it.</summary>
    internal static float Overshoot(float min, float max) =>
        Adaption.Aspect > max ? Adaption.Aspect / max : Adaption.Aspect < min ? min / Adaption.Aspect : 1;

    protected override void DoAwake() => defaultScale = Object.LocalScale;

    protected override void OnScreenChange() => Object.LocalScale = defaultScale * Overshoot(minAspect, maxAspect);
}
