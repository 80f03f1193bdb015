namespace Tavik.Game.Combat;

/// <summary>Smashes the ground, which stuns the hero at any distance and does no damage.</summary>
public sealed class EnemyAttackEarthquake : PhasedAttack
{
    public override int SkillType => EnemySkillType.Earthquake;

    private float _config_isStunned => _enemyController._isStunned;

    // With no line to show, the warning sign is all that tells the player when to jump.
    protected override void Track(SceneObject hero, bool isFirstFrame)
    {
        if (isFirstFrame && _isWarning)
            _enemyController._bulletPointEffect_Enemy.ShowAttackWarning(_attackTime3 - _attackTime1);
    }

    protected override void Lock(SceneObject hero, bool isFirstFrame)
    {
        if (isFirstFrame)
            ShowAttack();
    }

    protected override void Strike(SceneObject hero, bool isFirstFrame)
    {
        if (!isFirstFrame)
            return;
        Vector2 impact = _enemyController._bulletPointEffect_Enemy.PlaceSpawnPoint(_bulletPositionOffset.AsVector2());
        Pool.Spawn(PoolType.Boom, DataConst.CONST_NAME_Earthquake_1, impact);
        _enemyController.ShakeCamera();
        hero.Get<CharacterController>().Set_StunnedStatus(StunType.Quake, _config_isStunned);
        SoundManager_Controller.instance.AudioEnemySkillSmash();
    }
}
