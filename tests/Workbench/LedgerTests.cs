using Tavik.Workbench.Monkey;

namespace Tavik.Tests.Workbench;

public sealed class LedgerTests
{
    private const string Season = "Season: Neon Nights";
    private static readonly DateTimeOffset s_now = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

    private static readonly Dictionary<string, Action<Ledger>> s_stories = new()
    {
        ["paid through the page and the result"] = ledger =>
        {
            ledger.PassPageShown(Season, [0, 1, 2]);
            ledger.CollectedOnPage(Season, 0);
            ledger.ResultShown(Season, Season, 2, s_now);
            ledger.ResultCollected(Season, 2, gained: true, wasKilled: false, s_now);
            ledger.Settled();
        },
        ["the next season shows without a result"] = ledger =>
        {
            ledger.PassPageShown(Season, [0, 1, 2]);
            ledger.PassPageShown("Season: Cold Snap", []);
        },
        ["the result lists less than the page offered"] = ledger =>
        {
            ledger.PassPageShown(Season, [0, 1, 2]);
            ledger.ResultShown(Season, Season, 1, s_now);
            ledger.ResultCollected(Season, 1, gained: true, wasKilled: false, s_now);
        },
        ["a kill before the payment, and the result again"] = ledger =>
        {
            ledger.ResultShown("Tower", null, 3, s_now);
            ledger.ResultCollected("Tower", 3, gained: false, wasKilled: true, s_now);
            ledger.ResultShown("Tower", null, 3, s_now.AddMinutes(1));
            ledger.ResultCollected("Tower", 3, gained: true, wasKilled: false, s_now.AddMinutes(1));
            ledger.Settled();
        },
        ["a kill before the payment, and no result again"] = ledger =>
        {
            ledger.ResultShown("Tower", null, 3, s_now);
            ledger.ResultCollected("Tower", 3, gained: false, wasKilled: true, s_now);
            ledger.Settled();
        },
        ["the result again after its payment"] = ledger =>
        {
            ledger.ResultShown("Tower", null, 3, s_now);
            ledger.ResultCollected("Tower", 3, gained: true, wasKilled: true, s_now);
            ledger.ResultShown("Tower", null, 3, s_now.AddMinutes(1));
        },
        ["still owed when the year ends"] = ledger => ledger.PassPageShown(Season, [4]),
    };

    [Theory]
    [InlineData("paid through the page and the result", 0, 0)]
    [InlineData("the next season shows without a result", 3, 0)]
    [InlineData("the result lists less than the page offered", 2, 0)]
    [InlineData("a kill before the payment, and the result again", 0, 0)]
    [InlineData("a kill before the payment, and no result again", 3, 0)]
    [InlineData("the result again after its payment", 0, 3)]
    [InlineData("still owed when the year ends", 1, 0)]
    public void CountsWhatTheScreensPromisedAndTheSaveDidNotGainOrGainedTwice(string story, int lost, int paidTwice)
    {
        var ledger = new Ledger();
        s_stories[story](ledger);
        ledger.Close();

        Assert.Equal((lost, paidTwice), (ledger.Lost, ledger.PaidTwice));
        Assert.Equal(lost + paidTwice > 0, ledger.Faults.Count > 0);
    }
}
