/*
 * Credits the finished run to the three daily battle pass tasks and to the season list, and puts
 * up a notice for each task that this completes. Update_TaskStatus writes the chapter and its
 * result into the run's counts first, because Compute_TaskValue hands those counts to
 * TaskCredit.Of for every task. _taskIndex carries over from one task to the next, so that the
 * notices stack.
 */
namespace Tavik.Game.Stages;

// The run's share in the battle pass's tasks.
public sealed partial class UI_Page_GameOver_Controller
{
    private const float NoticeSpacing = 120;

    private int _taskIndex;

    private void Update_TaskStatus()
    {
        Data_Stage_Config layout = StageController._dataStageConfig;
        Data_TaskStatus_InStage_Temp counts = Run.dataTaskStatus_InStage;
        (counts.chapterType, counts.chapterID, counts.stageType) = (layout.chapterType, layout.chapterID, layout.stageType);
        (counts.chapterResult, counts.chapterBattleTimes) = (_chapterResult, 1);
        Update_TaskStatus_ToDo();
    }

    private void Update_TaskStatus_ToDo()
    {
        UserData_Task pass = Player.userData_Task;
        Compute_TaskValue(pass.dataBattlePass_DailyTaskStatus_1);
        Compute_TaskValue(pass.dataBattlePass_DailyTaskStatus_2);
        Compute_TaskValue(pass.dataBattlePass_DailyTaskStatus_3);
        pass.dataBattlePass_SeasonTaskStatus_List.ForEach(Compute_TaskValue);
    }

    private void Compute_TaskValue(Data_BattlePass_Task_Status status)
    {
        // A task earns credit only while it is unreached, from its creation time on, and while the
        // config has a row for its ID.
        if (status.task_Status != ClaimStatus.NotReached || _nowUTC < status.task_CreateTime
            || Tables.data_Task_Config_List.Find(row => row.taskID == status.task_ID) is not { } task)
            return;
        Counts.Add(ref status.task_CurrentValue, TaskCredit.Of(task, Run.dataTaskStatus_InStage));
        if (status.task_CurrentValue < task.targetCount
            || Resources.Find<Template>(DataConst.CONST_PATH_Prefabs_BattlePass_TaskFinished_Item_InStage) is not { } template)
            return;
        Log.Trace("【TaskInStage】: 创建任务icon, 任务ID: " + status.task_ID);
        status.task_Status = ClaimStatus.Claimable;
        SceneObject notice = template.Spawn(Object.Find("Task_Finished_List"));
        // The first notice sits at 0, the second at -120, the third at -240. The index has already
        // risen when it is passed on below, so the first notice gets 1.
        notice.LocalPosition = new Vector2(0, _taskIndex++ * -NoticeSpacing);
        notice.Get<TaskFinished_Item_InStage_Controller>().Show_TaskFinished_Item(task, _taskIndex);
    }
}
