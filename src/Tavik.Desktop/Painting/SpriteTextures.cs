using System.Diagnostics;

namespace Tavik.Desktop.Painting;

/// <summary>
/// Keeps sprites in textures. Small ones are rasterised in the background and stay in atlas pages; large ones come when they are
/// needed, each in its own texture, and the longest unused go when there are too many.
/// </summary>
internal sealed class SpriteTextures(GraphicsDevice device) : IDisposable
{
    private const int PageSide = 2048;
    private const int MostUnderWay = 24;
    private const long LargeTexelsKept = 9_000_000;
    private const int FramesKeptAtLeast = 2 * Time.FramesPerSecond;

    private static readonly TimeSpan s_uploadTimePerFrame = TimeSpan.FromMilliseconds(3);

    private readonly TaskFactory _background =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount / 2, 1, 3)).ConcurrentScheduler);

    private readonly List<(Texture2D Texture, ShelfPacker Room)> _pages = [];
    private readonly List<SpriteSlot> _slots = [], _underWay = [], _awaited = [], _large = [];
    private Task<Sprite[]> _ahead = Task.FromResult<Sprite[]>([]);
    private int _nextAhead;
    private float _density;
    private long _frame;

    public bool IsIdle => _underWay.Count == 0 && _ahead.IsCompleted && _nextAhead == _ahead.Result.Length;
    public TimeSpan Waited { get; private set; }

    /// <summary>Has the small ones among some sprites rasterised over the next frames: the tallest first, which packs best.</summary>
    public void PrepareAhead(IEnumerable<Sprite> sprites) =>
        (_ahead, _nextAhead) = (Task.Run(() => sprites.Where(sprite => !SpriteRaster.IsLarge(sprite))
            .OrderByDescending(sprite => sprite.Size.Y * sprite.Detail).ToArray()), 0);

    /// <summary>Starts on a sprite that will soon be drawn.</summary>
    public SpriteSlot Prepare(Sprite sprite)
    {
        SpriteSlot slot = sprite.PainterData as SpriteSlot ?? Start(sprite, Task.Factory);
        slot.LastFrame = _frame;
        return slot;
    }

    /// <summary>The slot of a sprite that this frame shows. If it is not ready, <see cref="AwaitMissing"/> will wait for it.</summary>
    public SpriteSlot Use(Sprite sprite)
    {
        SpriteSlot slot = Prepare(sprite);
        if (slot.Work is not null)
            _awaited.Add(slot);
        return slot;
    }

    /// <summary>Whether the frame asked for sprites that were not ready. They are now.</summary>
    public bool AwaitMissing()
    {
        if (_awaited.Count == 0)
            return false;
        long start = Stopwatch.GetTimestamp();
        foreach (SpriteSlot slot in _awaited)
            Finish(slot);
        _awaited.Clear();
        Waited += Stopwatch.GetElapsedTime(start);
        return true;
    }

    /// <param name="density">The texels per unit that the window calls for.</param>
    public void BeginFrame(float density)
    {
        _frame++;
        if (density > _density)
        {
            Dispose();
            _density = density;
        }
        DropUnusedLarge();
    }

    /// <summary>Gives a little of the frame to the sprites that are not needed yet.</summary>
    public void WorkAhead()
    {
        long start = Stopwatch.GetTimestamp();
        for (int i = _underWay.Count - 1; i >= 0 && Stopwatch.GetElapsedTime(start) < s_uploadTimePerFrame; i--)
        {
            if (_underWay[i].Work!.IsCompleted)
                Finish(_underWay[i]);
        }
        while (_ahead.IsCompleted && _nextAhead < _ahead.Result.Length && _underWay.Count < MostUnderWay)
        {
            if (_ahead.Result[_nextAhead++] is { PainterData: null } sprite)
                Start(sprite, _background);
        }
    }

    public void Dispose()
    {
        _slots.ForEach(slot => slot.Sprite.PainterData = null);
        _large.ForEach(slot => slot.Texture!.Dispose());
        _pages.ForEach(page => page.Texture.Dispose());
        _slots.Clear();
        _underWay.Clear();
        _large.Clear();
        _pages.Clear();
        _nextAhead = 0;
    }

    private SpriteSlot Start(Sprite sprite, TaskFactory workers)
    {
        float density = _density;
        var slot = new SpriteSlot(sprite, workers.StartNew(() => SpriteRaster.Of(sprite, density)));
        sprite.PainterData = slot;
        _slots.Add(slot);
        _underWay.Add(slot);
        return slot;
    }

    private void Finish(SpriteSlot slot)
    {
        if (slot.Work is not { } work)
            return;
        slot.Work = null;
        _underWay.Remove(slot);
        try
        {
            Store(slot, work.Result);
        }
        catch (AggregateException failure)
        {
            Log.Fault($"The sprite '{slot.Sprite}' cannot be drawn: {failure.InnerException}");
        }
    }

    private void Store(SpriteSlot slot, SpriteRaster raster)
    {
        if (raster.Levels is [var only])
        {
            slot.Fill(raster, new Texture2D(device, only.Width, only.Height), default);
            _large.Add(slot);
        }
        else if (raster.Levels is [var first, ..])
        {
            var (page, at) = FindRoom(first);
            slot.Fill(raster, page, at);
        }
    }

    private (Texture2D Page, Xna.Point At) FindRoom(Bitmap cell)
    {
        for (int page = 0; ; page++)
        {
            if (page == _pages.Count)
                _pages.Add((new Texture2D(device, PageSide, PageSide, mipmap: true, SurfaceFormat.Color), new(PageSide, PageSide)));
            if (_pages[page].Room.Place(cell.Width, cell.Height) is { } at)
                return (_pages[page].Texture, at);
        }
    }

    private void DropUnusedLarge()
    {
        long texels = 0;
        SpriteSlot? oldest = null;
        foreach (SpriteSlot slot in _large)
        {
            texels += slot.Texture!.Width * slot.Texture.Height;
            if (oldest is null || slot.LastFrame < oldest.LastFrame)
                oldest = slot;
        }
        if (oldest is null || texels <= LargeTexelsKept * _density * _density || _frame - oldest.LastFrame < FramesKeptAtLeast)
            return;
        oldest.Texture!.Dispose();
        oldest.Sprite.PainterData = null;
        _large.Remove(oldest);
        _slots.Remove(oldest);
    }
}
