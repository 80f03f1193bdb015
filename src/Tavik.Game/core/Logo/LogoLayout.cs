namespace Tavik.Game.Core;

public static class LogoLayout
{
    private static readonly string[] s_letters = ["neon_M", "neon_E", "neon_E", "neon_T", "T", "A", "V", "I", "K"];

    // A returning player leaves the loading screen after 1.7 s, and should have seen the whole logo by then.
    public static SceneObject Build() => Box("Logo").With(new LogoCG_Global_Controller { LeadIn = 0.05f }).Containing(
    [
        Picture("Emblem", "Icon/HeroHeadIcon/Tavik", 170).At(14, 190).With(new Sway { Drift = new Vector2(0, 8) }),
        .. s_letters.Select((letter, index) => Picture("LogoName" + (index + 1).ToText(), "Title/" + letter)),
        Box("LogoName10").Containing(Ribbon("Ribbon", "^Logo_Tagline", 820).At(60, 160).Scaled(0.85f)),
    ]);
}
