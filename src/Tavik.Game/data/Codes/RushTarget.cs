namespace Tavik.Game.Data;

/// <summary>Where a charge with shots goes.</summary>
public static class RushTarget
{
    public const int Hero = 1;
    public const int Up = 2;
}
