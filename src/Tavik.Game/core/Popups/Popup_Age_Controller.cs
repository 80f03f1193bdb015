namespace Tavik.Game.Core;

/// <summary>Tells parents what is in the game.</summary>
public sealed class Popup_Age_Controller : Component
{
    public void OnClick_Open() => Show(true);

    public void OnClick_Close() => Show(false);

    private void Show(bool isShown)
    {
        SoundManager_Controller.instance.AudioButtonClick();
        Object.Active = isShown;
    }
}
