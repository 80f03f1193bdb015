/*
 * Checks what the BI calls write to the journal and add to the player's data. Every test case gets
 * a newly started host, then sets up state, moves the host's clock, makes its calls and reads the
 * reports back by name. The calls share static player data, so the order of steps within a test
 * matters.
 */
using Tavik.Services.Journal;
using static Tavik.Game.Online.Common_BI_Controller;

namespace Tavik.Tests.Game.Online;

public sealed class AnalyticsTests : IDisposable
{
    private readonly GameHost _host = OnlineGame.Start();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(299, 299)]
    [InlineData(0, 300)]
    [InlineData(5, 300, 5)]
    [InlineData(6, 1, 5)]
    public void PlayTimeCountsShortGapsOnly(int total, params int[] gaps)
    {
        // The first gap is measured from here. Each call adds the time since the call before it,
        // but a gap of 300 s adds nothing: 300 then 5 gives 5, because the dropped gap still moves
        // the starting point.
        Reset_LastTime_BI_Submit();
        foreach (int gap in gaps)
        {
            _host.AdvanceClock(TimeSpan.FromSeconds(gap));
            BI_SystemInfo(ReportedSystem.Shop, ReportedAction.Shown);
        }
        Assert.Equal(total, PlayerGameData.Instance.userData_Basic.gameDurationTime);
    }

    [Fact]
    public void FirstTimeMarksAreReportedOnce()
    {
        PlayerGameDataTemp.Instance.stageSequence.Add(new Data_StageSequence_Temp { chapterID = 1 });
        Reset_LastTime_BI_Submit();
        foreach ((string stage, int progress) in new[] { ("A", 1), ("B", 1), ("B", 2), ("B", 1), ("B", 2), ("C", 2) })
        {
            _host.AdvanceClock(TimeSpan.FromSeconds(10));
            BI_PlayStageInfo(stage, progress, 0, 0, 0);
        }

        // Play time is 10 to 60 s at the six reports. It stands second for progress 1 (10, 20) and
        // first for progress 2 (30, 60); a stage and progress reported before get 0 there.
        IEnumerable<string> marks = _host.Reports("#PlayStageInfo").Select(report =>
            string.Join(' ', report.Data.Where(cell => cell.Key.StartsWith("#p_first_", StringComparison.Ordinal)).Select(cell => cell.Value)));
        Assert.Equal(["10 10", "10 20", "30 20 10", "10 0", "0 0 0", "60 50 0"], marks);
    }

    [Fact]
    public void AStageReportKeepsItsOrderAndTypes()
    {
        PlayerGameDataLocal.Instance.heroIDSelected = PlayerGameData.Instance.userData_Hero.heroOwn[0].heroid;
        PlayerGameDataTemp.Instance.stageHurtTimes = 4;
        BI_PlayStageInfo("S1", StageProgress.GaveUp, 12f, 3, 99.9f);

        JournalEntry report = Assert.Single(_host.Reports("#PlayStageInfo"));
        // Raw text keeps the quotes, so a text "3" and a number 3 differ here. The 99.9 is cut to
        // 99, not rounded.
        Assert.Equal(
            ["\"S1\"", "\"4\"", "12.0", "\"3\"", "99", "4", "0"],
            report.Data.Values.Take(7).Select(value => value.GetRawText()));
        Assert.Equal(["#p_playerLevel", "#p_HeroID", "#p_heroLevel", "#p_heroStar", "#p_euiqID1"], report.Data.Keys.Skip(8).Take(5));
        Assert.Empty(_host.Reports("userUpdate"));
    }

    [Fact]
    public void ChargesAndVideosAreCreditedToThePlayer()
    {
        PlayerGameData player = PlayerGameData.Instance;
        BI_OnCharge("1", "Pack", 4.99f, "USD", "Store", 2);
        BI_OnCharge("2", "Pack", 0.99f, "USD", "Store", 1);
        BI_AD_RewardCallback("reward_shop_AD_gem");
        BI_Get_Item("Test", DataConst.CONST_ITEM_Gem, 1, 1);

        // 4.99f lies just under 4.99 and is cut to 498 cents, while 0.99f lies just over 0.99 and
        // gives 99. The last argument, 2, does not multiply the cents.
        Assert.Equal([498, 99], _host.Reports("charge").Select(charge => charge.Data["cents"].GetInt64()));
        Assert.Equal((4.99f + 0.99f, 1), (player.userData_Shop.chargedAmount, player.userData_Currency.ADPoint));
        Assert.Equal(player.userData_Currency.gemOwnCount, Assert.Single(_host.Reports("userUpdate")).Data["#balance_gem"].GetInt32());
    }
}
