using System.Text.Json.Nodes;

namespace Tavik.Game.Stages;

/// <summary>What a chapter is made of; one file of content/chapters.</summary>
public sealed record ChapterPlan
{
    public required int Id { get; init; }

    /// <summary>A <see cref="ChapterType"/>.</summary>
    public required int Type { get; init; }

    public required string Place { get; init; }

    /// <summary>The cast that fills the rooms' roles; the place's own unless given.</summary>
    public string? Cast { get; init; }

    public required DifficultyRamp Difficulty { get; init; }

    /// <summary>Makes one chapter per number, with consecutive ids and its enemies and rewards that many times as great.</summary>
    public float[] Tiers { get; init; } = [1];

    public int SecondsBetweenWaves { get; init; } = 14;

    /// <summary>What each battle gives, by item id.</summary>
    public Dictionary<string, int> RoomRewards { get; init; } = [];

    /// <summary>For a main chapter, the cells of its row in the main-chapter table that don't follow from the rest.</summary>
    public JsonObject? Card { get; init; }

    public required PlanRow[] Rows { get; init; }

    public float Strength { get; private init; } = 1;

    public int DifficultyId => Type switch
    {
        ChapterType.Tutorial => ChapterRules.TutorialRatios,
        ChapterType.King => ChapterRules.KingRatios,
        _ => 1000 + Id,
    };

    public string Folder => "Chapter" + Id.ToText();

    /// <summary>The length of a run, which takes one group of each family.</summary>
    public int StageCount =>
        Rows.GroupBy(row => row.Group).DistinctBy(group => group.First().Family).Sum(group => group.Sum(row => row.Drawn));

    public IEnumerable<ChapterPlan> AtEachTier() => Tiers.Select((strength, tier) => this with { Id = Id + tier, Strength = strength });

    public IEnumerable<PlannedStage> StagesOf(PlanRow row)
    {
        int position = Rows.TakeWhile(earlier => earlier != row).Where(earlier => earlier.Group == row.Group).Sum(earlier => earlier.Drawn);
        string id = row.Id ?? "Stage" + Id.ToText() + row.Group.ToText("#") + position.ToText("000");
        string[] rooms = row.RoomNames;
        return rooms.Select((room, n) => new PlannedStage(this, row, rooms.Length == 1 ? id : $"{id}_{(n + 1).ToText()}", room));
    }
}
