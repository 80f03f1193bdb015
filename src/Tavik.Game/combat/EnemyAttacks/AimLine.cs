namespace Tavik.Game.Combat;

/// <summary>An enemy's line of aim or beam: a core in a wider glow.</summary>
public sealed class AimLine : Component
{
    // Ever brighter: while it follows the hero, once it has locked on, and as a beam.
    public static readonly Style redColor_0 = new(Color.Hex(0xff7ab5, 0.9f), Palette.Pink.WithAlpha(0.3f), 4);
    public static readonly Style redColor_1 = new(Color.Hex(0xffe3ef), Palette.Pink.WithAlpha(0.8f), 7);
    public static readonly Style redColor_2 = new(Color.White, Color.Hex(0xff2f8a), 9);

    private readonly Line _core = new() { SortingLayer = SortingLayers.Bullet, SortingOrder = 1 };
    private readonly Line _glow = new() { SortingLayer = SortingLayers.Bullet };

    public IReadOnlyList<Vector2> Points => _core.Points;

    public static SceneObject Build()
    {
        var line = new AimLine();
        line._glow.Sprite = Resources.Sprite("EnemyFx/beam");
        return Node("bulletLineRenderer").With(line).With(line._glow).With(line._core).Hidden();
    }

    public void Show_LaserLineRenderer(Style style, float width, params ReadOnlySpan<Vector2> points)
    {
        Object.Active = true;
        (_core.Colors, _core.Width) = (style.Core, width);
        (_glow.Colors, _glow.Width) = (style.Glow, width * style.GlowWidths);
        _core.SetPoints(points);
        _glow.SetPoints(points);
    }

    public void Hide() => Object.Active = false;

    public sealed record Style(Gradient Core, Gradient Glow, float GlowWidths);
}
