/*
 * Runs two games on two threads in lockstep and checks that static per-game values, the clock, the
 * loop and the services of one are not seen by the other.
 */
namespace Tavik.Tests.Engine;

public sealed class SideBySideTests
{
    private static readonly PerGame<int> s_steps = new();
    private static readonly PerGame<string> s_name = new(() => "fresh");

    [Fact]
    public async Task GamesOnTwoThreadsEachSeeTheirOwnLoopAndValues()
    {
        using var turns = new Barrier(2);
        // The time limit makes a test fail, not hang, when the other game has stopped early.
        void Wait() => Assert.True(turns.SignalAndWait(TimeSpan.FromSeconds(30)));

        Task<string> Play(string name) => Task.Run(() =>
        {
            // Created inside the task, on the thread that plays this game to its end.
            using var host = new GameHost(new HostOptions { Catalogue = new Catalogue() });
            Wait();
            s_name.Value = name;
            string seen = "";
            for (int turn = 0; turn < 20; turn++)
            {
                // Both games write before either reads, so that each read follows the other game's write.
                s_steps.Value++;
                host.Step();
                Wait();
                seen = $"{s_name.Value} {s_steps.Value} {Time.Frame} {GameLoop.Current == host.Loop} {TavikGame.Services == host.Services}";
                Wait();
            }
            return seen;
        });

        Assert.Equal(["one 20 20 True True", "two 20 20 True True"], await Task.WhenAll(Play("one"), Play("two")));
    }
}
