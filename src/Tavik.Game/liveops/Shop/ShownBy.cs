namespace Tavik.Game.LiveOps;

/// <summary>Why a cell or pop-up is being drawn.</summary>
public static class ShownBy
{
    public const int Player = 1;
    public const int Reward = 2;
    public const int Timer = 3;
}
