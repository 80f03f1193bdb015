namespace Tavik.Game.Menu;

/// <summary>Asks before the game is closed from the menu, so that a stray Esc does not end it. Everything earned is saved already.</summary>
public sealed class Popup_MenuQuit_Controller : MenuComponent
{
    public void Show_Popup_QuitGame()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        Object.Active = true;
        // The window check reads this to tell the question from a game that closed or ignored the key.
        Log.Info("The player is asked in the menu whether to quit the game.");
    }

    public void OnClick_Cancel()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        Object.Active = false;
    }

    public void OnClick_Quit() => Device.Quit();
}
