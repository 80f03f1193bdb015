/*
 * Names the bar sprites by colour, so that callers such as SliderBar need no path.
 */
namespace Tavik.Game.Theme;

/// <summary>The sprites that fill bars.</summary>
public static class BarFill
{
    public const string Green = "Theme/bar_green";
    public const string Gold = "Theme/bar_gold";
    public const string Blue = "Theme/bar_blue";
    public const string Red = "Theme/bar_red";
}
