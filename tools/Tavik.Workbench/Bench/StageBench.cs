/*
 * Drives one host through stages and times its frames from the Stepped event: FinishFrame paints,
 * stores the times in _frame and, while _keepsPace holds, sleeps out the rest of the frame. Visit,
 * FightFor and Note read _frame after a step, so they see the latest frame only. _frameWatch runs
 * from the end of one FinishFrame to the next, and is restarted after work between steps that
 * should not count. TourChapters must come before LoadQuickly, which turns the pacing off for
 * good.
 */
using System.Diagnostics;
using Tavik.Engine.Audio;

namespace Tavik.Workbench.Bench;

/// <summary>
/// Goes from the loading screen through the menu into every chapter at the window's pace, timing each stage's arrival and what its
/// fight waits for. Then it loads stages as fast as it can, and watches the memory.
/// </summary>
internal sealed class StageBench
{
    private const int Chapters = 5;
    private const int RoomsPerChapter = 20;
    private const int FramesPerQuickLoad = 6;
    private const float Health = 1e7f;

    private static readonly TimeSpan s_frame = TimeSpan.FromSeconds(Time.UnscaledDelta);

    private readonly BenchWindow _window;
    private readonly GameHost _host;
    private readonly Action<string> _log;
    private readonly Timings _loads = new(), _waits = new(), _updates = new();
    private readonly Stopwatch _frameWatch = new();
    private (TimeSpan Update, TimeSpan Wait, TimeSpan Whole) _frame;
    private bool _keepsPace = true;

    private StageBench(BenchWindow window, GameHost host, Action<string> log)
    {
        (_window, _host, _log) = (window, host, log);
        host.Stepped += FinishFrame;
    }

    private static PlayerGameDataTemp CurrentRun => PlayerGameDataTemp.Instance;

    public static void Run(Vector2 size, Report report, Action<string> log)
    {
        using var window = new BenchWindow(size);
        using GameHost host = new GameHost(window.HostOptions).PrepareLatePlayer();
        _ = SoundClip.PrepareAll(GameContent.Catalogue);
        var bench = new StageBench(window, host, log);
        WarmUp.Start();
        host.Restart();
        host.WaitForMenu();
        bench.TourChapters(report);
        bench.LoadQuickly(report);
    }

    private void TourChapters(Report report)
    {
        for (int chapter = 1; chapter <= Chapters; chapter++)
        {
            BuildRun(chapter, position: 1);
            Visit();
            // The argument is read before the new run is built, so the length comes from the run
            // just visited, of the same chapter. A sequence of 21 entries gives position 20, its
            // last.
            BuildRun(chapter, position: CurrentRun.stageSequence.Count - 1);
            Visit();
        }
        report.Add("stage_load_ms", _loads.Longest);
        report.Add("usual_stage_load_ms", _loads.Median);
        report.Add("hitch_ms", _waits.Longest);
        report.Add("slowest_update_ms", _updates.Longest);
    }

    private void BuildRun(int chapter, int position)
    {
        _host.BuildRun(chapter, position);
        CurrentRun.attributeCurrent.hpMax = CurrentRun.attributeCurrent.hpOwn = Health;
    }

    private void Visit()
    {
        SceneFade fade = SceneFade.Current;
        _host.Run(() => fade.StartRoutine(fade.FadeScene(1, DataConst.CONST_SCENE_NAME_Stage)));
        _host.StepUntil(() =>
        {
            // An open roulette must not hold the fade up.
            Time.Scale = 1;
            return !fade.IsAlive();
        });
        // Only the last frame stepped goes in, with its update and painting, not the length of the
        // whole fade.
        _loads.Add(_frame.Whole);
        Note("loads");

        FightFor(seconds: 4);
        _host.KillEnemies();
        // Leaves the killing of the enemies out of the next frame's update.
        _frameWatch.Restart();
        FightFor(seconds: 1.5f);
    }

    private void FightFor(float seconds)
    {
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            _host.Step();
            _waits.Add(_frame.Wait);
            _updates.Add(_frame.Update);
            // Logs a frame whose update and waiting together take more than half of its time; the
            // timings keep it either way.
            if (_frame.Update + _frame.Wait > s_frame / 2)
                Note("is held up");
        }
    }

    /// <summary>Goes through the same stages twice. The first round fills the caches, so whatever the second adds is a leak.</summary>
    private void LoadQuickly(Report report)
    {
        _keepsPace = false;
        var (first, second) = (LoadEveryRoom(), LoadEveryRoom());
        report.Add("memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
        report.Add("memory_growth_mb", (second.Resident - first.Resident) >> 20);
        report.Add("heap_growth_kb", (second.Kept - first.Kept) >> 10);
    }

    private (long Resident, long Kept) LoadEveryRoom()
    {
        for (int chapter = 1; chapter <= Chapters; chapter++)
        {
            for (int position = 1; position <= RoomsPerChapter; position++)
            {
                BuildRun(chapter, position);
                _host.EnterStage();
                _host.Step(FramesPerQuickLoad);
            }
            Note("stands");
        }
        // Each round has loaded 5 * 20 = 100 stages by now. The working set is read before the
        // forced collection, so only the second figure leaves out collectable garbage.
        return (Environment.WorkingSet, GC.GetTotalMemory(forceFullCollection: true));
    }

    private void FinishFrame()
    {
        // The watch was restarted when the last frame finished, so it now shows the update alone.
        // Waited is a running total, hence the difference taken around the paint.
        TimeSpan update = _frameWatch.Elapsed, waited = _window.Painter.Waited;
        _window.Paint();
        _frame = (update, _window.Painter.Waited - waited, _frameWatch.Elapsed);
        _window.Device.Present();
        // A frame that ran over its time leaves a negative remainder, and no sleep follows it.
        if (_keepsPace && s_frame - _frameWatch.Elapsed is { Ticks: > 0 } left)
            Thread.Sleep(left);
        _frameWatch.Restart();
    }

    private void Note(string what)
    {
        StageController stage = StageController.Find();
        _log($"{stage._currentStageID} {what} at {stage._stageTime:0.00} s: update {_frame.Update.TotalMilliseconds:0} ms, "
            + $"art and letters {_frame.Wait.TotalMilliseconds:0} ms, whole frame {_frame.Whole.TotalMilliseconds:0} ms, "
            + $"memory {Environment.WorkingSet >> 20} MB, of which {GC.GetGCMemoryInfo().TotalCommittedBytes >> 20} managed");
        // Keeps the cost of writing the log line out of the next frame's update.
        _frameWatch.Restart();
    }
}
