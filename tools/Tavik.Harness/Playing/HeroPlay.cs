namespace Tavik.Harness;

/// <summary>Works the character and runes pages through input.</summary>
public static class HeroPlay
{
    private const float SlideSeconds = 0.35f;

    public static GameHost OpenCharacterPage(this GameHost host) => host.ClickAndWait("Page_Main/BottomLeft/Button_Character");
    public static GameHost OpenRunePage(this GameHost host) => host.ClickAndWait("Page_Main/BottomLeft/Button_Rune");

    /// <summary>Taps a hero of the roster, by its place in the hero table.</summary>
    public static GameHost ViewHero(this GameHost host, int index)
    {
        SceneObject cell = Hub.HeroList.Object.Children[index];
        host.ScrollTo(cell);
        host.Click(cell);
        return host;
    }

    /// <summary>Opens the upgrade view for the viewed hero, owned or not.</summary>
    public static GameHost OpenHeroUpgrades(this GameHost host) =>
        host.ClickAndWait(Hub.HeroPanel._selectedHeroConfigTemp is { _isUnlock: true }
            ? "Page_Character_GroupHero_ButtonLevelup"
            : "Page_Character_GroupHero_Button_Unlock");

    /// <summary>Buys the next rune upgrade and steps until its result is up.</summary>
    public static GameHost SpinRunes(this GameHost host)
    {
        host.Click("Button_RuneRandom");
        host.StepUntil(() => Hub.IsShown("Popup_RuneUpgrade_AnimatorUI"));
        return host;
    }

    private static GameHost ClickAndWait(this GameHost host, string path)
    {
        host.ClickWhenReady(path);
        host.StepSeconds(SlideSeconds);
        return host;
    }
}
