/*
 * Fills the item tip and lifts it above a point, by heights multiplied by Screen.MenuScale in the
 * menu and by fixed ones in a stage.
 */
namespace Tavik.Game.Menu;

/// <summary>The item tip, in the menu and in a stage.</summary>
public sealed class PopupObjectInfoController : TipPopup
{
    public const int InMenu = 1;
    public const int InStage = 2;

    public void OpenPopupObjectInfo(string name, string description, Vector2 arrowPosition, int scenesType)
    {
        Show(name, description);
        if (scenesType == InMenu)
            PointAt(arrowPosition, 12 * Screen.MenuScale, 10.7f * Screen.MenuScale);
        else if (scenesType == InStage)
            PointAt(arrowPosition, 54, 45.525f);
        // Comes last, because it corrects the position that PointAt has just set.
        KeepOnScreen();
    }

    public void ClosePopupObjectInfo() => Object.Active = false;
}
