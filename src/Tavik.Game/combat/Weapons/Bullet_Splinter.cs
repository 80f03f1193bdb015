namespace Tavik.Game.Combat;

/// <summary>A shard that flies beside the hero's bullets. It deals plain damage by the hero's basic attack and leaves no buffs.</summary>
public sealed class Bullet_Splinter : HeroProjectile
{
    private const string PierceSkill = "2101";
    private const string ChainSkill = "2104";

    private static readonly ProjectileRules s_rules = new(AttributeSet.Basic, HitKind.Splinter, InEnemySeconds: 1, ChainSkill, ChainRange: 3.5f);

    protected override ProjectileRules Rules => s_rules;

    private static Data_SkillOwnActived_Status? _skillPenetrate => RunSkills.Owned(PierceSkill);

    protected override void OnPhysicsStep()
    {
        if (PlayerGameData.Instance.userData_Stage.unFinishedStageStatus)
            BulletDestroy(0, showsSpark: false);
        else
            base.OnPhysicsStep();
    }

    protected override (float, float, float)? PierceShares() =>
        _skillPenetrate is { } skill ? (skill.skillParam1, skill.skillParam2, skill.skillParam3) : null;
}
