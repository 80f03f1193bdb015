/*
 * Sizes a background from its sprite's own proportions, first to cover the design size and then to
 * cover the actual screen. It runs on each screen change, and RefreshAdaptation repeats it on
 * demand, as after a change of sprite.
 */
namespace Tavik.Game.Sdk;

/// <summary>Scales a background sprite to cover the view of an <see cref="AdaptationCamera"/>.</summary>
public sealed class AdaptationSpriteBG : AdaptationBase
{
    private SpriteView spriteRenderer = null!;

    public void RefreshAdaptation() => OnScreenChange();

    protected override void DoAwake() => spriteRenderer = Object.Get<SpriteView>();

    protected override void OnScreenChange()
    {
        if (spriteRenderer.Sprite?.Size is not { } size)
            return;
        float aspect = size.X / size.Y;
        float design = Adaption.DefaultAspect;
        float coversDesign = aspect > design ? Adaption.GameHeight / size.Y : Adaption.GameWidth / size.X;
        // One scale covers every aspect between the sprite's and the design's, so only the excess
        // counts: with 0.5 and 0.45, a screen of 0.6 needs 0.6 / 0.5 = 1.2 times more.
        float overshoot = AdaptationScale.Overshoot(MathF.Min(aspect, design), MathF.Max(aspect, design));
        Object.LocalScale = new Vector2(coversDesign * overshoot * Sprite.UnitsPerWorldUnit);
    }
}
