/*
 * Fills the skill tip, settles the width of its text, places the bubble and then grows it from
 * nothing. The width comes before the placing because KeepOnScreen measures the bubble.
 */
namespace Tavik.Game.Menu;

/// <summary>The skill tip: as wide as its text, up to a limit.</summary>
public sealed class PopupSkillDesInfoController : TipPopup
{
    private const float OpenSeconds = 0.15f;

    public void OpenPopupSkillDesInfo(float width, string name, string description, Vector2 arrowPosition)
    {
        Show(name, description);
        FitWithin(width - 2 * TipLayout.Margin);
        PointAt(arrowPosition, 7 * Screen.MenuScale, 5.7f * Screen.MenuScale);
        KeepOnScreen();
        // A tween left from an earlier opening would otherwise go on changing the scale.
        _popup_NameDes.Object.KillTweens();
        _popup_NameDes.Object.LocalScale = Vector2.Zero;
        _popup_NameDes.Object.TweenScale(1, OpenSeconds);
    }

    public void ClosePopupSkillDesInfo() => Object.Active = false;

    private void FitWithin(float limit)
    {
        Widget prose = _popup_Des_Text.Widget;
        prose.FitsWidth = true;
        if (prose.Width < limit)
            return;
        prose.FitsWidth = false;
        prose.Width = limit;
    }
}
