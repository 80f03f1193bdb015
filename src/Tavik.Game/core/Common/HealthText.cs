using System.Globalization;
using System.Numerics;

namespace Tavik.Game.Core;

/// <summary>
/// How a health bar writes its hit points: plain decimals and never an exponent. A whole number is written as the float holds it,
/// every digit of it (12345678 reads 12345678); a fraction to no more than the seven significant digits that a single-precision value
/// holds, so that the dust of its sums never shows (100 x 1.07 reads 107).
/// </summary>
public static class HealthText
{
    public static string Of(float health)
    {
        if (Reckoned.IsWhole(health))
            return new BigInteger(health).ToString(CultureInfo.InvariantCulture);
        string text = health.ToText("G7");
        // Seven digits write a small fraction with an exponent, which a bar spells out; one below the smallest decimal reads as none.
        return text.Contains('E', StringComparison.Ordinal)
            ? decimal.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture).ToString("0.############################", CultureInfo.InvariantCulture)
            : text;
    }
}
