namespace Tavik.Workbench.Shots;

/// <summary>
/// Saves a picture of every fixture, and contact sheets of all sprites, through the real painter. A picture in which a list's bar
/// covers something that can be pressed is a fault.
/// </summary>
internal sealed class ShotsCommand : ICommand
{
    public string Usage => $"shots DIR {ScreenOptions.Usage} [--only PREFIX[,PREFIX]] [--no-system-fonts]";

    public void Run(CommandLine line, Report report)
    {
        Task<Catalogue> catalogue = Task.Run(() => GameContent.Catalogue);
        // Without the system's fonts, the pictures show what a machine with only the game's own faces draws.
        using var fonts = line.Flag("--no-system-fonts") ? new Fonts([]) : new Fonts();
        HostOptions options = ScreenOptions.Read(line, fonts);
        string[] prefixes = line.Text("--only")?.Split(',') ?? [""];
        string folder = line.Operand("DIR");
        line.Finish();

        using var studio = new Studio(folder, fonts);
        bool IsWanted(string name) => prefixes.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal));
        IEnumerable<Shot> shots = Shot.All.Where(shot => IsWanted(shot.Name));
        foreach (Shot shot in shots)
            Take(shot, options, studio, report);

        using var host = new GameHost(options);
        foreach (ContactSheet sheet in ContactSheet.Of(catalogue.Result, fonts).Where(sheet => IsWanted(sheet.Name)))
        {
            studio.Save(sheet.Name, ContactSheet.Size, sheet.Draw);
            report.TakeFaults(host, sheet.Name);
        }
        if (studio.Count == 0)
            report.Fault($"No picture's name starts with '{string.Join("' or '", prefixes)}'.");
        report.Add("pictures", studio.Count);
    }

    /// <summary>A fixture that fails is pictured too, as far as it got: that often shows why.</summary>
    private static void Take(Shot shot, HostOptions options, Studio studio, Report report)
    {
        using var host = new GameHost(options) { ToleratesFaults = true };
        int snaps = 0;
        // A control that a list's bar covers in any picture is a fault, at whatever size the pictures are taken.
        List<string> underBars = [];
        host.Snapping += () =>
        {
            studio.Save($"{shot.Name}-{++snaps:00}", host.Loop.ScreenSize, host.Loop.Draw);
            underBars.AddRange(BarCover.Find());
        };
        try
        {
            shot.Open(host);
        }
        catch (Exception exception)
        {
            report.Fault($"{shot.Name}: {exception}");
        }
        studio.Save(shot.Name, host.Loop.ScreenSize, host.Loop.Draw);
        underBars.AddRange(BarCover.Find());
        foreach (string covered in underBars.Distinct())
            report.Fault($"{shot.Name}: {covered}");
        report.TakeFaults(host, shot.Name);
    }
}
