/*
 * Fills a text from a task row: the first taskInfo entry with the target count and the second
 * entry as arguments.
 */
namespace Tavik.Game.LiveOps;

internal static class TaskText
{
    /// <summary>
    /// A missing second entry becomes an empty argument.
    /// </summary>
    public static void Describe(this Text text, Data_Task_Config task) =>
        text.Set(task.taskInfo.FirstOrDefault(), task.targetCount, task.taskInfo.ElementAtOrDefault(1) ?? "");
}
