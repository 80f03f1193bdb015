using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tavik.Workbench.Bench;

/// <summary>The game's window and painter, unseen, painting when told to.</summary>
internal sealed class BenchWindow : IDisposable
{
    private readonly Display _display;
    private readonly Vector2 _size;
    private readonly Fonts _fonts = new();
    private readonly SceneArrivals _arrivals = new();
    private readonly Action<IPainter> _draw = painter => GameLoop.Current.Draw(painter);
    private readonly uint[] _pixel = new uint[1];

    public BenchWindow(Vector2 size)
    {
        _size = size;
        _display = Display.Open(size);
        Painter = new Painter(Device, _fonts);
        Painter.PrepareAhead(GameContent.Catalogue);
    }

    public GraphicsDevice Device => _display.GraphicsDevice;
    public Painter Painter { get; }
    public HostOptions HostOptions => new() { ScreenSize = _size, Fonts = _fonts };

    /// <summary>Paints the current game, to the last pixel.</summary>
    public void Paint()
    {
        Painter.Paint(_size, _draw);
        _arrivals.AfterPainting();
        AwaitDevice();
    }

    /// <summary>A device only queues its work, until a pixel is asked for.</summary>
    public void AwaitDevice() => Device.GetBackBufferData(new Rectangle(0, 0, 1, 1), _pixel, 0, 1);

    public void Dispose()
    {
        Painter.Dispose();
        _display.Dispose();
    }
}
