using System.Globalization;

namespace Tavik.Game.Core;

/// <summary>
/// How a health bar writes its hit points: plain decimals, whole numbers without a point, and no more than the seven significant
/// digits that a single-precision value holds, so that the dust of its sums never shows (100 x 1.07 reads 107).
/// </summary>
public static class HealthText
{
    public static string Of(float health)
    {
        string text = health.ToText("G7");
        // Seven digits write very large and very small values with an exponent, which a bar spells out.
        return text.Contains('E', StringComparison.Ordinal)
            && decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out decimal plain)
            ? plain.ToString(CultureInfo.InvariantCulture) : text;
    }
}
