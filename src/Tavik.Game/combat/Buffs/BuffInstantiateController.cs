namespace Tavik.Game.Combat;

/// <summary>Leaves buffs and marks on the enemies that the hero hits. An enemy carries each only once, and a new hit does not renew it.</summary>
public static class BuffInstantiateController
{
    public static void BuffManager(SceneObject attacker, Data_AttributeBattle_Temp attributes, SceneObject target, float baseRatio)
    {
        foreach (Data_SkillOwnActived_Status skill in PlayerGameDataTemp.Instance.skillOwnActived)
            SingleAddBuff(attacker, attributes, target, baseRatio, skill);
    }

    public static void SingleAddBuff(SceneObject attacker, Data_AttributeBattle_Temp attributes, SceneObject target, float baseRatio,
        Data_SkillOwnActived_Status skill)
    {
        if (skill.skillType == SkillType.Buff)
            BoomAddBuff(attacker, attributes, target, baseRatio, skill);
        else if (skill.skillType == SkillType.Mark)
            TryMark(target, skill);
    }

    /// <summary>Attaches a skill as a buff whatever its type, as a blast does.</summary>
    public static void BoomAddBuff(SceneObject attacker, Data_AttributeBattle_Temp attributes, SceneObject target, float baseRatio,
        Data_SkillOwnActived_Status skill)
    {
        if (TryMark(target, skill))
            BuffInstantiate(target, skill)?.SetBuffConfig(attacker, attributes, skill, baseRatio);
    }

    public static void BulletFireAddBuff(SceneObject attacker, Data_AttributeBattle_Temp attributes, SceneObject target, float baseRatio,
        Data_SkillOwnActived_Status skill) => BoomAddBuff(attacker, attributes, target, baseRatio, skill);

    /// <summary>Leaves all the run's buffs and marks on an enemy that a bullet or a slash has hit.</summary>
    public static void Skill_BulletBuffDamage(CharacterController hero, SceneObject enemy) =>
        BuffManager(hero.Object, hero.GetDataAttributeBattleFromPlayer(AttributeSet.Basic), enemy, 1);

    private static bool TryMark(SceneObject target, Data_SkillOwnActived_Status skill)
    {
        if (target.TryGet<EnemyController>() is not { _isDeaded: false } enemy || RunSkills.Find(enemy._negativeBuffList, skill.skill_ID) is not null)
            return false;
        enemy.AddBuff_Into_NegativeBuffList(skill);
        return true;
    }

    private static BuffDamageController? BuffInstantiate(SceneObject target, Data_SkillOwnActived_Status skill)
    {
        if (skill.skillParam4 == "")
            return null;
        SceneObject buff = Pool.Spawn(PoolType.Buff, skill.skillParam4, target.Position);
        buff.AttachTo(target);
        return buff.Get<BuffDamageController>();
    }
}
