namespace Tavik.Game.Combat;

/// <summary>The side blade of the knife-fighting skill: two slashes at whatever is close, by the hero's basic attack.</summary>
public sealed class Bullet_Knife : StrikeArea
{
    private const float DefaultRatio = 0.35f;
    private const float SecondSlashDelay = 0.25f;

    public void Set_KnifeAttack()
    {
        Object.Active = true;
        if (_enemiesInside.Count == 0)
            return;
        Slash(1);
        After(SecondSlashDelay, () => Slash(2));
    }

    private void Slash(int number)
    {
        ShowSlash(number);
        var hero = Object.GetInParents<CharacterController>();
        Data_AttributeBattle_Temp attributes = hero.GetDataAttributeBattleFromPlayer(AttributeSet.Basic);
        float ratio = RunSkills.Row(SkillId.KnifeFighting)?.skillParam1 ?? DefaultRatio;
        foreach (SceneObject enemy in _enemiesInside)
            _damage.OnDamage(hero.Object, attributes, enemy, hero.Object, ratio, ratio, HitKind.Melee, 0);
    }
}
