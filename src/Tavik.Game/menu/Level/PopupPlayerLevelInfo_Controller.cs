/*
 * Fills and opens the tip that tells how much experience is missing, and hides it again.
 */
namespace Tavik.Game.Menu;

/// <summary>The tip under the level bar, with the experience still needed.</summary>
public sealed class PopupPlayerLevelInfo_Controller : MenuComponent
{
    private const float OpenSeconds = 0.15f;

    private static readonly Color s_topLevel = new(0, 0, 1);

    /// <summary>
    /// Takes the whole amount the level requires and subtracts the saved experience itself: 500
    /// required with 320 saved shows 180. At the top level the argument is ignored.
    /// </summary>
    public void OpenPopupPlayerLevelInfo(float expNeeded)
    {
        SceneObject box = Object.Find("Popup_NameDes");
        Text line = box.Get<Text>("Popup_Des2_Text");
        bool isTopLevel = Player.userData_Basic.playLevel >= Rules.playerLevelMax;
        line.Color = isTopLevel ? s_topLevel : Color.Black;
        if (isTopLevel)
            line.Value = DataConst.CONST_Local_Popup_PlayerLevelInfo_PopupDes2_2;
        else
            line.Set(DataConst.CONST_Local_Popup_PlayerLevelInfo_PopupDes2_1, (expNeeded - Player.userData_Basic.exp).ToText());
        // Shrunk before it becomes active, so the bubble grows from nothing on every opening.
        box.LocalScale = Vector2.Zero;
        Object.Active = true;
        box.TweenScale(1, OpenSeconds);
    }

    public void ClosePopupPlayerLevelInfo() => Object.Active = false;
}
