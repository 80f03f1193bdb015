using System.Globalization;

namespace Tavik.Engine;

/// <summary>Small per-installation values. Each change is on disk when the call returns.</summary>
public static class Preferences
{
    /// <summary>
    /// The most that the file of preferences holds, as the game writes it and reads it. A few dozen small values and the store's
    /// lists, each kept short, take some tens of kilobytes; an earlier build let the list of payments grow past a megabyte.
    /// </summary>
    public const int MostFileBytes = 4 << 20;

    private static PreferenceFile Store => GameLoop.Current.Preferences;

    public static bool Has(string key) => Store[key] is not null;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Store[key], CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Store[key], CultureInfo.InvariantCulture, out float value) ? value : fallback;

    public static string GetText(string key, string fallback = "") => Store[key] ?? fallback;

    public static void Set(string key, int value) => Store[key] = value.ToText();
    public static void Set(string key, float value) => Store[key] = value.ToText("R");
    public static void Set(string key, string value) => Store[key] = value;
    public static void Remove(string key) => Store[key] = null;
}
