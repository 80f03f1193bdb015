namespace Tavik.Game.Combat;

/// <summary>Marks the hero or an enemy as something that can be hit.</summary>
public sealed class Damageable : Component
{
    /// <summary>The owner's hit points, mirrored for those who pick targets.</summary>
    public float _hpOwn;

    public bool _invincibleStatus;
    public HurtHandler? onHurt;

    public void TakeDamage(float damage, int attackType, int damageStatus, float knockbackDistance, CharacterController hero)
    {
        if (!_invincibleStatus)
            onHurt?.Invoke(damage, attackType, damageStatus, knockbackDistance, hero);
    }
}
