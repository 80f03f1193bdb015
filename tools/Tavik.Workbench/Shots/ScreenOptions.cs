/*
 * Turns --size and --language into HostOptions, stopping with an exception if the language is
 * unknown or the given fonts don't cover it.
 */
namespace Tavik.Workbench.Shots;

/// <summary>The options of the commands that show fixtures.</summary>
internal static class ScreenOptions
{
    public const string Usage = "[--size WxH] [--language EN|CN]";

    public static HostOptions Read(CommandLine line, Fonts fonts)
    {
        // Upper-cased before the check, so "cn" is accepted as "CN".
        string language = line.Text("--language")?.ToUpperInvariant() ?? Texts.DefaultLanguage;
        if (language is not ("EN" or "CN"))
            throw line.Refusal($"There is no language '{language}'.");
        if (!fonts.Covers(language))
            throw new StartupException($"This system has no font for {language}.");
        return new HostOptions { ScreenSize = line.Size("--size") ?? Screen.ReferenceSize, Language = language, Fonts = fonts };
    }
}
