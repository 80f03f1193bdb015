namespace Tavik.Workbench.Monkey;

/// <summary>What a player has before them.</summary>
internal static class Sight
{
    /// <summary>Enough taps on one of these open a developer panel, which checks no limits.</summary>
    private static readonly string[] s_developerGates = ["TMP_Version", "Button_Tuning"];

    public static bool IsInStage => Scene.Name == DataConst.CONST_SCENE_NAME_Stage;
    public static bool IsInMenu => Scene.Name == DataConst.CONST_SCENE_NAME_MAIN;

    /// <summary>The hero is alive and nothing has stopped the stage.</summary>
    public static bool IsPlaying =>
        IsInStage && !Scene.IsLoading && !HudPlay.Hud.IsPageOpen && Time.Scale >= 1 && !OutsideScreens.IsVideoPlaying
        && StageController.Find() is { _stageIsReady: true, characterController: { IsRunning: true, _isDead: false } };

    public static bool IsDeveloperGate(SceneObject? control) => control is not null && s_developerGates.Contains(control.Name);

    /// <summary>The active objects of all canvases.</summary>
    public static List<SceneObject> Shown()
    {
        List<SceneObject> shown = [];
        foreach (Canvas canvas in Scene.FindAll<Canvas>().Where(canvas => canvas.IsRunning))
            Collect(canvas.Object, shown);
        return shown;
    }

    /// <summary>The usable controls among some objects, each with a pixel at which a press reaches it.</summary>
    public static List<(SceneObject Control, Vector2 Pixel)> Reachable(List<SceneObject> shown)
    {
        List<(SceneObject, Vector2)> reachable = [];
        foreach (SceneObject candidate in shown)
        {
            if (candidate.TryGet<IPressListener>() is null or Control { Interactable: false }
                || candidate.Widget is not { } widget || IsDeveloperGate(candidate))
                continue;

            // A backdrop's middle lies under its window.
            Vector2 middle = GameHost.PixelOf(candidate), corner = Screen.ToPixels(Vector2.Lerp(widget.WorldRect.Min, widget.WorldRect.Center, 0.1f));
            if (Pointer.ControlAt(middle) == candidate)
                reachable.Add((candidate, middle));
            else if (candidate.TryGet<Button>() is { Dips: false } && Pointer.ControlAt(corner) == candidate)
                reachable.Add((candidate, corner));
        }
        return reachable;
    }

    private static void Collect(SceneObject parent, List<SceneObject> shown)
    {
        if (!parent.Active)
            return;
        shown.Add(parent);
        for (int i = 0; i < parent.Children.Count; i++)
            Collect(parent.Children[i], shown);
    }
}
