namespace Tavik.Game.Core;

/// <summary>A name and a description in a bubble below a point. It goes with the next press anywhere.</summary>
public sealed class Popup_TipsInfo_Down_Controller : Component
{
    public const int AlignLeft = 0;
    public const int AlignRight = 2;

    private const float SideShift = 300;
    private const float GrowSeconds = 0.15f;

    /// <summary>Points at a world position, with the bubble to one side of it; any other alignment leaves the bubble where it was.</summary>
    public void Open_Popup_TipsInfo_Down(string _p_popupName, string _p_popupDes, Vector2 _p_arrowPosition, int _p_align)
    {
        SceneObject box = Object.Find("Popup_NameDes");
        Object.Position = _p_arrowPosition;
        Object.Active = true;
        box.Get<Text>("Popup_Name_Text").Value = _p_popupName;
        box.Get<Text>("Popup_Des1_Text").Value = _p_popupDes;
        if (_p_align is AlignLeft or AlignRight)
            box.LocalPosition = new Vector2(_p_align == AlignLeft ? -SideShift : SideShift, 0);
        box.KillTweens();
        box.LocalScale = Vector2.Zero;
        box.TweenScale(1, GrowSeconds);
    }

    public void ClosePopup() => Object.Active = false;

    protected override void OnLateUpdate()
    {
        if (Pointer.WentDown)
            ClosePopup();
    }
}
