using Tavik.Game.Data;

namespace Tavik.Desktop.Startup;

/// <summary>The language of the machine's user, which the game speaks until the player chooses one: Chinese for a Chinese locale, else English.</summary>
public static class SystemLanguage
{
    // In the order in which they override each other on Unix; the desktop's own list is for a machine that sets none.
    private static readonly string[] s_variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Of(Func<string, string?> environment, Func<IReadOnlyList<string>> desktopLocales)
    {
        string? locale = Array.ConvertAll(s_variables, name => environment(name)).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        if (locale is null)
            return Speaking(desktopLocales().FirstOrDefault());
        // As the system's message catalogues read it: the list of languages comes first, in its order of preference, and skips
        // those that have no texts here; in the C locale, whose output must not depend on it, it counts for nothing.
        if (!IsPlain(locale) && environment("LANGUAGE") is { Length: > 0 } preferred)
            return Speaking(preferred.Split(':').FirstOrDefault(language => IsChinese(language) || IsEnglish(language)));
        return Speaking(locale);
    }

    private static string Speaking(string? locale) => IsChinese(locale) ? DataConst.CONST_LanguageName_CN : Texts.DefaultLanguage;

    // Such as "zh_CN.UTF-8", "zh-Hans" or "zh".
    private static bool IsChinese(string? locale) => LanguageOf(locale) == "zh";

    // "C" in the list of languages asks for the texts as they are written, which are English.
    private static bool IsEnglish(string locale) => LanguageOf(locale) == "en" || IsPlain(locale);

    private static bool IsPlain(string locale) => locale is "C" or "POSIX";

    private static string LanguageOf(string? locale) => locale?.Split('_', '-', '.', '@')[0].ToLowerInvariant() ?? "";
}
