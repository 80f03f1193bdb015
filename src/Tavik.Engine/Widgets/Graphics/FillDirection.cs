namespace Tavik.Engine.Widgets;

/// <summary>The way a partly filled image grows.</summary>
public enum FillDirection
{
    Rightwards,
    Clockwise,
}
