/*
 * Runs one cell of the task tab. Show_TaskInfo stores slot, list and status, replaces an outdated
 * daily task and calls Draw, which picks the panel from the status and the clock. OnClick_Collect
 * pays the points, then either redraws or flips the cell to the new day's task. Row and
 * IsOutOfDate are worked out from _status on each read, so they follow it as soon as it is
 * replaced.
 */
namespace Tavik.Game.LiveOps;

/// <summary>One task: locked, running, done or collected. A daily cell also swaps its task for the new day's.</summary>
public sealed class Task_Item_Controller : MenuComponent
{
    private const string Source = "任务";
    private const float FlipSeconds = 0.9f;

    private int _taskIndex;
    private int _taskType;
    private Data_BattlePass_Task_Status _status = new();

    private Data_Task_Config? Row => Tables.data_Task_Config_List.Find(row => row.taskID == _status.task_ID);
    /// <summary>
    /// A daily task is still current at exactly one day old; season tasks do not go out of date.
    /// </summary>
    private bool IsOutOfDate => _taskType == TaskList.Daily && Now - _status.task_CreateTime > PassSeason.Day;

    /// <param name="taskType">A <see cref="TaskList"/>.</param>
    public void Show_TaskInfo(int taskIndex, int taskType, Data_BattlePass_Task_Status status)
    {
        (_taskIndex, _taskType, _status) = (taskIndex, taskType, status);
        // A finished but uncollected task stays past its day, so its reward can still be taken;
        // the swap then follows in OnClick_Collect.
        if (IsOutOfDate && status.task_Status != ClaimStatus.Claimable)
            _status = Refresh_TaskStatus(taskIndex);
        Draw();
    }

    /// <summary>Puts today's task into a daily slot, and gives it.</summary>
    public static Data_BattlePass_Task_Status Refresh_TaskStatus(int taskIndex)
    {
        // Without a live season the slot keeps its old task, which is then what the caller gets
        // back.
        if (PassSeason.Live is { } season)
            PassSeason.DailySlot(taskIndex) = PassSeason.TodaysTask(season, taskIndex);
        JsonManager.SAVE_PLAYERGAMEDATA();
        return PassSeason.DailySlot(taskIndex);
    }

    public void OnClick_Collect()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        if (_status.task_Status != ClaimStatus.Claimable || Row is not { } task)
            return;

        // Claimed is set before the grant, so a second click finds nothing to claim and a save
        // made during the grant already holds the claim.
        _status.task_Status = ClaimStatus.Claimed;
        Hub.GrantAndShow(Source, [Prize.Of(DataConst.CONST_ITEM_BattlePassPoint, task.rewardValue)], Object, showsList: false);
        if (IsOutOfDate)
            FlipToTodaysTask();
        else
            Draw();

        if (PassSeason.Live is { } season)
            Hub.PassPage.RewardLines.Show_BattlePassReward(true, season, PassSeason.Saved);
        Hub.Refresh_Button_BattlePassIcon();
        JsonManager.SAVE_PLAYERGAMEDATA();
    }

    private void FlipToTodaysTask()
    {
        _status = Refresh_TaskStatus(_taskIndex);
        // The cosine runs from 1 through 0 to -1 and back, so the card turns once around. Draw
        // comes only at the end: the old task stays in view during the turn, although _status is
        // already the new one and decides what a click does.
        Object.TweenValue(0, MathF.Tau, FlipSeconds, angle => Object.DrawScale = new Vector2(MathF.Cos(angle), 1)).Then(Draw);
    }

    private void Draw()
    {
        Data_Task_Config? task = Row;
        Object.Active = task is not null;
        if (task is null)
        {
            Log.Error($"There is no task '{_status.task_ID}'.");
            return;
        }
        // For a season task the creation time is when it opens, so one that lies ahead means
        // locked.
        bool isLocked = _taskType == TaskList.Season && Now < _status.task_CreateTime;
        // Progress turns into a claim here, when the cell is drawn: with a target of 5, a count of
        // 5 or more makes the task claimable. A locked task waits until it opens.
        if (!isLocked && _status.task_Status == ClaimStatus.NotReached && _status.task_CurrentValue >= task.targetCount)
            _status.task_Status = ClaimStatus.Claimable;

        bool isDone = !isLocked && _status.task_Status == ClaimStatus.Claimable, isCollected = _status.task_Status == ClaimStatus.Claimed;
        Object.Find("Lock_BG").Active = isLocked || isCollected;
        Object.Find("Lock_BG/Lock").Active = isLocked;
        Object.Find("Finished").Active = isDone;
        Object.Find("TaskInfo").Active = !isLocked && !isDone;
        Object.Find("TaskInfo/Collected_Text").Active = isCollected;
        Object.Find("TaskInfo/Progress").Active = !isCollected;
        // The count is capped for display, so 7 of 5 shows as 5 of 5.
        Object.Get<ProgressBar_Controller>("TaskInfo/Progress").Show_Progress(Math.Min(_status.task_CurrentValue, task.targetCount), task.targetCount);

        SceneObject panel = Object.Find(isDone ? "Finished" : "TaskInfo");
        panel.Get<Text>("TaskDes").Describe(task);
        panel.Get<Text>("BattlePass_Point/Point").Value = task.rewardValue.ToText();
    }
}
