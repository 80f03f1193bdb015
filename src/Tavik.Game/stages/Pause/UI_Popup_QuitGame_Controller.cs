namespace Tavik.Game.Stages;

/// <summary>Asks before the game is closed, so that a stray click on the pause page does not end it.</summary>
public sealed class UI_Popup_QuitGame_Controller : PauseQuestion
{
    public void Show_Popup_QuitGame()
    {
        Ask();
        // The window check reads this to tell the question from a game that closed or ignored the click.
        Log.Info("The player is asked whether to quit the game.");
    }

    public void OnClick_Quit() => Hud.QuickGame();
}
