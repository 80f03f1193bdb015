namespace Tavik.Game.DevTools;

internal static class SelfMadeLayout
{
    public const string RowTemplate = DataConst.CONST_PATH_Prefabs_StageEditor + "DIY/Item_DIY_Stage";

    public static SceneObject Build() =>
        Modal("Popup_DIY_Chapter").Hidden().With<Popup_DIY_Chapter_Controller>(popup =>
        [
            Window("Panel", 1600, 860, "^Dev_SelfMade", popup.OnClick_Close).Containing(
                Well("Panel_DIY_ChapterList").Stretched(Gap.Wide, Gap.Header + Gap.Normal, Gap.Wide, 176).Containing(
                    VerticalScroll("DIY_ChapterList_ScrollRect",
                            Box("DIY_ChapterList").AsColumn(Gap.Tight, padding: new Insets(Gap.Tight)).With<DIY_Chapter_List_Controller>())
                        .Stretched(6).Containing(Label("Text_Empty", "^Dev_SelfMade_None", color: Palette.Muted))),
                Row("Edit", Gap.Normal,
                    IconButton("Button_Add", "plus", popup.OnClick_AddStage_To_DIYChapterList, size: 112),
                    IconButton("Button_ScrollToEnd", "arrow_down", popup.OnClick_ScrollToEnd, size: 112),
                    TextButton("Button_Save", "^Dev_Save", popup.OnClick_Save_DIYChapterList, Face.Green)).At(Anchor.BottomLeft, Gap.Wide, Gap.Wide),
                TextButton("Button_Play", "^Dev_Play", popup.OnClick_Play_DIYChapter, Face.Gold, 440).At(Anchor.BottomRight, -Gap.Wide, Gap.Wide)),
        ]);

    [Template(RowTemplate)]
    internal static SceneObject StageRow() =>
        Card("Item_DIY_Stage", 1470, DIY_Chapter_List_Controller.RowPitch - Gap.Tight).With<DIY_Chapter_Item_Stage_Controller>(row =>
        [
            Label("Text_Index", "", TextSize.Title, 90, color: Palette.Gold).At(Anchor.Left, Gap.Tight, 3),
            Label("Text_StageID", "", TextSize.Large, 440, Anchor.Left).Set<Text>(id => id.IsLiteral = true).At(Anchor.Left, 116, 3),
            Label("Text_Path", "", TextSize.Small, 760, Anchor.Left, Palette.Soft).Set<Text>(path => path.IsLiteral = true).At(Anchor.Left, 576, 3),
            IconButton("Button_Del", "minus", row.OnClick_Del, Face.Red, 88).At(Anchor.Right, -18, 2),
        ]);
}
