/*
 * Turns a shot into knife attacks. BulletDirFrontSide settles the number of slashes and the damage
 * share, and the angled attacks that follow in the same shot reuse both through SetBulletDir. Each
 * attack comes from the pool at the hero's position, hangs under bullet_Knife and then times its
 * own slashes.
 */
namespace Tavik.Game.Combat;

/// <summary>Places the knife's attacks around the hero, which carries them along.</summary>
public sealed class BulletShoot_Knife : VolleySpawner
{
    /// <summary>
    /// With the first slash this makes three, as many as Set_KnifeAttack can play.
    /// </summary>
    private const int HighestFlurry = 2;

    private SceneObject _bullet_Knife = null!;
    private int _attackTimes;

    protected override void OnCreate() => _bullet_Knife = Object.Find("bullet_Knife");

    protected override void BulletDirFrontSide()
    {
        Data_SkillOwnActived_Status? flurry = RunSkills.Owned(SkillId.Flurry);
        _attackTimes = 1 + flurry.Level(HighestFlurry);
        if (_attackTimes == 1 && Dice.Range(0, 2) == 0)
            _attackTimes = Bullet_Knife_Attack.Backhand;
        // Scales the shared field, not a local, so that the angled attacks keep the same share.
        // BulletShootController sets it anew for each shot, so it does not shrink from shot to
        // shot.
        _bulleShootBaseDamageRatio *= ShareByLevel(flurry);
        SetBulletDir(_bulletDir, _bulleShootBaseDamageRatio);
    }

    protected override void SetBulletDir(Vector2 direction, float ratio) =>
        Bullet_Player_Instantiate(_characterController.Object.Position, direction.Angle())
            .Set_KnifeAttack(_characterController, _attackTimes, ratio);

    private Bullet_Knife_Attack Bullet_Player_Instantiate(Vector2 position, float rotation)
    {
        SceneObject attack = Pool.Spawn(PoolType.PlayerBullet, _characterController._weaponBulletPrefab, position, rotation);
        attack.SetParent(_bullet_Knife, keepWorldPose: true);
        return attack.Get<Bullet_Knife_Attack>();
    }
}
