namespace Tavik.Game.Combat;

/// <summary>Spins a projectile's picture clockwise while it flies.</summary>
public sealed class BulletRotate : Component
{
    public float _bulletRotateSpeed = 500;

    private HeroProjectile _bullet = null!;

    protected override void OnCreate() => _bullet = Object.GetInParents<HeroProjectile>();

    protected override void OnUpdate()
    {
        if (_bullet._bulletSpeed > 0)
            Object.LocalRotation -= _bulletRotateSpeed * Time.Delta;
    }
}
