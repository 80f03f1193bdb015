/*
 * Applies a picked skill to the hero and the run. UpdateSkillStatus records the pick in the run's
 * list of owned skills, then SomeSkillsAdditionalProcessing passes it through one switch per
 * concern: flags, shots, stats, health, movement and the run. An id may act in several of these
 * switches, and one that none of them names is only recorded and handed to the hero's
 * ReadyStageSkillConfigData. State lives in the run's current attributes and on the hero, while
 * the player's basic attributes serve as the base for values given as shares.
 */
namespace Tavik.Game.Combat;

/// <summary>Gives the hero a skill. Most skills act later, where shots and hits look them up; the rest act here, at each pick.</summary>
public static class CharacterSkillController
{
    /// <summary>The one attribute that <see cref="UpdateCharacterAttributes"/> changes.</summary>
    public const int Healing = 2;

    /// <summary>
    /// Critical skills give a fraction, which UpdateCrit gets in thousandths: 0.05 becomes 50.
    /// </summary>
    private const float PerMille = 1000;
    private const int ReboundsPerPick = 2;
    /// <summary>
    /// Flight needs a constant here because its two parameters already carry the jetpack's fuel
    /// values, whereas LowGravity reads its scale from skillParam1.
    /// </summary>
    private const float FlightGravityScale = 1.75f;

    /// <summary>
    /// These three look their instance up at each use, so they follow a run object that has been
    /// replaced.
    /// </summary>
    private static PlayerGameDataTemp Run => PlayerGameDataTemp.Instance;
    private static Data_AttributePlayer_Temp Current => Run.attributeCurrent;
    private static Data_AttributePlayer_Temp Basic => PlayerGameDataLocal.Instance.attributeBasic;

    /// <param name="isMedicalKit">Makes no difference.</param>
    public static void UpdateSkillStatus(SceneObject character, Data_SkillPlayerInfo_Temp skill, bool isMedicalKit = true)
    {
        // A repeated pick only raises the level. The owned entry keeps the parameters of its first
        // pick, while the steps below use those of the skill passed in.
        if (RunSkills.Owned(skill.skill_ID) is { } owned)
            owned.skill_Value++;
        else
            Run.skillOwnActived.Add(skill.ToOwned());
        // Runs after the pick is recorded, so that the save made by SaveRun already includes it.
        SomeSkillsAdditionalProcessing(character, skill);
    }

    public static void UpdateCharacterAttributes(CharacterController hero, int attributeType, float value)
    {
        // Any other attribute type is ignored without an error.
        if (attributeType == Healing)
            hero.UpdateHp(HpChange.Heal, value);
    }

    /// <summary>
    /// Adds no entry to the owned skills, so calling it directly brings the effects without the
    /// level.
    /// </summary>
    public static void SomeSkillsAdditionalProcessing(SceneObject character, Data_SkillPlayerInfo_Temp skill)
    {
        Log.Trace($"获取TV技能数值，技能ID：{skill.skill_ID}, 技能参数1：{skill.skillParam1.ToText()}, 技能参数2：{skill.skillParam2.ToText()}, "
            + $"技能参数3：{skill.skillParam3.ToText()}, 技能参数NPC：{skill.skillParam_NPCTV.ToText()}");
        var hero = character.Get<CharacterController>();
        // Flags go first, so that whatever the hero recalculates in the later steps can already
        // see them.
        SetFlag(skill.skill_ID);
        ChangeShots(hero, skill);
        ChangeStats(hero, skill);
        ChangeHealth(hero, skill);
        ChangeMovement(hero, skill);
        // Comes after the hero's changes because SaveRun writes the run out from here.
        ChangeRun(skill);
        hero.ReadyStageSkillConfigData(skill.skill_ID);
    }

    /// <summary>
    /// Setting a flag again changes nothing, so further picks of these skills count only through
    /// their level or through the other switches. Nothing here clears a flag.
    /// </summary>
    private static void SetFlag(string id)
    {
        switch (id)
        {
            case SkillId.Pierce: Current.isPenetrate = true; break;
            case SkillId.Headshot: Current.isHeadShoot = true; break;
            case SkillId.Chain: Current.isCatapult = true; break;
            case SkillId.KnifeFighting: Current.isGetFighting = true; break;
            case SkillId.Tracer: Current.isGetTracerBullet = true; break;
            case SkillId.Focus: Current.isGetFocus = true; break;
            case SkillId.SightingDevice: Current.isGetSightingDevice = true; break;
            // Sets the piercing flag as well, without adding Pierce to the owned skills.
            case SkillId.Boomerang: Current.isBoomerang = Current.isPenetrate = true; break;
            case SkillId.Clever: Current.isGetClever = true; break;
            case SkillId.Anger: Current.isAnger = true; break;
            case SkillId.DodgeByLostHealth: Current.isGetDodge = true; break;
            case SkillId.Stifle: Current.isGetStifle = true; break;
            case SkillId.DamageAtFullHealth: Current.isGetDamageRatioByFullHP = true; break;
            case SkillId.SpeedByLostHealth: Current.isGetCrazySpeedByHP = true; break;
            case SkillId.BloodSucking: Current.isGetBloodSucking = true; break;
            case SkillId.HealAfterStage: Current.isGetUpdateHPByFinishStage = true; break;
            case SkillId.HighJump: Current.isGetAdvancedJump = true; break;
            case SkillId.Climb: Current.isClimb = true; break;
            case SkillId.TitanShield: Current.isGetTitanShield = true; break;
            case SkillId.TitanArmor: Current.isGetTitanArmor = true; break;
            case SkillId.TitanHeart: Current.isGetTitanHeart = true; break;
            case SkillId.TitanMode: Current.isGetTitanMode = true; break;
            case SkillId.Spitfire: Current.isGetSpitfire = true; break;
            case SkillId.Dwarf: Current.isGetDwarf = true; break;
            case SkillId.BulletSwell: Current.isGetBulletSwell = true; break;
            case SkillId.FastGunner: Current.isGetFastGunner = true; break;
            case SkillId.Parry: Current.isGetKnifeDestroyBullet = true; break;
        }
    }

    /// <summary>
    /// Rebounds add up over picks: one Rebound and one Boomerang give 2 + 1 = 3. The element is a
    /// single field, so the latest of Burn, Poison and Shatter replaces the one before.
    /// </summary>
    private static void ChangeShots(CharacterController hero, Data_SkillPlayerInfo_Temp skill)
    {
        switch (skill.skill_ID)
        {
            case SkillId.Multishot: hero._bulletTimes++; break;
            case SkillId.Rebound: Current.bulletReboundTimes += ReboundsPerPick; break;
            // A bullet turns back in Bounce once its rebounds are used up, so a boomerang needs at
            // least one to spend.
            case SkillId.Boomerang: Current.bulletReboundTimes++; break;
            case SkillId.Burn: Run.weaponEndEffectType = WeaponEndEffect.Fire; break;
            case SkillId.Poison: Run.weaponEndEffectType = WeaponEndEffect.Poison; break;
            case SkillId.Shatter: Run.weaponEndEffectType = WeaponEndEffect.Ice; break;
        }
    }

    /// <summary>
    /// The switch applies the first parameter, and the check after it applies the second for skills
    /// that also raise attack. Minor variants share a case with the full skill and differ only in
    /// the value they bring.
    /// </summary>
    private static void ChangeStats(CharacterController hero, Data_SkillPlayerInfo_Temp skill)
    {
        float value = skill.skillParam1;
        switch (skill.skill_ID)
        {
            case SkillId.Attack or SkillId.MinorAttack: hero.UpdateAtk(value); break;
            case SkillId.AttackSpeed or SkillId.MinorAttackSpeed: hero.UpdateAtkSpeed(value); break;
            case SkillId.Critical or SkillId.MinorCritical or SkillId.CriticalAndAttack: hero.UpdateCrit(value * PerMille); break;
            case SkillId.Dodge: hero.UpdateDodge(value); break;
            // The parameter is a share of the basic speed, so every pick adds the same amount
            // however fast bullets already are.
            case SkillId.BulletSpeed: hero.UpdateBulletSpeed(value * Basic.bulletSpeed); break;
            case SkillId.Anger: hero.UpdateAtkByHp(); break;
            case SkillId.DodgeByLostHealth: hero.UpdateDodgeByHp(); break;
            case SkillId.SpeedByLostHealth: hero.UpdateAttackSpeedByHp(); break;
            case SkillId.Shield: hero.UpdateShieldStatus(true); break;
            case SkillId.HeavyArmor:
                Current.heavyArmorTimes++;
                hero.Update_DamageResistance(skill.skill_ID);
                break;
        }
        // HealthAndAttack has no case above because its first parameter is spent in ChangeHealth.
        if (skill.skill_ID is SkillId.CriticalAndAttack or SkillId.HealthAndAttack or SkillId.BulletSpeed)
            hero.UpdateAtk(skill.skillParam2);
    }

    /// <summary>
    /// Growth is a share of the basic maximum, so picks do not compound: with a basic 100, two
    /// picks of 0.2 pass 20 each, not 20 and then 24. Heal takes its share of the hero's present
    /// maximum instead, so 0.4 of 150 passes 60. TvHealth passes its value as it is, not as a
    /// share.
    /// </summary>
    private static void ChangeHealth(CharacterController hero, Data_SkillPlayerInfo_Temp skill)
    {
        switch (skill.skill_ID)
        {
            case SkillId.Health or SkillId.HealthAndAttack: hero.UpdateHp(HpChange.Grow, skill.skillParam1 * Basic.hpMax); break;
            case SkillId.MaxHealthOnly: hero.UpdateHp(HpChange.GrowMaxOnly, skill.skillParam1 * Basic.hpMax); break;
            case SkillId.Heal: hero.UpdateHp(HpChange.Heal, skill.skillParam1 * hero._hpMax); break;
            case SkillId.TvHealth: hero.UpdateHp(HpChange.Grow, skill.skillParam_NPCTV); break;
        }
    }

    /// <summary>
    /// Move speed and jumps build up with each pick, whereas jump time and gravity are overwritten.
    /// LowGravity and Flight write the same field, so the later pick decides.
    /// </summary>
    private static void ChangeMovement(CharacterController hero, Data_SkillPlayerInfo_Temp skill)
    {
        switch (skill.skill_ID)
        {
            case SkillId.MoveSpeed: hero.UpdateMoveSpeed(skill.skillParam1 * Basic.moveSpeed); break;
            case SkillId.ExtraJump: hero._jumpTimes++; break;
            case SkillId.HighJump: hero._jumpTime = skill.skillParam1; break;
            case SkillId.Dwarf: hero.CharacterSizeInstantiate(); break;
            case SkillId.LowGravity: hero._gravityScale = skill.skillParam1; break;
            case SkillId.Flight: hero._gravityScale = FlightGravityScale; break;
        }
        // Both skills share the same fuel fields, so the later pick's values replace the earlier
        // ones.
        if (skill.skill_ID is SkillId.Jetpack or SkillId.Flight)
            (Current.isGetJetpack, Current.rocketFuelRestore, Current.rocketFireTimes) = (true, skill.skillParam1, skill.skillParam2);
    }

    /// <summary>
    /// Bullet slowing and gold mining keep only the latest value, while the TV bonuses add up.
    /// </summary>
    private static void ChangeRun(Data_SkillPlayerInfo_Temp skill)
    {
        switch (skill.skill_ID)
        {
            case SkillId.SlowEnemyBullets: Current.isEnemyBulletSpeedSlowDown = skill.skillParam1; break;
            case SkillId.GoldMining: Current.goldMiningBuff = skill.skillParam1; break;
            case SkillId.SaveRun: JsonManager.SAVE_PLAYERGAMEDATA_TEMP(); break;
            case SkillId.TvDamage: Current.NPCTVdamage += skill.skillParam_NPCTV; break;
            case SkillId.TvDefense: Current.NPCTVdefense += skill.skillParam_NPCTV; break;
            case SkillId.TvGems:
                // The cast drops any fraction, so 3.9 asks for 3 gems. When no item comes back,
                // nothing is added.
                if (CommonFunction.Get_DataItemConfigTemp_From_ItemID(DataConst.CONST_ITEM_Gem, (int)skill.skillParam_NPCTV) is { } gems)
                    Run.itemOwnInStage.Add(gems);
                break;
        }
    }
}
