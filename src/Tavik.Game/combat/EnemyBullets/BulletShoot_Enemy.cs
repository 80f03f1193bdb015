namespace Tavik.Game.Combat;

/// <summary>Turns one volley of a skill into bullets, from an enemy's muzzle or from a bullet that bursts.</summary>
public sealed class BulletShoot_Enemy : Component
{
    /// <summary>A scatter's angles are drawn in tenths of a degree.</summary>
    private const float ScatterStepsPerDegree = 10;

    public static Bullet_Enemy Bullet_Enemy_Instantiate(string prefab, float rotation, Vector2 position) =>
        Pool.Spawn(PoolType.EnemyBullet, prefab, position, rotation)
            .Get<Bullet_Enemy>();

    /// <summary>The turn from one bullet of a fan to the next. The turns swing to either side and add up to an even spread.</summary>
    public static float FanStep(Data_SkillEnemy_Config skill, int index)
    {
        float steps = index == 0 && skill.bulletCount % 2 == 0 ? 0.5f : index;
        return (index % 2 == 0 ? -steps : steps) * skill.bulletDirAngle;
    }

    public void BulletShootController(EnemyController attacker, SceneObject target, Data_SkillEnemy_Config skill,
        Vector2 aim, Vector2 offset)
    {
        // A volley left over from a charge takes the skill that follows, which may have no bullets.
        if (!attacker.Object.IsActiveInTree || skill.bulletPrefab.Length == 0)
            return;
        Data_AttributeBattle_Temp attributes = attacker.GetDataAttributeBattleFromEnemy();
        Vector2 origin = Object.Position + offset, axis = AxisOf(skill.bulletAngleType, aim), direction = axis;
        for (int index = 0; index < skill.bulletCount; index++)
        {
            direction = skill.bulletAngleType switch
            {
                VolleyShape.Scatter or VolleyShape.ScatterDown or VolleyShape.ScatterLevel =>
                    axis.Rotated(RollScatter(skill.bulletDirAngle)),
                VolleyShape.FanLevel => axis.Rotated(FanStep(skill, index)),
                _ => direction.Rotated(FanStep(skill, index)),
            };
            Bullet_Enemy_Instantiate(skill.bulletPrefab, direction.Angle(), origin)
                .SetTarget(attacker, attributes, target, direction, skill);
        }
    }

    private static Vector2 AxisOf(int shape, Vector2 aim) => shape switch
    {
        VolleyShape.FanUp => Vector2.UnitY,
        VolleyShape.ScatterDown => -Vector2.UnitY,
        VolleyShape.ScatterLevel or VolleyShape.FanLevel => aim.Normalized() with { Y = 0 },
        _ => aim,
    };

    private static float RollScatter(float degrees) =>
        Dice.Range((int)(-ScatterStepsPerDegree * degrees), (int)(ScatterStepsPerDegree * degrees + 1)) / ScatterStepsPerDegree;
}
