/*
 * Combines the sheets from heroes, runes, gear, weapon, passes and stage into the two that the
 * device record keeps. attributeBasic holds everything for a run, while attributeLevelAndStar
 * holds the hero's own growth plus the weapon's knock-back. PlayerAttributeSystemInstantiate
 * drives the work and reads the worn slots, owned heroes and runes as they stand, so changes to
 * those must be made before the call and show up only after another one.
 */
using Sheet = Tavik.Game.Data.Data_AttributePlayer_Temp;

namespace Tavik.Game.Core;

/// <summary>Works out what a hero takes into a run from everything that the player has built up outside one.</summary>
public static partial class GetDataAttributePlayer
{
    /// <summary>
    /// Turns a fraction into thousandths: a crit of 0.05 in the tables becomes 50 on the sheet.
    /// </summary>
    private const float PerMille = 1000;
    private const float StartingJumps = 2;
    private const float HeroGravityScale = 2.75f;

    private static Data_GameConfig Tables => Data_GameConfig.Instance;
    private static PlayerGameData Player => PlayerGameData.Instance;
    private static PlayerGameDataLocal Local => PlayerGameDataLocal.Instance;
    /// <summary>
    /// The order of the slots here is also the order of the gear skills in the starting list.
    /// </summary>
    private static Data_ItemConfig_Temp[] Worn => [Local.equipmentLeft1, Local.equipmentRight1, Local.equipmentLeft2, Local.equipmentRight2];

    /// <summary>Replaces both sheets and the skill list in the device record. The caller saves.</summary>
    /// <param name="_p_heroIDSelected">Any hero; one that is not owned counts as level 1.</param>
    /// <param name="_p_ADStageID">The test stage that is being started, or empty.</param>
    public static void PlayerAttributeSystemInstantiate(string _p_heroIDSelected, string _p_ADStageID = "")
    {
        Local.skillList = StartingSkills(_p_heroIDSelected, _p_ADStageID);

        // Kept apart from the hero total because SetKnockback reads the bare level row, without
        // the achievements.
        Sheet level = GetDataAttribute_FROM_DataLevelHeroConfig(_p_heroIDSelected);
        Sheet hero = AttributeField.Sum(
            [level, .. GetDataAttribute_FROM_HeroLevelAchieve(_p_heroIDSelected), GetDataAttribute_FROM_HeroStarAchieve(_p_heroIDSelected)]);
        Data_WeaponAttack_Config weapon = GetDataAttribute_FROM_WeaponAttackConfig();

        // BasicSheet has to come first: SetWeapon reads the atkSpeedPercent that it fills in, and
        // would otherwise multiply by 1.
        Sheet basic = BasicSheet(hero, GetDataAttribute_FROM_Rune(), GetDataAttribute_FROM_Equipment(), GetDataAttribute_FROM_ADStage(_p_ADStageID));
        SetKnockback(basic, level, weapon);
        SetWeapon(basic, weapon);
        SetDropRatios(basic);
        Local.attributeBasic = basic;

        Local.attributeLevelAndStar = LevelAndStarSheet(hero);
        SetKnockback(Local.attributeLevelAndStar, level, weapon);
    }

    /// <summary>
    /// Applies the hero's percentages to the hero's own amounts only: 1000 health with 0.2 gives
    /// 1200. Runes, gear and test values stay out, and the speeds are the hero's, not the weapon's.
    /// </summary>
    private static Sheet LevelAndStarSheet(Sheet hero)
    {
        Sheet sheet = DefenceAndChances(hero);
        sheet.hpMax = sheet.hpOwn = hero.hpMax * (1 + hero.hpPercent);
        sheet.atk = hero.atk * (1 + hero.atkPercent);
        (sheet.atkSpeed, sheet.moveSpeed, sheet.bulletSpeed) = (hero.atkSpeed, hero.moveSpeed, hero.bulletSpeed);
        return sheet;
    }

    private static Sheet BasicSheet(Sheet hero, Sheet runes, Sheet gear, Sheet test)
    {
        // Which sum a field reads decides whether runes reach it: equipped leaves them out, all
        // includes them. Check this before giving a rune a new attribute.
        Sheet equipped = AttributeField.Sum(hero, gear), all = AttributeField.Sum(hero, runes, gear);
        Sheet sheet = DefenceAndChances(equipped);
        (sheet.weaponAttack, sheet.armorHealth, sheet.jewelryDamage) = (runes.weaponAttack, runes.armorHealth, runes.jewelryDamage);
        (sheet.medicalKit, sheet.healOnLevelUp, sheet.coinMaster) = (runes.medicalKit, runes.healOnLevelUp, runes.coinMaster);
        (sheet.hpPercent, sheet.atkPercent, sheet.cure) = (hero.hpPercent, hero.atkPercent, hero.cure);

        // Each percentage scales only its own source. Runes 100, hero 1000 with 0.2, gear 500 with
        // an armorHealth of 0.1 and no test value give 100 + 1200 + 550 = 1850.
        sheet.hpMax = sheet.hpOwn = runes.hpMax + hero.hpMax * (1 + hero.hpPercent) + gear.hpMax * (1 + runes.armorHealth) + test.hpMax;
        sheet.atk = test.atk + runes.atk + hero.atk * (1 + hero.atkPercent) + gear.atk * (1 + runes.weaponAttack);
        (sheet.attackDamage, sheet.damageResistance) = (equipped.attackDamage, equipped.damageResistance);

        // The rune bonus on jewelry scales only the gear's share of the four flat damage bonuses;
        // the hero's share is added unscaled.
        float jewelry = 1 + runes.jewelryDamage;
        sheet.damageToFlying = hero.damageToFlying + gear.damageToFlying * jewelry;
        sheet.damageToGround = hero.damageToGround + gear.damageToGround * jewelry;
        sheet.damageToRanged = hero.damageToRanged + gear.damageToRanged * jewelry;
        sheet.damageToMelee = hero.damageToMelee + gear.damageToMelee * jewelry;
        (sheet.defenseToFlying, sheet.defenseToGround) = (equipped.defenseToFlying, equipped.defenseToGround);
        (sheet.defenseToRanged, sheet.defenseToMelee) = (all.defenseToRanged, all.defenseToMelee);

        (sheet.damageToFlyingPercent, sheet.damageToGroundPercent) = (all.damageToFlyingPercent, all.damageToGroundPercent);
        (sheet.damageToRangedPercent, sheet.damageToMeleePercent) = (all.damageToRangedPercent, all.damageToMeleePercent);
        (sheet.defenseToFlyingPercent, sheet.defenseToGroundPercent) = (all.defenseToFlyingPercent, all.defenseToGroundPercent);
        (sheet.defenseToRangedPercent, sheet.defenseToMeleePercent) = (all.defenseToRangedPercent, all.defenseToMeleePercent);

        (sheet.atkSpeedPercent, sheet.bulletSpeedPercent) = (all.atkSpeedPercent, equipped.bulletSpeedPercent);
        (sheet.moveSpeed, sheet.moveSpeedPercent) = (equipped.moveSpeed, equipped.moveSpeedPercent);
        (sheet.jumpTimes, sheet.gravityScale) = (StartingJumps, HeroGravityScale);
        return sheet;
    }

    // The tables give chances as fractions.
    private static Sheet DefenceAndChances(Sheet source) => new()
    {
        def = source.def,
        crit = source.crit * PerMille,
        critDef = source.critDef * PerMille,
        critAtk = source.critAtk * PerMille,
        critAtkDef = source.critAtkDef * PerMille,
        hit = source.hit * PerMille,
        dodge = source.dodge * PerMille,
    };

    /// <summary>
    /// Assigns all three fields outright, so it must run on a finished sheet. The hero and the
    /// weapon add up for knockback, while the defence is the hero's alone and the recoil on oneself
    /// the weapon's alone.
    /// </summary>
    private static void SetKnockback(Sheet sheet, Sheet level, Data_WeaponAttack_Config weapon) =>
        (sheet.knockback, sheet.knockbackDef, sheet.knockbackSelf) = (level.knockback + weapon.knockback, level.knockbackDef, weapon.knockbackSelf);

    private static void SetWeapon(Sheet sheet, Data_WeaponAttack_Config weapon)
    {
        // The weapon's rate replaces the hero's atkSpeed, and the summed percentage raises it: 2
        // with 0.25 gives 2.5.
        sheet.atkSpeed = weapon.weaponAttackSpeed * (1 + sheet.atkSpeedPercent);
        // Here the percentage is not multiplied in; bulletSpeedPercent stays on the sheet as a
        // separate value.
        sheet.bulletSpeed = weapon.weaponBulletSpeed;
        sheet.weaponID = weapon.weaponID;
        sheet.weaponType = weapon.weaponType;
        sheet.weaponBaseDamageRatio = weapon.weaponDamageRatio;
        sheet.weaponBulletPrefab = weapon.weaponBulletPrefab;
        sheet.weaponBulletSound = weapon.attackSound;
        sheet.bulletTimes = weapon.weaponBulletTimes;
        sheet.bulletCdTime = weapon.bulletCdTime;
    }

    /// <summary>
    /// The replay bonus raises gold only: with both passes in season, a chapter already won gives
    /// 0.3 + 0.5 = 0.8 for gold and 0.3 for items.
    /// </summary>
    private static void SetDropRatios(Sheet sheet)
    {
        Sheet passes = GetDataAttribute_FROM_BattlePassConfig();
        sheet.dropGoldRatio = passes.dropGoldRatio + GetDataAttribute_FROM_ChapterBuff().dropGoldRatio;
        sheet.dropItemRatio = passes.dropItemRatio;
    }
}
