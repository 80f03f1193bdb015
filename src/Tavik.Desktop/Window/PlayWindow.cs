using System.Runtime.InteropServices;

namespace Tavik.Desktop.Window;

/// <summary>Runs a loop in a window: sixty steps a second, the player's input, and the reports of focus and closing.</summary>
public sealed class PlayWindow : IPlatform, IDisposable
{
    private const int IconSide = 128;

    /// <summary>The loading bar counts frames. Catching up in full keeps the work that it stands for from adding to its time.</summary>
    private const int MostStepsWhileLoading = Time.FramesPerSecond / 2;

    private readonly Display _display;
    private readonly Painter _painter;
    private readonly FramePacer _pacer = new();
    private string _shownScene = "";
    private bool _hadFocus = true;
    private volatile bool _isClosing;

    /// <param name="size">In pixels; null for a size that fits the desktop.</param>
    public PlayWindow(Vector2? size, Fonts fonts)
    {
        Task<Bitmap> icon = Task.Run(DrawIcon);
        _display = Display.Open(size);
        if (!Display.HasScreen)
            throw Display.NoScreen();
        _painter = new Painter(_display.GraphicsDevice, fonts);
        _display.Window.Title = "Tavik";
        Sdl.SetWindowMinimumSize(_display.Window.Handle, 320, 180);
        SetIcon(icon.Result);
    }

    public Vector2 Size => new(_display.GraphicsDevice.Viewport.Width, _display.GraphicsDevice.Viewport.Height);

    /// <summary>What the log says once a scene's first frame is painted.</summary>
    public static string ShownLine(string scene) => $"The scene {scene} is shown.";

    /// <summary>Returns when the window is closed and the game has been told so.</summary>
    /// <param name="step">Advances the loop by one frame.</param>
    public void Play(GameLoop loop, Action step)
    {
        using var events = new WindowEvents(loop.Input);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, CloseOnSignal);
        Action<IPainter> draw = loop.Draw;
        _painter.PrepareAhead(loop.Options.Catalogue);
        _display.Advance = elapsed => Advance(loop, step, events, elapsed);
        _display.Paint = () => Paint(loop.ScreenSize, draw);
        _display.Run();
        loop.ReportQuit();
    }

    public void CopyToClipboard(string text)
    {
        if (Sdl.SetClipboardText(text) != 0)
            Log.Error("The clipboard could not be written.");
    }

    public void OpenBrowser(Uri address)
    {
        if (Sdl.OpenUrl(address.AbsoluteUri) != 0)
            Log.Error($"No browser could be opened for {address.Host}.");
    }

    public void Quit() => _isClosing = true;

    public void Dispose()
    {
        _painter.Dispose();
        _display.Dispose();
    }

    private bool Advance(GameLoop loop, Action step, WindowEvents events, TimeSpan elapsed)
    {
        if (_isClosing)
        {
            _display.Exit();
            return false;
        }
        if (events.TakeFullScreenSwitch())
            _display.SwitchFullScreen();
        if (events.HasFocus != _hadFocus)
            loop.ReportFocus(_hadFocus = events.HasFocus);

        int steps = _pacer.StepsFor(elapsed, Scene.Name == TavikGame.FirstScene ? MostStepsWhileLoading : FramePacer.MostStepsAtOnce);
        loop.ScreenSize = Size;
        for (int i = 0; i < steps; i++)
            step();
        return steps > 0;
    }

    private void Paint(Vector2 size, Action<IPainter> draw)
    {
        _painter.Paint(size, draw);
        GarbageSchedule.Update(_painter);
        if (Scene.Name != _shownScene)
            Log.Info(ShownLine(_shownScene = Scene.Name));
    }

    private void CloseOnSignal(PosixSignalContext signal)
    {
        // A second signal ends a game that hangs.
        signal.Cancel = !_isClosing;
        Quit();
    }

    private static Bitmap DrawIcon()
    {
        using var svg = new StreamReader(typeof(PlayWindow).Assembly.GetManifestResourceStream("icon.svg")!);
        return Bitmap.FromSvg(svg.ReadToEnd(), IconSide, IconSide);
    }

    private unsafe void SetIcon(Bitmap icon)
    {
        fixed (uint* texels = icon.Texels)
        {
            nint surface = Sdl.CreateSurface(texels, icon.Width, icon.Height, depth: 32, icon.Width * sizeof(uint), Sdl.BytesRgba);
            Sdl.SetWindowIcon(_display.Window.Handle, surface);
            Sdl.FreeSurface(surface);
        }
    }
}
