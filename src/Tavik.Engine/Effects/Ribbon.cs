namespace Tavik.Engine.Effects;

/// <summary>A band through points, whose width and colour change along its length.</summary>
public abstract class Ribbon : Drawable
{
    /// <summary>Limits how far a sharp bend may stick out, in widths.</summary>
    private const float LongestMitre = 2;

    private static readonly Sprite s_plain = new("Engine/Ribbon", new Vector2(32, 32), static () =>
        """<svg xmlns="http://www.w3.org/2000/svg" width="32" height="32"><rect y="1" width="32" height="30" fill="#fff"/></svg>""");

    private protected Ribbon() { }

    /// <summary>Stretched from its left side at the first point to its right side at the last; null for a plain band.</summary>
    public Sprite? Sprite { get; set; }

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;

    /// <summary>Sets both widths.</summary>
    public float Width { set => StartWidth = EndWidth = value; }

    public Gradient Colors { get; set; } = Color.White;

    private protected void DrawThrough(ReadOnlySpan<Vector2> points, in Matrix3x2 toScreen, in DrawContext context)
    {
        float length = 0;
        for (int i = 1; i < points.Length; i++)
            length += Vector2.Distance(points[i - 1], points[i]);
        if (length <= 0)
            return;

        float covered = 0;
        var last = CrossSection(points[0], Across(points, 0), 0, toScreen, context.Tint);
        for (int i = 1; i < points.Length; i++)
        {
            covered += Vector2.Distance(points[i - 1], points[i]);
            var next = CrossSection(points[i], Across(points, i), covered / length, toScreen, context.Tint);
            context.Painter.DrawQuad(Sprite ?? s_plain, last.Left, next.Left, next.Right, last.Right);
            last = next;
        }
    }

    /// <summary>Halves the bend at a point, and is longer the sharper that is, so that the band keeps its width.</summary>
    private static Vector2 Across(ReadOnlySpan<Vector2> points, int index)
    {
        Vector2 before = (points[index] - points[Math.Max(index - 1, 0)]).Normalized();
        Vector2 after = (points[Math.Min(index + 1, points.Length - 1)] - points[index]).Normalized();
        Vector2 along = (before + after).Normalized();
        if (along == Vector2.Zero)
            along = before;
        float cosine = MathF.Max(Vector2.Dot(along, before), Vector2.Dot(along, after));
        return new Vector2(-along.Y, along.X) / MathF.Max(cosine, 1 / LongestMitre);
    }

    private (Corner Left, Corner Right) CrossSection(Vector2 point, Vector2 across, float share, in Matrix3x2 toScreen, Color tint)
    {
        Vector2 reach = across * float.Lerp(StartWidth, EndWidth, share) / 2;
        Vector2 size = (Sprite ?? s_plain).Size;
        // The plain band is read down its middle, where its ends cannot blur.
        float x = size.X * (Sprite is null ? 0.5f : share);
        Color color = tint * Colors.At(share);
        return (new Corner(Vector2.Transform(point + reach, toScreen), new Vector2(x, 0), color),
            new Corner(Vector2.Transform(point - reach, toScreen), new Vector2(x, size.Y), color));
    }
}
