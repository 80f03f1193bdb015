/*
 * Checks the rune page from the guided first upgrades to the random draw, and the states in which
 * no upgrade is offered. The constructor gives a player who can upgrade, and tests override that
 * before opening the menu. Rune levels and the count of upgrades live in Runes, while gold is in
 * Owned; restarts show which of these changes were kept. SetLevels leaves chosen runes below the
 * maximum, which makes the outcome of a random draw predictable.
 */
using Tavik.Tests.Game.Menu;

namespace Tavik.Tests.Journeys;

public sealed class RuneJourneys : MenuTest
{
    private const string Result = "Popup_RuneUpgrade_AnimatorUI";
    private const string Upgrade = "Page_Rune/Button_RuneRandom";
    /// <summary>
    /// Rows 0 to 2 are the fixed upgrades, so a runeTimes of 3 makes the next one random.
    /// </summary>
    private const int FirstRandomRow = 3;

    /// <summary>
    /// xUnit builds a new instance for each test, so these values are set again before its body
    /// runs.
    /// </summary>
    public RuneJourneys() => (Player.userData_Basic.unlockRune, Player.userData_Basic.playLevel, Owned.goldOwnCount) = (true, 3, 5000);

    private static UserData_Rune Runes => Player.userData_Rune;

    [Fact]
    [Trait("Speed", "Slow")]
    public void TheGuideLeadsIntoTheFixedAndRandomUpgradesWhichSurviveARestart()
    {
        // Locked again, against the constructor, so that opening the page starts the guide.
        Player.userData_Basic.unlockRune = false;
        Host.OpenMenu();
        float attack = PlayerGameDataLocal.Instance.attributeBasic.atk;

        Host.OpenRunePage();
        Assert.False(GameHost.CanClick(Scene.Find("Page_Rune/Button_Back")));
        for (int bought = 0; bought < FirstRandomRow; bought++)
        {
            Host.SpinRunes().Click(Result + "/Dimed");
            Assert.False(Hub.IsShown("NewGuidePanel"));
            // The next spin needs the button, which comes back some time after the result is
            // closed.
            Host.StepUntil(() => Hub.IsShown(Upgrade));
        }
        Assert.Equal(["rune1", "rune2", "rune6"], Runes.runeStatus.Where(rune => rune.runeLevel == 1).Select(rune => rune.runeID));
        Assert.Equal(attack + 15, PlayerGameDataLocal.Instance.attributeBasic.atk);

        Host.Click(Upgrade);
        // Killed right after the press, without waiting for the result: the fourth level and its
        // price must already be saved.
        Host.Restart();

        Assert.Equal((4, 4), (Runes.runeTimes, Runes.runeStatus.Sum(rune => rune.runeLevel)));
        Assert.Equal(5000 - Tables.data_RuneUpgrade_Config_List.Take(4).Sum(row => row.costGold), Owned.goldOwnCount);
    }

    [Fact]
    public void TheRouletteLocksThePageAndLandsOnTheOnlyRuneThatCanRise()
    {
        const int Open = 7;
        // A rune at level 10 cannot be drawn, so the draw has to end on index 7.
        SetLevels(index => index == Open ? 1 : 10);
        Host.OpenMenu();
        Host.OpenRunePage().Click(Upgrade);
        List<Rune_Item_Controller> slots = Scene.Find("RuneItemList").GetAllInChildren<Rune_Item_Controller>();

        // Holds the slots in the order they light up, one entry per change: frames showing 4, 4,
        // none, 9 give 4, 9. A slot that lights twice running is entered once.
        List<int> lit = [];
        while (!Hub.IsShown(Result))
        {
            Assert.DoesNotContain(["Page_Rune/Button_Back", "Currency_Gold", Upgrade], path => GameHost.CanClick(Scene.Find(path)));
            int now = slots.FindIndex(slot => slot.IsLit);
            if (now >= 0 && now != lit.LastOrDefault(-1))
                lit.Add(now);
            // Refreshing the page in each frame must neither unlock the buttons nor disturb the
            // spin.
            Host.Run(Hub.Refresh_RunePage);
            Host.Step();
        }

        Assert.Equal(Open, lit[^1]);
        Assert.InRange(lit.Count, 29, 30);
        // The last window starts at 23 and ends at entry 28, so Slice needs the minimum of 29
        // checked above. Any six neighbours must be different slots.
        Assert.All(Enumerable.Range(0, 24), first => Assert.Equal(6, lit.Slice(first, 6).Distinct().Count()));
        Host.StepSeconds(2.5f);
        // The rune rose from level 1 to 2, and its value is a fraction: 0.015 is shown as +1.50%.
        float value = slots[Open].RowAt(2)!.attributeValue1;
        Assert.Equal($"+{(value * 100).ToText("0.00")}%", TextAt(Result + "/RuneAttribute_BG/RuneAttribute1/TextAttribute1"));

        Host.Tap(Key.Escape);
        Host.Tap(Key.Escape);
        Assert.False(Hub.IsShown("Page_Rune"));
    }

    [Fact]
    public void ClosingTheResultAtOnceDoesNotOfferAnUpgradeAboveThePlayersLevel()
    {
        (Player.userData_Basic.playLevel, Runes.runeTimes) = (2, FirstRandomRow - 1);
        // With two upgrades done, the next is the last fixed one; the random one after it needs
        // more than level 2.
        Host.OpenMenu();

        Host.OpenRunePage().SpinRunes().Click(Result + "/Dimed");
        // Leaves time for a late refresh, which could wrongly bring the button back.
        Host.StepSeconds(0.5f);

        Assert.False(Hub.IsShown(Upgrade));
        Assert.True(Hub.IsShown("Page_Rune/RuneUpgradeNeedLevel"));
    }

    [Fact]
    public void WithNoRuneLeftToDrawTheMaximumShows()
    {
        SetLevels(_ => 10);
        Host.OpenMenu();

        Host.OpenRunePage();

        Assert.False(Hub.IsShown(Upgrade));
        Assert.True(Hub.IsShown("Page_Rune/RuneUpgradeLevelMax"));
    }

    [Fact]
    public void AnUpgradeThatCannotBePaidOffersGoldAndCostsNothing()
    {
        Owned.goldOwnCount = 199;
        Host.OpenMenu();

        Host.OpenRunePage().Click(Upgrade);

        Assert.True(Hub.IsShown("Popup_GoldIsNotEnough"));
        Assert.Equal(Palette.Shortfall, Scene.Find(Upgrade + "/Gold/Text_Goldvalue").Get<Text>().Color);
        Host.Restart();
        Assert.Equal((199, 0, 0), (Owned.goldOwnCount, Runes.runeTimes, Runes.runeStatus.Sum(rune => rune.runeLevel)));
    }

    /// <summary>Gives the runes their levels, and makes the next upgrade a random one.</summary>
    private static void SetLevels(Func<int, int> levelOf)
    {
        // The levels alone do not choose the row; this count does. Call before the menu opens, as
        // both tests do.
        Runes.runeTimes = FirstRandomRow;
        Runes.runeStatus = [.. Tables.data_Rune_Config_List
            .Select((rune, index) => new Data_RuneOwned_Status { runeID = rune.runeID, runeLevel = levelOf(index) })];
    }
}
