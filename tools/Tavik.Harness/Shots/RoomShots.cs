namespace Tavik.Harness.Shots;

/// <summary>Every room in the real stage, and each backdrop as the player sees it.</summary>
public static class RoomShots
{
    private const int MostFramesToWait = 300;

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
        foreach (IGrouping<string, PlannedStage> place in Campaign.Shipped.Stages.GroupBy(stage => stage.Backdrop))
        {
            host.OpenLayout(place.ElementAt(Math.Min(place.Count() - 1, 2)).Id);
            host.StepSeconds(2);
            host.Snap();
        }
    }

    /// <summary>A late battle and both bosses of each main chapter, with hostile shots in the air.</summary>
    [Shot("rooms-fights")]
    public static void Fights(GameHost host)
    {
        host.Prepare();
        Data_GameConfig.Instance.data_Monster_Config_List.ForEach(row => row.isCanAttacked = false);
        foreach (ChapterPlan chapter in Campaign.Shipped.Chapters.Where(chapter => chapter.Type == ChapterType.Main))
        {
            PlanRow lastPool = chapter.Rows.Last(row => row.RoomNames.Length > 1);
            foreach (PlanRow row in chapter.Rows.Where(row => row == lastPool || row.Boss is not null))
            {
                StageController stage = host.OpenLayout(chapter.StagesOf(row).First().Id);
                stage.characterController._hpOwn = stage.characterController._hpMax = 99999;
                stage.characterController.Object.Position = stage.Bounds.Center with { X = stage.Bounds.Center.X - 3 };
                host.StepSeconds(row == lastPool ? chapter.SecondsBetweenWaves + 3 : 4);
                for (int frame = 0; frame < MostFramesToWait && Fight.HostileBullets.Count < 3; frame++)
                    host.Step();
                host.StepSeconds(0.3f);
                host.Snap();
            }
        }
    }
}
