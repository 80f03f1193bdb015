namespace Tavik.Game.DevTools;

internal static class SkillPresetLayout
{
    public const string OfferedCell = "Prefabs/AD_Asset/SkillInfo_UI_AD_Stage";
    public const string ChosenCell = "Prefabs/AD_Asset/SkillInfo_Owen_AD_Stage";

    private const float CellScale = 0.75f;
    private const float CellWidth = 236;
    private const float CellHeight = 324;

    public static SceneObject Build() =>
        Modal("Popup_SkillList").Hidden().With<Popup_GM_Skill_Controller>(preset =>
        [
            Window("Panel_Skills", 2080, 1000, "^Dev_Skills", preset.OnClick_Close).Containing(
                List("Offered", "SkillList_ScrollRect", "^Dev_Skills_All", 1360, preset).At(Anchor.BottomLeft, Gap.Wide, Gap.Wide),
                List("Chosen", "SkillList_Actived_ScrollRect", "^Dev_Skills_Chosen", 616, preset)
                    .At(Anchor.BottomRight, -Gap.Wide, Gap.Wide).Containing(Paragraph("Text_Empty", "^Dev_Skills_None", 500, color: Palette.Muted))),
        ]);

    [Template(OfferedCell)]
    internal static SceneObject Offered() => Cell<AD_SkillInfo_UI_Controller>("Image_SkillIcon", cell =>
        RowButton("Button_Add", cell.OnClick_AddSkill, Face.Green, CellWidth - 20, 96, Icon("Icon", "plus", 44), Label("SkillCount", "", 40)));

    [Template(ChosenCell)]
    internal static SceneObject Chosen() => Cell<AD_SkillInfo_Owen_Controller>("Skill_Icon", cell =>
        RowButton("Button_Reduce", cell.OnClick_ReduceSkill, Face.Red, CellWidth - 20, 96, Icon("Icon", "minus", 56)));

    private static SceneObject Cell<T>(string iconName, Func<T, SceneObject> button) where T : PresetSkillCell, new() =>
        Box("Skill").Scaled(CellScale).With<T>(cell =>
        [
            Card("Card", CellWidth, CellHeight).Containing(
                Picture(iconName, null, 196).Clickable(cell.OnClickSkillIcon).At(Anchor.Top, y: -12),
                button(cell).At(Anchor.Bottom, y: 16)),
        ]);

    private static SceneObject List(string name, string scrollName, string title, float width, Popup_GM_Skill_Controller preset) =>
        Well(name, width, 780).Containing(
            Label("Text_List", title, width: width, align: Anchor.Left, color: Palette.Soft).At(Anchor.TopLeft, Gap.Tight, 56),
            VerticalScroll(scrollName, Box("ScrapSkillList").With<AD_SkillList_Controller>()
                    .AsGrid(CellWidth * CellScale, CellHeight * CellScale, Gap.Tight, padding: new Insets(Gap.Tight)))
                .Set<ScrollView>(scroll => scroll.Changed = preset.On_ChangeScrollRect).Stretched(10, 6, 0, 6));
}
