/*
 * Disturbs a running host: Strike draws one of the mishaps and applies it, while MonkeyGame also
 * calls JumpClock and UpsetServices directly around its restarts. The draws come from the Random
 * passed in, which MonkeyGame shares with its Paws, so adding or reordering one changes all that a
 * seed does afterwards.
 */
namespace Tavik.Workbench.Monkey;

/// <summary>What happens to a game from outside: the clock jumps, services fail, the window changes.</summary>
internal sealed class Mishaps(Random random, Action<string> log)
{
    private static readonly TimeSpan[] s_longestJumps =
        [TimeSpan.FromMinutes(20), TimeSpan.FromHours(9), TimeSpan.FromDays(2), TimeSpan.FromDays(9), TimeSpan.FromDays(70), TimeSpan.FromDays(-3)];

    private static readonly Vector2[] s_windowSizes = [new(2400, 1080), new(1920, 1080), new(1280, 720), new(1024, 768), new(3440, 1440)];

    public void Strike(GameHost host)
    {
        // JumpClock stands twice, so it strikes two times in five and the others once each.
        Action<GameHost>[] kinds = [JumpClock, JumpClock, UpsetServices, Resize, SwitchAway];
        kinds[random.Next(kinds.Length)](host);
    }

    public void JumpClock(GameHost host)
    {
        // The factor is at least 0 and below 1, so a jump keeps its sign and stays short of the
        // drawn bound: -3 days at 0.5 goes back 36 hours.
        TimeSpan jump = s_longestJumps[random.Next(s_longestJumps.Length)] * random.NextDouble();
        log($"clock {jump}");
        if (jump > TimeSpan.Zero)
            host.AdvanceClock(jump);
        else
            host.Clock.AdjustTime(host.Clock.GetUtcNow() + jump);
    }

    /// <summary>Draws anew how each service is doing; half the time all are well.</summary>
    public void UpsetServices(GameHost host)
    {
        GameServices services = host.Services;
        bool isTroubled = random.Next(2) == 0;
        log(isTroubled ? "services troubled" : "services well");
        // Only a troubled draw can cut the connection, one time in five, so about one call in ten
        // does.
        services.IsReachable = !isTroubled || random.Next(5) > 0;
        foreach (var conditions in new[]
        {
            services.AccountConditions, services.TableConditions, services.AdConditions, services.StoreConditions,
            services.RemoteConfigConditions, services.IpLookupConditions, services.MarketingConditions,
        })
        {
            // Both values are written for each service on every call, so trouble from an earlier
            // call does not linger.
            conditions.IsFailing = isTroubled && random.Next(3) == 0;
            conditions.Delay = TimeSpan.FromSeconds(isTroubled && random.Next(2) == 0 ? 5 * random.NextDouble() : 0);
        }
    }

    private void Resize(GameHost host)
    {
        host.Loop.ScreenSize = s_windowSizes[random.Next(s_windowSizes.Length)];
        log($"window {host.Loop.ScreenSize}");
    }

    private void SwitchAway(GameHost host)
    {
        log("focus");
        host.Loop.ReportFocus(false);
        host.Step(random.Next(30));
        host.Loop.ReportFocus(true);
    }
}
