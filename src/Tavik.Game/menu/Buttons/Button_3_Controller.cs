namespace Tavik.Game.Menu;

/// <summary>A button with a cost on it.</summary>
public sealed class Button_3_Controller : Component
{
    public void Set_ButtonInfo(int value) => Object.Get<Text>("Image/Icon_value").Value = value.ToText();
}
