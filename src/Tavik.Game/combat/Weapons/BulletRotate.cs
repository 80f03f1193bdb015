namespace Tavik.Game.Combat;

/// <summary>The hero's projectiles spin clockwise.</summary>
public sealed class BulletRotate() : BulletSpin<HeroProjectile>(sense: -1, bullet => bullet._bulletSpeed);
