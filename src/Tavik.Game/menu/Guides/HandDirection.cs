namespace Tavik.Game.Menu;

/// <summary>Where the guide's hand points, counted clockwise from up.</summary>
public static class HandDirection
{
    public const int Up = 1;
    public const int Right = 3;
    public const int DownRight = 4;
    public const int Down = 5;
    public const int Left = 7;
}
