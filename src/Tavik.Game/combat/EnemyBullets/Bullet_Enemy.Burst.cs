namespace Tavik.Game.Combat;

public sealed partial class Bullet_Enemy
{
    /// <summary>How far from the surface the bullets of a second skill start.</summary>
    private const float BurstLift = 0.05f;

    /// <summary>A summoned monster is thrown with between these percentages of the skill's speed.</summary>
    private const int WeakestThrow = 100, HardestThrow = 500;

    private Data_SkillEnemy_Config? _dataSubSkillEnemy =>
        Data_GameConfig.Instance.data_SkillEnemy_Config_List.Find(row => row.skill_ID == _subSkillID);

    private void BulletToWallEffect()
    {
        if (_bulletDestroyPrefab.Length == 0)
            return;
        Pool.Spawn(PoolType.EffectEnemyDead, _bulletDestroyPrefab, Object.Position, Object.Rotation)
            .SetParent(Stage._ob_StageRoot_Effect, keepWorldPose: true);
    }

    private void RocketBoom()
    {
        Pool.Spawn(PoolType.Boom, DataConst.CONST_NAME_Buff_BoomByRocket, Object.Position)
            .GetInChildren<Bullet_Boom>().PlaySound_Boom();
        if (Vector2.Distance(Object.Position, _attacktarget.Position) <= _boomRadius && PlayerGameDataTemp.Instance.enemies.Count > 0)
            Hurt(_attacktarget, HitKind.Blast);
    }

    private void Sub_Skill(SceneObject? struck)
    {
        if (struck is not null)
            _targetDir = Cast.Ray(Object.Position, _targetDir, Layers.Solid.With(Layers.Player))?.Normal ?? Vector2.Zero;
        if (_dataSubSkillEnemy is not { } skill)
            return;
        var burst = new Burst(skill, _enemyController, _attacktarget, Object.Position, _targetDir);
        for (int volley = 0; volley < skill.bulletTimes; volley++)
        {
            if (skill.skillType == EnemySkillType.Bullet)
                After(skill.bulletTimesCD * volley, () => SubSKill_BulletController(burst));
            else if (skill.skillType == EnemySkillType.Summon)
                After(skill.bulletTimesCD * volley, () => SubSKill_SummonController(burst));
        }
    }

    private void SubSKill_BulletController(Burst burst)
    {
        Vector2 origin = burst.Point + burst.Direction.Normalized() * BurstLift;
        _bulletShoot_Enemy.BulletShootController(
            burst.Attacker, burst.Target, burst.Skill, burst.Direction, origin - _bulletShoot_Enemy.Object.Position);
    }

    private static void SubSKill_SummonController(Burst burst)
    {
        EnemyController attacker = burst.Attacker;
        // The end of a stage bursts the bullets in flight, and the door is open by then.
        if (attacker._stageController._stageIsOver)
            return;
        float speed = Dice.Range(WeakestThrow, HardestThrow + 1) / 100f * burst.Skill.bulletSpeed;
        Data_Monster_Config record = attacker.Offspring(burst.Skill.subSkillID, burst.Point, attacker.FacesLeft);
        attacker.EnemyInstantiate(record, 0, attacker, burst.Direction.Normalized() * speed);
    }

    /// <summary>A second skill as it stood when the bullet ended: the bullet may be on another flight when it is due.</summary>
    private sealed record Burst(
        Data_SkillEnemy_Config Skill, EnemyController Attacker, SceneObject Target, Vector2 Point, Vector2 Direction);
}
