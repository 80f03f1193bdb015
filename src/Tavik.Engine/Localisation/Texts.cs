using System.Globalization;

namespace Tavik.Engine;

/// <summary>Translates keys into the player's language.</summary>
public static class Texts
{
    public const string DefaultLanguage = "EN";
    public const string LanguagePreference = "game_language";

    private const char KeyMark = '^';

    private static readonly PerGame<HashSet<string>> s_reported = new(() => []);

    /// <summary>
    /// The language's code. A chosen one lasts over restarts; until there is one, the machine's own is taken. One that cannot be
    /// shown reads as the default.
    /// </summary>
    public static string Language
    {
        get => Preferences.GetText(LanguagePreference) is var chosen && CanShow(chosen) ? chosen
            : GameLoop.Current.Options.SystemLanguage is var system && CanShow(system) ? system
            : DefaultLanguage;
        set
        {
            Preferences.Set(LanguagePreference, value);
            foreach (ILanguageListener listener in Scene.FindAll<ILanguageListener>())
                Log.Guard(listener, static each => each.OnLanguageChanged());
        }
    }

    /// <summary>Whether the language has texts, and this machine a font for them.</summary>
    public static bool CanShow(string language) =>
        Resources.Catalogue.Has<TextTable>(language) && GameLoop.Current.Options.Fonts.Covers(language);

    public static bool Has(string key) => Look(key) is not null;

    /// <summary>The text for a key. An unknown key gives itself, and is a fault if it has the key mark.</summary>
    public static string Get(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        string? text = Look(key);
        if (text is null && key[0] == KeyMark && s_reported.Value.Add(key))
            Log.Fault($"There is no text '{key}' in '{Language}'.");
        return text ?? key;
    }

    /// <summary>The text for a key with its parameters {0}, {1}... filled in.</summary>
    public static string Get(string? key, params ReadOnlySpan<object?> parameters) =>
        parameters.IsEmpty ? Get(key) : string.Format(CultureInfo.InvariantCulture, Get(key), parameters);

    private static string? Look(string key) => Resources.Find<TextTable>(Language)?.Entries.GetValueOrDefault(key);
}
