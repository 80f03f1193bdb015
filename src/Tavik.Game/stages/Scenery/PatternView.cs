namespace Tavik.Game.Stages;

/// <summary>Fills areas with a repeating sprite. The pattern starts at the object's origin, so neighbouring areas match.</summary>
public sealed class PatternView : Drawable
{
    public required Sprite Sprite { get; init; }

    /// <summary>The margin, in sprite units, by which the picture runs on beyond one repeat; without it the seams would show.</summary>
    public required Vector2 Bleed { get; init; }

    public required Rect[] Areas { get; init; }

    protected override IEnumerable<Sprite?> Sprites => [Sprite];

    protected override void Draw(in DrawContext context)
    {
        if (!Matrix3x2.Invert(context.ToScreen, out Matrix3x2 toLocal))
            return;
        Rect visible = context.Visible.Transform(toLocal);
        foreach (Rect area in Areas)
        {
            if (area.Overlaps(visible))
                Fill(context, area.Intersect(visible));
        }
    }

    private void Fill(in DrawContext context, in Rect area)
    {
        Vector2 repeat = (Sprite.Size - 2 * Bleed) / Sprite.UnitsPerWorldUnit;
        for (float row = MathF.Floor(area.Y / repeat.Y); row * repeat.Y < area.Max.Y; row++)
        {
            for (float column = MathF.Floor(area.X / repeat.X); column * repeat.X < area.Max.X; column++)
            {
                var tile = new Rect(new Vector2(column, row) * repeat, repeat);
                Rect part = tile.Intersect(area);
                Vector2 fromTopLeft = new(part.X - tile.X, tile.Max.Y - part.Max.Y);
                var source = new Rect(Bleed + fromTopLeft * Sprite.UnitsPerWorldUnit, part.Size * Sprite.UnitsPerWorldUnit);
                if (!part.IsEmpty)
                    context.Painter.DrawSprite(Sprite, source, part, context.ToScreen, context.Tint);
            }
        }
    }
}
