namespace Tavik.Game.Stages;

/// <summary>
/// A mark at the edge of the screen, with an arrow that bobs towards what it points at, shown while that is out of view. What it
/// points at, and when, is the part of each kind.
/// </summary>
public abstract class EdgePointer : HudComponent
{
    /// <summary>How long the arrow takes to bob there and back, and the badge to swell.</summary>
    public const float BobSeconds = 0.8f;

    /// <summary>From the edge of the screen to the middle of the mark, in canvas units.</summary>
    private const float Inset = 150;

    /// <summary>From the middle of the mark to the arrow, in canvas units, and how far the arrow bobs towards the target.</summary>
    private const float ArrowDistance = 80;
    private const float Bob = 10;

    private SceneObject _mark = null!;
    private SceneObject _arrow = null!;
    private bool _hasShown;

    /// <summary>The world point to show, or none while nothing needs showing.</summary>
    protected abstract Vector2? Target(Rect view);

    /// <summary>Called once, the first time the mark shows.</summary>
    protected virtual void OnFirstShown()
    {
    }

    protected override void OnCreate()
    {
        _mark = Object.Find("Mark");
        _arrow = _mark.Find("Arrow");
    }

    protected override void OnLateUpdate()
    {
        Rect view = Screen.WorldView;
        Vector2? target = Target(view);
        _mark.Active = target is { } point && !view.Contains(point);
        if (!_mark.Active)
            return;
        if (!_hasShown)
        {
            _hasShown = true;
            OnFirstShown();
        }

        Vector2 at = target!.Value, inset = new(Inset * Object.WorldScale.X);
        _mark.Position = Vector2.Clamp(at, view.Min + inset, view.Max - inset);
        Vector2 way = Vector2.Normalize(at - _mark.Position);
        float bob = Bob * (float)Math.Sin(Time.UnscaledNow / BobSeconds * Math.Tau);
        _arrow.LocalPosition = way * (ArrowDistance + bob);
        _arrow.LocalRotation = MathF.Atan2(way.Y, way.X) * 180 / MathF.PI;
    }
}
