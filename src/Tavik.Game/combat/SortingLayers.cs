namespace Tavik.Game.Combat;

/// <summary>The order in which a stage is drawn, back to front.</summary>
public static class SortingLayers
{
    public const int Backdrop = 0;
    public const int Scenery = 1;

    /// <summary>A bullet that has stuck, with its tip hidden in what it hit.</summary>
    public const int BulletStop = 2;

    public const int Terrain = 3;
    public const int Props = 4;
    public const int Enemy = 5;
    public const int RewardIcon = 6;
    public const int Player = 7;
    public const int Bullet = 8;
    public const int Effects = 9;

    /// <summary>Health bars and floating numbers.</summary>
    public const int Overlay = 10;
}
