using System.Globalization;

namespace Tavik.Game.DevTools;

/// <summary>Numbers typed into the developer panels, read the same way in every locale.</summary>
internal static class TypedNumber
{
    /// <summary>Hands over the field's number, or says at the field that it holds none.</summary>
    public static bool TakeFloat(this InputField field, Action<float> take) => field.Take(NumberStyles.Float, take);

    /// <inheritdoc cref="TakeFloat"/>
    public static bool TakeInt(this InputField field, Action<int> take) => field.Take(NumberStyles.Integer, take);

    private static bool Take<T>(this InputField field, NumberStyles style, Action<T> take) where T : struct, INumber<T>
    {
        if (T.TryParse(field.Value, style, CultureInfo.InvariantCulture, out T number) && T.IsFinite(number))
        {
            take(number);
            return true;
        }
        FloatingMessage.Show(style == NumberStyles.Integer ? "^Dev_NotWhole" : "^Dev_NotANumber", field.Object, Palette.Red);
        return false;
    }
}
