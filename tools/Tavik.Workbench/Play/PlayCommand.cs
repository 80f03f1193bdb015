/*
 * Reads the options, then plays either single layouts through RoomTour or a campaign through
 * Journey. Both ways hand their games to one Tally, which creates a host for each, turns a stuck
 * game into a fault and counts errors. The figures of the chosen mode are added to the report
 * first and those of the tally last.
 */
namespace Tavik.Workbench.Play;

/// <summary>Lets the pilot play with no window: the campaign from an empty data folder, or every layout on its own.</summary>
internal sealed class PlayCommand : ICommand
{
    /// <summary>
    /// Scales the default limit on runs: 3 chapters allow 30.
    /// </summary>
    private const int MostRunsPerChapter = 10;

    public string Usage => "play [--seed N] [--log] ([--chapters N] [--runs N] [--never-upgrade] [--careless] [--naive] [--modes] | --rooms [--only STAGE-PREFIX])";

    public void Run(CommandLine line, Report report)
    {
        var tally = new Tally(report);
        // With --rooms each stage gets this same seed, so a stage plays from the same seed whether
        // or not --only narrows the tour.
        int seed = line.Number("--seed") ?? 1;
        Action<object> log = line.Flag("--log") ? Console.WriteLine : _ => { };
        if (line.Flag("--rooms"))
            TourRooms(line, seed, tally, report, log);
        else
            PlayCampaign(line, seed, tally, report, log);
        tally.AddFigures();
    }

    /// <summary>The longest life of each boss met, in the order in which they were met.</summary>
    private static string BossSeconds(List<RunSummary> runs) =>
        string.Join(',', runs.SelectMany(run => run.Stages).SelectMany(stage => stage.BossSeconds)
            .GroupBy(boss => boss.Boss).Select(boss => $"{boss.Key}:{boss.Max(life => life.Seconds):0}").DefaultIfEmpty("none"));

    private static void TourRooms(CommandLine line, int seed, Tally tally, Report report, Action<object> log)
    {
        string prefix = line.Text("--only") ?? "";
        line.Finish();

        // One tour serves all stages, so its atlas is shared between them, while each stage gets a
        // new host.
        var tour = new RoomTour();
        int left = 0;
        // An empty prefix matches every stage.
        foreach (PlannedStage stage in Campaign.Shipped.Stages.Where(stage => stage.Id.StartsWith(prefix, StringComparison.Ordinal)))
        {
            tally.Play(seed, host =>
            {
                log(tour.Visit(host, stage.Id, seed));
                // Reached only if Visit has not thrown. Tally catches a HostException, so the loop
                // goes on: with 3 stages of which one cannot be left, rooms_left is 2 and stuck is
                // 1.
                left++;
            });
        }
        report.Add("rooms_left", left);
    }

    private static void PlayCampaign(CommandLine line, int seed, Tally tally, Report report, Action<object> log)
    {
        int chapters = line.Number("--chapters") ?? 1;
        // A newcomer's first try is what the naive player is for.
        bool isNaive = line.Flag("--naive");
        // An explicit --runs wins over both defaults, even for a naive player.
        int mostRuns = line.Number("--runs") ?? (isNaive ? 1 : chapters * MostRunsPerChapter);
        (bool upgrades, bool triesModes) = (!line.Flag("--never-upgrade") && !isNaive, line.Flag("--modes"));
        Reflexes reflexes = line.Flag("--careless") ? Reflexes.Careless : Reflexes.Casual;
        line.Finish();

        tally.Play(seed, host =>
        {
            var journey = new Journey(host, seed, reflexes, isNaive) { Upgrades = upgrades };
            journey.RunEnded += run =>
            {
                // Stage lines appear only with --log, whereas the line for the run is printed in
                // any case.
                run.Stages.ForEach(stage => log($"  {stage}"));
                Console.WriteLine(run);
            };
            try
            {
                journey.Play(chapters, mostRuns);
                if (triesModes)
                    journey.TrySideModes();
            }
            finally
            {
                // Added in the finally block so that a journey that gets stuck still reports how
                // far it came, and before Tally.Play disposes of the host, which it does once this
                // callback has ended.
                report.Add("chapters_won", Journey.ChaptersWon);
                report.Add("runs", journey.Runs.Count);
                report.Add("locked", string.Join(',', Journey.LockedFeatures.DefaultIfEmpty("none")));
                report.Add("lowest_health", Math.Round(RunSummary.LowestHealthOf(journey.Runs), 2));
                report.Add("boss_seconds", BossSeconds(journey.Runs));
            }
        });
    }
}
