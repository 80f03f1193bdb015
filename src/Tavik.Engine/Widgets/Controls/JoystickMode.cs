namespace Tavik.Engine.Widgets;

/// <summary>Where a joystick's base is while it is held.</summary>
public enum JoystickMode
{
    /// <summary>Where it was put, and always shown.</summary>
    Fixed,

    /// <summary>Where the press began.</summary>
    Floating,

    /// <summary>Where the press began, and dragged along when the pointer leaves it.</summary>
    Dynamic,
}
