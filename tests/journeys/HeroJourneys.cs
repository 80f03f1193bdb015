/*
 * Drives the hero and upgrade pages through a hosted game, with saved player state as input and
 * the save, the shown texts or a started run as the result. Tests put gold, items and owned heroes
 * in place before Host.OpenMenu, then click controls by their scene path. xUnit builds a new
 * instance for each case, so the constructor's unlocks and gold are in place before a test sets
 * its own. Where a test restarts the host before it asserts, it checks what was saved and not just
 * what was in memory.
 */
using Tavik.Tests.Game.Menu;

namespace Tavik.Tests.Journeys;

public sealed class HeroJourneys : MenuTest
{
    /// <summary>
    /// An index into Heroes, not an id: index 0 is hero1001, so 1 stands for hero1002 and Cinder's
    /// 2 for hero1003.
    /// </summary>
    private const int Vesper = 1;
    private const int Cinder = 2;
    private const string VesperShard = "item21001";
    private const string Core = "item21100";
    private const string LevelResult = "Popup_HeroLevelup_AnimatorUI";
    /// <summary>
    /// Health is found under both the hero page and the upgrade page, so a panel's name has to
    /// precede it; this one picks the hero page.
    /// </summary>
    private const string ShownHealth = "Page_Character_GroupHero/" + Health;
    private const string Health = "Page_Character_GroupHero_CharacterAttribute/Character_Attribute_HP/Character_Attribute_HP_Value";

    public HeroJourneys()
    {
        Player.userData_Basic.unlockRune = Player.userData_Basic.unlockCharacter = true;
        Owned.goldOwnCount = 5000;
    }

    private static List<Data_Hero_Config> Heroes => Data_GameConfig.Instance.data_Hero_Config_List;
    /// <summary>
    /// Looked up at each use, so after Host.Restart it reads the entry that Player then holds, not
    /// one kept from before.
    /// </summary>
    private static Data_HeroOwn_Status First => Player.userData_Hero.heroOwn[0];

    [Fact]
    [Trait("Speed", "Slow")]
    public void AnUnlockedLevelledAndStarredHeroPlaysTheNextRunAfterARestart()
    {
        // One unlock, one level and one star take 30 of these 33 shards and one of the five cores,
        // which leaves the 3 and 4 asserted below.
        Give(VesperShard, 33);
        Give(Core, 5);
        Host.OpenMenu();

        Host.OpenCharacterPage().ViewHero(Vesper).OpenHeroUpgrades().Click("Button_Unlock");
        Host.ClickWhenReady("Popup_HeroUnlock_AnimatorUI/Button_Close");
        Host.Click("Button_Levelup");
        Host.ClickWhenReady(LevelResult + "/Dimed");
        Host.Click("TapMenu_Starup");
        Host.Click("Button_Starup");
        Host.Restart();
        Host.WaitForMenu();

        Data_HeroOwn_Status hero = Player.userData_Hero.heroOwn[1];
        Assert.Equal(("hero1002", 2, 1), (hero.heroid, hero.heroLevel, hero.heroStarLevel));
        // The gold falls by 1000 for the unlock and 150 for the level. The refusal cases below sit
        // just under these prices, with 999 and 149 gold.
        Assert.Equal((3, 4, 5000 - 1000 - 150), (Price.Held(VesperShard), Price.Held(Core), Owned.goldOwnCount));
        Data_ShopPopupList_Temp offer = Assert.Single(Player.userData_Shop.shopPopupList);
        Assert.Equal((OfferTrigger.HeroUnlocked, HeroElement.Poison), (offer.value1, offer.value2));

        // A look at a locked hero must not leak into the run.
        Host.OpenCharacterPage().ViewHero(Cinder).Tap(Key.Escape);
        Host.ClickWhenReady("Button_Begin");
        Host.StepUntil(() => Scene.Name == DataConst.CONST_SCENE_NAME_Stage);
        Host.Step(2);

        // Cinder was viewed last, so a run that followed the viewed hero would carry another
        // figure than Vesper's.
        Assert.Same(Resources.Get<FigureData>("Figures/Vesper"), StagePlay.Hero.GetInChildren<Figure>().Data);
        // Level 2 is row index 1, as the rows count from level 1, and one star multiplies by 1.1.
        // The tolerance of 1 leaves room for rounding to whole health.
        Assert.Equal(Heroes[Vesper].dataLevelHeroConfigs[1].hp * 1.1f, Run.attributeCurrent.hpMax, tolerance: 1);
        Assert.Contains(Run.skillOwn, skill => skill.skill_ID == Heroes[Vesper].heroSkill1[0].skill_ID);
    }

    /// <summary>
    /// Most rows stand one short of a price: 149 gold, 9 or 19 materials, 999 gold. Both refusals
    /// of a level give the same message, so offersGold is what tells missing gold from missing
    /// cores.
    /// </summary>
    [Theory]
    [InlineData("Button_Levelup", 0, 5000, "^Popup_Message_3", false)]
    [InlineData("Button_Levelup", 99, 149, "^Popup_Message_3", true)]
    [InlineData("Button_Starup", 9, 5000, "^Popup_Message_5", false)]
    [InlineData("Button_Unlock", 19, 0, "^Popup_Message_6", false)]
    [InlineData("Button_Unlock", 20, 999, "^Popup_Message_12", false)]
    public void WhatCannotBePaidIsRefusedAndCostsNothing(string button, int materials, int gold, string message, bool offersGold)
    {
        // All three kinds get the same count, so a button finds that count whichever of them it
        // draws on, and the last assertion can check them together.
        string[] kinds = [Core, "item21000", VesperShard];
        Array.ForEach(kinds, kind => Give(kind, materials));
        Owned.goldOwnCount = gold;
        Host.OpenMenu();
        // The unlock button belongs to a hero that is not owned, hence Vesper; levels and stars
        // are tried on hero 0, which the player has from the start.
        Host.OpenCharacterPage().ViewHero(button == "Button_Unlock" ? Vesper : 0).OpenHeroUpgrades();
        Host.Click(button == "Button_Starup" ? "TapMenu_Starup" : "TapMenu_Levelup");

        Host.Click(button);

        // A button that cannot be paid is grey but still takes the click, and answers it with a
        // message.
        Assert.Same(Resources.Sprite(Face.Grey), Scene.Find(button).Get<Image>().Sprite);
        Assert.Equal(Texts.Get(message), TextAt("Popup_Message_Text"));
        Assert.Equal(offersGold, Hub.IsShown("Popup_GoldIsNotEnough"));
        // The restart comes before the counts are compared, so that a charge which had reached the
        // save would show.
        Host.Restart();
        Assert.Equal((gold, 1, 1, 0), (Owned.goldOwnCount, Player.userData_Hero.heroOwn.Count, First.heroLevel, First.heroStarLevel));
        Assert.All(kinds, kind => Assert.Equal(materials, Price.Held(kind)));
    }

    [Fact]
    public void TheHeroPageSaysItsFiguresAreTotalsAndTheUpgradePageThatItsAreTheBase()
    {
        // Begins in the middle of a name because it is appended to one: after
        // "Page_Character_GroupHero" it gives "Page_Character_GroupHero_CharacterAttribute/...".
        const string Titles = "_CharacterAttribute/Character_Attribute_HP/Text_Title";
        Host.OpenMenu();
        Host.OpenCharacterPage();
        Assert.Equal(Texts.Get("^Attribute_hpMax_Total"), TextAt("Page_Character_GroupHero/Page_Character_GroupHero" + Titles));

        Host.OpenHeroUpgrades();

        Assert.Equal(Texts.Get("^Attribute_hpMax_Base"), TextAt("Page_Character_GroupHero_Upgrade/Page_Character_GroupHero" + Titles));
    }

    /// <summary>
    /// Both panels, and the hero's bar in a run, write the whole part of health and attack as the player reckons them. Vesper at level
    /// 2 with a star has 988 x 1.1 = 1086.8 health, which reads 1086; Tavik at level 9 with three stars has 1320 x 1.3 = 1716 health,
    /// which single precision makes 1715.9999, and at level 21 a base attack of 180 x 1.3 = 234, which it makes 233.99998.
    /// </summary>
    [Theory]
    [InlineData(Vesper, 2, 1, 1086, 155, 125)]
    [InlineData(0, 9, 3, 1716, 201, 171)]
    [InlineData(0, 21, 3, 2535, 264, 234)]
    public void TheHeroPanelsWriteTheWholePartOfHealthAndAttack(int hero, int level, int stars, int health, int attack, int baseAttack)
    {
        string id = Heroes[hero].heroid;
        // Hero 0 already has an entry, so that one is changed. Any other hero needs an entry of
        // its own added.
        if (hero == 0)
            (First.heroLevel, First.heroStarLevel) = (level, stars);
        else
            Player.userData_Hero.heroOwn.Add(new Data_HeroOwn_Status { heroid = id, heroLevel = level, heroStarLevel = stars });
        Local.heroIDSelected = id;
        Host.OpenMenu();
        Host.OpenCharacterPage().ViewHero(hero);
        (string health, string attack) total = Shown("Page_Character_GroupHero/");
        Host.OpenHeroUpgrades();
        (string health, string attack) upgrade = Shown("Page_Character_GroupHero_Upgrade/");
        // One press leaves the upgrade page and one the hero page under it; the begin button is on
        // the menu behind both.
        Host.Tap(Key.Escape);
        Host.Tap(Key.Escape);
        Host.ClickWhenReady("Button_Begin");
        Host.StepUntil(() => Scene.Name == DataConst.CONST_SCENE_NAME_Stage);
        Host.Step(2);

        Assert.Equal((health.ToText(), attack.ToText()), total);
        // Health is the same on both panels, while the total attack is 30 above the base in all
        // three rows, as in 155 against 125.
        Assert.Equal((health.ToText(), baseAttack.ToText()), upgrade);
        Assert.Equal(health.ToText(), StagePlay.Hero.GetInChildren<HealthBar>().Object.Get<Text>("Track/Number").Shown);

        // The attack's path is the health's with both of its "_HP" parts replaced, so the two must
        // go on differing in nothing else.
        static (string, string) Shown(string panel) =>
            (TextAt(panel + Health), TextAt(panel + Health.Replace("_HP", "_ATK", StringComparison.Ordinal)));
    }

    [Fact]
    public void ALockedHeroIsOnlyViewedAndTheKindOfListStays()
    {
        // Ten are enough for a star, since nine are refused above, and no cores are given for a
        // level: the upgrade page opens on the stars.
        Give("item21000", 10);
        Host.OpenMenu();
        Host.OpenCharacterPage().OpenHeroUpgrades();
        Assert.Equal(UpgradeTab.Stars, Hub.UpgradePanel._selectedHeroUpgradeTypeTag);

        Host.ViewHero(Cinder);
        Assert.Equal(UpgradeTab.LockedStars, Hub.UpgradePanel._selectedHeroUpgradeTypeTag);
        // Viewing moves the temporary id alone. The selected id stays with the owned hero, and
        // reopening the page sets the temporary one back to it.
        Assert.Equal(("hero1001", "hero1003"), (Local.heroIDSelected, Local.heroIDSelectedTemp));
        Assert.Equal(Heroes[Cinder].dataLevelHeroConfigs[0].hp.ToText(), TextAt(ShownHealth));

        Host.Tap(Key.Escape);
        Host.Tap(Key.Escape);
        Host.OpenCharacterPage();
        Assert.Equal(("hero1001", "1000"), (Local.heroIDSelectedTemp, TextAt(ShownHealth)));
    }

    [Fact]
    public void TheLastLevelCountsUpShowsItsBonusAndEndsTheLadder()
    {
        (First.heroLevel, Owned.goldOwnCount) = (59, 1_000_000);
        Give(Core, 1000);
        Host.OpenMenu();
        Host.OpenCharacterPage().OpenHeroUpgrades();
        string before = TextAt("Page_Character_GroupHero_Upgrade/" + Health);

        Host.Click("Button_Levelup");
        // At 1.3 seconds the popup still shows the old health, and 1.5 seconds more bring it to
        // the new one. Both waits depend on the popup's timing, so a change to its animation can
        // break them.
        Host.StepSeconds(1.3f);
        Host.Tap(Key.Escape);
        Assert.Equal(before, TextAt(LevelResult + "/HeroAttribute_BG/HeroAttribute1/TextAttribute1"));
        Assert.Equal("Health +150", TextAt(LevelResult + "/HeroAttribute_BG/HeroAttributeAchievement/TextAttributeInfo"));
        Host.StepSeconds(1.5f);
        Assert.Equal(TextAt("Page_Character_GroupHero_Upgrade/" + Health), TextAt(LevelResult + "/HeroAttribute_BG/HeroAttribute1/TextAttribute1"));
        Host.Tap(Key.Escape);

        Assert.Equal(60, First.heroLevel);
        Assert.True(Hub.UpgradePanel._characterTavikForUI.IsActiveInTree);
        Assert.False(Scene.Find("Button_Levelup").Active);
    }

    [Fact]
    public void AHeroOnItsLastLevelRowBelowItsMaximumShowsTheCostButIsRefused()
    {
        // With the level equal to the number of rows there is no row for the next one, and raising
        // the maximum by ten keeps the hero from counting as finished.
        int rows = Heroes[0].dataLevelHeroConfigs.Count;
        Heroes[0].heroMaxLevel = rows + 10;
        (First.heroLevel, Owned.goldOwnCount) = (rows, 1_000_000);
        Give(Core, 1000);
        Host.OpenMenu();
        Host.OpenCharacterPage().OpenHeroUpgrades();
        SceneObject panel = Scene.Find<HeroLevelupCostInfo_Controller>().Object;
        Assert.Equal((true, false), (panel.Find("CostItem_info").Active, panel.Find("Max").Active));

        Host.Click("Button_Levelup");

        Assert.Same(Resources.Sprite(Face.Grey), Scene.Find("Button_Levelup").Get<Image>().Sprite);
        Assert.Equal(Texts.Get("^Popup_Message_3"), TextAt("Popup_Message_Text"));
        // Gold and cores are plentiful, so the refusal comes from the missing row; the message is
        // the one for an unpaid level, but no gold is offered.
        Assert.False(Hub.IsShown("Popup_GoldIsNotEnough"));
        Assert.Equal((rows, 1_000_000, 1000), (First.heroLevel, Owned.goldOwnCount, Price.Held(Core)));
    }

    [Fact]
    public void ASlideThatIsBrokenOffStillEndsInPlace()
    {
        Host.OpenMenu();
        Host.OpenCharacterPage();
        Vector2 rest = Scene.Find("Page_Character/Group_HeroList").Position;

        Host.Click("Page_Character_GroupHero_ButtonLevelup");
        // Pressed without stepping the host in between, so that the slide is interrupted on its
        // way. The list's resting position was read before it began.
        Host.Tap(Key.Escape);
        Host.OpenHeroUpgrades();

        Assert.Equal(rest, Scene.Find("Page_Character/Group_HeroList").Position);
    }

    /// <summary>
    /// Adds a new entry without looking for one of the same item, so a test gives an item once. The
    /// type comes from the item's own configuration.
    /// </summary>
    private static void Give(string itemID, int count) => Player.userData_Item.itemOwn.Add(
        new Data_ItemOwn_Status { itemAssetsID = itemID, itemID = itemID, itemType = Item(itemID).itemType, count = count });
}
