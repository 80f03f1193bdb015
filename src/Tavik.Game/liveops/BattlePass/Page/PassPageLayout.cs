/*
 * Builds the page once, hidden, and wires its buttons to UI_Page_BattlePass_Controller. The reward
 * tab and the task tab take the same place, and the controller's ShowTab decides which is seen.
 * The small helpers at the end place things: Upright stretches a panel between the top and bottom
 * insets, FromTop and AtFoot set menu controls against that panel's edges. The controller finds
 * the parts by path, such as "BattlePass_Menu/BattlePass_Point/Text_Value", so names and nesting
 * are part of the contract between the two.
 */
namespace Tavik.Game.LiveOps;

/// <summary>The battle-pass page: its menu in a column at the left, and the open tab beside it.</summary>
internal static class PassPageLayout
{
    /// <summary>
    /// The levels of the reward tab are built this tall and the tab's Zoom is given the same
    /// height, so the two stay matched through this constant.
    /// </summary>
    public const float TabHeight = 884;

    private const float TabWidth = 1868;
    private const float MenuWidth = 444;
    private const float ControlWidth = 388;
    /// <summary>
    /// Centres, not edges. The menu spans -1168 to -724 and the tab -700 to 1168, which leaves 24
    /// between them and the whole centred on the page. A change of one width needs both centres
    /// worked out again.
    /// </summary>
    private const float MenuX = -946;
    private const float TabX = 234;
    private const float Top = Gap.TopBar + 14;
    private const float Bottom = 32;

    /// <summary>Midway between the tabs and the buy button, however tall the page is.</summary>
    private const float TicketY = -226;

    /// <summary>
    /// The buy button and "BattlePass_Btn_Active_1" share the foot of the menu; ShowBuyButton in
    /// the controller shows one or the other.
    /// </summary>
    public static SceneObject Build() =>
        Page(DataConst.CONST_Page_BattlePass).Hidden().With<UI_Page_BattlePass_Controller>(page =>
        [
            ClickArea("Button_BG", page.ClosePopupTips),
            Upright(PassLinesLayout.Tab(), TabX, TabWidth).With(new Zoom { Height = TabHeight }),
            Upright(TaskLayout.Tab(), TabX, TabWidth).Hidden(),
            Group("BattlePass_Menu",
                BackButton("Button_Back", page.Close_Page_BattlePass),
                Group("BattlePass_Title", PageTitle("Text", "")),
                Upright(Panel("Panel"), MenuX, MenuWidth),
                Pill("BattlePass_Point", ControlWidth, 96).FromTop(84).Clickable(page.OnClick_Menu_Point).Containing(
                    Picture("Icon", "Icon/Item/pass_point", 116).At(Anchor.Left, -4),
                    Caption("Text_Value", "", TextSize.Title).Stretched(110, 0, 30, 0)),
                CountdownLayout.Build("BattlePass_EndTime", TextSize.Body, Palette.Cyan).FromTop(178),
                MenuTab("BattlePass_Btn_Reward", "gift", "^Pass_Tab_Rewards", page.OnClick_Show_SubPage_BattlePass).FromTop(280),
                MenuTab("BattlePass_Btn_Task", "task", "^Pass_Tab_Tasks", page.OnClick_Show_SubPage_Task).FromTop(406),
                Rays("Rays", 330, Palette.Gold.WithAlpha(0.35f)).At(MenuX, TicketY),
                Picture("Ticket", "Icon/Shop/ticket_pass", 250).At(MenuX, TicketY).With(new Sway { Drift = new Vector2(0, 6), Period = 3 }),
                TextButton("BattlePass_Btn_Buy", "", page.OnClick_Buy_BattlePass, Face.Green, ControlWidth, textName: "Button_text").AtFoot(),
                Amount("BattlePass_Btn_Active_1", "Icon/Ui/check", "^Page_BattlePass_Menu_Btn_Bought").AtFoot()),
        ]);

    private static SceneObject Upright(SceneObject panel, float x, float width) => panel.Sized(width).At(x, 0).Tall(Top, Bottom);

    /// <summary>
    /// Depth runs from the panel's top edge to the control's centre. The two menu tabs, 108 tall at
    /// 280 and 406, are thus 18 apart.
    /// </summary>
    private static SceneObject FromTop(this SceneObject control, float depth) => control.At(Anchor.Top, MenuX, -Top - depth, pivot: Anchor.Center);

    /// <summary>
    /// The centre sits 88 above the panel's lower edge, 120 above the page's.
    /// </summary>
    private static SceneObject AtFoot(this SceneObject control) => control.At(Anchor.Bottom, MenuX, Bottom + 88, pivot: Anchor.Center);

    private static SceneObject MenuTab(string name, string icon, string text, Action onClick)
    {
        SceneObject tab = Tab(name, text, onClick, ControlWidth, 108).Containing(Icon("Icon", icon, 76).At(Anchor.Left, 22, 4));
        // Relies on Tab naming its label "Text". The left inset of 96 leaves room for the icon.
        tab.Find("Text").Stretched(96, 0, 24, 10).Get<Text>().Size = TextSize.Large;
        // Icon_BattlePass_Controller sets this badge's number.
        return tab.WithBadge();
    }
}
