/*
 * Builds the hidden window of test overrides: a two-column grid of setting cards and a save
 * button. Number and Setting give the cards one shape, with seven text boxes and one check box as
 * the controls. Popup_GM_PlayerMonster_Controller reaches them by path, such as
 * Panel_Overrides/Settings/Title_PlayerHP/InputField, so a card or control renamed here must be
 * renamed there too.
 */
namespace Tavik.Game.DevTools;

internal static class OverridesLayout
{
    /// <summary>
    /// Two columns take 1600 of the window's 1720, which leaves 120 for the gap and the margins.
    /// </summary>
    private const float RowWidth = 800;
    private const float RowHeight = 128;
    private const float FieldWidth = 230;

    public static SceneObject Build() =>
        Modal("Popup_PlayerMonster").Hidden().With<Popup_GM_PlayerMonster_Controller>(overrides =>
        [
            Window("Panel_Overrides", 1720, 880, "^Dev_Overrides", overrides.OnClick_Close).Containing(
                Box("Settings").AsGrid(RowWidth, RowHeight, Gap.Tight, columns: 2).Fitted().At(0, 30).Containing(
                    Number("Title_PlayerHP", "heart", "^Dev_PlayerHP", "^Dev_Added_Hint"),
                    Number("Title_Monster_HP_Ratio", "skull", "^Dev_MonsterHP", "^Dev_Monster_Hint"),
                    Number("Title_PlayerATK", "sword", "^Dev_PlayerATK", "^Dev_Added_Hint"),
                    Number("Title_Monster_ATK_Ratio", "target", "^Dev_MonsterATK", "^Dev_Monster_Hint"),
                    Setting("Title_PlayerHPLock", "shield", "^Dev_LockHP", "^Dev_LockHP_Hint", CheckBox("Toggle", "^Dev_On", width: FieldWidth)),
                    Number("Title_PlayerGroup", "account", "^Dev_Group", "^Dev_Group_Hint"),
                    Number("Title_Player_Rig2D", "boot", "^Dev_Smoothing", "^Dev_Smoothing_Hint"),
                    Number("Title_GameFPS", "clock", "^Dev_FPS", "^Dev_FPS_Hint")),
                TextButton("Button_Save", "^Dev_Save", overrides.OnClick_Save, Face.Green).At(Anchor.Bottom, y: Gap.Wide)),
        ]);

    /// <summary>
    /// Nine digits make at most 999,999,999, which still fits the settings that are read as int.
    /// </summary>
    private static SceneObject Number(string name, string icon, string text, string hint) =>
        Setting(name, icon, text, hint, TextBox("InputField", FieldWidth, maxLength: 9));

    /// <summary>
    /// Across a card, the offsets 110 and 20 and the widths 430 and 230 add up to 790 of 800, so a
    /// wider control would soon meet the text.
    /// </summary>
    private static SceneObject Setting(string name, string icon, string text, string hint, SceneObject control) =>
        Card(name, RowWidth, RowHeight).Containing(
            Icon("Icon", icon).At(Anchor.Left, 22, 3),
            Label("Text_Name", text, width: 430, align: Anchor.Left).At(Anchor.Left, 110, 24),
            Label("Text_Hint", hint, TextSize.Small, 430, Anchor.Left, Palette.Soft).At(Anchor.Left, 110, -20),
            control.At(Anchor.Right, -20, 3));
}
