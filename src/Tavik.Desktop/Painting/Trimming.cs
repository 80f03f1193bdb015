namespace Tavik.Desktop.Painting;

/// <summary>Cuts shapes down to the part of their sprite that the texture holds; past it lie other sprites.</summary>
public static class Trimming
{
    /// <summary>A triangle gains at most one corner from each side of a rectangle.</summary>
    public const int MostCorners = 8;

    /// <summary>The part of a target (y up) on which a part of its source (y down) falls.</summary>
    public static Rect TargetOf(in Rect part, in Rect source, in Rect target)
    {
        Vector2 stretch = target.Size / source.Size;
        Vector2 before = (part.Min - source.Min) * stretch, after = (source.Max - part.Max) * stretch;
        return Rect.Between(target.Min + new Vector2(before.X, after.Y), target.Max - new Vector2(after.X, before.Y));
    }

    /// <summary>Fills <paramref name="polygon"/> with the part of a triangle whose source is kept, and gives its length.</summary>
    public static int Cut(in Corner a, in Corner b, in Corner c, in Rect kept, Span<Corner> polygon)
    {
        Span<Corner> other = stackalloc Corner[MostCorners];
        int count = Keep([a, b, c], Vector2.UnitX, kept.X, other);
        count = Keep(other[..count], Vector2.UnitY, kept.Y, polygon);
        count = Keep(polygon[..count], -Vector2.UnitX, -kept.Max.X, other);
        return Keep(other[..count], -Vector2.UnitY, -kept.Max.Y, polygon);
    }

    private static int Keep(ReadOnlySpan<Corner> corners, Vector2 inwards, float edge, Span<Corner> kept)
    {
        int count = 0;
        for (int i = 0; i < corners.Length && count + 2 <= kept.Length; i++)
        {
            Corner from = corners[i], to = corners[(i + 1) % corners.Length];
            float fromDepth = Vector2.Dot(from.Source, inwards) - edge, toDepth = Vector2.Dot(to.Source, inwards) - edge;
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth * toDepth < 0)
                kept[count++] = Between(from, to, fromDepth / (fromDepth - toDepth));
        }
        return count;
    }

    private static Corner Between(in Corner from, in Corner to, float t) =>
        new(Vector2.Lerp(from.Screen, to.Screen, t), Vector2.Lerp(from.Source, to.Source, t), Color.Lerp(from.Color, to.Color, t));
}
