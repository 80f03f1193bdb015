namespace Tavik.Game.Core;

public static class ChangeNameLayout
{
    private const int LongestName = 14;

    public static SceneObject Build() => Group("Popup_ChangeName").Hidden().With<Popup_ChangeName_Controller>(dialog =>
    [
        Modal("BG", Window("Popup", 1000, 560, "^ChangeName_Title", dialog.OnClick_Close).Containing(
            Group("Page_Info",
                Icon("Icon", "account", 150).At(-360, 20),
                Paragraph("Text_Info", "^ChangeName_Info", 680, align: Anchor.Left).At(90, 90),
                TextBox("InputField_Name", 680, "^ChangeName_Hint", _ => dialog.OnChanged_UserName(), LongestName).At(90, -10),
                Label("Text_Refused", "", TextSize.Small, 680, Anchor.Left, Palette.Red).At(90, -84)),
            TextButton("Button_OK", "^Core_OK", dialog.OnClick_OK, Face.Green).At(Anchor.Bottom, y: Gap.Wide))),
    ]);
}
