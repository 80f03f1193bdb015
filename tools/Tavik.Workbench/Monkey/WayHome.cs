namespace Tavik.Workbench.Monkey;

/// <summary>Gets from anywhere to a main page whose begin button works: it gives up the run, collects what is due and closes the rest.</summary>
internal sealed class WayHome(GameHost host)
{
    private const float Beat = 0.25f;
    private const int MostBeats = 1600;

    /// <summary>A player's first run cannot be given up, only lost.</summary>
    private const int BeatsToGiveUp = 40;

    /// <summary>Longer than the menu's heartbeat, which may have something more to show.</summary>
    private const int BeatsOfCalm = 6;

    /// <summary>Parts of the names of controls that lead on, the likeliest first.</summary>
    private static readonly string[] s_waysOn =
    [
        "Button_Agree", "Button_NoRevive", "Button_GiveUp", "Button_Leave", "Button_Next", "Button_Collect_1", "Button_Collect_2",
        "Close", "Button_Cancel", "_Back", "Button_Resume", "Image_SkillGroup",
    ];

    /// <summary>Ends a run by the hero's fall, which keeps its finds, instead of giving it up.</summary>
    public bool KeepsFinds { get; init; }

    /// <summary>Offered each beat before anything else; true when it has dealt with what is shown, and the beat is spent.</summary>
    public Func<bool>? Intercept { get; init; }

    private static bool IsInTutorial => Sight.IsInStage && !PlayerGameData.Instance.userData_Stage.guieFinished;

    private static bool IsHome =>
        Sight.IsInMenu && !Scene.IsLoading && Hub is { IsReady: true } hub && !hub.IsShown("NewGuidePanel")
        && GameHost.CanClick(hub.Object.Find("Page_Main/Button_Begin"));

    /// <exception cref="Failure">There is no way.</exception>
    public void Walk()
    {
        for (int beat = 0, calm = 0; calm < BeatsOfCalm; beat++)
        {
            if (beat == MostBeats)
                throw new Failure(FailureKind.Stuck, Describe());
            if (Intercept?.Invoke() == true)
            {
                calm = 0;
                continue;
            }
            calm = IsHome ? calm + 1 : 0;
            if (calm == 0)
                TakeStep(beat);
            host.StepSeconds(Beat);
        }
    }

    private static string Describe() =>
        $"No way from '{(Sight.IsInStage ? StageController.Find()._currentStageID : Scene.Name)}' to the menu, at time scale {Time.Scale} " +
        $"and with '{Pointer.HitTest(Screen.Size / 2)?.Path}' in the middle. Open: " +
        string.Join(", ", Sight.Shown().Where(layer => layer.Parent?.TryGet<Canvas>() is not null).Select(layer => layer.Name)) +
        $". Usable: {string.Join(", ", Sight.Reachable(Sight.Shown()).Select(each => each.Control.Path))}.";

    private void TakeStep(int beat)
    {
        if (Sight.IsPlaying && !IsInTutorial)
        {
            if (KeepsFinds || beat > BeatsToGiveUp)
                Shortcuts.StrikeHero(host);
            else
                host.Tap(Key.Escape);
            return;
        }

        // Giving up the tutorial only starts it again.
        if (Sight.IsPlaying)
            Shortcuts.Advance(host);
        var reachable = Sight.Reachable(Sight.Shown());
        reachable.RemoveAll(each => each.Control.Name is "Button_Quit" || IsInTutorial && each.Control.Name is "Button_GiveUp" or "Button_Pause");

        if (s_waysOn.SelectMany(name => reachable.Where(each => each.Control.Name.Contains(name, StringComparison.Ordinal))).ToList() is [var way, ..])
            host.ClickAt(way.Pixel);
        else if (beat % 2 == 0 && !Sight.IsPlaying && HasEscape(reachable))
            host.Tap(Key.Escape);
        else if (reachable.Count > 0 && !IsMainPageFree(reachable))
            host.ClickAt(reachable[beat % reachable.Count].Pixel);
    }

    private static bool HasEscape(List<(SceneObject Control, Vector2 Pixel)> reachable) =>
        reachable.Exists(each => each.Control.TryGet<Button>()?.Hotkey == Key.Escape);

    // While the menu is still settling, a press would only open a page.
    private static bool IsMainPageFree(List<(SceneObject Control, Vector2 Pixel)> reachable) =>
        Sight.IsInMenu && reachable.Count > 1 && Pointer.Reaches(Hub.Object.Find("Page_Main/Button_Begin"));
}
