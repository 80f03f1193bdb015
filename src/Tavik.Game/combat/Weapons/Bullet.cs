/*
 * Adds the shot skills to the flight and hits that HeroProjectile provides. SetTarget readies a
 * pooled copy for each launch, after which Fly runs the swelling and then either steers towards
 * the hero's target or leaves the step to the base class. Bounces, touches and hits come in
 * through the overrides, which turn the bullet back, catch it or leave buffs. Homing and returning
 * exclude each other, as turning back switches the tracer off.
 */
namespace Tavik.Game.Combat;

/// <summary>The hero's bullet, which takes every shot skill: it can swell, home in, fly back, and leave buffs.</summary>
public sealed partial class Bullet : HeroProjectile
{
    private static readonly ProjectileRules s_rules = new(AttributeSet.Live, HitKind.Bullet, InEnemySeconds: 0.25f, SkillId.Chain, ChainRange: 5);

    /// <summary>
    /// Null when the hero has no swelling skill. It is taken once per launch, so a flight keeps the
    /// row it started with.
    /// </summary>
    private Data_SkillPlayer_Config? _swell;
    private float _flightSeconds;
    private float _damageRatio_BulletSwell;
    private bool _isBoomeranging;

    protected override ProjectileRules Rules => s_rules;
    /// <summary>
    /// Looks in the skill table, not among the owned skills, so a bullet that pierces through
    /// Boomerang alone still finds its shares.
    /// </summary>
    private static Data_SkillPlayer_Config? _skillPenetrate => RunSkills.Row(SkillId.Pierce);
    private StageController Stage => _characterController._stageController;

    /// <summary>
    /// A pooled copy still carries its last flight, so the timer, swell bonus, return flag and
    /// tracer state are all set anew here.
    /// </summary>
    public override void SetTarget(in Launch launch)
    {
        base.SetTarget(launch);
        ReturnToBulletRoot();
        (_swell, _flightSeconds, _damageRatio_BulletSwell, _isBoomeranging) = (_characterController._dataSkill_BulletSwell, 0, 0, false);
        _look.Set_BulletColor(PlayerGameDataTemp.Instance.weaponEndEffectType);
        ReadyTracer(_characterController._dataSkill_TracerBullet);
    }

    public override void OnUnSpawn()
    {
        base.OnUnSpawn();
        // Stage is reached through the hero, so a copy that has no hero yet has no root to return
        // to.
        if (_characterController is not null)
            ReturnToBulletRoot();
    }

    public void BulletBoomerang_Start() => ResetTarget_BulletBoomerang();

    public void ResetTarget_BulletBoomerang()
    {
        (_isBoomeranging, _isTracerBullet) = (true, false);
        // Aims at where the attacker stands at this moment.
        Head(_launch.Attacker.Position - Object.Position);
    }

    protected override void Fly()
    {
        if (_swell is not null)
            Swell(_swell);
        // A tracer without a target flies like an ordinary bullet for that step.
        if (_isTracerBullet && _characterController._attacktarget is { } target)
            Trace(target);
        else
            base.Fly();
    }

    protected override void Bounce(Hit wall)
    {
        base.Bounce(wall);
        // Checked after the base bounce, so it sees the count as that bounce left it.
        if (_characterController._isBoomerang && _bulletReboundTimes <= 0)
            ResetTarget_BulletBoomerang();
    }

    protected override void Meet(SceneObject other)
    {
        // Only a returning bullet is caught. On the way out, a touch of the hero goes to the base
        // class.
        if (_isBoomeranging && other.Tag == Tags.Player)
            BulletDestroy(0, showsSpark: false);
        else
            base.Meet(other);
    }

    protected override (float, float, float)? PierceShares() =>
        _skillPenetrate is { } row ? (row.skillParam1, row.skillParam2, row.skillParam3) : null;

    /// <summary>
    /// The two bonuses multiply: a swell of 0.5 and a focus of 0.2 give 1.5 * 1.2 = 1.8.
    /// </summary>
    protected override float BoostAgainst(SceneObject enemy) =>
        (1 + _damageRatio_BulletSwell) * (1 + _characterController.Get_FocusDamageRatio(enemy));

    protected override void AfterHit(SceneObject enemy)
    {
        // From here on Trace stops aiming anew and keeps its last turn.
        _tracerIsHited = true;
        BuffInstantiateController.Skill_BulletBuffDamage(_characterController, enemy);
    }

    protected override void StickTo(SceneObject obstacle) => Object.SetParent(obstacle, keepWorldPose: true);

    protected override void ShowSpark()
    {
        SceneObject spark = Pool.Spawn(PoolType.EffectEnemyDead, WeaponTemplates.Spark, Object.Position, Object.Rotation);
        // A spark that already has a parent is left under it.
        if (spark.Parent is null)
            spark.SetParent(Stage._ob_StageRoot_Effect, keepWorldPose: true);
        spark.Find(WeaponTemplates.SparkChips).Tint = _look.Color;
    }

    private void ReturnToBulletRoot()
    {
        if (Object.Parent != Stage._ob_StageRoot_Bullet)
            Object.SetParent(Stage._ob_StageRoot_Bullet, keepWorldPose: true);
    }

    /// <summary>
    /// Grows quickly at first and then levels off, with size and damage sharing one curve. With
    /// parameters 2, 3 and 0.4, after one second left is 0.5 and share 0.75, so the scale is 2.5
    /// and the bonus 0.3. From two seconds on, both stay at their full values.
    /// </summary>
    private void Swell(Data_SkillPlayer_Config swell)
    {
        _flightSeconds += Time.PhysicsStep;
        float left = 1 - MathF.Min(_flightSeconds / swell.skillParam1, 1);
        float share = 1 - left * left;
        Object.LocalScale = new Vector2(float.Lerp(1, swell.skillParam2, share));
        _damageRatio_BulletSwell = swell.skillParam3 * share;
    }
}
