/*
 * Keeps the growth tables complete and free of entries that would have no effect. Counts compares
 * attribute IDs with the list for their source, CountsUpTo checks the ladders of levels, stars and
 * places, and Row, Exists and Key look up the rows, assets and texts that are named. The hero fact
 * also reads the local save template, whose selected hero must be in the hero table.
 */
namespace Tavik.Tests.Content;

/// <summary>Heroes, runes, attributes, player levels and the other ladders.</summary>
public sealed class GrowthRules : ContentCheck
{
    // The attribute sheet takes only these from each source; any other would be shown and do nothing.
    private static readonly int[] s_fromAnySource = [1, 3, 29, 30, 36, 121, 122, 123, 124, 127, 128, 129, 130];
    /// <summary>
    /// Static fields are initialised from top to bottom, so each list must stand below the one it
    /// spreads; moved above it, it would spread null and throw.
    /// </summary>
    private static readonly int[] s_fromRunes = [.. s_fromAnySource, 18, 31, 32, 33, 34, 35];
    private static readonly int[] s_fromGear = [.. s_fromAnySource, 4, 5, 6, 7, 8, 9, 10, 12, 19, 20, 21, 22, 23, 24, 27, 28, 37, 38];
    private static readonly int[] s_fromHeroLevels = [.. s_fromGear, 41, 101, 102];

    /// <summary>
    /// The first row holds the settings for the whole game; an empty table throws here.
    /// </summary>
    private static Data_Game_Config Game => Tables.data_Game_Config_List[0];

    [Fact]
    public void EveryAttributeHasARowThatNamesAFieldOfTheSheet()
    {
        Unique(Tables.data_Attribute_Config_List.Select(row => row.attributeID), "attributes");
        // Both ends of a range are included. IDs in the gaps, such as 25 and 26, need no row.
        foreach (var (first, last) in new[] { (1, 24), (27, 42), (50, 51), (101, 103), (121, 124), (127, 133) })
        {
            for (int id = first; id <= last; id++)
            {
                Data_Attribute_Config row = Row(Tables.data_Attribute_Config_List, each => each.attributeID, id, "attributes");
                // GetField finds public fields only and minds upper and lower case, so turning a
                // field of the sheet into a property would fail here.
                Require(typeof(Data_AttributePlayer_Temp).GetField(row.attributeName) is not null, $"attribute {id} feeds no field");
                Require(row.attributeShowType is AttributeShowType.Plain or AttributeShowType.Percent, $"attribute {id} cannot be shown");
                Key(row.attributeNameShowUI, $"attribute {id}");
            }
        }
    }

    [Fact]
    public void OnlyAttributesThatCountAreGiven()
    {
        foreach (Data_LevelEquipment_Config row in Tables.data_LevelEquipment_Config_List)
            Counts(row.equipmentid, s_fromGear, row.attributeID1, row.attributeID2);
        foreach (Data_LevelHero_Config row in Tables.data_LevelHero_Config_List)
            Counts(row.heroid, s_fromHeroLevels, row.attributeID);
        foreach (Data_LevelRune_Config row in Tables.data_LevelRune_Config_List)
        {
            Counts(row.runeID, s_fromRunes, row.attributeID1);
            // An empty list takes no attribute, so only 0 passes: a rune level can give one
            // attribute, in its first slot.
            Counts(row.runeID, [], row.attributeID2, row.attributeID3);
        }
    }

    [Fact]
    public void EveryHeroHasItsLooksSoundsLevelsAndStars()
    {
        Unique(Tables.data_Hero_Config_List.Select(hero => hero.heroElementType), "hero elements");
        foreach (Data_Hero_Config hero in Tables.data_Hero_Config_List)
        {
            Exists<Sprite>(DataConst.CONST_PATH_Icon_HeroHeadIcon + hero.heroIcon, hero.heroid);
            Exists<Sprite>($"Icon/HeroDead/{hero.heroIcon}_Dead", hero.heroid);
            // The animator's name is both the folder and the file, so a set must be stored as
            // name/name.
            Exists<AnimationSet>($"{DataConst.CONST_PATH_Animations}{hero.heroAnimator}/{hero.heroAnimator}", hero.heroid);
            Exists<SoundClip>(DataConst.CONST_PATH_Sound_Character + hero.soundHurt, hero.heroid);
            Exists<SoundClip>(DataConst.CONST_PATH_Sound_Character + hero.soundDead, hero.heroid);
            CountsUpTo(hero.heroMaxLevel, hero.dataLevelHeroConfigs.Select(row => row.level), $"{hero.heroid} levels");
            CountsUpTo(hero.heroMaxStar, hero.dataStarHeroConfigs.Select(row => row.starLevel), $"{hero.heroid} stars");
            // Heroes use fractions where EnemyRules demands per mille for monsters: a hit of 0.95
            // passes and 95 fails. A hit of 1 is allowed, but crit and dodge must stay below 1.
            Require(hero.dataLevelHeroConfigs.All(row => row is { hit: > 0 and <= 1, crit: < 1, dodge: < 1 }), $"{hero.heroid}: chances are fractions");
        }
        Row(Tables.data_Hero_Config_List, hero => hero.heroid, PlayerGameDataLocal.Instance.heroIDSelected, "the save template");
    }

    [Fact]
    public void TheUpgradesRaiseTwelveRunesToTheirMaxima()
    {
        List<Data_RuneUpgrade_Config> upgrades = Tables.data_RuneUpgrade_Config_List;
        Require(Tables.data_Rune_Config_List.Count == 12, "The rune page has twelve slots");
        foreach (Data_Rune_Config rune in Tables.data_Rune_Config_List)
        {
            Exists<Sprite>("Icon/Rune/" + rune.runeIcon, rune.runeID);
            CountsUpTo(rune.runeLevelMax, rune.dataLevelRuneConfigs.Select(row => row.runeLevel), rune.runeID);
        }
        CountsUpTo(1, upgrades.Select(row => row.times), "rune upgrades");
        // Twelve runes with 5 levels each would need 60 rows. Raising one rune's maximum therefore
        // calls for new upgrade rows as well.
        Require(upgrades.Count == Tables.data_Rune_Config_List.Sum(rune => rune.runeLevelMax), "There must be one upgrade per rune level");
        Require(upgrades.All(row => row.needPlayerLevel <= Game.playerLevelMax), "A rune upgrade needs a level that nobody reaches");
        // A runeID of "0" names no rune, so it is not looked up.
        foreach (Data_RuneUpgrade_Config row in upgrades.Where(row => row.runeID != "0"))
            Row(Tables.data_Rune_Config_List, rune => rune.runeID, row.runeID, $"rune upgrade {row.times}");
    }

    [Fact]
    public void ANewPlayerCanLevelUpAndUnlockRunesAndHeroes()
    {
        CountsUpTo(Game.playerLevelMax, Tables.data_Level_Config_List.Select(row => row.level), "player levels");
        foreach (Data_Level_Config row in Tables.data_Level_Config_List)
            Require(row is { exp: > 0, energeMax: > 0 }, $"level {row.level} needs experience and an energy maximum");
        Require(Game.energeRecoveryValue == 1, "Energy must come back one at a time");
        Require(Game is { unLockRune: 2, unLockHero1: 0, unLockHero2: <= 2 }, "Runes and heroes must unlock at level 2");
        // The first row stands for the first upgrade, so the order of the table matters. With
        // runes unlocked at level 2, it may need level 2 at most.
        Require(Tables.data_RuneUpgrade_Config_List[0].needPlayerLevel <= Game.unLockRune, "The first rune upgrade is out of reach");
    }

    [Fact]
    public void EverySkillBoxSchemeHasAllItsLevels()
    {
        // These schemes must exist. The loop below then checks every scheme in the table, listed
        // here or not.
        foreach (int scheme in new[] { 0, 1, 301, 302, 303, 304, 305 })
            Row(Tables.data_StageRandomBoxExp_Config_List, row => row.boxType, scheme, "skill boxes");
        foreach (var scheme in Tables.data_StageRandomBoxExp_Config_List.GroupBy(row => row.boxType))
        {
            // The highest boxLevelMax in the scheme sets how far its levels must go, even if other
            // rows give a lower one.
            CountsUpTo(scheme.Max(row => row.boxLevelMax), scheme.Select(row => row.boxLevel), $"box scheme {scheme.Key}");
            Require(scheme.All(row => row.costItemCount > 0), $"box scheme {scheme.Key} has a level that costs nothing");
        }
        CountsUpTo(1, Tables.data_StageDifficultyRatio_Endless_Config_List.Select(row => row.level), "tower levels");
    }

    [Fact]
    public void EveryPlaceOfEveryBoardHasOneBracket()
    {
        foreach (int board in new[] { DataConst.CONST_RankingType_Endless, 4010, 4020, 4030, 4040 })
        {
            IEnumerable<Data_RankingConfig> brackets = Tables.data_RankingConfigs.Where(row => row.rankType == board);
            // A bracket covers both of its ends, so ranks 1 to 3 give 1, 2, 3. The brackets are
            // laid end to end in table order, where a gap or an overlap spoils the count.
            CountsUpTo(50, brackets.SelectMany(row => Enumerable.Range(row.rank1, row.rank2 - row.rank1 + 1)), $"places on board {board}");
            // The last place goes to everyone who is not among the others.
            int[] worth = [.. brackets.Select(row => row.rewards.Sum(reward => reward.count))];
            // Reward counts are added up whatever the item is. If the first bracket gives 500, the
            // last may give 50 at most. Multiplying instead of dividing avoids rounding.
            Require(worth[^1] * 10 <= worth[0], $"the last place on board {board} pays too much");
        }
    }

    private void Counts(string where, int[] taken, params int[] attributes)
    {
        // An ID of 0 marks an unused slot and passes for every source.
        foreach (int id in attributes)
            Require(id == 0 || taken.Contains(id), $"{where}: attribute {id} has no effect here");
    }
}
