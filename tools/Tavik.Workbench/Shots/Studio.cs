/*
 * Captures each picture on the calling thread, then leaves the PNG writing to a background task.
 * Dispose waits for those tasks, so the files are complete only after it returns.
 */
namespace Tavik.Workbench.Shots;

/// <summary>The real painter behind a hidden window, saving what it paints as PNG files in a folder.</summary>
internal sealed class Studio : IDisposable
{
    private readonly string _folder;
    private readonly Display _display;
    private readonly Painter _painter;
    private readonly List<Task> _saving = [];

    public Studio(string folder, Fonts fonts)
    {
        _folder = Directory.CreateDirectory(folder).FullName;
        _display = Display.Open(new Vector2(320, 180));
        _painter = new Painter(_display.GraphicsDevice, fonts);
    }

    /// <summary>
    /// Counts pictures handed over for saving, including those still being written.
    /// </summary>
    public int Count => _saving.Count;

    public void Save(string name, Vector2 size, Action<IPainter> draw)
    {
        Bitmap picture = _painter.Capture(size, draw);
        _saving.Add(Task.Run(() => picture.SavePng(Path.Combine(_folder, name + ".png"))));
    }

    public void Dispose()
    {
        _painter.Dispose();
        _display.Dispose();
        // A save that failed surfaces here, as an AggregateException.
        Task.WaitAll(_saving);
    }
}
