using System.Diagnostics;

namespace Tavik.Workbench.Bench;

/// <summary>Times the real executable from its launch until a late player's menu is painted.</summary>
internal static class StartBench
{
    private const int Starts = 5;

    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(60);

    /// <summary>How long the first visit lasts. By then all that is prepared in the background is in memory.</summary>
    private static readonly TimeSpan s_visit = TimeSpan.FromSeconds(15);

    public static void Run(Vector2 size, Report report)
    {
        using GameHost host = new GameHost().PrepareLatePlayer();
        host.Kill();
        // A device that plays to nobody, so that the sounds are made and kept on any machine.
        Environment.SetEnvironmentVariable("SDL_AUDIODRIVER", "dummy");
        string[] arguments = ["--data-dir", host.DataFolder, "--size", $"{size.X}x{size.Y}", "--now", $"{host.Clock.GetUtcNow():O}"];

        var (first, bytes) = Visit(host.DataFolder, arguments, s_visit);
        var returns = new Timings();
        while (returns.Count < Starts)
            returns.Add(Visit(host.DataFolder, arguments, TimeSpan.Zero).Start);
        report.Add("start_s", returns.Median / 1000);
        report.Add("first_start_s", first.TotalSeconds);
        report.Add("menu_memory_mb", bytes >> 20);
    }

    private static (TimeSpan Start, long MostBytes) Visit(string folder, string[] arguments, TimeSpan stay)
    {
        string log = Path.Combine(folder, FileLog.FileName), menuLine = PlayWindow.ShownLine(DataConst.CONST_SCENE_NAME_MAIN);
        File.WriteAllText(log, "");
        var watch = Stopwatch.StartNew();
        using var game = new ChildProcess("Tavik.Desktop", arguments);
        while (!Read(log).Contains(menuLine, StringComparison.Ordinal))
        {
            if (game.Process.WaitForExit(milliseconds: 10) || watch.Elapsed > s_patience)
                throw new HostException($"The game did not reach its menu:\n{Read(log)}");
        }
        TimeSpan start = watch.Elapsed;
        Thread.Sleep(stay);
        return (start, game.Process.PeakWorkingSet64);
    }

    private static string Read(string log)
    {
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
