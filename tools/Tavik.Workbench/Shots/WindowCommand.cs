namespace Tavik.Workbench.Shots;

/// <summary>Opens a fixture in the real window, to be played from there on.</summary>
internal sealed class WindowCommand : ICommand
{
    public string Usage => $"window NAME {ScreenOptions.Usage}";

    public void Run(CommandLine line, Report report)
    {
        var fonts = new Fonts();
        HostOptions options = ScreenOptions.Read(line, fonts);
        string name = line.Operand("NAME");
        line.Finish();
        Shot shot = Shot.All.FirstOrDefault(each => each.Name == name) ?? throw line.Refusal($"There is no fixture '{name}'.");

        using var window = new PlayWindow(options.ScreenSize, fonts);
        using var host = new GameHost(options) { ToleratesFaults = true };
        shot.Open(host);
        int frames = 0, quietFrames = 0;
        long allocated = 0;
        window.Play(host.Loop, () =>
        {
            // From one step to the next, so the events and the drawing count too.
            long before = Interlocked.Exchange(ref allocated, GC.GetAllocatedBytesForCurrentThread());
            quietFrames += allocated == before ? 1 : 0;
            frames++;
            host.Step();
        });
        report.TakeFaults(host, name);
        report.Add("frames", frames);
        report.Add("frames_without_allocation", quietFrames);
        report.Add("memory_mb", Environment.WorkingSet >> 20);
    }
}
