/*
 * Derives the names under which one stage's layout, tile map, cast and backdrop are found from its
 * chapter, row and room.
 */
namespace Tavik.Game.Stages;

/// <summary>A room as one chapter uses it: one layout.</summary>
public sealed record PlannedStage(ChapterPlan Chapter, PlanRow Row, string Id, string RoomName)
{
    public string CastName => Row.Cast ?? Chapter.Cast ?? Chapter.Place;

    public string LayoutPath => $"{Chapter.Folder}/{Id}";

    public string TileMap => $"Map_{Chapter.Place}_{RoomName}";

    /// <summary>
    /// Where the place has another beyond it, the change begins with the row after the first boss.
    /// </summary>
    public string Backdrop => ScenePaths.BackdropOf(
        Place.Named(Chapter.Place).Beyond is { } beyond && FollowsABoss ? beyond.Name : Chapter.Place);

    private bool FollowsABoss => Chapter.Rows.TakeWhile(row => row != Row).Any(row => row.Boss is not null);
}
