namespace Tavik.Engine.Widgets;

/// <summary>The nine named points of a rectangle.</summary>
public enum Anchor
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}
