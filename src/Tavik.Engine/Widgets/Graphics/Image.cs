/*
 * Draws a widget's picture in one of three ways that Draw picks: a plain rectangle, a stretched or
 * tiled sprite through Stretching, or a whole sprite through DrawWhole. Fill cuts it by narrowing
 * the rectangle or, for a whole sprite filled clockwise, by drawing a fan of triangles. Y goes up
 * in the rectangles but down from the top in the sprite, so DrawWhole and CornerAt both flip it.
 */
namespace Tavik.Engine.Widgets;

/// <summary>A sprite in a widget. A sliced sprite fills the rectangle; any other is fitted as <see cref="Fit"/> says.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of the sprite for a while, such as a button's grey face.</summary>
    public Sprite? Substitute { get; set; }

    public ImageFit Fit { get; set; }
    public FillDirection FillDirection { get; set; }
    public Blend Blend { get; set; }

    /// <summary>How much of the picture is shown, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Shows the sprite at a resource path.</summary>
    public void Show(string spritePath) => Sprite = Resources.Sprite(spritePath);

    public void SetNativeSize() => Widget.Size = Sprite?.Size ?? Vector2.Zero;

    protected internal override void Draw(in DrawContext context)
    {
        Rect rect = Widget.Rect;
        // An empty rectangle has to stop here, since DrawWhole divides by a scale taken from it.
        if (Fill == 0 || rect.IsEmpty || !context.CanSee(rect))
            return;
        if (Fit == ImageFit.PlainColor)
            context.Painter.Fill(Filled(rect), context.ToScreen, context.Tint);
        else if ((Substitute ?? Sprite) is not { } sprite)
            return;
        else if (sprite.Slice != default || Fit == ImageFit.Tile)
            Stretching.Draw(context, sprite, Filled(rect), Blend, Fit == ImageFit.Tile);
        else
            DrawWhole(context, sprite, rect);
    }

    /// <summary>
    /// A 100 by 50 sprite contained in 200 by 200 has ratios 2 and 4, so it is scaled by 2 to a
    /// centred 200 by 100; at a rightward Fill of 0.5, the sprite's left 50 are drawn 100 wide.
    /// </summary>
    private void DrawWhole(in DrawContext context, Sprite sprite, in Rect rect)
    {
        Vector2 ratio = rect.Size / sprite.Size;
        Vector2 scale = Fit == ImageFit.Contain ? new Vector2(MathF.Min(ratio.X, ratio.Y)) : ratio;
        var whole = Rect.Around(rect.Center, sprite.Size * scale);
        if (FillDirection == FillDirection.Clockwise && Fill < 1)
        {
            DrawSector(context, sprite, whole);
            return;
        }
        Rect shown = Filled(whole);
        var source = new Rect(new Vector2(shown.X - whole.X, whole.Max.Y - shown.Max.Y) / scale, shown.Size / scale);
        context.Painter.DrawSprite(sprite, source, shown, context.ToScreen, context.Tint, Blend);
    }

    private void DrawSector(in DrawContext context, Sprite sprite, in Rect rect)
    {
        Corner middle = CornerAt(context, sprite, rect, Vector2.Zero);
        // Steps of 45 degrees put each corner of the rectangle at the end of a step, so the
        // triangles' straight edges follow its outline. Fill 0.3 ends at 108, with steps to 45, 90
        // and 108.
        for (float from = 0, end = Fill * 360; from < end; from += 45)
        {
            Corner first = CornerAt(context, sprite, rect, OnSquare(from));
            Corner last = CornerAt(context, sprite, rect, OnSquare(MathF.Min(from + 45, end)));
            context.Painter.DrawQuad(sprite, middle, first, last, last, Blend);
        }
    }

    /// <summary>
    /// Dividing by the larger component pushes the direction out to the edge of a square of side 1:
    /// 45 degrees becomes (0.5, 0.5), the top right corner.
    /// </summary>
    private static Vector2 OnSquare(float degreesFromTop)
    {
        Vector2 direction = Geometry.Direction(90 - degreesFromTop);
        return direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)) / 2;
    }

    private static Corner CornerAt(in DrawContext context, Sprite sprite, in Rect rect, Vector2 fromCenter) =>
        new(Vector2.Transform(rect.Center + fromCenter * rect.Size, context.ToScreen),
            new Vector2(0.5f + fromCenter.X, 0.5f - fromCenter.Y) * sprite.Size, context.Tint);

    private Rect Filled(in Rect rect) => FillDirection == FillDirection.Rightwards ? rect with { Width = rect.Width * Fill } : rect;
}
