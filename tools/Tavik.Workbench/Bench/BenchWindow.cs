using System.Runtime;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tavik.Workbench.Bench;

/// <summary>The game's window and painter, painting when told to.</summary>
internal sealed class BenchWindow : IDisposable
{
    private readonly Display _display;
    private readonly Vector2 _size;
    private readonly Fonts _fonts = new();
    private readonly Action<IPainter> _draw = painter => GameLoop.Current.Draw(painter);
    private readonly uint[] _pixel = new uint[1];

    public BenchWindow(Vector2 size)
    {
        _size = size;
        _display = Display.Open(size);
        Show();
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
        GarbageSchedule.Update(Painter);
        AwaitDevice();
    }

    /// <summary>A device only queues its work, until a pixel is asked for.</summary>
    public void AwaitDevice() => Device.GetBackBufferData(new Xna.Rectangle((int)_size.X - 1, 0, 1, 1), _pixel, 0, 1);

    public void Dispose()
    {
        GCSettings.LatencyMode = GCLatencyMode.Interactive;
        Painter.Dispose();
        _display.Dispose();
    }

    /// <summary>The back buffer starts small, and takes the window's size only after some frames.</summary>
    private void Show()
    {
        const int MostFrames = 100;
        Sdl.ShowWindow(_display.Window.Handle);
        for (int frame = 0; _pixel[0] != uint.MaxValue; frame++)
        {
            if (frame == MostFrames)
                throw new StartupException("The window does not take the size asked for.");
            _display.RunOneFrame();
            Device.Clear(Xna.Color.White);
            AwaitDevice();
            Device.Present();
        }
    }
}
