namespace Tavik.Game.Combat;

/// <summary>Turns one volley of a skill into bullets, from an enemy's muzzle or from a bullet that bursts.</summary>
public sealed class BulletShoot_Enemy : Component
{
    /// <summary>A scatter's angles are drawn in tenths of a degree.</summary>
    private const float ScatterStepsPerDegree = 10;

    public static Bullet_Enemy Bullet_Enemy_Instantiate(string _p_bulletPrafab, float _p_rotation, Vector2 _p_position) =>
        Pool.Spawn(PoolType.EnemyBullet, _p_bulletPrafab, _p_position, _p_rotation)
            .Get<Bullet_Enemy>();

    /// <summary>The turn from one bullet of a fan to the next. The turns swing to either side and add up to an even spread.</summary>
    public static float FanStep(Data_SkillEnemy_Config skill, int index)
    {
        float steps = index == 0 && skill.bulletCount % 2 == 0 ? 0.5f : index;
        return (index % 2 == 0 ? -steps : steps) * skill.bulletDirAngle;
    }

    public void BulletShootController(EnemyController _p_gameObject_Atk, SceneObject _p_attacktarget, Data_SkillEnemy_Config skill,
        Vector2 _p_bulletDir, Vector2 _p_bulletPositionOffset)
    {
        // A volley left over from a charge or an aimed shot takes the skill that follows, which may have no bullets.
        if (!_p_gameObject_Atk.Object.IsActiveInTree || skill.bulletPrefab.Length == 0)
            return;
        Data_AttributeBattle_Temp attributes = GetBattleAttribute(_p_gameObject_Atk);
        Vector2 origin = Object.Position + _p_bulletPositionOffset, axis = AxisOf(skill.bulletAngleType, _p_bulletDir), direction = axis;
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
                .SetTarget(_p_gameObject_Atk, attributes, _p_attacktarget, direction, skill);
        }
    }

    private static Data_AttributeBattle_Temp GetBattleAttribute(EnemyController _p_gameObject_Atk) =>
        _p_gameObject_Atk.GetDataAttributeBattleFromEnemy();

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
