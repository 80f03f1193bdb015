/*
 * Plays a lost stage with set enemies and jump counts and checks the figures in its reports.
 */
namespace Tavik.Tests.Game.Online;

public sealed class StageReportTests
{
    [Fact]
    [Trait("Speed", "Slow")]
    public void ALostStageReportsTheEnemyHealthLeftAndTheJumps()
    {
        using var host = new GameHost();
        Fight fight = new Fight(host.Prepare()).WithPassiveHero();
        // Of 300 health in all, the kill below removes 200, so the report on dying must give 100 /
        // 300 = 0.333.
        fight.SpawnDummy(5, health: 100);
        fight.Kill(fight.SpawnDummy(8, health: 200));
        (StageController._junmpTimes_2, StageController._junmpTimes_Down) = (3, 7);

        host.Run(() => HudPlay.Hud.Report(StageProgress.CameBack));
        host.Run(() => HudPlay.Hud.Report(StageProgress.Died));

        Assert.Equal(["0", "0.333"], host.Reports("#PlayStageInfo").TakeLast(2).Select(report => report.Data["#p_currentEnemyHP"].GetRawText()));
        Assert.Equal(
            ["1:0", "2:3", "11:0", "12:0", "21:7"],
            host.Reports("#Stage_Jump").Select(report => $"{report.Data["#p_jumpType"]}:{report.Data["#p_jumpTimes"]}"));
    }
}
