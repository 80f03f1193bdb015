using System.Globalization;

namespace Tavik.Game.Sdk;

/// <summary>Reads and writes the SDK's composite preferences. One that cannot be read counts as absent.</summary>
internal static class StoredValue
{
    public static DateTime? GetTime(string key) =>
        long.TryParse(Preferences.GetText(key), CultureInfo.InvariantCulture, out long ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : null;

    public static void SetTime(string key, DateTime time) => Preferences.Set(key, time.Ticks.ToString(CultureInfo.InvariantCulture));

    public static JsonTemplate<T> GetList<T>(string key) where T : class =>
        new() { values = [.. QKJson.ReadOrNull<JsonTemplate<T>>(Preferences.GetText(key))?.values?.OfType<T>() ?? []] };
}
