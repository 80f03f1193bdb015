/*
 * Reports how chapters and stages go: their start and end, the hero and equipment used, jumps,
 * revives, and skill and dialogue choices. BI_PlayChapterInfo and BI_PlayStageInfo share
 * AddLoadout for the player's build. The stage report is the longer path: it updates the play
 * time, gathers the state of the run, adds first-time marks, sends the event, and then sends jump
 * counts and last-stage properties as the progress and chapter require. The state of the run comes
 * from PlayerGameDataTemp and the static jump counters of StageController, which are only read
 * here.
 */
using System.Text.Json.Nodes;

namespace Tavik.Game.Online;

public static partial class Common_BI_Controller
{
    /// <summary>
    /// The last chapter, itself included, that counts for the "general" last-stage properties.
    /// </summary>
    private const int LastMainChapter = 100;

    private static PlayerGameDataTemp Run => PlayerGameDataTemp.Instance;

    /// <param name="chapterProgress">A <see cref="ChapterProgress"/>.</param>
    public static void BI_PlayChapterInfo(
        string chapter_HeroID, int chapterProgress, string chapterID, string chapter_StartTime, string chapter_EndTime, string chapter_Difficulty)
    {
        Update_GameDurationTime();
        // The hero id is set here so that the report names the hero even when AddLoadout does not
        // find it among those owned; when it does, it writes the same key with the same id.
        var report = new JsonObject { ["#p_playerLevel"] = Player.userData_Basic.playLevel, ["#p_HeroID"] = chapter_HeroID };
        AddLoadout(report, chapter_HeroID);
        report["#p_chapterProgress"] = chapterProgress.ToText();
        report["#p_ChapterID"] = chapterID;
        report["#p_ChapterType"] = Run.chapterType.ToText();
        report["#p_StartTime"] = chapter_StartTime;
        report["#p_EndTime"] = chapter_EndTime;
        report["#p_ChapterDifficulty"] = chapter_Difficulty;
        report["#p_playGameDays"] = CommonFunction.Get_PlayGameDays();
        Track("#PlayChapterInfo", report);
    }

    /// <param name="_p_progress">A <see cref="StageProgress"/>.</param>
    public static void BI_PlayStageInfo(string _p_stageID, int _p_progress, float _p_stageTime, int _p_chapterBattleTimes, float _p_currentOwnHP)
    {
        // Taken first, because the first-time marks below store this total and it must include the
        // time up to this report.
        long playTime = Update_GameDurationTime();
        // An empty sequence gives -1. The event is still sent, but without first-time marks and
        // without updating the last stage.
        int chapter = Run.stageSequence.Count > 0 ? Run.stageSequence[0].chapterID : -1;
        // The hurt count is sent only with these three; other progress, such as the start or a
        // move to the background, reports 0.
        bool hasEnded = _p_progress is StageProgress.Cleared or StageProgress.Died or StageProgress.GaveUp;
        // Stage time and enemy health are cut, not rounded, to thousandths: 0.6667 goes out as
        // 0.666, and 12 as 12.0. The enemy share sums the health of living enemies, none below 0,
        // over Run.enemiesHP, and is 0 when that total is not positive.
        var report = new JsonObject
        {
            ["#p_stageID"] = _p_stageID,
            ["#p_stageProgress"] = _p_progress.ToText(),
            ["#p_stageTime"] = Thousandths(_p_stageTime),
            ["#p_chapterBattleTimes"] = _p_chapterBattleTimes.ToText(),
            ["#p_currentOwnHP"] = (int)_p_currentOwnHP,
            ["#p_currentStageHurtTimes"] = hasEnded ? Run.stageHurtTimes : 0,
            ["#p_currentEnemyHP"] = EnemyHealthLeft(_p_progress),
            ["#p_chapterIsCleared"] = Run.chapterIsCleared.ToText(),
            ["#p_playerLevel"] = Player.userData_Basic.playLevel,
        };
        // Uses the hero selected in the device record. If the player does not own it, the stage
        // report carries no hero properties.
        AddLoadout(report, Local.heroIDSelected);
        report["#p_playGameDays"] = CommonFunction.Get_PlayGameDays();
        if (chapter >= 0)
            AddFirstTimeMarks(report, chapter, _p_stageID, _p_progress, playTime);
        // Track turns the report into text at once, so whatever belongs in the event has to be
        // added above this line.
        Track("#PlayStageInfo", report);
        if (_p_progress is StageProgress.Cleared or StageProgress.Died)
            ReportJumps(_p_stageID);

        // Runs for every progress, not only a clear, so the last stage is the latest one reported,
        // together with how far it got.
        if (chapter >= 0)
            UpdateLastStage(chapter, _p_stageID, _p_progress);
    }

    /// <param name="jumpType">A <see cref="JumpKind"/>.</param>
    public static void BI_Stage_Jump(string stageID, int jumpType, int jumpTimes) =>
        Track("#Stage_Jump", new() { ["#p_stageID"] = stageID, ["#p_jumpType"] = jumpType, ["#p_jumpTimes"] = jumpTimes });

    public static void BI_Stage_Revive(string stageID, int isRevive) =>
        Track("#Stage_Revive", new() { ["#p_stageID"] = stageID, ["#p_isRevive"] = isRevive.ToText() });

    public static void BI_Stage_SkillSelect(string skillID, string stageID, string skillIDTemp1, string skillIDTemp2, string skillIDTemp3) =>
        Track("#Stage_SkillSelect", new()
        {
            ["#p_skillID_Select"] = skillID,
            ["#p_stageID"] = stageID,
            ["#p_skillID_1"] = skillIDTemp1,
            ["#p_skillID_2"] = skillIDTemp2,
            ["#p_skillID_3"] = skillIDTemp3,
        });

    public static void BI_Stage_SkillReset(string stageID, int skillChangeTimes_CurrentChapter) =>
        Track("#Stage_SkillReset", new() { ["#p_stageID"] = stageID, ["#p_stageSkillChangeTimes"] = skillChangeTimes_CurrentChapter });

    public static void BI_Dailog(string stageID, int _p_dailogID, int _p_type) =>
        TrackAndLog("#Dailog", new() { ["#p_stageID"] = stageID, ["#p_dailogID"] = _p_dailogID.ToText(), ["#p_dailogType"] = _p_type.ToText() });

    // Written with a fraction even when it is whole, because the back end takes a property's type from its form.
    private static JsonNode? Thousandths(float value) => JsonNode.Parse((Math.Floor(value * 1000) / 1000).ToText("0.0##"));

    /// <summary>The share of the stage's enemy health that is left when the player breaks off.</summary>
    private static JsonNode? EnemyHealthLeft(int progress) =>
        progress is StageProgress.Died or StageProgress.GaveUp or StageProgress.SentToBackground && Run.enemiesHP > 0
            ? Thousandths(Run.enemies.Where(enemy => enemy.IsAlive()).Sum(enemy => MathF.Max(0, enemy.Get<EnemyController>()._hpOwn)) / Run.enemiesHP)
            : 0;

    /// <summary>
    /// Sends one event for each kind of jump, even when its count is 0. The counters are not reset
    /// here.
    /// </summary>
    private static void ReportJumps(string stage)
    {
        BI_Stage_Jump(stage, JumpKind.Single, StageController._junmpTimes_1);
        BI_Stage_Jump(stage, JumpKind.Double, StageController._junmpTimes_2);
        BI_Stage_Jump(stage, JumpKind.LongSingle, StageController._junmpTimes_Long_1);
        BI_Stage_Jump(stage, JumpKind.LongDouble, StageController._junmpTimes_Long_2);
        BI_Stage_Jump(stage, JumpKind.Down, StageController._junmpTimes_Down);
    }

    /// <summary>
    /// Adds the hero, the four equipment slots and the rune upgrades to a report under
    /// construction, replacing keys that are already there.
    /// </summary>
    private static void AddLoadout(JsonObject report, string heroId)
    {
        if (Player.userData_Hero.heroOwn.Find(owned => owned.heroid == heroId) is { } hero)
        {
            report["#p_HeroID"] = heroId;
            report["#p_heroLevel"] = hero.heroLevel.ToText();
            report["#p_heroStar"] = hero.heroStarLevel.ToText();
        }
        // The order fixes the numbers in the property names: left 1 is slot 1, right 1 is slot 2,
        // left 2 is slot 3 and right 2 is slot 4. Reordering would report items under the wrong
        // slot.
        Data_ItemConfig_Temp[] worn = [Local.equipmentLeft1, Local.equipmentRight1, Local.equipmentLeft2, Local.equipmentRight2];
        for (int slot = 1; slot <= worn.Length; slot++)
        {
            report[$"#p_euiqID{slot}"] = worn[slot - 1].itemID;
            report[$"#p_euiq{slot}_Level"] = worn[slot - 1].itemLevel;
            report[$"#p_euiq{slot}_Quality"] = worn[slot - 1].itemQuality;
        }
        report["#p_rune_leveluptimes"] = Player.userData_Rune.runeTimes;
        // Only the first box counts, and with no boxes the property is left out.
        if (Run.skillRandomBoxExps.Count > 0)
            report["#p_skillRandomType"] = Run.skillRandomBoxExps[0].boxType.ToText();
    }

    /// <summary>
    /// Adds the marks that fit this progress. A stage begun at 100 s and first cleared at 160 s
    /// reports 160 for the clear and 60 from stage entry to clear; clearing it again reports 0 for
    /// both.
    /// </summary>
    private static void AddFirstTimeMarks(JsonObject report, int chapter, string stage, int progress, long playTime)
    {
        // StageCleared must come before the two spans, because they are worked out from the mark
        // it sets.
        int[] marks = progress switch
        {
            StageProgress.Begun => [FirstTimeMark.ChapterEntered, FirstTimeMark.StageEntered],
            StageProgress.Cleared => [FirstTimeMark.StageCleared, FirstTimeMark.ChapterEntryToClear, FirstTimeMark.StageEntryToClear],
            _ => [],
        };
        foreach (int mark in marks)
        {
            // The mark's number is part of the property name, so changing a FirstTimeMark value
            // would also rename what the back end receives.
            string name = $"#p_first_{mark}_GdurationTime";
            report[name] = Get_GameDurationTime(chapter, stage, mark, playTime);
            Log.Trace($"{name}: {report[name]}");
        }
    }

    /// <summary>
    /// Chapter 100 updates both the general and the overall last stage; chapter 101 only the
    /// overall one. Each is written for the user and for the device.
    /// </summary>
    private static void UpdateLastStage(int chapter, string stage, int progress)
    {
        if (chapter <= LastMainChapter)
            BI_Update_LastGeneralStgaeID_User(stage, progress);
        BI_Update_LastStgaeID_User(stage, progress);
        if (chapter <= LastMainChapter)
            BI_Update_LastGeneralStgaeID_Device(stage, progress);
        BI_Update_LastStgaeID_Device(stage, progress);
    }
}
