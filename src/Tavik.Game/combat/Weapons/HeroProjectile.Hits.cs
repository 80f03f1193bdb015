namespace Tavik.Game.Combat;

public abstract partial class HeroProjectile : ITriggerListener
{
    private const float InWallSeconds = 2;
    private const float ExplodedInWallSeconds = 0.5f;
    private const float BlastDelay = 0.1f;
    private const float ShareKeptInBounce = 0.5f;

    private Damage _damage = null!;
    private Data_AttributeBattle_Temp? _dataAttributeBattle_Atk;
    private SceneObject? _bulletShootPoint;

    /// <summary>The enemy that it is stuck in, and rides on.</summary>
    private SceneObject? _target;

    private SceneObject? _catapultAttacktargetT;
    private int _bulletPenetrateTime;
    private int _catapultTimes;
    private bool _boomBulletNeedBoom;

    protected abstract ProjectileRules Rules { get; }

    private bool _isPenetrate => _launch.Penetrates;
    private Data_SkillOwnActived_Status? _boomBllet_DataSkillOwnActived => _launch.Explosive;
    private Data_SkillOwnActived_Status? _skillCatapult => RunSkills.Owned(Rules.ChainSkill);
    private bool _isBoomBullet => _boomBllet_DataSkillOwnActived is not null;
    private float _damageDelayTime => _launch.DamageDelay;
    private float _catapultRange => Rules.ChainRange;
    private float _bulletReboundedRatio => MathF.Pow(ShareKeptInBounce, _bulletReboundedTimes);

    void ITriggerListener.OnTriggerEnter(Contact contact)
    {
        // One step can bring several contacts, of which the first may have stopped it.
        if (_bulletSpeed > 0)
            Meet(contact.Object);
    }

    // Floor and walls may be one collider, which a shot that grazes the floor is already touching when it gets to the wall.
    void ITriggerListener.OnTriggerStay(Contact contact)
    {
        if (_bulletSpeed > 0 && Tags.IsSolid(contact.Tag))
            MeetWall(contact.Object);
    }

    /// <summary>The shares of its damage that the first, the second and each later enemy take from a piercing shot.</summary>
    protected abstract (float First, float Second, float Later)? PierceShares();

    protected virtual float BoostAgainst(SceneObject enemy) => 1;
    protected virtual void AfterHit(SceneObject enemy) { }
    protected virtual void StickTo(SceneObject obstacle) { }
    protected virtual void ShowSpark() { }

    protected virtual void Meet(SceneObject other)
    {
        if (other.Tag == Tags.Enemy && other != _bulletShootPoint)
            Trigger_ToDo_HitEnemy(other);
        else if (Tags.IsSolid(other.Tag))
            MeetWall(other);
    }

    /// <summary>Only the wall that lies ahead stops it, and only on arrival, so that it can skim a ledge or the floor.</summary>
    protected virtual void MeetWall(SceneObject wall)
    {
        if (_bulletReboundTimes <= 0 && _rayHit2D is { } ahead && ahead.Object.Name == wall.Name
            && Vector2.Dot(ahead.Point - Object.Position, _targetDir.Normalized()) <= WallReach)
            StopInWall(wall);
    }

    protected void StopInWall(SceneObject wall)
    {
        Skill_BoomBullet();
        BulletDestroy(_isBoomBullet ? ExplodedInWallSeconds : InWallSeconds, showsSpark: true);
        StickTo(wall);
    }

    private void Trigger_ToDo_HitEnemy(SceneObject enemy)
    {
        float ratio = BoostAgainst(enemy) * _bulletReboundedRatio * _launch.DamageRatio;
        if (_isPenetrate)
            Skill_BulletPenetrate(enemy, ratio);
        else if (_catapultTimes is > 0 and <= Launch.ChainHits)
            Deal(enemy, ratio * ChainShare());
        else
        {
            Deal(enemy, ratio);
            _target = enemy;
            BulletDestroy(Rules.InEnemySeconds, showsSpark: true);
            StickTo(enemy);
        }
        Skill_BulletCatapult(enemy);
        AfterHit(enemy);
        if (_boomBulletNeedBoom)
            Skill_BoomBullet();
        _boomBulletNeedBoom = false;
    }

    private void Deal(SceneObject enemy, float ratio) =>
        _damage.OnDamage(_launch.Attacker, _dataAttributeBattle_Atk, enemy, Object, _launch.DamageRatio, ratio, Rules.HitKind, _damageDelayTime);

    private void Skill_BulletPenetrate(SceneObject enemy, float ratio)
    {
        if (PierceShares() is not { } shares)
            return;
        Deal(enemy, ratio * (_bulletPenetrateTime++ switch { 0 => shares.First, 1 => shares.Second, _ => shares.Later }));
        ShowSpark();
    }

    private float ChainShare() => (_skillCatapult, _catapultTimes) switch
    {
        (null, _) => 1,
        ({ } chain, Launch.ChainHits) => chain.skillParam1,
        ({ } chain, Launch.ChainHits - 1) => chain.skillParam2,
        ({ } chain, _) => chain.skillParam3,
    };

    private void Skill_BulletCatapult(SceneObject enemy)
    {
        if (_catapultTimes == 0)
            return;
        _catapultAttacktargetT = UpdateTarget_AfterCatapult(enemy);
        if (_catapultTimes == Launch.StartsChain)
        {
            if (_catapultAttacktargetT is { } next)
                _launch.ShootPoint.Get<BulletShoot>().BulletShootControllerByBullet(_launch.Attacker, enemy, next.Position - Object.Position);
        }
        else if (--_catapultTimes == 0 || _catapultAttacktargetT is null)
            BulletDestroy(0, showsSpark: _catapultTimes == 0);
        else
        {
            _bulletShootPoint = enemy;
            Head(_catapultAttacktargetT.Position - Object.Position);
        }
    }

    /// <summary>The nearest other enemy in reach, and one in sight before a hidden one.</summary>
    private SceneObject? UpdateTarget_AfterCatapult(SceneObject struck)
    {
        (SceneObject? Enemy, float Distance) seen = (null, _catapultRange), nearest = seen;
        foreach (SceneObject enemy in PlayerGameDataTemp.Instance.enemies)
        {
            if (enemy == struck || !Sight.IsLiving(enemy))
                continue;
            float distance = Vector2.Distance(enemy.Position, Object.Position);
            if (distance < nearest.Distance)
                nearest = (enemy, distance);
            if (distance < seen.Distance && Sight.SeesEnemy(Object.Position, enemy))
                seen = (enemy, distance);
        }
        return seen.Enemy ?? nearest.Enemy;
    }

    private void Skill_BoomBullet()
    {
        if (_boomBllet_DataSkillOwnActived is { } skill)
            Explode(skill, _launch.Attacker, Object.Position);
    }

    /// <summary>Keeps its own arguments: by the time the blast hurts, the projectile may have flown on, or been fired again.</summary>
    private void Explode(Data_SkillOwnActived_Status skill, SceneObject hero, Vector2 place)
    {
        Pool.Spawn(PoolType.Boom, skill.skillParam4, place).GetInChildren<Bullet_Boom>().PlaySound_Boom();
        After(BlastDelay, Set_BoomDamageAndSubBuff);

        void Set_BoomDamageAndSubBuff() => CommonFunction_Skill.AttackEnemyByPlayerBoomSkill(skill, hero, hero, place, _damage);
    }

    /// <summary>Where a bullet and a splinter differ only in a value.</summary>
    protected sealed record ProjectileRules(int Attributes, int HitKind, float InEnemySeconds, string ChainSkill, float ChainRange);
}
