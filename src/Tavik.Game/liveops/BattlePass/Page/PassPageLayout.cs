namespace Tavik.Game.LiveOps;

/// <summary>The battle-pass page: its menu in a column at the left, and the open tab beside it.</summary>
internal static class PassPageLayout
{
    public const float TabHeight = 884;

    private const float TabWidth = 1868;
    private const float MenuWidth = 444;
    private const float ControlWidth = 388;
    private const float MenuX = -946;
    private const float TabX = 234;
    private const float Middle = -66;

    public static SceneObject Build() =>
        Page(DataConst.CONST_Page_BattlePass).Hidden().With<UI_Page_BattlePass_Controller>(page =>
        [
            ClickArea("Button_BG", page.ClosePopupTips),
            PassLinesLayout.Tab().Sized(TabWidth, TabHeight).At(TabX, Middle),
            TaskLayout.Tab().Sized(TabWidth, TabHeight).At(TabX, Middle).Hidden(),
            Group("BattlePass_Menu",
                BackButton("Button_Back", page.Close_Page_BattlePass),
                Group("BattlePass_Title", PageTitle("Text", "")),
                Panel("Panel", MenuWidth, TabHeight).At(MenuX, Middle),
                Pill("BattlePass_Point", ControlWidth, 96).At(MenuX, 292).Clickable(page.OnClick_Menu_Point).Containing(
                    Picture("Icon", "Icon/Item/pass_point", 116).At(Anchor.Left, -4),
                    Caption("Text_Value", "", TextSize.Title).Stretched(110, 0, 30, 0)),
                CountdownLayout.Build("BattlePass_EndTime", TextSize.Body, Palette.Cyan).At(MenuX, 198),
                MenuTab("BattlePass_Btn_Reward", "gift", "^Pass_Tab_Rewards", page.OnClick_Show_SubPage_BattlePass).At(MenuX, 96),
                MenuTab("BattlePass_Btn_Task", "task", "^Pass_Tab_Tasks", page.OnClick_Show_SubPage_Task).At(MenuX, -30),
                Rays("Rays", 330, Palette.Gold.WithAlpha(0.35f)).At(MenuX, -226),
                Picture("Ticket", "Icon/Shop/ticket_pass", 250).At(MenuX, -226).With(new Sway { Drift = new Vector2(0, 6), Period = 3 }),
                TextButton("BattlePass_Btn_Buy", "", page.OnClick_Buy_BattlePass, Face.Green, ControlWidth, textName: "Button_text").At(MenuX, -420),
                Amount("BattlePass_Btn_Active_1", "Icon/Ui/check", "^Page_BattlePass_Menu_Btn_Bought").At(MenuX, -420)),
        ]);

    private static SceneObject MenuTab(string name, string icon, string text, Action onClick)
    {
        SceneObject tab = Tab(name, text, onClick, ControlWidth, 108).Containing(Icon("Icon", icon, 76).At(Anchor.Left, 22, 4));
        tab.Find("Text").Stretched(96, 0, 24, 10).Get<Text>().Size = TextSize.Large;
        return tab.WithBadge();
    }
}
