namespace Tavik.Desktop.Window;

/// <summary>A window, hidden until it is run, with its graphics device.</summary>
public sealed class Display : Xna.Game
{
    private readonly Xna.GraphicsDeviceManager _graphics;

    private Display(Vector2? size)
    {
        DisplayMode desktop = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        Vector2 wanted = size ?? SizeThatFits(new Vector2(desktop.Width, desktop.Height));
        _graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = (int)wanted.X,
            PreferredBackBufferHeight = (int)wanted.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
            HardwareModeSwitch = false,
        };
        (IsFixedTimeStep, InactiveSleepTime, IsMouseVisible) = (false, TimeSpan.Zero, true);
        Window.AllowUserResizing = true;
        _graphics.ApplyChanges();
    }

    /// <summary>Advances by the real time that has passed, and says whether there is something new to draw.</summary>
    internal Func<TimeSpan, bool>? Advance { get; set; }

    internal Action? Paint { get; set; }

    /// <summary>False where the system has no screen and drawing only goes to memory.</summary>
    internal static bool HasScreen => Sdl.VideoDriver is not (null or "offscreen" or "dummy");

    /// <param name="size">In pixels; null for a size that fits the desktop.</param>
    public static Display Open(Vector2? size)
    {
        NativeHeap.KeepFreedMemory();
        XErrors.Take();
        try
        {
            // The click that brings the window to the front counts too.
            Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
            // Asked in vain, the Wayland library prints an error of its own.
            if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null or "")
                Sdl.SetHint("SDL_VIDEODRIVER", "x11,offscreen");
            return new Display(size);
        }
        catch (Exception)
        {
            // What is thrown only trips over the missing window; SDL knows why there is none.
            throw HasScreen ? new StartupException($"Tavik needs OpenGL, and could not start it.{Sentence(Sdl.LastError)}{Refusal}") : NoScreen();
        }
        finally
        {
            XErrors.Release();
        }
    }

    private static string Refusal => XErrors.First.Length > 0 ? Sentence($"The display refused it: {XErrors.First}") : "";

    private static string Sentence(string? text) => text?.Trim() switch
    {
        null or "" => "",
        [.., '.'] and var whole => " " + whole,
        var whole => $" {whole}.",
    };

    /// <summary>
    /// A display that is named and cannot be opened is told apart from none at all: such as one whose server has ended, or, where
    /// several servers start at once, one that another of them took, whose key this game does not hold.
    /// </summary>
    internal static StartupException NoScreen() => Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } display && OperatingSystem.IsLinux()
        ? new($"Tavik could not open the display '{display}': its server does not answer, or does not let this user in (see XAUTHORITY).")
        : new("Tavik needs a display, and found none.");

    internal void SwitchFullScreen()
    {
        // The preferred size is the one that the window comes back to, and resizing by hand does not change it.
        if (!_graphics.IsFullScreen)
            (_graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight) = (Window.ClientBounds.Width, Window.ClientBounds.Height);
        _graphics.ToggleFullScreen();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (Advance?.Invoke(gameTime.ElapsedGameTime) == true)
            return;
        SuppressDraw();
        Thread.Sleep(1);
    }

    protected override void Draw(Xna.GameTime gameTime) => Paint?.Invoke();

    private static Vector2 SizeThatFits(Vector2 desktop)
    {
        const float Share = 0.85f;
        var shape = new Vector2(16, 9);
        Vector2 room = desktop * Share / shape;
        return shape * MathF.Floor(MathF.Min(room.X, room.Y));
    }
}
