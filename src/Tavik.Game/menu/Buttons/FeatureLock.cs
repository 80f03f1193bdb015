namespace Tavik.Game.Menu;

/// <summary>Stands in for a locked button and says what opens it.</summary>
public abstract class FeatureLock : MenuComponent
{
    private const float Shift = 20;

    protected void Explain(string text) =>
        UI_Main_Controller.MessageAt(Object, Shift).Set_Message(text, 32, Color.White, 70, 1.5f, Popup_MainPageMessageController.AlignLeft, true);
}
