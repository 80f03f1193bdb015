/*
 * Spawns the bullets on the first tracking frame, holds them in a list while they grow, and
 * launches them together on the first striking frame. If the skill shows its line, the line
 * follows the hero while tracking and then freezes on a wall point, which becomes the common aim.
 * The list holds bullets only until launch, so clearing the attack earlier despawns them.
 */
namespace Tavik.Game.Combat;

/// <summary>A fan of bullets grows around the enemy, waits, and flies off all at once.</summary>
public sealed class EnemyAttackBulletDelay : PhasedAttack
{
    private readonly List<Bullet_Enemy> _list_Bullet_Enemy = [];
    /// <summary>
    /// Stays null unless a locked frame ran with the line shown; the strike then aims at where the
    /// hero is at launch.
    /// </summary>
    private Vector2? _attackTargetPositon_Laser;

    public override int SkillType => EnemySkillType.DelayedBullet;

    private Vector2 _bulletInstantiatePosition =>
        _enemyController._bulletPointEffect_Enemy.PlaceSpawnPoint(_bulletPositionOffset.AsVector2());

    private int _config_bulletCount => _enemyController._bulletCount;
    private string _config_bulletPrefab => _enemyController._bulletPrefab;
    private bool _config_delayBulletShowLine => _enemyController._delayBulletShowLine;

    public void Init_EnemyAttackBulletDelay() => Reset();

    protected override void Track(SceneObject hero, bool isFirstFrame)
    {
        if (isFirstFrame)
            GrowFan(hero);
        if (!_config_delayBulletShowLine)
            return;
        if (isFirstFrame)
            SoundManager_Controller.instance.AudioEnemySkillLaser1();
        SET_LaserLineRenderer(WallBehind(hero), AimLine.redColor_0);
    }

    protected override void Lock(SceneObject hero, bool isFirstFrame)
    {
        if (isFirstFrame)
            _enemyController.UpdateFlixDir();
        if (_config_delayBulletShowLine)
            SET_LaserLineRenderer(_attackTargetPositon_Laser ??= WallBehind(hero), AimLine.redColor_1);
    }

    protected override void Strike(SceneObject hero, bool isFirstFrame)
    {
        if (!isFirstFrame)
            return;
        _bulletLineRenderer.Hide();
        ShowAttack();
        SoundManager_Controller.instance.AudioEnemySkillLaser2();
        Vector2 aim = _attackTargetPositon_Laser ?? hero.Position;
        Data_AttributeBattle_Temp attributes = _enemyController.GetDataAttributeBattleFromEnemy();
        // Each direction runs from the bullet's own place to the shared aim, so the paths meet
        // there instead of running parallel.
        foreach (Bullet_Enemy bullet in _list_Bullet_Enemy)
            bullet.SetTarget(_enemyController, attributes, hero, aim - bullet.Object.Position, Skill);
        // Emptied at launch, or Clear would despawn bullets already in flight.
        _list_Bullet_Enemy.Clear();
    }

    protected override void Clear()
    {
        base.Clear();
        _attackTargetPositon_Laser = null;
        foreach (Bullet_Enemy bullet in _list_Bullet_Enemy)
            bullet.BulletUnSpawn();
        _list_Bullet_Enemy.Clear();
    }

    private void SET_LaserLineRenderer(Vector2 end, AimLine.Style style) =>
        _bulletLineRenderer.Show_LaserLineRenderer(style, _config_laserWidth1, _bulletInstantiatePosition, end);

    private Vector2 WallBehind(SceneObject hero) =>
        WallAlong(_bulletInstantiatePosition, hero.Position - _bulletInstantiatePosition).Point;

    private void GrowFan(SceneObject hero)
    {
        _enemyController.UpdateFlixDir();
        BulletPointEffect_Enemy pivot = _enemyController._bulletPointEffect_Enemy;
        // Puts the pivot on the side just turned to before its position is read; otherwise the fan
        // could be centred on the old side.
        pivot.ChangeBulletPointEffectFaceDirPosition();
        Vector2 center = pivot.Object.Position, spoke = _bulletInstantiatePosition - center;
        for (int index = 0; index < _config_bulletCount; index++)
        {
            // The turns add up: 3 bullets at an angle of 10 turn by 0, 10 and -20, and so stand at
            // 0, 10 and -10 from the first spoke.
            spoke = spoke.Rotated(BulletShoot_Enemy.FanStep(Skill, index));
            BulletReady(center + spoke, hero);
        }
    }

    private void BulletReady(Vector2 position, SceneObject hero)
    {
        Bullet_Enemy bullet = BulletShoot_Enemy.Bullet_Enemy_Instantiate(_config_bulletPrefab, (hero.Position - position).Angle(), position);
        bullet.Set_BulletTrackDir(_enemyController, position - _enemyController.Object.Position, hero);
        // Serves as both delay and growing time: with _attackTime2 at 2, a bullet stays at scale 0
        // for 1 second and grows during the next.
        float halfOfTracking = _attackTime2 / 2;
        bullet.Object.Scaled(0).TweenScale(1, halfOfTracking).Delayed(halfOfTracking);
        _list_Bullet_Enemy.Add(bullet);
    }
}
