/*
 * Feeds a Ledger made-up sightings of pass pages and results, and checks how many promised rewards
 * it counts as lost or paid twice. A story in s_stories is a run of calls on a fresh ledger; the
 * first theory finds it by name, closes the ledger and compares both counts, so a name must read
 * the same in the dictionary and in its InlineData row. Times are offsets from s_now, which lets a
 * story play a device's clock that ran ahead. The second theory checks what the ledger reports as
 * unchecked when a page, an offer or a result did not come.
 */
using Tavik.Workbench.Monkey;

namespace Tavik.Tests.Workbench;

public sealed class LedgerTests
{
    private const string Season = "Season: Neon Nights";
    /// <summary>
    /// Fixed, because the dates in the season titles are reckoned from it: 20 days on is
    /// 2026-03-21, the end that Ahead names.
    /// </summary>
    private static readonly DateTimeOffset s_now = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

    private static readonly Reward[] s_two = [new("item80002", 500), new("item80003", 20)];
    /// <summary>
    /// Three rewards of three different items, so a count of 2 or 3 tells how many of them went
    /// wrong.
    /// </summary>
    private static readonly Reward[] s_tower = [new("item80003", 400), new("item80008", 1000), new("item80002", 5000)];

    private static readonly Dictionary<string, Action<Ledger>> s_stories = new()
    {
        ["paid through the page and the result"] = ledger =>
        {
            // Of the three offers, the first is collected on the page itself, which leaves two for
            // the result; it lists and pays both, so nothing is lost.
            ledger.PassPageShown(Season, s_now, [0, 1, 2], s_now);
            ledger.CollectedOnPage(Season, 0);
            Collect(ledger, Season, isPass: true, s_two, Gains(("item80002", 500), ("item80003", 20)));
            ledger.Settled();
        },
        ["the next season shows without a result"] = ledger =>
        {
            // Three offers are open when another season's page takes over with no result between
            // them: 3 lost.
            ledger.PassPageShown(Season, s_now, [0, 1, 2], s_now);
            ledger.PassPageShown("Season: Cold Snap", s_now, [], s_now);
        },
        ["the result lists less than the page offered"] = ledger =>
        {
            // Three offered, one listed and paid: the two that the result leaves out are lost.
            ledger.PassPageShown(Season, s_now, [0, 1, 2], s_now);
            Collect(ledger, Season, isPass: true, [new("item80002", 500)], Gains(("item80002", 500)));
        },
        ["the result of the season that the page showed under another title"] = ledger =>
        {
            // The page names the season by its end and the result by its title, yet the two
            // payments must answer the two offers.
            ledger.PassPageShown("the pass season ending 2026-04-20", s_now, [0, 1], s_now);
            Collect(ledger, Season, isPass: true, s_two, Gains(("item80002", 500), ("item80003", 20)));
        },
        ["two seasons of one title, a year apart by the device's clock, each paid once"] = ledger =>
        {
            ledger.PassPageShown("the pass season ending 2027-04-19", s_now, [0], s_now);
            // Both results bear one title. PassResultName is asked after the season's page was
            // shown, so that the ledger can tell the seasons apart and does not take the second
            // payment for a repeat of the first.
            Collect(ledger, ledger.PassResultName(Season), isPass: true, s_two, Gains(("item80002", 500), ("item80003", 20)));
            ledger.PassPageShown("the pass season ending 2026-05-18", s_now, [0], s_now.AddDays(10));
            Collect(ledger, ledger.PassResultName(Season), isPass: true, s_two, Gains(("item80002", 500), ("item80003", 20)), minutes: 60 * 24 * 30);
        },
        ["the result pays only its first reward"] = ledger =>
            Collect(ledger, "Tower", isPass: false, s_tower, Gains(("item80003", 400), ("item80008", 0), ("item80002", 0))),
        ["the result pays one of two rewards of one item"] = ledger =>
            Collect(ledger, Season, isPass: true, [new("item80002", 500), new("item80002", 300)], Gains(("item80002", 500))),
        ["the result pays less than a reward's count"] = ledger =>
            Collect(ledger, Season, isPass: true, s_two, Gains(("item80002", 500), ("item80003", 19))),
        ["the result pays its rewards among others"] = ledger =>
            Collect(ledger, Season, isPass: true, s_two, Gains(("item80002", 900), ("item80003", 20))),
        ["a kill before the payment, and the result again"] = ledger =>
        {
            // The kill leaves no gain in the save, so the rewards stay owed; the same result a
            // minute later pays them once.
            Collect(ledger, "Tower", isPass: false, s_tower, Gains(), wasKilled: true);
            Collect(ledger, "Tower", isPass: false, s_tower, Gains(("item80003", 400), ("item80008", 1000), ("item80002", 5000)), minutes: 1);
            ledger.Settled();
        },
        ["a kill before the payment, and no result again"] = ledger =>
        {
            Collect(ledger, "Tower", isPass: false, s_tower, Gains(), wasKilled: true);
            ledger.Settled();
        },
        ["a kill amid the payment, and the result again"] = ledger =>
        {
            // The save kept item80003 before the kill, and the second result pays it anew: 1 paid
            // twice. The other two are paid only the second time.
            Collect(ledger, "Tower", isPass: false, s_tower, Gains(("item80003", 400)), wasKilled: true);
            Collect(ledger, "Tower", isPass: false, s_tower, Gains(("item80003", 400), ("item80008", 1000), ("item80002", 5000)), minutes: 1);
        },
        ["a kill amid the payment, and no result again"] = ledger =>
        {
            // One of three rewards reached the save and no result follows, so 2 are lost.
            Collect(ledger, "Tower", isPass: false, s_tower, Gains(("item80003", 400)), wasKilled: true);
            ledger.Settled();
        },
        ["the result again after its payment"] = ledger =>
        {
            Collect(ledger, "Tower", isPass: false, s_tower, Gains(("item80003", 400), ("item80008", 1000), ("item80002", 5000)), wasKilled: true);
            // Showing a paid result again is enough: its three rewards count as paid twice though
            // nothing more is collected.
            ledger.ResultShown("Tower", false, s_tower, s_now.AddMinutes(1));
        },
        ["still owed when the year ends"] = ledger => ledger.PassPageShown(Season, s_now, [4], s_now),
        ["a season that the clock stood before waits and comes back"] = ledger =>
        {
            // The two offers wait while the older season shows. The page then comes back with
            // three, and the result on day 21, a day after the season's end, pays all three.
            GivesWayToAnOlderOne(ledger);
            ledger.PassPageShown(Ahead, s_now.AddDays(20), [0, 1, 2], s_now.AddDays(1));
            Collect(ledger, Season, isPass: true, [.. s_two, new("item80004", 5)], Gains(("item80002", 500), ("item80003", 20), ("item80004", 5)), minutes: 60 * 24 * 21);
        },
        ["a season that the clock stood before comes back after its end with its result"] = ledger =>
        {
            GivesWayToAnOlderOne(ledger);
            // The older season's empty result must not settle the two offers that wait; the later
            // result pays them, though it bears another title than their page.
            Collect(ledger, "Older", isPass: true, [], Gains(), minutes: 60 * 24 * 2);
            Collect(ledger, Season, isPass: true, s_two, Gains(("item80002", 500), ("item80003", 20)), minutes: 60 * 24 * 30);
        },
        ["a season that the clock stood before never comes back"] = GivesWayToAnOlderOne,
        ["a season that a clock a year ahead chose never comes back"] = AYearAheadGivesWay,
        ["a season that a clock a year ahead chose comes back after its end with its result"] = ledger =>
        {
            AYearAheadGivesWay(ledger);
            Collect(ledger, "Older", isPass: true, [], Gains(), minutes: 60 * 24 * 21);
            // Day 401 is one day after the end that the page gave, 400 days on.
            Collect(ledger, Season, isPass: true, s_two, Gains(("item80002", 500), ("item80003", 20)), minutes: 60 * 24 * 401);
        },
    };

    private const string Ahead = "the pass season ending 2026-03-21";

    /// <summary>
    /// The numbers are rewards lost and rewards paid twice, counted by reward and not by amount: 19
    /// gained of 20 is 1 lost, and 500 gained for 500 and 300 of one item is 1 lost too. A gain
    /// above the promise, such as 900 for 500, is no fault.
    /// </summary>
    [Theory]
    [InlineData("paid through the page and the result", 0, 0)]
    [InlineData("the next season shows without a result", 3, 0)]
    [InlineData("the result lists less than the page offered", 2, 0)]
    [InlineData("the result of the season that the page showed under another title", 0, 0)]
    [InlineData("two seasons of one title, a year apart by the device's clock, each paid once", 0, 0)]
    [InlineData("the result pays only its first reward", 2, 0)]
    [InlineData("the result pays one of two rewards of one item", 1, 0)]
    [InlineData("the result pays less than a reward's count", 1, 0)]
    [InlineData("the result pays its rewards among others", 0, 0)]
    [InlineData("a kill before the payment, and the result again", 0, 0)]
    [InlineData("a kill before the payment, and no result again", 3, 0)]
    [InlineData("a kill amid the payment, and the result again", 0, 1)]
    [InlineData("a kill amid the payment, and no result again", 2, 0)]
    [InlineData("the result again after its payment", 0, 3)]
    [InlineData("still owed when the year ends", 1, 0)]
    [InlineData("a season that the clock stood before waits and comes back", 0, 0)]
    [InlineData("a season that the clock stood before comes back after its end with its result", 0, 0)]
    [InlineData("a season that the clock stood before never comes back", 2, 0)]
    [InlineData("a season that a clock a year ahead chose never comes back", 2, 0)]
    [InlineData("a season that a clock a year ahead chose comes back after its end with its result", 0, 0)]
    public void CountsWhatTheScreensPromisedAndTheSaveDidNotGainOrGainedTwice(string story, int lost, int paidTwice)
    {
        var ledger = new Ledger();
        s_stories[story](ledger);
        // Needed before the counts are read: a story that ends with an offer still open has its
        // loss counted only here.
        ledger.Close();

        Assert.Equal((lost, paidTwice), (ledger.Lost, ledger.PaidTwice));
        Assert.Equal(lost + paidTwice > 0, ledger.Faults.Count > 0);
    }

    /// <summary>
    /// A page without an offer leaves the same gap as no page: with a result that makes 1 gap,
    /// while neither page nor result makes 2.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 2)]
    [InlineData(true, false, true, 1)]
    [InlineData(true, true, false, 1)]
    [InlineData(true, true, true, 0)]
    public void AYearThatSawNoPassPageOfferOrResultHasCheckedNothing(bool sawPage, bool wasOffered, bool sawResult, int gaps)
    {
        var ledger = new Ledger();
        if (sawPage)
            ledger.PassPageShown(Season, s_now, wasOffered ? [0] : [], s_now);
        if (sawResult)
            Collect(ledger, Season, isPass: true, wasOffered ? [new("item80002", 500)] : [], Gains(("item80002", 500)));
        ledger.Close();

        Assert.Equal(gaps, ledger.Unchecked.Count);
    }

    /// <summary>A clock behind shows the season before the one that offered two rewards.</summary>
    private static void GivesWayToAnOlderOne(Ledger ledger)
    {
        // Both pages are seen at the same moment; only the ends differ, day 20 for the season with
        // the offers and day 1 for the one that replaces it.
        ledger.PassPageShown(Ahead, s_now.AddDays(20), [0, 1], s_now);
        ledger.PassPageShown("the pass season ending 2026-03-02", s_now.AddDays(1), [], s_now);
    }

    /// <summary>
    /// Here the season with two offers ends 400 days on, and the one that replaces it, without
    /// offers, on day 20.
    /// </summary>
    private static void AYearAheadGivesWay(Ledger ledger)
    {
        ledger.PassPageShown(Ahead, s_now.AddDays(400), [0, 1], s_now);
        ledger.PassPageShown(Season, s_now.AddDays(20), [], s_now);
    }

    /// <summary>
    /// Shows a result and collects it at one moment, the given minutes after s_now. An item that
    /// the gains leave out gained nothing, so an empty Gains() is a payment that never reached the
    /// save.
    /// </summary>
    private static void Collect(Ledger ledger, string result, bool isPass, IReadOnlyList<Reward> rewards,
        Dictionary<string, long> gained, bool wasKilled = false, int minutes = 0)
    {
        ledger.ResultShown(result, isPass, rewards, s_now.AddMinutes(minutes));
        ledger.ResultCollected(result, rewards, gained, wasKilled, s_now.AddMinutes(minutes));
    }

    /// <summary>
    /// ToDictionary throws on a repeated item, so two rewards of one item need one summed gain.
    /// </summary>
    private static Dictionary<string, long> Gains(params (string Item, long Gain)[] gains) => gains.ToDictionary(gain => gain.Item, gain => gain.Gain);
}
