namespace Tavik.Game.Combat;

/// <summary>Spins a bullet's picture while it flies.</summary>
public sealed class BulletRotate_Enemy : Component
{
    public float _bulletRotateSpeed = 500;

    private Bullet_Enemy _bulletEnemy = null!;

    protected override void OnCreate() => _bulletEnemy = Object.GetInParents<Bullet_Enemy>();

    protected override void OnUpdate()
    {
        if (_bulletEnemy._bulletSpeed > 0)
            Object.LocalRotation += _bulletRotateSpeed * Time.Delta;
    }
}
