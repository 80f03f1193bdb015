/*
 * Fills the hero's local record and the run record for a new run, after CreateStageSequence has
 * chosen the rules and stored the stage list. PlayerGameDataTempInstantiate drives the steps: it
 * prepares and saves the hero's data, copies rules and attributes into the run, resets progress
 * and skills, and saves the run last. The steps share _rules, Local and Run, and later ones read
 * what earlier ones wrote, so their order matters.
 */
using System.Globalization;

namespace Tavik.Game.Stages;

public sealed partial class StageSequenceController
{
    private const int NewPlayerBoxScheme = 0;

    private void PlayerGameDataTempInstantiate(int costEnerge, int initializePageType, int chapterType, int chapterGroupID, string testStageID)
    {
        // The tutorial does not start from the menu, and must not inherit a test run's overrides.
        Local.ADStageID = testStageID;
        GetDataAttributePlayer.PlayerAttributeSystemInstantiate(Local.heroIDSelected, testStageID);
        float buff = Get_AtkRatio_StageBuff();
        // Raised before StartingAttributes copies attributeBasic, so the run's own sheet carries
        // the higher atkBuff too.
        Local.attributeBasic.atkBuff += buff;
        Add_StageSkill();
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();

        (Run.uid, Run.deviceid, Run.gaid, Run.snsid) = (Player.uid, Player.deviceid, Player.gaid, Player.snsid);
        (Run.chapterType, Run.chapterGroupID) = (chapterType, chapterGroupID);
        (Run.rankingType, Run.rankingID) = (_rules.RankingType, _rules.RankingId);
        Run.costEnerge = costEnerge;
        Run.initializePage = initializePageType;
        // Must come before ResetSkills: SkillPool filters by the weaponType of this new sheet and
        // would otherwise choose skills for the previous run's weapon.
        Run.attributeCurrent = StartingAttributes(buff);
        ResetProgress();
        ResetSkills();
        Run.ClearSavedStage();
        JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
    }

    /// <summary>
    /// One match is enough and two do not add up: with a BuffValue of 0.2, a hero and a weapon that
    /// both match still give 0.2.
    /// </summary>
    private float Get_AtkRatio_StageBuff()
    {
        int element = CommonFunction.FindHero(Local.heroIDSelected)?.heroElementType ?? 0;
        int weaponKind = Local.equipmentLeft1.itemID == "" ? 0 : Local.equipmentLeft1.itemType2;
        return element == _rules.BuffType || weaponKind == _rules.BuffType ? _rules.BuffValue : 0;
    }

    /// <summary>
    /// Appends to whatever Local.skillList holds by now, without a check for duplicates. These
    /// skills do not go into Run.skillOwn, which ResetSkills empties.
    /// </summary>
    private void Add_StageSkill() => Local.skillList.AddRange(_rules._initializeSkillList.Select(id =>
        CommonFunction.GetPlayerSkill_From_DataSkillPlayerConfig(RunSkills.Row(id))));

    /// <summary>
    /// Reads the previous run's sheet before the caller replaces it, because the fields listed
    /// below keep their old values. An atk of 100 with a buff of 0.2 starts at 120.
    /// </summary>
    private static Data_AttributePlayer_Temp StartingAttributes(float attackBuff)
    {
        Data_AttributePlayer_Temp sheet = Local.attributeBasic.Copy(), before = Run.attributeCurrent;
        sheet.atk *= 1 + attackBuff;
        // These are already worked into the totals, so the run does not take them over.
        (sheet.weaponAttack, sheet.armorHealth, sheet.jewelryDamage) = (before.weaponAttack, before.armorHealth, before.jewelryDamage);
        (sheet.hpPercent, sheet.atkPercent, sheet.defPercent) = (before.hpPercent, before.atkPercent, before.defPercent);
        (sheet.atkSpeedPercent, sheet.moveSpeedPercent) = (before.atkSpeedPercent, before.moveSpeedPercent);
        (sheet.bulletSpeedPercent, sheet.cure) = (before.bulletSpeedPercent, before.cure);
        return sheet;
    }

    /// <summary>
    /// Leaves stageSequence, stageIndex and chapterIsCleared alone, since CreateStageSequence has
    /// already set them for this run.
    /// </summary>
    private static void ResetProgress()
    {
        Run.revive = 1;
        Run.isReviving = false;
        Run.revivedTimes = 0;
        Run.noDeadBySys_Times = 1;
        Run.battleResult = BattleResult.Running;
        Run.chapterBattleTimes = 0;
        Run.itemOwnInStage = [];
        Run.currencyOwn = [];
        Run.stageRewardsStatus_DailyBattle = null;
        Run.stageShopStatus = [];
        Run.dataTaskStatus_InStage = new Data_TaskStatus_InStage_Temp();
        Run.dataStage = null;
        Run.dataStageList = [];
        Run.dataStageConfigDailyBattles = [];
        Run.dataStageConfigEndlesss = [];
    }

    private void ResetSkills()
    {
        Run.level = 1;
        Run.exp = 0;
        Run.basicSkillListIsAdded = false;
        Run.skillOwn = [];
        Run.skillOwnActived = [];
        Run.weaponEndEffectType = WeaponEndEffect.None;
        Run.skillChangeTimes_CurrentStage = Run.skillChangeTimes_CurrentChapter = 0;
        Run.isSkillRandoming = false;
        (Run.skillList1, Run.skillList2, Run.skillList3) = ([], [], []);
        // Only the first rune counts; an empty list gives false.
        Run.firstSkillStatus = Player.userData_Rune.runeStatus is [{ runeLevel: > 0 }, ..];
        Run.skillRandomBoxExps = GetListData_StageSkillRandomBoxExp();
        Run.skillPlayerInfo = SkillPool();
    }

    private List<Data_StageRandomBoxExp_Config> GetListData_StageSkillRandomBoxExp()
    {
        // At most two numbers are read: "2#4" gives 2 and 4, "3" gives 3 alone, and a text with no
        // parts gives 1. A part that is not a whole number throws.
        int[] bounds = [.. _rules._skillRandomBoxType.Split('#', StringSplitOptions.RemoveEmptyEntries)
            .Take(2).Select(part => int.Parse(part, CultureInfo.InvariantCulture)).DefaultIfEmpty(1)];
        bool isNewPlayer = Player.userData_Stage is { highestWinChapter: 0, stageGeneral_Status: [{ highestWinStageIndex: 0 }, ..] };
        // The upper limit of Dice.Range is not drawn, hence the + 1: "2#4" draws 2, 3 or 4, and
        // "3" can only give 3. A new player gets scheme 0 whatever the rules say, even after
        // WelcomeBack has changed them.
        int scheme = isNewPlayer ? NewPlayerBoxScheme : Dice.Range(bounds[0], bounds[^1] + 1);
        return [.. Tables.data_StageRandomBoxExp_Config_List.Where(row => row.boxType == scheme).Select(row => row.Copy())];
    }

    private List<Data_SkillPlayerInfo_Temp> SkillPool()
    {
        List<Data_SkillPlayerInfo_Temp> pool =
        [
            .. from set in Tables.data_SkillGroupPlayer_Config_List
               where set.skillGroupID == _rules._skillGroupID && set.weaponAttackType == Run.attributeCurrent.weaponType
               from skill in set.skillPlayerInfo
               where SkillPicks.IsUnlocked(skill)
               select skill.Copy(),
        ];
        foreach (Data_SkillPlayerInfo_Temp skill in pool)
        {
            // Only warns; the skill stays in the pool. With 3 picks, 3 names and 2 descriptions,
            // the smaller count is 2 and the warning is logged.
            if (skill.skillManyIcon && Math.Min(skill.skillName.Count, skill.skillDes.Count) < skill.skillTimes)
                Log.Warning($"The skill {skill.skill_ID} has fewer names or descriptions than picks.");
        }
        return pool;
    }
}
