namespace Tavik.Workbench.Generators.Activities;

/// <summary>The tables of the battle pass, its tasks, the chapter tracks and the patrol.</summary>
internal sealed class ActivityTables : IContentGenerator
{
    public Dictionary<string, string> Files() => new()
    {
        ["online/BattlePassConfig_sub1.json"] = $"{{ \"rows\": {TableText.Of(Seasons.Rows()).TrimEnd()} }}\n",
        ["tables/TaskConfig_sub1.json"] = TableText.Of(PassTask.All.Select(task => task.Row())),
        ["tables/ActivityChapterReward_sub1.json"] = TableText.Of(ChapterIncome.Tracks()),
        ["tables/PatrolConfig_sub1.json"] = TableText.Of(ChapterIncome.Patrol()),
    };
}
