namespace Tavik.Game.Combat;

/// <summary>Applies a hit that has landed. The hero is the attacker when an enemy is hurt, and the defender otherwise.</summary>
public delegate void HurtHandler(float damage, int attackType, int damageStatus, float knockbackDistance, CharacterController hero);
