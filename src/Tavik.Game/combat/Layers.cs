namespace Tavik.Game.Combat;

/// <summary>The physics layers, and which of them meet.</summary>
public static class Layers
{
    /// <summary>Doors, NPCs, traps and other props.</summary>
    public const int Default = 0;

    public const int Player = 1;
    public const int EnemyGround = 2;
    public const int EnemyFly = 3;
    public const int EnemyTails = 4;

    /// <summary>The floor, walls and ceiling of a room.</summary>
    public const int Ground = 5;

    /// <summary>Solid blocks within a room.</summary>
    public const int GroundStep1 = 6;

    /// <summary>One-way platforms.</summary>
    public const int GroundStep2 = 7;

    /// <summary>The hero's bullets, splinters and blasts.</summary>
    public const int PlayerBullet = 8;

    /// <summary>The hero's blades, which also meet enemy bullets.</summary>
    public const int PlayerKnife = 9;

    public const int EnemyBullet = 10;
    public const int RewardIcon = 11;
    public const int RewardIconCanCollision = 12;
    public const int RewardCollectCheck = 13;

    public static readonly LayerMask Solid = LayerMask.Of(Ground, GroundStep1);
    public static readonly LayerMask Floors = Solid.With(GroundStep2);
    public static readonly LayerMask EnemyBodies = LayerMask.Of(EnemyGround, EnemyFly);
    public static readonly LayerMask Enemies = EnemyBodies.With(EnemyTails);

    /// <summary>Each pair is listed once; a pair that is not listed never meets.</summary>
    private static readonly (int Layer, LayerMask Partners)[] s_pairs =
    [
        (Player, Floors | Enemies | LayerMask.Of(Default, EnemyBullet)),
        (EnemyGround, Floors.With(Default)),
        (EnemyFly, LayerMask.Of(Ground)),
        (PlayerBullet, Solid | EnemyBodies.With(Player)),
        (PlayerKnife, EnemyBodies.With(EnemyBullet)),
        (EnemyBullet, Solid),
        (RewardIcon, Floors),
        (RewardIconCanCollision, Floors.With(RewardCollectCheck)),
    ];

    public static void SetUpPairs()
    {
        for (int layer = 0; layer < LayerMask.LayerCount; layer++)
            LayerPairs.Limit(layer, default);
        foreach ((int layer, LayerMask partners) in s_pairs)
        {
            for (int other = 0; other < LayerMask.LayerCount; other++)
            {
                if (partners.Has(other))
                    LayerPairs.Set(layer, other, meet: true);
            }
        }
    }
}
