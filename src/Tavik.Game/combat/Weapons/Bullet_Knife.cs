/*
 * Strikes with the side blade whenever Set_KnifeAttack is called, with a second slash 0.25 seconds
 * after the first. The hero's attributes and the skill's ratio are looked up at each strike, so
 * the blade has to sit somewhere under the hero.
 */
namespace Tavik.Game.Combat;

/// <summary>The side blade of the knife-fighting skill: two slashes at whatever is close, by the hero's basic attack.</summary>
public sealed class Bullet_Knife : Blade
{
    private const float DefaultRatio = 0.35f;
    private const float SecondSlashDelay = 0.25f;

    public void Set_KnifeAttack()
    {
        // Comes before the count, so that the blade is switched on even with nobody in reach and
        // can gather enemies for a later call.
        Object.Active = true;
        if (_enemiesKnifeTarget.Count == 0)
            return;
        Play_Knife_SwordSlashBlue1();
        After(SecondSlashDelay, Play_Knife_SwordSlashBlue2);
    }

    protected override void TakeDamage_To__EnemiesKnifeTarget()
    {
        var hero = Object.GetInParents<CharacterController>();
        Data_AttributeBattle_Temp attributes = hero.GetDataAttributeBattleFromPlayer(AttributeSet.Basic);
        float ratio = RunSkills.Row(SkillId.KnifeFighting)?.skillParam1 ?? DefaultRatio;
        foreach (SceneObject enemy in _enemiesKnifeTarget)
            _damage.OnDamage(hero.Object, attributes, enemy, hero.Object, ratio, ratio, HitKind.Melee, 0);
    }
}
