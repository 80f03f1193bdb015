/*
 * Gathers what heroes themselves bring into a run: the stats of their level, the bonuses unlocked
 * by levels and stars, and the starting skills. The methods join the player's owned heroes with
 * the hero tables through OwnedHero and HeroRow, and return new sheets or skill records without
 * changing the player's data. PlayerAttributeSystemInstantiate adds the sheets together and stores
 * the skills.
 */
using Sheet = Tavik.Game.Data.Data_AttributePlayer_Temp;

namespace Tavik.Game.Core;

public static partial class GetDataAttributePlayer
{
    /// <summary>
    /// Copies the one row of the hero's exact level, with level 1 for a hero that is not owned.
    /// Rows of lower levels are not added in, and a level without a row gives an empty sheet.
    /// </summary>
    public static Sheet GetDataAttribute_FROM_DataLevelHeroConfig(string _p_heroID)
    {
        int level = OwnedHero(_p_heroID)?.heroLevel ?? 1;
        return HeroRow(_p_heroID).dataLevelHeroConfigs.FindLast(each => each.level == level) is not { } row ? new() : new()
        {
            hpMax = row.hp,
            hpOwn = row.hp,
            atk = row.atk,
            def = row.def,
            crit = row.crit,
            critDef = row.critDef,
            critAtk = row.critAtk,
            critAtkDef = row.critAtkDef,
            hit = row.hit,
            dodge = row.dodge,
            knockback = row.knockback,
            knockbackDef = row.knockbackDef,
            atkSpeed = row.atkSpeed,
            moveSpeed = row.moveSpeed,
            bulletSpeed = row.bulletSpeed,
        };
    }

    /// <summary>Two sheets: what the hero's own levels have unlocked, and what the other heroes' levels share with it.</summary>
    public static List<Sheet> GetDataAttribute_FROM_HeroLevelAchieve(string _p_heroID) =>
    [
        Achievements(hero => hero.heroid == _p_heroID, row => row.attributeTarget != AttributeTarget.None),
        Achievements(hero => hero.heroid != _p_heroID, row => row.attributeTarget == AttributeTarget.AllHeroes),
    ];

    /// <summary>
    /// Stars accumulate: rows of 0.1 at star 1 and 0.15 at star 2 give a two-star hero 0.25. A hero
    /// that is not owned gets 0.
    /// </summary>
    public static Sheet GetDataAttribute_FROM_HeroStarAchieve(string _p_heroID)
    {
        List<Data_StarHero_Config> stars = OwnedHero(_p_heroID) is { } hero
            ? HeroRow(_p_heroID).dataStarHeroConfigs.FindAll(star => star.starLevel <= hero.heroStarLevel)
            : [];
        return new Sheet { hpPercent = stars.Sum(star => star.hpPercent), atkPercent = stars.Sum(star => star.atkPercent) };
    }

    /// <summary>The hero's skill; for one that is not owned, the selected hero's.</summary>
    public static Data_SkillPlayerInfo_Temp GetDataSkill_FROM_DataHeroConfig(string _p_heroID) =>
        Skill(HeroRow(OwnedHero(_p_heroID)?.heroid ?? Local.heroIDSelected).heroSkill1.FirstOrDefault()?.skill_ID ?? "");

    public static Data_SkillPlayerInfo_Temp GetDataSkill_FROM_Equipment(Data_ItemConfig_Temp _p_piece) => Skill(_p_piece.skill_ID1);

    /// <summary>
    /// The hero's skill comes first, then those of the worn pieces in slot order. Records without
    /// an id are dropped, and a test stage appends its own skills.
    /// </summary>
    private static List<Data_SkillPlayerInfo_Temp> StartingSkills(string heroID, string testStageID) =>
    [
        .. Worn.Select(GetDataSkill_FROM_Equipment).Prepend(GetDataSkill_FROM_DataHeroConfig(heroID)).Where(skill => skill.skill_ID != ""),
        .. StageSequenceController.IsTestStage(testStageID) ? Local.skillOwn_For_ADStage : [],
    ];

    /// <summary>
    /// Within one call, a percentage from id 101 on keeps just its last line, in the order of owned
    /// heroes and then of their rows. Two other heroes sharing 0.05 and 0.03 of attribute 102
    /// therefore give 0.03.
    /// </summary>
    private static Sheet Achievements(Func<Data_HeroOwn_Status, bool> isGiver, Func<Data_LevelHero_Config, bool> counts) =>
        CommonFunction.AttributeParsingByIDAndAccumulate(
            from hero in Player.userData_Hero.heroOwn.Where(isGiver)
            from row in HeroRow(hero.heroid).dataLevelHeroConfigs
            where row.level <= hero.heroLevel && counts(row)
            select new Data_Attribute_Config_Temp { attributeID = row.attributeID, attributeValue = row.attributeValue });

    /// <summary>
    /// Takes the first entry, so the lookup has to return at least one for whatever id is passed.
    /// </summary>
    private static Data_SkillPlayerInfo_Temp Skill(string skillID) => JsonManager.MY_COMMON_DataSkillHeroInfo_FROM_JSON(skillID)[0];

    private static Data_HeroOwn_Status? OwnedHero(string heroID) => Player.userData_Hero.heroOwn.Find(hero => hero.heroid == heroID);

    private static Data_Hero_Config HeroRow(string heroID) => CommonFunction.FindHero(heroID) ?? new();
}
