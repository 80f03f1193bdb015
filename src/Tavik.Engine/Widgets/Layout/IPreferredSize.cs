namespace Tavik.Engine.Widgets;

/// <summary>Content that a fitting widget can take its size from.</summary>
internal interface IPreferredSize
{
    Vector2 PreferredSize(float availableWidth);
}
