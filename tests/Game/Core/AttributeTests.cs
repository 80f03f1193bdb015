/*
 * Checks how a hero's attribute sheet is built from levels, stars, runes, worn equipment, passes
 * and the chosen chapter. The constructor swaps the shared tables and the player's heroes for
 * small ones, a test adds its own runes, pieces or progress, and SheetOf then runs the calculation
 * and returns Local.attributeBasic. The same run also fills Local.attributeLevelAndStar and
 * Local.skillList, so a test reads those only after SheetOf. The last test loads the shipped
 * attribute table instead of the small one.
 */
namespace Tavik.Tests.Game.Core;

/// <summary>Sheets against small tables whose results are worked out by hand.</summary>
public sealed class AttributeTests : CoreTest
{
    /// <summary>
    /// HpPercent has no row in the small attribute table, yet hero a's 0.1 of it still has to reach
    /// the sheet.
    /// </summary>
    private const int Hp = 1, Atk = 3, Crit = 5, WeaponAttack = 32, ArmorHealth = 33, AtkSpeedPercent = 36, HpPercent = 101;

    public AttributeTests()
    {
        Tables.data_Attribute_Config_List =
        [
            .. new[] { (Hp, "hpMax"), (Atk, "atk"), (Crit, "crit"), (WeaponAttack, "weaponAttack"),
                (ArmorHealth, "armorHealth"), (AtkSpeedPercent, "atkSpeedPercent") }
                .Select(each => new Data_Attribute_Config { attributeID = each.Item1, attributeName = each.Item2 }),
        ];
        Tables.data_WeaponAttack_Config_List = [new() { weaponID = 1, weaponAttackSpeed = 1 }, new() { weaponID = 2, weaponAttackSpeed = 2, knockback = 3 }];
        Tables.data_SkillPlayer_Config_List = [new() { skill_ID = "hero" }, new() { skill_ID = "armour" }];
        Tables.data_Hero_Config_List =
        [
            new()
            {
                // At level 2 this hero takes hp and atk from row 2 alone, but the bonuses of rows
                // 1 and 2 both count. Row 3 holds large values, so reading one row too far would
                // show in the sums.
                heroid = "a",
                heroSkill1 = [new() { skill_ID = "hero" }],
                dataLevelHeroConfigs =
                [
                    Level(1, 500, 50, AttributeTarget.ThisHero, Atk, 10),
                    Level(2, 1000, 100, AttributeTarget.AllHeroes, HpPercent, 0.1f),
                    Level(3, 9000, 900, AttributeTarget.AllHeroes, Atk, 900),
                ],
                dataStarHeroConfigs = [.. Enumerable.Range(1, 3)
                    .Select(star => new Data_StarHero_Config { starLevel = star, hpPercent = 0.2f, atkPercent = 0.25f })],
            },
            new() { heroid = "b",
                dataLevelHeroConfigs = [Level(1, 0, 0, AttributeTarget.AllHeroes, Hp, 200), Level(2, 0, 0, AttributeTarget.ThisHero, Atk, 70)] },
            new() { heroid = "locked", dataLevelHeroConfigs = [Level(1, 800, 80, AttributeTarget.ThisHero, Atk, 70)] },
        ];
        // Two of the three star rows count for hero a: 2 × 0.2 on health and 2 × 0.25 on attack.
        // The hero "locked" is not in this list, which is what makes it unowned.
        Player.userData_Hero.heroOwn = [new() { heroid = "a", heroLevel = 2, heroStarLevel = 2 }, new() { heroid = "b", heroLevel = 2 }];
        (Local.heroIDSelected, Local.equipmentLeft1) = ("a", new());
    }

    [Fact]
    public void HeroStarsRunesAndEquipmentCombine()
    {
        // The Crit rune of 0.9 must leave the sheet unchanged: the expected crit below has only
        // the hero's and the weapon's parts.
        AddRunes((Hp, 40), (Atk, 7), (WeaponAttack, 0.5f), (ArmorHealth, 0.25f), (AtkSpeedPercent, 0.1f), (Crit, 0.9f));
        Local.equipmentLeft1 = Piece(Atk, 60, Crit, 0.02f);
        Local.equipmentLeft1.weaponType = 2;
        Local.equipmentRight1 = Piece(Hp, 400, AtkSpeedPercent, 0.15f);
        Local.equipmentRight1.skill_ID1 = "armour";

        Data_AttributePlayer_Temp sheet = SheetOf("a");

        // Levels give 1000 plus hero b's shared 200, raised by 1 + 0.1 + 2 × 0.2 = 1.5. The
        // armour's 400 is raised only by the ArmorHealth rune, and the Hp rune's 40 by nothing.
        Assert.Equal(40 + 1200 * 1.5 + 400 * 1.25, sheet.hpMax, 0.01);
        // Hero a's 100 + 10 is raised by its stars, the weapon's 60 by the WeaponAttack rune's
        // 0.5. Hero b's 70 is for b alone and stays out.
        Assert.Equal(7 + 110 * 1.5 + 60 * 1.5, sheet.atk, 0.01);
        // Shares are held in thousandths here: 0.05 from the level row becomes 50 and 0.02 from
        // the weapon becomes 20.
        Assert.Equal(50 + 20, sheet.crit, 0.01);
        // Weapon 2 has speed 2, raised by 0.1 from the rune and 0.15 from the armour together.
        Assert.Equal(2 * 1.25, sheet.atkSpeed, 0.01);
        Assert.Equal((2, 3, 2), (sheet.weaponID, sheet.knockback, sheet.jumpTimes));
        Assert.Equal(1800, Local.attributeLevelAndStar.hpMax, 0.01);
        Assert.Equal(165, Local.attributeLevelAndStar.atk, 0.01);
        Assert.Equal(["hero", "armour"], Local.skillList.Select(skill => skill.skill_ID));
    }

    [Fact]
    public void ALockedHeroIsAtLevelOneWithOnlyWhatTheOthersShare()
    {
        Data_AttributePlayer_Temp sheet = SheetOf("locked");

        // Hero b shares 200 flat and hero a shares 10 percent; hero a's star percentages stay with
        // hero a.
        Assert.Equal((800 + 200) * 1.1, sheet.hpMax, 0.01);
        // The level 1 row also grants 70 attack to this hero, but a hero not owned earns no level
        // bonus.
        Assert.Equal(80, sheet.atk);
        // The locked hero's row has no skill, so this one comes from hero a, which is still the
        // selected hero.
        Assert.Equal("hero", Assert.Single(Local.skillList).skill_ID);
    }

    [Theory]
    [InlineData(true, 2, 2)]
    [InlineData(false, 2, 1)]
    [InlineData(true, 99, 1)]
    public void TheFirstWeaponStandsInForOneThatIsNotWornOrHasNoRow(bool isWorn, int weaponType, int weaponID)
    {
        Local.equipmentLeft1 = new() { itemID = "piece", equipStatus = isWorn, weaponType = weaponType };

        Assert.Equal(weaponID, SheetOf("a").weaponID);
    }

    [Theory]
    [InlineData(60, 3, 0.8, 0.3)]
    [InlineData(60, 4, 0.3, 0.3)]
    [InlineData(0, 4, 0, 0)]
    public void LivePassesAndReplaysRaiseTheDrops(int passSecondsLeft, int chapter, double gold, double items)
    {
        // Both live passes together give 0.3 on gold and items. A chapter no higher than the
        // highest one won adds 0.5 on gold, and a pass ending this very second no longer counts.
        Player.userData_Task = new()
        {
            battlePass_BuyStatus = 1,
            superBattlePass_BuyStatus = 1,
            endTimeUTC_BattlePass = CommonFunction.GetTimeStamp(true) + passSecondsLeft,
        };
        (Player.userData_Stage.highestWinChapter, Player.userData_Stage.selectedChapterID_CurrentBattle) = (3, chapter);

        Data_AttributePlayer_Temp sheet = SheetOf("a");

        Assert.Equal(gold, sheet.dropGoldRatio, 0.001);
        Assert.Equal(items, sheet.dropItemRatio, 0.001);
    }

    [Fact]
    public void EveryShippedAttributeFeedsTheSameFieldByIdAndByName()
    {
        JsonManager.GET_JSONDATA_Data_Attribute_Config_FOR_RS();
        // The level cap's row only names a line of the fuse result.
        Assert.All(Tables.data_Attribute_Config_List.Where(row => row.attributeName != "maxLevel"), row =>
        {
            // Two equal lines of 2 tell adding from overwriting: 4 means that they were summed, 2
            // that one replaced the other.
            Data_Attribute_Config_Temp line = new() { attributeID = row.attributeID, attributeName = row.attributeName, attributeValue = 2 };
            System.Reflection.FieldInfo field = typeof(Data_AttributePlayer_Temp).GetField(row.attributeName)!;
            Assert.Equal(row.attributeID < HpPercent ? 4f : 2f, field.GetValue(CommonFunction.AttributeParsingByIDAndAccumulate([line, line])));
            Assert.Equal(row.attributeName.StartsWith("knockback", StringComparison.Ordinal) ? 0f : 2f,
                field.GetValue(CommonFunction.AttributeParsingByName([line, line])));
        });
        Assert.EndsWith(" +15%", CommonFunction.GetAttributeNameAndValue(HpPercent, 0.15f));
    }

    private static Data_AttributePlayer_Temp SheetOf(string heroID)
    {
        // The result is left in shared state, so each call replaces what an earlier one put there.
        GetDataAttributePlayer.PlayerAttributeSystemInstantiate(heroID);
        return Local.attributeBasic;
    }

    private static Data_LevelHero_Config Level(int level, float hp, float atk, int target, int attributeID, float value) =>
        new() { level = level, hp = hp, atk = atk, crit = 0.05f, attributeTarget = target, attributeID = attributeID, attributeValue = value };

    /// <summary>
    /// The level 1 row's 9999 shows up in the sheet if a piece at level 2 adds its rows up instead
    /// of using the one for its level.
    /// </summary>
    private static Data_ItemConfig_Temp Piece(int firstID, float first, int secondID, float second) => new()
    {
        itemID = "piece",
        equipStatus = true,
        itemLevel = 2,
        dataLevelEquipmentList =
        [
            new() { level = 1, attributeID1 = firstID, attributeValue1 = 9999 },
            new() { level = 2, attributeID1 = firstID, attributeValue1 = first, attributeID2 = secondID, attributeValue2 = second },
        ],
    };

    private static void AddRunes(params (int AttributeID, float Value)[] runes)
    {
        // The attribute's ID doubles as the rune's ID, so one attribute can be given only once per
        // test.
        foreach ((int id, float value) in runes)
        {
            Player.userData_Rune.runeStatus.Add(new() { runeID = id.ToText(), runeLevel = 1 });
            Tables.data_Rune_Config_List.Add(
                new() { runeID = id.ToText(), dataLevelRuneConfigs = [new() { runeLevel = 1, attributeID1 = id, attributeValue1 = value }] });
        }
    }
}
