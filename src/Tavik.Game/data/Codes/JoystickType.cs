namespace Tavik.Game.Data;

/// <summary>The joystick setting, as the preferences keep it.</summary>
public static class JoystickType
{
    public const int Dynamic = 0;
    public const int Fixed = 1;
}
