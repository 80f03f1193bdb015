namespace Tavik.Game.Core;

/// <summary>The notice of saves that fail, over every scene. Play goes on under it, and the pointer reaches what it covers.</summary>
public static class SaveTroubleLayout
{
    public const string Name = "SaveNotice";

    // Over the game's pop-ups and the scene fade, under an outside service's screens.
    private const int Depth = 500;

    public static SceneObject Build() => Node(Name).With(new Canvas { Depth = Depth }).With<Popup_SaveTrouble_Controller>(notice =>
    [
        Window("Popup_SaveTrouble", 1240, 330, "", notice.OnClick_Close).Hidden().At(Anchor.Top, y: -Gap.Wide, pivot: Anchor.Top)
            .Set<Blocker>(blocker => blocker.Hole = blocker.Object.Widget).Containing(
                Icon("Icon", "cloud", 140).At(Anchor.Left, 100, -40),
                Paragraph("Text_Info", "", 950, 170, Anchor.Left).At(Anchor.Left, 230, -40, pivot: Anchor.Left)),
    ]);
}
