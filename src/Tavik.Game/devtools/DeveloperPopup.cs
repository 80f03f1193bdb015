namespace Tavik.Game.DevTools;

/// <summary>The menu's developer panel, or one of the pop-ups inside it.</summary>
public abstract class DeveloperPopup : MenuComponent
{
    public virtual void OnClick_Close() => Object.Active = false;

    protected static void PlayClick() => SoundManager_Controller.instance.AudioButtonClick();

    /// <summary>Confirms, at the pressed button, an action that changes nothing in sight.</summary>
    protected void Confirm(string message = "^Dev_Done") => FloatingMessage.Show(message, Pointer.Pressed ?? Object, Palette.Green);
}
