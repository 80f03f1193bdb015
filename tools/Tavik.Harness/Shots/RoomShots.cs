namespace Tavik.Harness.Shots;

/// <summary>Every room in the real stage, and each place as the player sees it.</summary>
public static class RoomShots
{
    /// <summary>One picture to a room, whole, with its first wave; each in the place that uses it last.</summary>
    [Shot("rooms-all")]
    public static void AllRooms(GameHost host)
    {
        host.Prepare();
        foreach (PlannedStage stage in Campaign.Shipped.Stages.Where(stage => stage.Chapter.Tiers.Length == 1).Reverse()
            .OrderBy(stage => stage.Chapter.Type != ChapterType.Main).DistinctBy(stage => stage.RoomName).OrderBy(stage => stage.RoomName))
        {
            Open(host, stage);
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
            Open(host, place.ElementAt(Math.Min(place.Count() - 1, 2)));
            host.StepSeconds(2);
            host.Snap();
        }
    }

    /// <summary>Starts a run of just this stage, whichever mode it belongs to.</summary>
    public static void Open(GameHost host, PlannedStage stage)
    {
        host.Run(() =>
        {
            new StageSequenceController().CreateStageSequence(0, 0, 1, ChapterType.Main, 0, true, "");
            Data_StageSequence_Temp entry = PlayerGameDataTemp.Instance.stageSequence[0];
            (entry.stageID, entry.stageFilePath, entry.stageFileName) = (stage.Id, stage.Chapter.Folder, stage.Id);
            PlayerGameData.Instance.userData_Stage.unFinishedStageStatus = false;
        });
        host.OpenScene(DataConst.CONST_SCENE_NAME_Stage);
    }
}
