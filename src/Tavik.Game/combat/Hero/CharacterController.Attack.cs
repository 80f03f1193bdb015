/*
 * Picks the hero's target and fires timed volleys at it. UpdateTarget chooses _attacktarget;
 * StepAttack then shows or hides the aim, stores the direction in _bulletDir and lets
 * AttackController run the cooldown. Shots are queued as timers on _fireShot, so BulletController
 * reads weapon and direction when each one is due. BindWeapon must run before StepAttack, since it
 * finds the scene objects and sets that delegate.
 */
namespace Tavik.Game.Combat;

public sealed partial class CharacterController
{
    private const float TargetSeconds = 0.5f;
    private const float QuietWalkVolume = 0.25f;
    private const float WalkVolume = 0.35f;

    private Action _fireShot = null!;
    private SceneObject _bulletShootPoint = null!;
    private SceneObject _bulletLine = null!;
    private SceneObject _bulletPointInitialize = null!;
    private SceneObject _spitfire = null!;
    private ParticleEmitter _muzzleFlash = null!;
    private BulletShoot _scriptBulletShoot = null!;
    private BulletShoot_Knife _scriptBulletShoot_Knife = null!;
    private SoundClip? _AudioWeaponBulletSound;
    private Vector2 _bulletDir;
    private float _attackTimeCounter;

    /// <summary>Takes the nearest enemy in sight, or else one of the nearer hidden ones.</summary>
    public void UpdateTarget()
    {
        _attacktarget = null;
        if (_isDead)
            return;
        Run.enemies.RemoveAll(static enemy => !enemy.IsAlive());
        (SceneObject? Enemy, float Distance) seen = (null, float.PositiveInfinity), fallback = seen;
        foreach (SceneObject enemy in Run.enemies)
        {
            if (!enemy.Get<EnemyController>()._isCanAttacked || !Sight.IsLiving(enemy))
                continue;
            float distance = Vector2.Distance(enemy.Position, Object.Position);
            // Halving the distance lets a later enemy replace the fallback while it is less than
            // twice as far away, so list order matters: after one at 4, one at 7 takes over
            // because 3.5 < 4.
            if (distance / 2 < fallback.Distance)
                fallback = (enemy, distance);
            if (distance < seen.Distance && RayCheckPlayer(enemy))
                seen = (enemy, distance);
        }
        _attacktarget = seen.Distance < _attackRange ? seen.Enemy : fallback.Distance < _attackRange ? fallback.Enemy : null;
        _soundManager._audioSource_Long_Volume = _attacktarget is null ? WalkVolume : QuietWalkVolume;
    }

    public bool RayCheckPlayer(SceneObject enemy) => Sight.SeesEnemy(Object.Position, enemy);

    private void BindWeapon()
    {
        // The same delegate is scheduled by AttackController and cancelled by Fall, which is how
        // shots still waiting are found.
        _fireShot = BulletController;
        _bulletShootPoint = Object.Find("bulletPoint");
        _bulletLine = _bulletShootPoint.Find("bulletLine");
        _bulletPointInitialize = _bulletShootPoint.Find("bulletPointInitialize");
        _spitfire = _bulletLine.Find("Player_Fire");
        _muzzleFlash = _bulletShootPoint.Get<ParticleEmitter>("MuzzleFlash");
        _scriptBulletShoot = _bulletShootPoint.Get<BulletShoot>();
        _scriptBulletShoot_Knife = _bulletShootPoint.Get<BulletShoot_Knife>();
    }

    private void TakeWeapon()
    {
        _bulletLine.Get<SpriteView>().Enabled = _muzzleFlash.Enabled = _weaponID != KnifeWeaponID;
        _skeletonAnimator.Held = HeroTemplate.WeaponSprite(_weaponID);
        _AudioWeaponBulletSound = Voice(_weaponBulletSound);
    }

    private void StepAttack()
    {
        if (!_attacktarget.IsAlive())
            _attacktarget = null;
        ShowAim(_attacktarget is not null);
        if (_attacktarget is null)
            return;
        LockTarget(_attacktarget);
        AttackController();
    }

    private void ShowAim(bool isAiming)
    {
        _bulletLine.Active = isAiming;
        _spitfire.Active = isAiming && _isGetSpitfire;
        if (!isAiming)
            _skeletonAnimator.Aim = 0;
    }

    private void LockTarget(SceneObject target)
    {
        _bulletDir = target.Position - Object.Position;
        _bulletShootPoint.Rotation = _bulletDir.Angle();
        // A target straight above or below has no sign to give, so the hero keeps its facing.
        if (_bulletDir.X != 0)
            _skeletonAnimator.Facing = MathF.Sign(_bulletDir.X);
        _skeletonAnimator.AimAlong(_bulletDir);
    }

    private void AttackController()
    {
        // StepAttack gets here only with a target, so the cooldown stands still without one.
        _attackTimeCounter -= Time.Delta;
        if (_attackTimeCounter >= 0)
            return;
        // With three shots and a gap of 0.1 they are due after 0, 0.1 and 0.2 seconds.
        for (int shot = 0; shot < _bulletTimes; shot++)
            After(shot * _bulletCdTime, _fireShot);
        // An attack speed of 2 gives 0.5 seconds; a changed speed counts from the next volley.
        _attackTimeCounter = 1 / _atkSpeed;
    }

    private void BulletController()
    {
        VolleySpawner spawner = _weaponID == KnifeWeaponID ? _scriptBulletShoot_Knife : _scriptBulletShoot;
        spawner.BulletShootController(Object, _bulletPointInitialize, _bulletDir, _weaponBaseDamageRatio, _bulletSpeed);
        AttackAnimator();
        // Only the sideways part of the recoil is applied: a direction of (3, 4) pushes back by
        // 0.6 of _knockbackSelf, and a shot straight up by nothing.
        Object.Position -= new Vector2(_bulletDir.Normalized().X * _knockbackSelf, 0);
    }

    private void AttackAnimator()
    {
        _anim.SetTrigger(!_isGrounded ? "JumpThrowTrigger" : MathF.Abs(_moveInputX) > _moveInputXDead ? "RunThrowTrigger" : "ThrowTrigger");
        _soundManager.AudioCharacterSkill(_AudioWeaponBulletSound);
        _muzzleFlash.Object.Position = _skeletonAnimator.PointOf("muzzle");
        _muzzleFlash.Play();
    }
}
