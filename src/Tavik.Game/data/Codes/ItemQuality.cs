namespace Tavik.Game.Data;

/// <summary>The qualities of gear, by the colour that each is shown in.</summary>
public static class ItemQuality
{
    public const int Grey = 1;
    public const int Green = 2;
    public const int Blue = 3;
    public const int Purple = 4;
    public const int Gold = 5;
    public const int Red = 6;
}
