/*
 * Draws one event's card from its group row and keeps it in step with the clock.
 * ShowStageGroupInfo_DailyBattle pays overdue rewards, settles the status, picks the row of the
 * selected difficulty and then fills the title, buff, rewards and buttons from these shared
 * fields. It has to run before the button handlers have a real event to work on.
 * Refresh_TimeController closes the card when its window ends and has the list redrawn once the
 * end has passed.
 */
namespace Tavik.Game.Stages;

/// <summary>One event's card: its time, buff and rewards, and the buttons that play it.</summary>
public sealed partial class StageGroupInfo_DailyBattle_Controller : CountdownOwner
{
    private static readonly Color s_unusedBuff = new(0.75f, 0.75f, 0.75f);

    /// <summary>
    /// Kept so that the card can redraw itself. The empty rows and status in these fields avoid
    /// nulls before the first draw.
    /// </summary>
    private Data_StageConfigDailyBattle_Config dataStage_Config_DailyBattle_GroupTemp = new();
    private Data_StageConfigDailyBattle_Config dataStage_Config_DailyBattle = new();
    private Data_StageDailyBattle_Status dataStage_Status_DailyBattle = new();
    /// <summary>
    /// Whether the event can be played at the last draw; when false, the Closed buttons show
    /// whatever tries are left.
    /// </summary>
    private bool stageActiveStatus;

    /// <summary>The row of the group's easiest difficulty.</summary>
    public Data_StageConfigDailyBattle_Config GroupRow => dataStage_Config_DailyBattle_GroupTemp;

    /// <summary>The row of the selected difficulty.</summary>
    private Data_StageConfigDailyBattle_Config Battle => dataStage_Config_DailyBattle;

    private Data_StageDailyBattle_Status Status => dataStage_Status_DailyBattle;

    private bool IsRanked => Battle.chapterType == DailyBattleType.Ranked;

    public void ShowStageGroupInfo_DailyBattle(Data_StageConfigDailyBattle_Config row)
    {
        // One reading of the clock serves the payment, the status and the row choice, so they
        // cannot fall on different sides of a window's edge.
        long now = Now;
        dataStage_Config_DailyBattle_GroupTemp = row;
        // Paid before a new window wipes the marks.
        if (DailyStatus.TakeOverdueOneOffs(row, now) is [_, ..] overdue)
            Hub.GrantAndShow(DailyStatus.OneOffSource, overdue, Object, showsList: false);
        // Has to come before the row is looked up, because a new window sets difficultySelected
        // back to Easy.
        dataStage_Status_DailyBattle = DailyStatus.Update_StageStatusJsonData(row, now);
        // Rows of a weekly group are matched by difficulty alone; others must also be inside their
        // own window.
        Data_StageConfigDailyBattle_Config? selected = Tables.data_StageConfigDailyBattle_Config_List?.Find(each =>
            each.chapterGroupID == row.chapterGroupID && each.difficulty == Status.difficultySelected
            && (row.startTimeType == StartTimeType.Weekly || (each.startTime <= now && now < each.endTime)));
        // With no matching row the group row fills the card, but the event is drawn as closed.
        dataStage_Config_DailyBattle = selected ?? row;
        stageActiveStatus = selected is not null && Status.IsOpenAt(now);

        DailyBuff? buff = DailyBuff.Of(Battle.buffType);
        string stageDesParam = Texts.Get(buff?.Item ?? ""), stageTitleParam = buff is { IsWeapon: true } ? stageDesParam : "";
        Object.Get<Text>("StageNameBG/StageName").Set(Battle.chapterName, stageTitleParam);
        Object.Get<Text>("StageButtonGroup/ChapterGroupID").Value = string.Join('#', Battle.chapterGroupID, Battle.startTime, Battle.endTime);
        ShowStageBuffInfo(buff);
        ShowStageRewardInfo(stageDesParam);
        ShowStageGroupButtonInfo();
        // Last, because past the window's end it draws the whole list again.
        Refresh_TimeController();
    }

    /// <summary>
    /// Handles three cases. With an endTime of 1000, at 999 the countdown shows, at 1000 the card
    /// is closed by redrawing its buttons, and at 1001 the event times are reset and the list is
    /// redrawn. That last step is skipped while the list is loading.
    /// </summary>
    public override void Refresh_TimeController()
    {
        long now = Now;
        _timeSwitch = now <= GroupRow.endTime;
        Object.Find("EndTime").Active = now < GroupRow.endTime;
        if (now < GroupRow.endTime)
        {
            Object.Get<EndTime_UI_Controller>("EndTime").Set_EndTime(Status.startTime, Status.endTime, CountdownType.Event);
        }
        else if (now == GroupRow.endTime)
        {
            stageActiveStatus = false;
            ShowStageGroupButtonInfo();
        }
        else if (Hub.DailyBattles.Events is { isLoading: false } list)
        {
            StageList_DailyBattle_Controller.Reset_DailyBattle_ActiveTime();
            list.Refresh_DailyBattleList();
        }
    }

    /// <summary>The skills that the selected battle starts with.</summary>
    public List<Data_SkillPlayerInfo_Temp> GetSkillListInfo() => [.. Battle.initializeSkills.Where(id => id != "").Select(SkillIconList.SkillOf)];

    /// <summary>
    /// Starts from the group row, not from Battle, so that the difficulty is selected afresh from
    /// the status.
    /// </summary>
    private void Redraw() => ShowStageGroupInfo_DailyBattle(GroupRow);

    private void ShowStageBuffInfo(DailyBuff? buff)
    {
        SceneObject note = Object.Find("StageBuff_UI");
        note.Active = buff is not null;
        if (buff is null)
            return;
        Image icon = note.Get<Image>("StageBuff_Icon/Image_StageBuff_Icon");
        icon.Show(DataConst.CONST_PATH_Icon_Item + buff.Icon);
        icon.Widget.Size = new Vector2(buff.IconSize);
        Text description = note.Get<Text>("StageBuff_Des/Text_StageBuff_Des");
        // The value is a fraction shown as a percentage with up to two decimals: 0.125 becomes
        // 12.5%.
        description.Set(buff.Format, Texts.Get(buff.Name), Texts.Get(CommonFunction.GetAttributeName(Battle.buffID)),
            (Battle.buffValue * 100).ToText("0.##") + "%");
        // Green when the selected hero or its weapon matches, grey otherwise, so the card must be
        // redrawn after the hero changes.
        description.Color = DailyBuff.Applies(Battle.buffType) ? CommonFunction.Color_Green() : s_unusedBuff;
    }
}
