namespace Tavik.Game.Menu;

/// <summary>The question before the game closes from the menu: the pause page's own, with a line of its own.</summary>
internal static class QuitLayout
{
    public const string Name = "Popup_MenuQuit";

    public static SceneObject Build() =>
        Modal(Name).Hidden().With<Popup_MenuQuit_Controller>(popup =>
            [Question("^Stage_UI_Quit", "exit", "Button_Quit", popup.OnClick_Quit, popup.OnClick_Cancel, info: "^Menu_Quit_Info")]);
}
