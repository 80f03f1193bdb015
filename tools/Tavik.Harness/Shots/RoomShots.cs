namespace Tavik.Harness.Shots;

/// <summary>Every room in the real stage, and each place as the player sees it.</summary>
public static class RoomShots
{
    /// <summary>One picture to a room, whole, with its first wave; each in the place that uses it first.</summary>
    [Shot("rooms-all")]
    public static void AllRooms(GameHost host)
    {
        host.Prepare();
        foreach (PlannedStage stage in Campaign.Shipped.Stages.DistinctBy(stage => stage.RoomName))
        {
            host.OpenLayout(stage.Id);
            Vector2 size = StageController.Find().Bounds.Size;
            Camera.Main!.ViewHeight = MathF.Max(size.Y, size.X * Screen.Size.Y / Screen.Size.X);
            host.StepSeconds(1.7f);
            host.Snap();
        }
    }

    [Shot("rooms-places")]
    public static void Places(GameHost host)
    {
        host.Prepare();
        foreach (IGrouping<string, PlannedStage> place in Campaign.Shipped.Stages.GroupBy(stage => stage.Chapter.Place))
        {
            host.OpenLayout(place.ElementAt(Math.Min(place.Count() - 1, 2)).Id);
            host.StepSeconds(2);
            host.Snap();
        }
    }
}
