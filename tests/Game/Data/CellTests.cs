/*
 * Pins down how table cells and packed list strings are read, including input that is empty,
 * malformed or incomplete. A single cell never fails: it gives text, integer, number and flag at
 * once, with zero or false where nothing fits. The list readers in JsonManager are stricter: they
 * pass over empty entries, but an entry with a missing or unparsable field throws. The last test
 * checks the dates of weekly battle windows against a host with a fixed clock.
 */
namespace Tavik.Tests.Game.Data;

public class CellTests
{
    /// <summary>
    /// A missing cell and a JSON null both read as the text "null" with a false flag. Numbers in
    /// quotes count as numbers: " 1.25e1" gives 12.5, cut to 12 as an integer, just as -2.9 gives
    /// -2. A comma is no decimal point, so "1,5" gives 0. The flag is false for missing, empty and
    /// "FALSE" cells, yet true for the number 0 and for other text.
    /// </summary>
    [Theory]
    [InlineData(null, "null", 0, 0f, false)]
    [InlineData("null", "null", 0, 0f, false)]
    [InlineData("\"\"", "", 0, 0f, false)]
    [InlineData("0", "0", 0, 0f, true)]
    [InlineData("-2.90", "-2.9", -2, -2.9f, true)]
    [InlineData("\" 1.25e1\"", " 1.25e1", 12, 12.5f, true)]
    [InlineData("\"1,5\"", "1,5", 0, 0f, true)]
    [InlineData("true", "true", 0, 0f, true)]
    [InlineData("\"FALSE\"", "FALSE", 0, 0f, false)]
    [InlineData("\"a\\n\\\"b\\\" 塔\"", "a\\n\\\"b\\\" 塔", 0, 0f, true)]
    public void ACellReadsAsAnyKindWithoutFailing(string? json, string text, int integer, float number, bool flag)
    {
        // The null case parses an object without the field, which tests an absent cell apart from
        // one that holds null.
        TableNode cell = TableNode.Parse(json is null ? "{}" : $$"""{ "cell": {{json}} }""")["cell"];
        Assert.Equal((text, integer, number, flag), (cell.Text, cell.Int, cell.Float, cell.Flag));
    }

    [Fact]
    public void ListCellsSkipEmptyEntriesAndKeepTheirFieldOrder()
    {
        Assert.Equal([(1, 1), (1.2f, 2)], JsonManager.Get_StageDiffRatio("|1#1||1.2#2|").Select(r => (r.stageRatioHp, r.stageRatioAtk)));
        // Only the entry with exactly two fields is kept: item1 has three and item3 has one, and
        // both are passed over without an error.
        Assert.Equal([("item2", 3)], JsonManager.Get_RewardListLoop("item1#1#5|item2#3|item3").Select(r => (r.itemID, r.count)));
        Assert.Equal([(3, "gold", 500)], JsonManager.Get_RewardListOneOff("3#gold#500").Select(r => (r.stageCount, r.itemID, r.count)));
        // The separator at the end adds no third value.
        Assert.Equal([-1, -1], JsonManager.Get_IntValue("-1#-1#", '#'));
        // Three tasks form one entry, and the comma after them adds no second.
        Assert.Equal("c", Assert.Single(JsonManager.Get_DailyTaskListLoop("0#a|0#b|0#c,")).dailyTask3.taskID);

        // The number before the first bar is the chapter; the five rewards follow in order, so
        // index 4 is e with a count of 5.
        Data_ActivityChapterReward_Temp track = Assert.Single(JsonManager.Get_ActivityChapterRewardsList("2|a#1|b#2|c#3|d#4|e#5,"));
        Assert.Equal((2, "e", 5), (track.chapterID, track.rewardList[4].itemID, track.rewardList[4].count));
    }

    [Fact]
    public void AnEntryWithAMissingOrUnparsableFieldIsAnError()
    {
        Assert.Throws<FormatException>(() => JsonManager.Get_StageDiffRatio("1"));
        // The trailing # makes a second field that is empty, so this entry is parsed and fails,
        // unlike a bare "item3", which is skipped.
        Assert.Throws<FormatException>(() => JsonManager.Get_RewardListLoop("item1#"));
        Assert.Throws<FormatException>(() => JsonManager.Get_RewardListLoop("item1#1.5"));
        // Two tasks where three are needed, and below it four rewards where five are needed: a
        // short group is refused rather than padded.
        Assert.Throws<FormatException>(() => JsonManager.Get_DailyTaskListLoop("0#a|0#b"));
        Assert.Throws<FormatException>(() => JsonManager.Get_ActivityChapterRewardsList("2|a#1|b#2|c#3|d#4"));
    }

    /// <summary>
    /// On Sunday the 8th a window of seven days from Monday the 2nd is still open, and one of three
    /// days from Friday the 6th is too. On Monday the 2nd that Friday window lies ahead, but is
    /// already this week's. On Wednesday the 4th the one-day window of Tuesday the 3rd has closed,
    /// so the next opens on the 10th.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 7, 2)]
    [InlineData(8, 1, 7, 2)]
    [InlineData(8, 5, 3, 6)]
    [InlineData(2, 5, 3, 6)]
    [InlineData(4, 2, 1, 10)]
    public void AWeeklyWindowIsThisWeeksUntilItHasClosed(int today, int weekday, int days, int opens)
    {
        // The second of this month is a Monday.
        static DateTimeOffset March(int day) => new(2026, 3, day, 0, 0, 0, TimeSpan.Zero);
        // The clock stands at 23:54, so the day counts until its end and a window closing at the
        // next midnight is still open.
        using var host = new GameHost(new HostOptions { Now = March(today).AddHours(23.9) });
        Assert.Equal(
            [March(opens).ToUnixTimeSeconds(), March(opens + days).ToUnixTimeSeconds()],
            JsonManager.Get_DailyBattle_StartTimeAndEndTime(weekday, days));
    }
}
