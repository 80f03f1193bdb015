/*
 * Plays errands in a child process, kills it shortly after a randomly chosen save, and has the
 * errand's rehearsal judge the folder left behind. The child reports its steps and saves as lines
 * on its output, which PlayAndKill counts to time the kill and to tell which step was under way.
 * Run counts the kills whose judgement fails and reports the rest as clean.
 */
using System.Diagnostics;

namespace Tavik.Workbench.Monkey;

/// <summary>Kills a process that plays one of the <see cref="Errands"/>, again and again, and judges what each kill has left on the disk.</summary>
internal static class KillSeries
{
    /// <summary>Moments are drawn evenly on a log scale up to this: most harm is done within a few writes of a save.</summary>
    private const double LongestWaitMicroseconds = 400_000;

    private const double ShortestWaitMicroseconds = 20;

    public static void Run(int kills, int seed, Report report, Action<string> log)
    {
        var random = new Random(seed);
        (int done, int harmful) = (0, 0);
        foreach (var (index, errand) in Errands.All.Index().Take(kills))
        {
            using var rehearsal = new Rehearsal(errand);
            // Kills are dealt out in turn but played errand by errand, so one rehearsal serves
            // them all: with 8 errands and 20 kills, the first gets kills 0, 8 and 16.
            for (int kill = index; kill < kills; kill += Errands.All.Count, done++)
            {
                using ScratchFolder folder = rehearsal.NewStartingFolder();
                int save = random.Next(1, rehearsal.Saves + 1);
                // A draw of 0 gives 20 µs, 0.5 about 2.8 ms, and one near 1 almost 400 ms.
                var wait = TimeSpan.FromMicroseconds(
                    ShortestWaitMicroseconds * Math.Pow(LongestWaitMicroseconds / ShortestWaitMicroseconds, random.NextDouble()));
                int step = PlayAndKill(errand, folder, save, wait);
                log($"{errand.Name}: killed {wait.TotalMilliseconds:0.##} ms after save {save}, in step {step + 1} ({errand.Steps[step].Name})");
                try
                {
                    rehearsal.Judge(folder, step);
                }
                catch (Exception failure) when (failure is Failure or HostException)
                {
                    harmful++;
                    report.Fault($"Killed after save {save}: {failure.Message}");
                }
            }
        }
        report.Add("kills", done);
        report.Add("clean", done - harmful);
    }

    /// <returns>The step that was under way.</returns>
    private static int PlayAndKill(Errand errand, ScratchFolder folder, int save, TimeSpan wait)
    {
        string launcher = Environment.ProcessPath!;
        // Under the dotnet host the process path is not this program, so the assembly has to come
        // first among the arguments.
        string[] assembly = Path.GetFileNameWithoutExtension(launcher) == "dotnet" ? [typeof(KillSeries).Assembly.Location] : [];
        using Process game = Process.Start(new ProcessStartInfo(launcher, [.. assembly, "monkey-errand", errand.Name, folder.Path])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

        (int steps, int saves, bool wasKilled) = (0, 0, false);
        // Reading goes on after the kill until the output ends, so steps announced during the wait
        // are counted too.
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line == ErrandCommand.StepLine)
                steps++;
            // If the chosen save never comes, the end line triggers the kill instead; the child is
            // then waiting on its input.
            if (line == ErrandCommand.EndLine && !wasKilled || line == ErrandCommand.SaveLine && ++saves == save)
            {
                long start = Stopwatch.GetTimestamp();
                // Spins rather than sleeps, as a sleep is too coarse for waits of microseconds.
                while (Stopwatch.GetElapsedTime(start) < wait)
                    Thread.Yield();
                game.Kill();
                wasKilled = true;
            }
        }
        game.WaitForExit();
        // This exception leaves Run as well, since the call stands outside its try, and so ends
        // the series.
        return wasKilled ? steps - 1 : throw new HostException($"The game ended by itself in {errand.Name}, with code {game.ExitCode}.");
    }
}
