namespace Tavik.Game.Combat;

/// <summary>What one of the hero's projectiles is sent off with.</summary>
/// <param name="ShootPoint">Where it comes from, which it never hits: the hero's spawner, or the enemy that a chain shot leaves.</param>
public readonly record struct Launch(SceneObject Attacker, Vector2 Direction, float DamageRatio, SceneObject ShootPoint, float Speed)
{
    /// <summary>A bullet of a volley, whose hit sends off a chain shot.</summary>
    public const int StartsChain = 4;

    /// <summary>The hits that a chain shot has in it.</summary>
    public const int ChainHits = 3;

    public bool Penetrates { get; init; }
    public int Rebounds { get; init; }

    /// <summary>0, <see cref="StartsChain"/> or <see cref="ChainHits"/>.</summary>
    public int CatapultTimes { get; init; }

    public Data_SkillOwnActived_Status? Explosive { get; init; }

    /// <summary>Spreads the hits of a volley over a few frames, so that each is seen.</summary>
    public float DamageDelay { get; init; }
}
