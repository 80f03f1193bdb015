/*
 * Hands the saved task statuses to the cells that TaskLayout has built, one call for the daily
 * list and one for the season list.
 */
namespace Tavik.Game.LiveOps;

/// <summary>The task tab: three daily cells and sixteen for the season.</summary>
public sealed class Task_Controller : Component
{
    public void Show_TaskDaily(UserData_Task state) => Show("ScrollRect_TaskDaily/TaskDailyList", TaskList.Daily,
        [state.dataBattlePass_DailyTaskStatus_1, state.dataBattlePass_DailyTaskStatus_2, state.dataBattlePass_DailyTaskStatus_3]);

    public void Show_TaskSeason(UserData_Task state) =>
        Show("ScrollRect_TaskSeason/TaskSeasonList", TaskList.Season, state.dataBattlePass_SeasonTaskStatus_List);

    /// <summary>
    /// Pairs cells and statuses by position. With 3 cells and 2 tasks the third cell is hidden;
    /// tasks beyond the last cell are not shown. The index passed on is also the daily slot that
    /// the cell may later refresh.
    /// </summary>
    private void Show(string listPath, int taskType, List<Data_BattlePass_Task_Status> tasks)
    {
        foreach (var (index, cell) in Object.Find(listPath).Children.Index())
        {
            cell.Active = index < tasks.Count;
            if (cell.Active)
                cell.Get<Task_Item_Controller>().Show_TaskInfo(index, taskType, tasks[index]);
        }
    }
}
