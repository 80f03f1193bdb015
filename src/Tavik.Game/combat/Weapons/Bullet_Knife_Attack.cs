namespace Tavik.Game.Combat;

/// <summary>One attack of the knife: up to three slashes at every enemy in reach.</summary>
public sealed class Bullet_Knife_Attack : StrikeArea, IReuseable
{
    /// <summary>In place of a count: a single slash, the other way round.</summary>
    public const int Backhand = -1;

    private const float SlashSeconds = 0.1f;
    private const float LingerSeconds = 0.3f;

    private CharacterController _characterController = null!;
    private Data_AttributeBattle_Temp? _dataAttributeBattle_Atk;
    private float _bulletBaseDamageRatio;
    private int _nextSlash;

    public void OnSpawn() => CancelTimers();
    public void OnUnSpawn() => CancelTimers();

    public void Set_KnifeAttack(CharacterController hero, int attackTimes, float ratio)
    {
        (_characterController, _bulletBaseDamageRatio) = (hero, ratio);
        _dataAttributeBattle_Atk = hero.GetDataAttributeBattleFromPlayer(AttributeSet.Live);
        _nextSlash = attackTimes == Backhand ? 2 : 1;
        int slashes = Math.Abs(attackTimes);
        for (int slash = 1; slash <= slashes; slash++)
            After(slash * SlashSeconds, Slash);
        After(slashes * SlashSeconds + LingerSeconds, BulletUnSpawn);
    }

    private void Slash()
    {
        ShowSlash(_nextSlash++);
        SceneObject hero = _characterController.Object;
        foreach (SceneObject enemy in _enemiesInside)
        {
            float ratio = (1 + _characterController.FocusOn(enemy)) * _bulletBaseDamageRatio;
            _damage.OnDamage(hero, _dataAttributeBattle_Atk, enemy, hero, _bulletBaseDamageRatio, ratio, HitKind.Melee, 0);
            BuffInstantiateController.BuffManager(hero, _characterController.GetDataAttributeBattleFromPlayer(AttributeSet.Basic), enemy, 1);
            Pool.Spawn(PoolType.EffectEnemyDead, WeaponTemplates.Spark, enemy.Position, Object.Rotation);
        }
    }

    private void BulletUnSpawn() => Pool.Return(Object);
}
