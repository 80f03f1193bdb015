/*
 * Checks the skill tables against the code and texts that rely on them: rows, icons and buff
 * templates, the pools that weapons draw from, the levels a run can start with, and the
 * percentages in descriptions. The id lists and limits at the top are kept by hand, so they have
 * to change together with the skills they name. CheckOffer holds the rules for one skill in one
 * pool, and SharesWorkedOut supplies percentages that a row does not hold as they stand.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tavik.Tests.Content;

public sealed partial class SkillRules : ContentCheck
{
    /// <summary>
    /// The fewest skills that a pool must offer with a skillUnlock of 1 or less.
    /// </summary>
    private const int LeastAtFirstChapter = 23;
    /// <summary>
    /// Skills whose id begins with 8 must have this priority, and no other skill in a pool may have
    /// it.
    /// </summary>
    private const int TvOnlyPriority = 101;
    /// <summary>
    /// The best accessory is counted this many times when the levels from gear are added up.
    /// </summary>
    private const int AccessorySlots = 2;

    /// <summary>It pierces by itself.</summary>
    private const int DiscWeaponID = 5;

    /// <summary>What the first skill box, the NPC rooms and the tutorial ask for by id, whatever the weapon.</summary>
    private static readonly string[] s_named = "1002 1003 1004 1005 3007 4003 4007 4011 4012 4014 5004 6004 6013 8001 8002 8003 8004".Split(' ');

    /// <summary>The same, but of no use to a knife.</summary>
    private static readonly string[] s_namedForGuns = ["1001", "1006"];

    /// <summary>
    /// These need no row or icon, but must not turn up in a pool either.
    /// </summary>
    private static readonly string[] s_withoutEffect = [SkillId.KnifeFighting, SkillId.TitanMode, SkillId.SaveRun];

    /// <summary>Skills whose second pick would add nothing.</summary>
    private static readonly string[] s_single = ("1002 1004 2001 2002 2004 2007 2015 3006 3007 3009 3011 3102 4001 4006 4009 4015 4018 4019 5001 5006 "
        + "6003 6004 6006 6007 6008 6009 6010 6011 6013 6017 6018 6019 6021 6022 6025 9501").Split(' ');

    [Fact]
    public void EverySkillWithAnEffectHasARowWithAnIconAndATextForEachLevel()
    {
        Unique(Tables.data_SkillPlayer_Config_List.Select(row => row.skill_ID), "skills");
        // Reflection takes in the public fields of SkillId, so a new constant is checked without a
        // change here. The cast demands that it be a string.
        foreach (string id in typeof(SkillId).GetFields().Select(field => (string)field.GetValue(null)!).Except(s_withoutEffect))
        {
            Data_SkillPlayer_Config row = Skill(id, "SkillId");
            Require(row.skillName.Count > 0 && row.skillName.Count == row.skillDes.Count, $"{id}: each level needs a name and a description");
            // Icons are numbered from 1: a skill with three names needs pictures ending in _1, _2
            // and _3.
            for (int level = 1; level <= row.skillName.Count; level++)
                Exists<Sprite>($"{DataConst.CONST_PATH_SKILLICON}{row.skillIcon}_{level}", id);
            // For these skills skillParam4 is the name of a template in the buff folder.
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
        // Pools are found by weapon type, yet the loop goes by weapon, because the exceptions
        // below depend on the weapon's id.
        foreach ((string group, Data_WeaponAttack_Config weapon) in from id in groups from gun in Tables.data_WeaponAttack_Config_List select (id, gun))
        {
            string where = $"{group} for weapon {weapon.weaponID}";
            List<Data_SkillPlayerInfo_Temp> pool =
                Row(Tables.data_SkillGroupPlayer_Config_List, row => (row.skillGroupID, row.weaponAttackType), (group, weapon.weaponType), where)
                    .skillPlayerInfo;
            // What is there from chapter 1 on. The named skills must be in this set and not merely
            // in the pool, where they could still be locked.
            HashSet<string> first = [.. pool.Where(skill => skill.skillUnlock <= 1).Select(skill => skill.skill_ID)];
            Unique(pool.Select(skill => skill.skill_ID), where);
            Require(first.Count >= LeastAtFirstChapter, $"{where}: too few skills in chapter 1");
            Require(first.IsSupersetOf(s_named), $"{where}: lacks a skill that the code names");
            Require(weapon.weaponID == Character.KnifeWeaponID || first.IsSupersetOf(s_namedForGuns), $"{where}: lacks a bullet skill that the code names");
            Require(weapon.weaponID is Character.KnifeWeaponID or DiscWeaponID || first.Contains(SkillId.Pierce), $"{where}: lacks Pierce");
            foreach (Data_SkillPlayerInfo_Temp skill in pool)
                CheckOffer(skill, first, $"{skill.skill_ID} in {where}");
        }
    }

    [Fact]
    public void AHeroAndItsGearCannotTakeASkillBeyondItsLevels()
    {
        // Skills with a single level are left out.
        foreach (Data_SkillPlayer_Config skill in Tables.data_SkillPlayer_Config_List.Where(skill => skill.skillName.Count > 1))
        {
            int fromHero = Tables.data_Hero_Config_List.Max(hero => hero.heroSkill1.Count(own => own.skill_ID == skill.skill_ID));
            // The worst case: one level each from hero, weapon and armor and one from each of two
            // equal accessories make 5, too many for a skill with 4 names.
            int fromGear = MostFrom(ItemType.Weapon) + MostFrom(ItemType.Armor) + AccessorySlots * MostFrom(ItemType.Accessory);
            Require(fromHero + fromGear <= skill.skillName.Count, $"{skill.skill_ID}: a run can start beyond its highest level");

            // Counts how often one item names the skill in its three places, so the result is 0 to
            // 3. Max throws if there is no item of the type.
            int MostFrom(int type) => Tables.data_Item_Config_List.Where(item => item.itemType == type)
                .Max(item => new[] { item.skill_ID1, item.skill_ID2, item.skill_ID3 }.Count(id => id == skill.skill_ID));
        }
    }

    [Fact]
    public void EveryPercentageInADescriptionComesFromTheSkillsRow()
    {
        foreach (Data_SkillPlayer_Config skill in Tables.data_SkillPlayer_Config_List)
        {
            foreach (var (index, key) in skill.skillDes.Index())
            {
                // A buff's first value grows with its level: 0.1 at index 2 is 0.3, so the third
                // text may say 30%. For other types it is the same at each level.
                float first = skill.skillType == SkillType.Buff ? skill.skillParam1 * (index + 1) : skill.skillParam1;
                float[] shares = [first, skill.skillParam2, skill.skillParam3, .. SharesWorkedOut(skill)];
                // The indexer throws if a language lacks the key, so a missing text fails here
                // too.
                foreach (Match stated in Languages.SelectMany(language => Percentage().Matches(Resources.Get<TextTable>(language).Entries[key])))
                {
                    float share = float.Parse(stated.Groups[1].Value, CultureInfo.InvariantCulture) / 100;
                    // The tolerance, a hundredth of a percentage point, takes up float rounding.
                    // It is enough that one of the shares fits, whichever it is.
                    Require(shares.Any(each => MathF.Abs(each - share) < 1e-4f), $"{key}: its row does not give {stated.Value}");
                }
            }
        }
    }

    /// <summary>The shares that are not plain cells of the row.</summary>
    private static float[] SharesWorkedOut(Data_SkillPlayer_Config skill) => skill.skill_ID switch
    {
        SkillId.FrontShot => [skill.skillParam3 * 0.9f],
        SkillId.Headshot => [skill.skillParam1 / 1000],
        SkillId.Shatter or SkillId.Freeze => [0.35f, 0.7f],
        SkillId.Anger or SkillId.DodgeByLostHealth or SkillId.SpeedByLostHealth => [0.01f],
        _ => [],
    };

    /// <summary>
    /// The group holds the number without its sign, 12.5 for 12.5%. A parameter such as {0}% does
    /// not match, as a brace stands before the sign.
    /// </summary>
    [GeneratedRegex(@"([\d.]+)%")]
    private static partial Regex Percentage();

    private void CheckOffer(Data_SkillPlayerInfo_Temp skill, HashSet<string> unlockedFirst, string where)
    {
        Require(!s_withoutEffect.Contains(skill.skill_ID), $"{where}: it has no effect");
        // Compares two truths, so it fails both for a TV skill with another priority and for
        // another skill with this one.
        Require(skill.skill_ID.StartsWith('8') == (skill.skillPriorityLevel == TvOnlyPriority), $"{where}: only TV skills lie beyond the reels");
        // The comparison with 1 binds first: the flag must be true for two or more names and false
        // otherwise.
        Require(skill.skillManyIcon == skill.skillName.Count > 1, $"{where}: skillManyIcon does not fit its levels");
        // A skill with one level that is not in s_single may be picked more often than it has
        // names, since picking it again still adds something.
        Require(!(skill.skillManyIcon || s_single.Contains(skill.skill_ID)) || skill.skillTimes <= skill.skillName.Count, $"{where}: more picks than levels");
        // With skillParam5 set, skillParam2 is the id of another skill as a number. That skill
        // must be open from chapter 1, so that it is there whenever this one is offered.
        Require(skill.skillParam5 == "" || unlockedFirst.Contains(skill.skillParam2.ToText()), $"{where}: the blast's buff is not in the pool");
    }
}
