using System.Globalization;

namespace Tavik.Game.Core;

/// <summary>
/// A figure as the player reckons it from a single-precision value: the value itself when it is whole, else its seven significant
/// digits, which are all that single precision holds. So the dust of a product or a sum never shows as a figure one lower:
/// 100 x (1 + 0.05) is 104.99999 in single precision, and the player reckons 105.
/// </summary>
public static class Reckoned
{
    public static double Of(float figure) =>
        IsWhole(figure) ? figure : double.Parse(figure.ToText("G7"), NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>The whole part of the figure reckoned, for a page or a bar that shows no fraction.</summary>
    public static float Floor(float figure) => (float)Math.Floor(Of(figure));

    public static bool IsWhole(float figure) => float.IsFinite(figure) && MathF.Truncate(figure) == figure;
}
