namespace Tavik.Game.Combat;

/// <summary>Hostile bullets spin anticlockwise.</summary>
public sealed class BulletRotate_Enemy() : BulletSpin<Bullet_Enemy>(sense: 1, bullet => bullet._bulletSpeed);
