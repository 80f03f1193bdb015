namespace Tavik.Engine;

/// <summary>A picture. The engine knows only its measures; a painter turns its SVG into texels.</summary>
public sealed class Sprite(string path, Vector2 size, Func<string> svg)
{
    /// <summary>Sprite units in one world unit.</summary>
    public const float UnitsPerWorldUnit = 100;

    public string Path { get; } = path;
    public Vector2 Size { get; } = size;

    /// <summary>The point that sits on an object's position, in sprite units from the top left.</summary>
    public Vector2 Pivot { get; init; } = size / 2;

    /// <summary>The borders that keep their size when the sprite is stretched.</summary>
    public Insets Slice { get; init; }

    /// <summary>Texels per unit relative to the painter's usual.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>The whole picture as a source rectangle.</summary>
    public Rect Area => new(Vector2.Zero, Size);

    /// <summary>The picture's rectangle around its pivot, y up, in sprite units.</summary>
    public Rect Bounds => new(-Pivot.X, Pivot.Y - Size.Y, Size.X, Size.Y);

    /// <summary>The painter's own note on this sprite, such as its place in an atlas.</summary>
    public object? PainterData { get; set; }

    /// <summary>A self-contained SVG document of this sprite. Safe to call from any thread.</summary>
    public string ToSvg() => svg();

    public override string ToString() => Path;
}
