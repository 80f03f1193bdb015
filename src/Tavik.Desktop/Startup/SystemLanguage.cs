using Tavik.Game.Data;

namespace Tavik.Desktop.Startup;

/// <summary>The language of the machine's user, which the game speaks until the player chooses one: Chinese for a Chinese locale, else English.</summary>
public static class SystemLanguage
{
    // In the order in which they override each other on Unix; the desktop's own list is for a machine that sets none.
    private static readonly string[] s_variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Of(Func<string, string?> environment, Func<IReadOnlyList<string>> desktopLocales)
    {
        string? locale = Array.ConvertAll(s_variables, name => environment(name)).FirstOrDefault(value => !string.IsNullOrEmpty(value))
            ?? desktopLocales().FirstOrDefault();
        return IsChinese(locale) ? DataConst.CONST_LanguageName_CN : Texts.DefaultLanguage;
    }

    // Such as "zh_CN.UTF-8", "zh-Hans" or "zh".
    private static bool IsChinese(string? locale) =>
        locale is not null && locale.Split('_', '-', '.', '@')[0].Equals("zh", StringComparison.OrdinalIgnoreCase);
}
