namespace Tavik.Game.Menu;

/// <summary>What a tap on a reward cell does.</summary>
public static class CellClick
{
    public const int Tip = 0;
    public const int OpenBox = 1;

    /// <summary>A box is shown large. A plain reward cell opens the tip; the variants ignore the tap.</summary>
    public const int Showcase = 2;
}
