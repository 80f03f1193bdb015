/*
 * Checks what PatrolIncome.For pays for a stretch of time, by fixing the rates of each patrol row
 * and comparing the whole result as one text of item and count pairs.
 */
namespace Tavik.Tests.Game.LiveOps;

public sealed class PatrolIncomeTests : ActivityTest
{
    /// <summary>
    /// At 100 gold an hour, 60 seconds give 1.67, cut to 1, while 59 give nothing. Thirty hours
    /// count as 24: 2400 gold, and 0.5 an hour makes 12 but stops at its cap of 5. A least count of
    /// 1 lifts the zero exp rate to one item. Chapter 99 yields nothing at all, even with a least
    /// count.
    /// </summary>
    [Theory]
    [InlineData(3, 59, 0, "")]
    [InlineData(3, 60, 0, "item80002:1")]
    [InlineData(3, 3600, 0, "item80002:100 item90132:1")]
    [InlineData(2, 3600, 0, "item80002:100 item90131:1")]
    [InlineData(3, 30 * 3600, 0, "item80002:2400 item16003:5 item90132:24")]
    [InlineData(3, 8 * 3600, 1, "item80002:800 item80004:1 item16003:4 item90132:8")]
    [InlineData(99, 3600, 1, "")]
    public void APatrolFindsItsRatesUpToTheCaps(int wonChapters, int seconds, int leastCount, string expected)
    {
        Host.Prepare();
        Player.userData_Stage.highestWinChapter = wonChapters;
        // Every row gets the same rates, so the cases differ by chapter only in which items are
        // found. The last maximum of 0 means no cap: 24 hours at 1 an hour give 24.
        foreach (Data_Patrol_Config row in Data_GameConfig.Instance.data_PatrolConfigs)
            (row.gold, row.exp, row.itemCount_1, row.itemCountMax_1, row.itemCount_2, row.itemCountMax_2) = (100, 0, 0.5f, 5, 1, 0);

        Assert.Equal(expected, string.Join(' ', PatrolIncome.For(seconds, leastCount).Select(item => $"{item.itemID}:{item.count.ToText()}")));
    }
}
