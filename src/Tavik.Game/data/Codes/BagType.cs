namespace Tavik.Game.Data;

/// <summary>How an owned item is held.</summary>
public static class BagType
{
    public const int None = 0;
    public const int Stacked = 1;
    public const int Unique = 2;
}
