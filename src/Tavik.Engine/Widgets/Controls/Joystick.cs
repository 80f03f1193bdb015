namespace Tavik.Engine.Widgets;

/// <summary>An on-screen stick that takes presses anywhere in its widget, and the movement keys while it is shown.</summary>
public sealed class Joystick : Control
{
    /// <summary>The ring: a child of this object with a centred pivot.</summary>
    public required Widget Base { get; init; }

    /// <summary>The knob: a centred child of the ring.</summary>
    public required Widget Handle { get; init; }

    public JoystickMode Mode
    {
        get;
        set
        {
            field = value;
            Base?.Object.Active = IsHeld || value == JoystickMode.Fixed;
        }
    }

    /// <summary>The stick's deflection, at most 1 long.</summary>
    public Vector2 Direction { get; private set; }

    /// <summary>The movement keys: -1, 0 or 1 across, and -1 or 0 down.</summary>
    public Vector2 Keys => IsRunning ? new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), -Held(Key.S, Key.Down)) : default;

    // Before the components that read it.
    protected internal override int Order => int.MinValue;

    protected override void OnCreate() => OnRelease();

    protected override void OnPress()
    {
        Base.Object.Active = true;
        if (Mode != JoystickMode.Fixed)
            Base.Object.Position = Pointer.WorldPosition;
    }

    protected override void OnUpdate()
    {
        if (!IsHeld)
            return;
        float radius = Base.Width / 2;
        Vector2 pull = (Object.ToLocal(Pointer.WorldPosition) - Base.Object.LocalPosition) / radius;
        Direction = pull.Length() > 1 ? pull.Normalized() : pull;
        if (Mode == JoystickMode.Dynamic)
            Base.Offset += (pull - Direction) * radius;
        Handle.Offset = Direction * radius;
    }

    protected override void OnRelease()
    {
        Direction = Handle.Offset = Vector2.Zero;
        Base.Object.Active = Mode == JoystickMode.Fixed;
    }

    private static int Held(Key one, Key other) => GameLoop.Current.Input.IsHeld(one) || GameLoop.Current.Input.IsHeld(other) ? 1 : 0;
}
