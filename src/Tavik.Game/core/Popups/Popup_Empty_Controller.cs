/*
 * Shows or hides a tinted screen cover, with or without a spinner, and can close it after a delay.
 */
namespace Tavik.Game.Core;

/// <summary>Keeps the pointer from the whole screen for a while.</summary>
public sealed class Popup_Empty_Controller : Component
{
    public void Set_Page(bool _p_active, bool _p_autoClose, float _p_delayTime, Color _p_color, bool _isShowLoading_Rotate)
    {
        Object.Active = _p_active;
        Object.Get<Image>("Page_EmptyBG").Color = _p_color;
        Object.Find("Loading_Rotate").Active = _isShowLoading_Rotate;
        // A close left from an earlier call would otherwise cut this one short.
        CancelTimers(Close_Page_EmptyUI);
        if (_p_autoClose)
            After(_p_delayTime, Close_Page_EmptyUI);
    }

    public void Close_Page_EmptyUI() => Object.Active = false;
}
