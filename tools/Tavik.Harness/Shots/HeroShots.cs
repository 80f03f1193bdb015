/*
 * Puts the character page and the rune page into chosen states by writing the player's data first
 * and opening the menu afterwards. Open sets the first owned hero's level and stars, and OpenRunes
 * sets the rune levels; both return the host so that calls can be chained. Vesper and LastRow
 * write their own data, in the same order. Film presses a button and takes a picture partway
 * through what follows. Many shots end without a snap and simply leave their last view standing.
 */
namespace Tavik.Harness.Shots;

/// <summary>The character page's hero and upgrade views, the runes page, and their results.</summary>
public static class HeroShots
{
    [Shot("heroes-page")]
    public static void Page(GameHost host) => Open(host, level: 24, stars: 2);

    [Shot("heroes-locked")]
    public static void Locked(GameHost host)
    {
        Open(host).ViewHero(2).Snap();
        host.OpenHeroUpgrades().Click("Button_Unlock");
        host.StepSeconds(0.5f);
    }

    [Shot("heroes-upgrades")]
    public static void Upgrades(GameHost host)
    {
        Open(host, level: 24, stars: 2).OpenHeroUpgrades().Snap();
        host.Click("TapMenu_Starup");
    }

    /// <summary>Vesper at level 2 with a star: 1086.8 health at base, written as its whole part.</summary>
    [Shot("heroes-vesper")]
    public static void Vesper(GameHost host)
    {
        host.PrepareLatePlayer();
        // Takes the ID from the second table row, the same index that ViewHero(1) opens below, so
        // the hero added is the hero viewed.
        string vesper = Data_GameConfig.Instance.data_Hero_Config_List[1].heroid;
        Player.userData_Hero.heroOwn.Add(new Data_HeroOwn_Status { heroid = vesper, heroLevel = 2, heroStarLevel = 1 });
        host.OpenMenu();
        host.OpenCharacterPage().ViewHero(1).Snap();
        host.OpenHeroUpgrades();
    }

    [Shot("heroes-maximum")]
    public static void Maximum(GameHost host) => Open(host, level: 60, stars: 5).OpenHeroUpgrades();

    // The tables hold fewer level rows than the hero's maximum: the last row shows its cost, and a press is refused.
    [Shot("heroes-last-row")]
    public static void LastRow(GameHost host)
    {
        host.PrepareLatePlayer();
        Data_Hero_Config first = Data_GameConfig.Instance.data_Hero_Config_List[0];
        // Raises the maximum above the table, so a hero on the last row still counts as short of
        // it: with 60 rows the maximum becomes 70 and the hero stands at 60.
        first.heroMaxLevel = first.dataLevelHeroConfigs.Count + 10;
        Player.userData_Hero.heroOwn[0].heroLevel = first.dataLevelHeroConfigs.Count;
        host.OpenMenu();
        host.OpenCharacterPage().OpenHeroUpgrades().Click("Button_Levelup");
        host.StepSeconds(0.3f);
    }

    [Shot("heroes-level-up")]
    public static void LevelUp(GameHost host) => Film(Open(host, level: 9).OpenHeroUpgrades(), "Button_Levelup");

    [Shot("heroes-star-up")]
    public static void StarUp(GameHost host)
    {
        Open(host, stars: 1).OpenHeroUpgrades().Click("TapMenu_Starup");
        Film(host, "Button_Starup");
    }

    [Shot("heroes-unlock")]
    public static void Unlock(GameHost host) => Film(Open(host).ViewHero(1).OpenHeroUpgrades(), "Button_Unlock");

    [Shot("runes-page")]
    public static void Runes(GameHost host)
    {
        // The twelve levels add up to 15, which OpenRunes also stores as the number of rune draws.
        OpenRunes(host, 3, 2, 0, 1, 0, 4, 1, 0, 2, 1, 0, 1).Click("Rune_Item4");
        host.Snap();
        host.Click("Button_RuneRandom");
        // Catches the draw while it is under way; the five seconds after the picture let it
        // finish.
        host.StepSeconds(1.75f);
        host.Snap();
        host.StepSeconds(5);
    }

    [Shot("runes-need-level")]
    public static void RunesNeedLevel(GameHost host) => OpenRunes(host, [.. Enumerable.Repeat(9, 12)]);

    [Shot("runes-maximum")]
    public static void RunesMaximum(GameHost host) => OpenRunes(host, [.. Enumerable.Repeat(10, 12)]);

    private static GameHost Open(GameHost host, int level = 1, int stars = 0)
    {
        host.PrepareLatePlayer();
        // The late player must be prepared first, since index 0 needs an owned hero.
        Data_HeroOwn_Status hero = Player.userData_Hero.heroOwn[0];
        (hero.heroLevel, hero.heroStarLevel) = (level, stars);
        host.OpenMenu();
        return host.OpenCharacterPage();
    }

    private static GameHost OpenRunes(GameHost host, params int[] levels)
    {
        host.PrepareLatePlayer();
        // Keeps the draw count equal to the sum of the levels: twelve runes at level 9 make 108.
        Player.userData_Rune.runeTimes = levels.Sum();
        // Zip stops at the shorter list, so table runes beyond the given levels get no status,
        // while surplus levels are dropped here but still counted in runeTimes.
        Player.userData_Rune.runeStatus = [.. Data_GameConfig.Instance.data_Rune_Config_List
            .Zip(levels, (rune, level) => new Data_RuneOwned_Status { runeID = rune.runeID, runeLevel = level })];
        host.OpenMenu();
        return host.OpenRunePage();
    }

    private static void Film(GameHost host, string button)
    {
        host.Click(button);
        host.StepSeconds(1.25f);
        host.Snap();
        host.StepSeconds(2.5f);
    }
}
