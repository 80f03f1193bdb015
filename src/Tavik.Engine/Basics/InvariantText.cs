using System.Globalization;

namespace Tavik.Engine;

/// <summary>Numbers as text, the same in every locale.</summary>
public static class InvariantText
{
    public static string ToText(this int value, string? format = null) => value.ToString(format, CultureInfo.InvariantCulture);
    public static string ToText(this long value, string? format = null) => value.ToString(format, CultureInfo.InvariantCulture);
    public static string ToText(this double value, string? format = null) => value.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>Six significant digits by default, which hides the noise of single-precision sums.</summary>
    public static string ToText(this float value, string? format = null) =>
        value.ToString(format ?? (MathF.Abs(value) >= 1e5f ? "0" : "G6"), CultureInfo.InvariantCulture);
}
