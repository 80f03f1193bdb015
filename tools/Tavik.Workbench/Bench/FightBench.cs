/*
 * Runs a melee and a bare counterpart side by side and reports the cost of the first as a ratio of
 * the second. Run paints until the painter is idle, then calls Play twice: a warm-up whose
 * instance is dropped with its timings, and the measured pass, which carries on with the same
 * melee and bare world. AddFigures then reads the timings that Play filled.
 */
namespace Tavik.Workbench.Bench;

/// <summary>Times a <see cref="Melee"/> against the least that its bodies and its quads could cost, in turns, frame by frame.</summary>
internal sealed class FightBench
{
    private const int WarmUpFrames = 15 * Time.FramesPerSecond;
    private const int MeasuredFrames = 60 * Time.FramesPerSecond;

    /// <summary>Shares no factor with the six frames in which the physics steps repeat.</summary>
    private const int FramesPerPicture = 11;

    private readonly Timings _updates = new(), _bareSteps = new(), _pictures = new(), _barePictures = new();
    private long _bullets;

    public static void Run(Vector2 size, Report report)
    {
        using var window = new BenchWindow(size);
        using var host = new GameHost(window.HostOptions);
        using var batch = new BareBatch(window);
        var melee = new Melee(host);
        var world = new BareWorld();
        do
            window.Paint();
        while (!window.Painter.IsIdle);

        int collections = GC.CollectionCount(GC.MaxGeneration);
        new FightBench().Play(WarmUpFrames, melee, world, window, batch);
        var bench = new FightBench();
        bench.Play(MeasuredFrames, melee, world, window, batch);
        bench.AddFigures(report);
        report.Add("full_collections", GC.CollectionCount(GC.MaxGeneration) - collections);
        report.Add("enemies", Fight.Enemies.Count);
        // The field is a sum over the measured frames, so this integer division gives the mean
        // count, rounded down.
        report.Add("bullets", bench._bullets / MeasuredFrames);
        report.Add("quads", batch.Count);
    }

    private void Play(int frames, Melee melee, BareWorld world, BenchWindow window, BareBatch batch)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            // Must precede the step, which tops the bullets up from the number found here. It
            // stays outside the measured call, so the counting is not charged to the update.
            _bullets += melee.CountBullets();
            _updates.Measure(melee.Step);
            // The bare world steps only when its simulated time lags behind the frames', so both
            // cover the same span. At frame 0 the test is 0 < 0 and no step is taken.
            if (_bareSteps.Count * Time.PhysicsStep < frame * Time.UnscaledDelta)
            {
                world.FollowScene();
                _bareSteps.Measure(world.Step);
            }
            if (frame % FramesPerPicture != 0)
                continue;
            _pictures.Measure(window.Paint);
            batch.CopyLastFrame();
            _barePictures.Measure(batch.Paint);
        }
    }

    private void AddFigures(Report report)
    {
        report.Add("update_ratio", _updates.Total / _bareSteps.Total);
        report.Add("draw_ratio", _pictures.Total / _barePictures.Total);
        report.Add("update_p99_ms", _updates.Percentile(99));
        report.Add("bytes_per_frame", Math.Round(_updates.MeanBytes + _pictures.MeanBytes));
        report.Add("update_ms", _updates.Mean);
        report.Add("bare_step_ms", _bareSteps.Mean);
        report.Add("draw_ms", _pictures.Mean);
        report.Add("bare_draw_ms", _barePictures.Mean);
    }
}
