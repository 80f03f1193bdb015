/*
 * Builds the hidden item picker: a preview on one side, and the item choice, count box and add
 * button on the other. Its controls call the Popup_GM_AddItem_Controller attached to the pop-up,
 * which finds the dropdown, count box and preview by the names given here, so a name has to change
 * in both places.
 */
namespace Tavik.Game.DevTools;

internal static class AddItemLayout
{
    public const float CellScale = 1.2f;

    private const float FieldWidth = 620;
    private const float FieldsX = 230;

    /// <summary>
    /// The choice starts without options, which the controller adds on first opening. Nine digits
    /// keep the count below the int limit of 2,147,483,647.
    /// </summary>
    public static SceneObject Build() =>
        Modal("Popup_AddItem").Hidden().With<Popup_GM_AddItem_Controller>(picker =>
        [
            Window("Panel_AddItem", 1200, 640, "^Dev_AddItem", picker.OnClick_Close).Containing(
                Well("Preview", 420, 450).At(-340, -48).Containing(
                    ItemCellLayout.Reward("Cell", CellScale).At(0, 70),
                    Label("Text_Name", "", width: 380).At(0, -100),
                    Label("Text_ID", "", TextSize.Small, 380, color: Palette.Muted).At(0, -156)),
                Heading("Text_Item", "^Dev_Item").At(FieldsX, 160),
                Choice("Dropdown_ItemID", FieldWidth, [], _ => picker.OnClick_SelectDropdownItem()).At(FieldsX, 90),
                Heading("Text_Count", "^Dev_Count").At(FieldsX, 6),
                TextBox("InputField_ItemCount", FieldWidth, "1", maxLength: 9).At(FieldsX, -64),
                TextButton("Button_Add", "^Dev_Add", picker.OnClick_AddItem, Face.Green, FieldWidth).At(FieldsX, -216)),
        ]);

    private static SceneObject Heading(string name, string text) => Label(name, text, width: FieldWidth, align: Anchor.Left, color: Palette.Soft);
}
