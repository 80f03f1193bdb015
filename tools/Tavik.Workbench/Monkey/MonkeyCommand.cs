/*
 * Reads the options and runs one of three modes: a calendar year, a series of kills, or random
 * games. The calendar wins over kills, and games are played when neither is asked for. Failures of
 * a year or a game become faults in the report, with a command line that repeats them, and the
 * totals are added after the last of the play.
 */
using System.Diagnostics;

namespace Tavik.Workbench.Monkey;

/// <summary>Tries to break the game: with random input, one game to a seed from the given one on, or by killing its process.</summary>
internal sealed class MonkeyCommand : ICommand
{
    public string Usage => "monkey [--seed N] [--log] ([--minutes M | --games N] [--log-dir DIR [--debug-log]] | --kill N | --calendar [--days D] [--jumps])";

    public void Run(CommandLine line, Report report)
    {
        int seed = line.Number("--seed") ?? 1;
        Action<string> log = line.Flag("--log") ? Console.WriteLine : _ => { };
        (int? kills, int? minutes, int games) = (line.Number("--kill"), line.Number("--minutes"), line.Number("--games") ?? 1);
        (bool calendar, int days, bool jumps) = (line.Flag("--calendar"), line.Number("--days") ?? 365, line.Flag("--jumps"));
        (string? logFolder, bool traces) = (line.Text("--log-dir"), line.Flag("--debug-log"));
        line.Finish();

        if (calendar)
            LiveAYear(seed, days, jumps, report, log);
        else if (kills is { } count)
            KillSeries.Run(count, seed, report, log);
        else
        {
            // The games' own lines, in the file that a player would read.
            using FileLog? file = logFolder is null ? null : new FileLog(Directory.CreateDirectory(logFolder).FullName, TimeProvider.System, traces);
            // The log file is closed only after this returns, so it outlasts the games that write
            // to it. It is null without --log-dir.
            PlayGames(seed, minutes, games, report, log, file);
        }
    }

    private static void LiveAYear(int seed, int days, bool jumps, Report report, Action<string> log)
    {
        using var year = new CalendarYear(seed, log, jumps ? new ClockJumps(seed, days) : ClockJumps.None);
        string again = $"monkey --calendar --seed {seed} --days {days}{(jumps ? " --jumps" : "")}";
        // Ends as 0 or 1: the catch raises it and an unchecked entry sets it to 1, so a year with
        // both still counts one. Faults in the ledger do not change it.
        int errors = 0;
        // A failure ends the year early, but what the ledger and the counters hold by then is
        // still reported below. Other exceptions pass through to the caller.
        try
        {
            year.Live(days);
        }
        catch (Exception error) when (error is Failure or HostException)
        {
            errors++;
            report.Fault($"On visit {year.Visits} ({again} --log): {error.Message}");
        }
        year.Ledger.Faults.ForEach(fault => report.Fault($"{fault} ({again})"));
        // A year that checked nothing has not passed: the way to the pass page or to the results may have drifted.
        if (year.Ledger.Unchecked.Count > 0)
            errors = 1;
        year.Ledger.Unchecked.ForEach(gap => report.Fault($"{gap} ({again} --log)"));
        report.Add("days", days);
        report.Add("visits", year.Visits);
        report.Add("runs", year.Runs);
        report.Add("purchases", year.Purchases);
        report.Add("pass_pages", year.Ledger.PassPages);
        report.Add("offered", year.Ledger.Offered);
        report.Add("results", year.Ledger.Results);
        report.Add("kills", year.Kills);
        report.Add("jumps", year.Jumps);
        report.Add("lost", year.Ledger.Lost);
        report.Add("paid_twice", year.Ledger.PaidTwice);
        report.Add("unbegun", year.Ledger.Unbegun);
        // The divisor is a double to keep the fraction: 1536 gives 1.5.
        report.Add("first_kb", Math.Round(year.FirstSave / 1024.0, 1));
        report.Add("save_kb", Math.Round(year.LargestSave / 1024.0, 1));
        report.Add("errors", errors);
    }

    private static void PlayGames(int seed, int? minutes, int games, Report report, Action<string> log, ILogSink? file)
    {
        var watch = Stopwatch.StartNew();
        // Shared by all games, so the lists at the end tell what the whole series reached or
        // missed.
        var coverage = new Coverage();
        List<Failure> failures = [];
        (int played, long inputs, int restarts) = (0, 0, 0);
        // --minutes overrides --games. The time is looked at only between games, so the last one
        // is played out past the limit, and 0 minutes plays none.
        for (; minutes is null ? played < games : watch.Elapsed.TotalMinutes < minutes; played++)
        {
            // Each game has a seed of its own, so a failure can be repeated without those before
            // it: with --seed 10, the third game is repeated by --seed 12 alone.
            using var game = new MonkeyGame(seed + played, coverage, log, file);
            if (game.Play() is { } failure)
            {
                // A failure ends only its own game; the loop goes on with the next seed.
                failures.Add(failure);
                report.Fault($"{failure.Kind} after {game.Inputs} inputs (monkey --seed {seed + played} --log): {failure.Message}");
            }
            (inputs, restarts) = (inputs + game.Inputs, restarts + game.Restarts);
        }

        log($"Reached: {string.Join(", ", coverage.Reached)}");
        // Printed even without --log, unlike the line above.
        Console.WriteLine($"Never reached: {string.Join(", ", coverage.Missed.DefaultIfEmpty("nothing"))}");
        report.Add("games", played);
        report.Add("restarts", restarts);
        report.Add("screens", coverage.Reached.Count);
        report.Add("inputs", inputs);
        report.Add("errors", failures.Count(failure => failure.Kind == FailureKind.Error));
        report.Add("stuck", failures.Count(failure => failure.Kind == FailureKind.Stuck));
        report.Add("broken", failures.Count(failure => failure.Kind == FailureKind.Broken));
    }
}
