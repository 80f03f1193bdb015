using System.Diagnostics;

namespace Tavik.Workbench.Play;

/// <summary>Lets the pilot play with no window.</summary>
internal sealed class PlayCommand : ICommand
{
    public string Usage => "play [--seed N] --rooms [--only STAGE-PREFIX] [--log]";

    public void Run(CommandLine line, Report report)
    {
        int seed = line.Number("--seed") ?? 1;
        string prefix = line.Text("--only") ?? "";
        bool logs = line.Flag("--log");
        line.Flag("--rooms");
        line.Finish();

        var watch = Stopwatch.StartNew();
        var atlas = new Atlas();
        (int left, int stuck, int errors, double seconds) = (0, 0, 0, 0);
        foreach (PlannedStage stage in Campaign.Shipped.Stages.Where(stage => stage.Id.StartsWith(prefix, StringComparison.Ordinal)))
        {
            using var host = new GameHost(new HostOptions { Seed = seed + left }) { ToleratesFaults = true };
            try
            {
                StageOutcome outcome = new RoomTour(host.Prepare(), atlas, new Random(seed + left)).Visit(stage.Id);
                if (logs)
                    Console.WriteLine($"{stage.RoomName} {outcome}");
                left++;
            }
            catch (HostException failure)
            {
                stuck++;
                report.Fault($"Seed {seed}, {stage.RoomName}: {failure.Message}");
            }
            seconds += Time.UnscaledNow;
            errors += host.Log.HasFaults ? 1 : 0;
            report.TakeFaults(host, stage.Id);
        }
        report.Add("rooms_left", left);
        report.Add("stuck", stuck);
        report.Add("errors", errors);
        report.Add("speed", seconds / watch.Elapsed.TotalSeconds);
    }
}
