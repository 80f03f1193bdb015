namespace Tavik.Tests.Content;

public sealed class SkillRules : ContentCheck
{
    private const int LeastAtFirstChapter = 23;
    private const int TvOnlyPriority = 101;

    /// <summary>What the first skill box, the NPC rooms and the tutorial ask for by id, whatever the weapon.</summary>
    private static readonly string[] s_named = "1002 1003 1004 1005 3007 4003 4007 4011 4012 4014 5004 6004 6013 8001 8002 8003 8004".Split(' ');

    /// <summary>The same, but of no use to a knife.</summary>
    private static readonly string[] s_namedForGuns = ["1001", "1006"];

    private static readonly string[] s_withoutEffect = [SkillId.KnifeFighting, SkillId.TitanMode, SkillId.SaveRun];

    /// <summary>Skills whose second pick would add nothing.</summary>
    private static readonly string[] s_single = ("1002 1004 2001 2002 2004 2007 2015 3006 3007 3009 3011 3102 4001 4006 4009 4015 4018 4019 5001 5006 "
        + "6003 6004 6006 6007 6008 6009 6010 6011 6013 6017 6018 6019 6021 6022 6025 9501").Split(' ');

    [Fact]
    public void EverySkillWithAnEffectHasARowWithAnIconAndATextForEachLevel()
    {
        Unique(Tables.data_SkillPlayer_Config_List.Select(row => row.skill_ID), "skills");
        foreach (string id in typeof(SkillId).GetFields().Select(field => (string)field.GetValue(null)!).Except(s_withoutEffect))
        {
            Data_SkillPlayer_Config row = Skill(id, "SkillId");
            Require(row.skillName.Count > 0 && row.skillName.Count == row.skillDes.Count, $"{id}: each level needs a name and a description");
            for (int level = 1; level <= row.skillName.Count; level++)
                Exists<Sprite>($"{DataConst.CONST_PATH_SKILLICON}{row.skillIcon}_{level}", id);
            if (row.skillType is SkillType.Buff or SkillType.Mark || id == SkillId.ExplosiveShot)
                Exists<Template>(DataConst.CONST_PATH_Prefabs_BUFF + row.skillParam4, id);
        }
    }

    [Fact]
    public void EveryGroupServesEveryWeaponWithEnoughSkills()
    {
        // No run draws from the developer panel's group.
        IEnumerable<string> groups = Tables.data_SkillGroupPlayer_Config_List.Select(row => row.skillGroupID).Union(["S1", "S5"])
            .Except([Popup_GM_Skill_Controller.SkillGroup]);
        foreach ((string group, Data_WeaponAttack_Config weapon) in from id in groups from gun in Tables.data_WeaponAttack_Config_List select (id, gun))
        {
            string where = $"{group} for weapon {weapon.weaponID}";
            List<Data_SkillPlayerInfo_Temp> pool =
                Row(Tables.data_SkillGroupPlayer_Config_List, row => (row.skillGroupID, row.weaponAttackType), (group, weapon.weaponType), where).skillPlayerInfo;
            HashSet<string> first = [.. pool.Where(skill => skill.skillUnlock <= 1).Select(skill => skill.skill_ID)];
            Unique(pool.Select(skill => skill.skill_ID), where);
            Require(first.Count >= LeastAtFirstChapter, $"{where}: too few skills in chapter 1");
            Require(first.IsSupersetOf(s_named), $"{where}: lacks a skill that the code names");
            Require(weapon.weaponID == Character.KnifeWeaponID || first.IsSupersetOf(s_namedForGuns), $"{where}: lacks a bullet skill that the code names");
            foreach (Data_SkillPlayerInfo_Temp skill in pool)
                CheckOffer(skill, first, $"{skill.skill_ID} in {where}");
        }
    }

    private void CheckOffer(Data_SkillPlayerInfo_Temp skill, HashSet<string> unlockedFirst, string where)
    {
        Require(!s_withoutEffect.Contains(skill.skill_ID), $"{where}: it has no effect");
        Require(skill.skill_ID.StartsWith('8') == (skill.skillPriorityLevel == TvOnlyPriority), $"{where}: only TV skills lie beyond the reels");
        Require(skill.skillManyIcon == skill.skillName.Count > 1, $"{where}: skillManyIcon does not fit its levels");
        Require(!(skill.skillManyIcon || s_single.Contains(skill.skill_ID)) || skill.skillTimes <= skill.skillName.Count, $"{where}: more picks than levels");
        Require(skill.skillParam5 == "" || unlockedFirst.Contains(skill.skillParam2.ToText()), $"{where}: the blast's buff is not in the pool");
    }
}
