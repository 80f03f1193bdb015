/*
 * Measures the bag in a real window with a late player's host. The pieces are granted before the
 * menu opens, and the menu is painted until idle, so its leftover work stays out of the figures.
 * The opening reports its longest frame, the scroll its median.
 */
using System.Diagnostics;

namespace Tavik.Workbench.Bench;

/// <summary>Opens a bag of 500 pieces for the first time and scrolls it to its end, timing every frame to its last pixel.</summary>
internal static class BagBench
{
    private const int Pieces = 500;
    private const int ScrollFrames = 120;

    public static void Run(Vector2 size, Report report)
    {
        using var window = new BenchWindow(size);
        using GameHost host = new GameHost(window.HostOptions).PrepareLatePlayer();
        WarmUp.Start();
        GearPlay.OwnMany(Pieces);
        // A time that never comes keeps the shop's offer from popping up over the menu.
        PlayerGameDataLocal.Instance.nextShopPopupTimeUTC = long.MaxValue;
        host.OpenMenu();
        do
        {
            host.Step();
            window.Paint();
        }
        while (!window.Painter.IsIdle);

        report.Add("bag_open_ms", Frames(() => host.OpenCharacterPage()).Longest);
        report.Add("bag_scroll_ms", Frames(() => Scroll(host)).Median);

        // Each frame runs from the end of one paint to the end of the next, and the first also
        // holds whatever play does before its first step.
        Timings Frames(Action play)
        {
            var frames = new Timings();
            var watch = Stopwatch.StartNew();
            host.Stepped += FinishFrame;
            play();
            host.Stepped -= FinishFrame;
            return frames;

            void FinishFrame()
            {
                window.Paint();
                frames.Add(watch.Elapsed);
                watch.Restart();
            }
        }
    }

    private static void Scroll(GameHost host)
    {
        // The wheel acts where the pointer is, so it must stand over the bag first.
        host.Loop.Input.MovePointer(GameHost.PixelOf(Hub.Bag.Object));
        for (int frame = 0; frame < ScrollFrames; frame++)
        {
            host.Loop.Input.TurnWheel(-2);
            host.Step();
        }
    }
}
