/*
 * Shows the title and text its caller passes, and grants nothing: the collect button only closes
 * it, by the same path as the close button.
 */
namespace Tavik.Game.LiveOps;

/// <summary>Says that something is missing which no video gives.</summary>
public sealed class Popup_ResourceIsNotEnough_Controller : Component
{
    public void Show_Page(string title, string text)
    {
        Object.Get<Text>("Popup/Text_Title").Value = title;
        Object.Get<Text>("Popup/Text_Info").Value = text;
        Object.Active = true;
    }

    public void OnClick_Collect() => OnClick_ClosePage();

    public void OnClick_ClosePage()
    {
        Object.Active = false;
        SoundManager_Controller.instance.AudioButtonClick();
    }
}
