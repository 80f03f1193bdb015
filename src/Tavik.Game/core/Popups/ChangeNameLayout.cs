using Tavik.Services.Accounts;

namespace Tavik.Game.Core;

public static class ChangeNameLayout
{
    // The box's own bound is in characters; the controller holds the name to its letters, each of which may bring its marks and a
    // joiner, and each of those may lie beyond the first plane, in two characters.
    private const int LongestTyped = Popup_ChangeName_Controller.LongestName * (2 * (1 + PlayerName.MostMarks) + 1);

    public static SceneObject Build() => Group("Popup_ChangeName").Hidden().With<Popup_ChangeName_Controller>(dialog =>
    [
        Modal("BG", Window("Popup", 1000, 560, "^ChangeName_Title", dialog.OnClick_Close).Containing(
            Group("Page_Info",
                Icon("Icon", "account", 150).At(-360, 20),
                Paragraph("Text_Info", "^ChangeName_Info", 680, align: Anchor.Left).At(90, 90),
                TextBox("InputField_Name", 680, "^ChangeName_Hint", _ => dialog.OnChanged_UserName(), LongestTyped).At(90, -10),
                Label("Text_Refused", "", TextSize.Small, 680, Anchor.Left, Palette.Red).At(90, -84)),
            TextButton("Button_OK", "^Core_OK", dialog.OnClick_OK, Face.Green).At(Anchor.Bottom, y: Gap.Wide))),
    ]);
}
