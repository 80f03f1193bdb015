/*
 * Builds the age notice hidden, with its window's close button wired to the controller that shows
 * and hides it.
 */
namespace Tavik.Game.Core;

public static class AgeLayout
{
    public static SceneObject Build() => Modal("Popup_Age").Hidden().With<Popup_Age_Controller>(age =>
    [
        Window("Popup", 1200, 480, "^Age_Title", age.OnClick_Close).Containing(
            Icon("Icon", "shield", 200).At(-440, -50),
            Paragraph("Text_Info", "^Age_Info", 820, 300, Anchor.Left).At(130, -50)),
    ]);
}
