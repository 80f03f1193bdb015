namespace Tavik.Game.Sdk;

/// <summary>Draws a stretched panel in from the notch: from both sides, or from the top.</summary>
public sealed class AdaptationFringe : AdaptationBase
{
    private const float ImplausibleSize = 150;

    private Widget rectTransform = null!;

    /// <summary>Pixels of the notch that the panel's own margin already clears.</summary>
    public float offset { get; init; }

    public bool Horizontal { get; init; }

    protected override void DoAwake() => rectTransform = Object.Get<Widget>();

    protected override void OnScreenChange()
    {
        float notch = Adaption.FringeSize;
        if (notch is <= 0 or >= ImplausibleSize)
            return;

        Vector2 inset = new Vector2(notch > offset ? notch - offset : notch) / Screen.Size;
        if (!Horizontal)
        {
            rectTransform.AnchorMax = rectTransform.AnchorMax with { Y = 1 - inset.Y };
        }
        else if (rectTransform is { AnchorMin.X: 0, AnchorMax.X: 1 })
        {
            rectTransform.AnchorMin = rectTransform.AnchorMin with { X = inset.X };
            rectTransform.AnchorMax = rectTransform.AnchorMax with { X = 1 - inset.X };
        }
    }
}
