namespace Tavik.Game.DevTools;

internal static class DeveloperPanelLayout
{
    private const float SectionWidth = 2000;
    private const float TileWidth = 304;
    private const float TileHeight = 216;

    public static SceneObject Build() =>
        Modal("Popup_CommonGame_Controller").Hidden().With<CommonGame_Controller>(panel =>
        [
            Window("Panel_Developer", 2080, 1000, "^Dev_Title", panel.OnClick_Close).Containing(
                Column("Sections", Gap.Tight, Grants(panel), TestStages(panel), Progress(panel)).At(0, -Gap.Header / 2 + 4)),
            AddItemLayout.Build(),
            OverridesLayout.Build(),
            SkillPresetLayout.Build(),
            TestStageLayout.MainChapters(panel),
            TestStageLayout.Tower(panel),
            TestStageLayout.DailyBattles(),
            TestStageLayout.StageList(),
            SelfMadeLayout.Build(),
            Group("Popup_StageEditor").Hidden(),
        ]);

    private static SceneObject Grants(CommonGame_Controller panel) => Section("Grants", "^Dev_Grants", TileHeight,
        Grant("Button_AddEnergy", DataConst.CONST_PATH_Icon_Item_item_energy, CommonGame_Controller.EnergyGrant, panel.OnAddEnergy),
        Grant("Button_AddGold", DataConst.CONST_PATH_Icon_Item_item_gold, CommonGame_Controller.GoldGrant, panel.OnAddGold),
        Grant("Button_AddGem", DataConst.CONST_PATH_Icon_Item_item_gem, CommonGame_Controller.GemGrant, panel.OnAddGem),
        Grant("Button_PlayerLevel", "Icon/Ui/levelup", 1, panel.OnUpdatePlayerLevel),
        Tile("Button_AddItem", "bag", "^Dev_AddItem", panel.OnAddItem, Face.Blue),
        Tile("Button_AddItemByRandom", "gift", "^Dev_Random", panel.OnAddItemByRandom, Face.Green));

    private static SceneObject TestStages(CommonGame_Controller panel) => Section("TestStages", "^Dev_TestStages", TileHeight,
        Tile("Button_PlayerMonster", "sword", "^Dev_Overrides", panel.OnClick_PlayerMonster, Face.Purple),
        Tile("Button_SkillList", "skillbox", "^Dev_Skills", panel.OnClick_SkillList, Face.Purple),
        Tile("Button_Stage_General", "map", "^Dev_Chapters", panel.OnClick_Popup_Stage_General, Face.Blue),
        Tile("Button_Stage_DailyBattle", "daily", "^Dev_Daily", panel.OnClick_Popup_Stage_DailyBattle, Face.Blue),
        Tile("Button_Stage_Endless", "tower", "^Dev_Tower", panel.OnClick_Popup_Stage_Endless, Face.Blue),
        Tile("Button_DIY_Chapter", "edit", "^Dev_SelfMade", panel.OnClick_DIY_Chapter, Face.Blue),
        Tile("Button_StageEditor", "settings", "^Dev_StageEditor", panel.OnClick_StageEditor, Face.Blue).Hidden());

    private static SceneObject Progress(CommonGame_Controller panel) => Section("Progress", "^Dev_Progress", 112,
        Change("Button_ResetStageProgress", "flag", "^Dev_Unlock", panel.OnClick_ResetStageProgress, Face.Green),
        Change("Button_ResetGuide", "hand", "^Dev_ResetGuide", panel.OnResetGuide, Face.Red),
        Change("Button_ClearShopLog", "shop", "^Dev_ClearShopLog", panel.OnClick_ClearShopLog, Face.Red));

    private static SceneObject Section(string name, string title, float rowHeight, params SceneObject[] buttons) =>
        Well(name, SectionWidth, rowHeight + 88).Containing(
            Label("Text_Section", title, width: 800, align: Anchor.Left, color: Palette.Soft).At(Anchor.TopLeft, 34, -12),
            Row("Buttons", Gap.Normal, buttons).At(Anchor.Bottom, y: 20));

    private static SceneObject Grant(string name, string picture, int amount, Action onClick) =>
        BlankButton(name, onClick, Face.Green, TileWidth, TileHeight).Containing(
            Amount("Amount", picture, "+" + amount.ToText()).At(0, 46),
            Pill("Balance", TileWidth - 60).At(0, -40).Containing(Caption("Text", "")));

    private static SceneObject Tile(string name, string icon, string text, Action onClick, string face) =>
        BlankButton(name, onClick, face, TileWidth, TileHeight).Containing(
            Icon("Icon", icon, 120).At(0, 34),
            Label("Text", text, width: TileWidth - 36).At(0, -54));

    private static SceneObject Change(string name, string icon, string text, Action onClick, string face) =>
        RowButton(name, onClick, face, 2 * TileWidth + Gap.Normal, 112, Icon("Icon", icon), Label("Text", text));
}
