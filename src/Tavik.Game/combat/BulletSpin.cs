namespace Tavik.Game.Combat;

/// <summary>Spins a projectile's picture while it flies.</summary>
/// <param name="sense">1 turns it anticlockwise, and -1 clockwise.</param>
public abstract class BulletSpin<TBullet>(int sense, Func<TBullet, float> speedOf) : Component where TBullet : Component
{
    public float _bulletRotateSpeed = 500;

    private TBullet _bullet = null!;

    protected override void OnCreate() => _bullet = Object.GetInParents<TBullet>();

    protected override void OnUpdate()
    {
        if (speedOf(_bullet) > 0)
            Object.LocalRotation += sense * _bulletRotateSpeed * Time.Delta;
    }
}
