/*
 * Runs one pooled knife attack from spawn to return. Set_KnifeAttack stores the hero and the
 * damage ratio, then sets timers for the slashes and for the return to the pool. The damage method
 * strikes every enemy listed inside the blade, with buffs and a spark for each.
 */
namespace Tavik.Game.Combat;

/// <summary>One attack of the knife: up to three slashes at every enemy in reach.</summary>
public sealed class Bullet_Knife_Attack : Blade, IReuseable
{
    /// <summary>In place of a count: a single slash, the other way round.</summary>
    public const int Backhand = -1;

    private const float SlashSeconds = 0.1f;
    private const float LingerSeconds = 0.3f;

    private CharacterController _characterController = null!;
    private Data_AttributeBattle_Temp? _dataAttributeBattle_Atk;
    private float _bulletBaseDamageRatio;

    /// <summary>
    /// Clears timers on the way in as well as out, so that no slash or return of an earlier use can
    /// fire in this one.
    /// </summary>
    public void OnSpawn() => CancelTimers();
    public void OnUnSpawn() => CancelTimers();

    public void Set_KnifeAttack(CharacterController _p_tSCharacterController, int _p_attackTimes, float _p_bulletBaseDamageRatio)
    {
        (_characterController, _bulletBaseDamageRatio) = (_p_tSCharacterController, _p_bulletBaseDamageRatio);
        _dataAttributeBattle_Atk = _p_tSCharacterController.GetDataAttributeBattleFromPlayer(AttributeSet.Live);
        // Backhand is -1, so its absolute value gives one slash; only the choice of the slash
        // tells it from a plain single one.
        int slashes = Math.Abs(_p_attackTimes);
        After(SlashSeconds, _p_attackTimes == Backhand ? Play_Knife_SwordSlashBlue2 : Play_Knife_SwordSlashBlue1);
        if (slashes >= 2)
            After(2 * SlashSeconds, Play_Knife_SwordSlashBlue2);
        if (slashes >= 3)
            After(3 * SlashSeconds, Play_Knife_SwordSlashBlue3);
        // Counts from the last slash. Three slashes fall at 0.1, 0.2 and 0.3 seconds and the
        // attack returns at 0.6; a single one returns at 0.4.
        After(slashes * SlashSeconds + LingerSeconds, BulletUnSpawn);
    }

    protected override void TakeDamage_To__EnemiesKnifeTarget()
    {
        SceneObject hero = _characterController.Object;
        foreach (SceneObject enemy in _enemiesKnifeTarget)
        {
            // The focus ratio is a bonus on top of 1: with 0.2 and a base of 0.5 the enemy takes
            // 0.6. It is asked for each enemy, as it may differ between them.
            float ratio = (1 + _characterController.Get_FocusDamageRatio(enemy)) * _bulletBaseDamageRatio;
            _damage.OnDamage(hero, _dataAttributeBattle_Atk, enemy, hero, _bulletBaseDamageRatio, ratio, HitKind.Melee, 0);
            BuffInstantiateController.Skill_BulletBuffDamage(_characterController, enemy);
            Pool.Spawn(PoolType.EffectEnemyDead, WeaponTemplates.Spark, enemy.Position, Object.Rotation);
        }
    }

    private void BulletUnSpawn() => Pool.Return(Object);
}
