namespace Tavik.Game.Sdk;

/// <summary>Fits a canvas to the design size: by its height on a wider screen, by its width on a narrower one.</summary>
public sealed class AdaptationCanvas : AdaptationBase
{
    private Canvas canvas = null!;

    protected override void DoAwake()
    {
        canvas = Object.Get<Canvas>();
        canvas.ReferenceSize = new Vector2(Adaption.GameWidth, Adaption.GameHeight);
    }

    protected override void OnScreenChange() => canvas.MatchesHeight = Adaption.Aspect >= Adaption.DefaultAspect;
}
