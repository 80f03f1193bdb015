using static Tavik.Harness.HudPlay;

namespace Tavik.Workbench.Play;

/// <summary>Gets about the menu as a player does: follows any guide, and clicks away the pop-ups that come between.</summary>
internal sealed class MenuHands(GameHost host)
{
    public const string BeginButton = "Page_Main/Button_Begin";

    private const float Beat = 0.3f;
    private const int MostBeats = 300;

    /// <summary>A pop-up or a guide can follow the last a moment later.</summary>
    private const int BeatsOfCalm = 3;

    private const string Guide = "NewGuidePanel";

    /// <summary>Backs out of everything until the main page lies free.</summary>
    public void GoHome() => Clear(() => Hub.IsReady && GameHost.CanClick(Scene.Find(BeginButton)), kept: null, BeginButton);

    /// <summary>Opens a page from the main page.</summary>
    public void Open(string button)
    {
        GoHome();
        host.Click(Scene.Find(button));
        host.StepSeconds(2 * Beat);
    }

    public void Press(string path) => Press(Scene.Find(path));

    /// <summary>Closes what lies over a control's page or pop-up, scrolls to the control and presses it.</summary>
    public void Press(SceneObject control)
    {
        Uncover(control);
        if (!Pointer.Reaches(control) && control.TryGetInParents<ScrollView>() is not null)
            host.ScrollTo(control);
        host.Click(control);
        host.StepSeconds(2 * Beat);
    }

    /// <summary>Presses the buttons of that name on a page for as long as one is on offer.</summary>
    public void PressEach(string page, string name, Func<SceneObject, bool>? isWanted = null)
    {
        const int MostPresses = 200;
        SceneObject root = Scene.Find(page);
        for (int presses = 0; Next() is { } button; presses++)
        {
            if (presses == MostPresses)
                throw new HostException($"Pressing '{button.Path}' changes nothing.");
            Press(button);
        }

        SceneObject? Next()
        {
            Uncover(root);
            return root.GetAllInChildren<Button>().Where(button => button is { IsRunning: true, Interactable: true })
                .Select(button => button.Object).FirstOrDefault(button => button.Name == name && isWanted?.Invoke(button) != false);
        }
    }

    private static SceneObject? LayerOf(SceneObject? part) => part is null || part.Parent == Hub.Object ? part : LayerOf(part.Parent);

    /// <summary>The page, pop-up or mask that takes the pointer in front of a layer.</summary>
    private static SceneObject? CoverOf(SceneObject layer) =>
        LayerOf(Pointer.HitTest(Screen.Size / 2)) is { } front && front.SiblingIndex > layer.SiblingIndex ? front : null;

    private void Uncover(SceneObject control)
    {
        SceneObject layer = LayerOf(control)!;
        Clear(() => CoverOf(layer) is null && !OutsideScreens.IsVideoPlaying && !IsShown(ItemCell.FlyingCellPath), layer, control.Path);
    }

    private void Clear(Func<bool> isClear, SceneObject? kept, string wanted)
    {
        for (int beat = 0, calm = 0; calm < BeatsOfCalm; beat++)
        {
            if (beat == MostBeats)
                throw new HostException($"The menu does not give way to '{wanted}'. Open: {string.Join(", ", OpenLayers())}.");
            // The look comes last, so that the caller's press meets what was seen.
            host.StepSeconds(calm == 0 ? Beat : Beat / BeatsOfCalm);
            calm = isClear() && !IsShown(Guide) && !IsShown("Popup_RewardSettlement") ? calm + 1 : 0;
            if (calm == 0)
                Dismiss(kept);
        }
    }

    private void Dismiss(SceneObject? kept)
    {
        if (OutsideScreens.IsVideoPlaying)
            host.WatchVideo();
        else if (IsShown("Popup_RewardOpenBox"))
            host.ClickAt(Screen.Size / 4);
        else if (IsShown(Guide) && Scene.TryFind(Guide + "/Image_Target") is { } hole && Pointer.ControlAt(GameHost.PixelOf(hole)) is not null)
            host.ClickAt(GameHost.PixelOf(hole));
        else if (SeasonReward() is { } claim)
            host.Click(claim);
        else if (kept is null || CoverOf(kept) is not null)
            host.Tap(Key.Escape);
    }

    /// <summary>A season's result cannot be closed, only claimed.</summary>
    private static SceneObject? SeasonReward() => Hub.Object.Children
        .Where(layer => layer.Active && layer.Name.Contains("RewardResult", StringComparison.Ordinal))
        .SelectMany(layer => layer.GetAllInChildren<Button>()).Select(button => button.Object)
        .FirstOrDefault(button => button.Name == "Button_Collect" && GameHost.CanClick(button));

    private static IEnumerable<string> OpenLayers() => Hub.Object.Children.Where(layer => layer.Active).Select(layer => layer.Name);
}
