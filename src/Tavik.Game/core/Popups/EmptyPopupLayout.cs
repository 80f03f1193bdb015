/*
 * Builds the hidden full-screen blocker; Popup_Empty_Controller finds the wash and spinner by
 * these names.
 */
namespace Tavik.Game.Core;

public static class EmptyPopupLayout
{
    public static SceneObject Build() => Group("Page_Empty",
        Wash("Page_EmptyBG", Color.Clear).With<Blocker>(),
        Icon("Loading_Rotate", "spinner", 140).With(new Spin { DegreesPerSecond = -300 }).Hidden()).With<Popup_Empty_Controller>().Hidden();
}
