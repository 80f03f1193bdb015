namespace Tavik.Game.LiveOps;

/// <summary>Tells on the results page that the run has finished a task.</summary>
public sealed class TaskFinished_Item_InStage_Controller : Component
{
    private const float StaggerSeconds = 0.5f;
    private const float GrowSeconds = 0.25f;
    private const float ShownSeconds = 5;

    /// <param name="taskIndex">Counts the run's notices from 1.</param>
    public void Show_TaskFinished_Item(Data_Task_Config task, int taskIndex)
    {
        Object.Get<Text>("Text_TaskInfo").Describe(task);
        Object.LocalScale = Vector2.Zero;
        Object.TweenScale(1, GrowSeconds).Delayed(taskIndex * StaggerSeconds).Unscaled()
            .Then(() => Object.TweenScale(0, GrowSeconds).Delayed(ShownSeconds - GrowSeconds).Unscaled());
    }
}
