/*
 * Builds the two popups of scrapping: Confirmation, with the piece and its expected refund, and
 * Results, with what was given. Each tree is tied to its controller by With, which also supplies
 * the click handlers. The controllers find their parts by name and path, so a renamed or regrouped
 * element here has to be changed there too. Both popups start hidden until their controller opens
 * them.
 */
namespace Tavik.Game.Progression;

internal static class ScrapLayout
{
    /// <summary>
    /// The glow, the piece and the sparks share this height, so the effect stays centred on the
    /// piece when it is moved.
    /// </summary>
    private const float PieceY = 205;
    private const float RefundY = -115;
    private const float RefundHeight = 270;
    private const float RefundScale = 0.9f;

    /// <summary>
    /// Group_Middle1 and Group_Middle2 lie on the same spot because ShowRefund activates just one
    /// of them. The wider takes 440 + 560 = 1000 plus the gap, which fits the window's 1190. The
    /// dimmed area and the close button share a handler that ignores presses during a scrap; a
    /// click on the window itself only closes the tips.
    /// </summary>
    public static SceneObject Confirmation() =>
        Modal(DataConst.CONST_Popup_EquipmentScrap).Hidden().With<PopupEquipmentScrapController>(scrap =>
        [
            ClickArea("Dimed", scrap.OnClick_CloseScrapPage),
            Window("Popup", 1190, 920, DataConst.CONST_Local_Popup_EquipmentInfo_Scrap, scrap.OnClick_CloseScrapPage)
                .Clickable(scrap.OnClosePopupTips, dips: false).Containing(
                    Group("Group_Top",
                        Glow("Glow", 460, Palette.Red.WithAlpha(0.3f)).At(0, PieceY),
                        EquipmentInfoLayout.Preview("Popup_EquipmentInfo_ItemIcon", 1.2f).At(0, PieceY),
                        Label("Text_ItemName", "", TextSize.Large, 900).At(0, 58)),
                    Row("Group_Middle1", Gap.Normal, RandomMaterials()).At(0, RefundY),
                    Row("Group_Middle2", Gap.Normal, RandomMaterials(), Returned()).At(0, RefundY),
                    Group("Group_Bottom",
                        Label("Text_Warning", "^Popup_EquipmentScrap_Warning", TextSize.Small, 1000, color: Palette.Soft).At(0, -282),
                        TextButton("Button_EquipmentScrap", DataConst.CONST_Local_Popup_EquipmentInfo_Scrap, scrap.OnClick_ScrapButton, Face.Red, 440)
                            .At(0, -372))),
            PieceResultLayout.Effects(PieceY, PieceResultLayout.Sparks("EquipmentFuse_Blue", Palette.Cyan, rate: 70)),
        ]);

    /// <summary>
    /// A click on Ground closes just the tips, while the backdrop and the close text leave the
    /// page. FitsCells refers to the list and the close text by name, and the controller calls its
    /// Fit once the list is filled.
    /// </summary>
    public static SceneObject Results() =>
        Modal(DataConst.CONST_Popup_EquipmentScrapResults_AnimatorUI).Hidden().With<Popup_EquipmentScrapResults_AnimatorUI_Controller>(results =>
        [
            .. ResultLayout.Backdrop("^Popup_EquipmentScrap_Results", Palette.Cyan, results.OnClick_CloseScrapPage),
            Panel("Ground", 1400, 640).At(0, -20).With<PopIn>().Clickable(results.OnClick_CloseOwnObjectInfo, dips: false)
                .With(new FitsCells { List = "ScrapResults_ScrollRect", LeastWidth = 800, Above = ["Title"], Below = [ResultLayout.CloseTextName] }),
            VerticalScroll("ScrapResults_ScrollRect", ResultGrid()).Sized(1340, 540).At(0, -16),
            // The list covers the middle of the backdrop, where a key would press it.
            ResultLayout.CloseText().Clickable(results.OnClick_CloseScrapPage, dips: false).WithHotkey(Key.Escape),
            PieceResultLayout.Effects(PieceY, PieceResultLayout.Sparks("EquipmentFuse_Yellow", Palette.Gold)),
        ]);

    /// <summary>
    /// Shows a question mark in place of an item, as the materials are only drawn when the refund
    /// is paid. ShowRefund writes the number into ItemCount by a path through the box and
    /// ItemFrame, so that nesting has to stay.
    /// </summary>
    private static SceneObject RandomMaterials() =>
        Refund("EquipmentInfo_BG1", "^Popup_EquipmentScrap_Random", 440,
            Box(GridItemBagInfo.CostCellName).At(0, -28).Containing(
                ItemFrame("ItemFrame", ItemQuality.Grey, size: 184).Scaled(RefundScale).Containing(
                    Picture("ItemIcon", DataConst.CONST_PATH_Icon_Item + "scroll_any", 128).At(0, 8),
                    Icon("Random", "question", 68).At(Anchor.TopRight, 8, 8),
                    Label("ItemCount", "", width: 152, align: Anchor.Right).At(Anchor.Bottom, y: 16))));

    /// <summary>
    /// The first cell takes the returned materials and the second the gold, in the order in which
    /// ShowRefund fills them.
    /// </summary>
    private static SceneObject Returned() =>
        Refund("EquipmentInfo_BG2", "^Popup_EquipmentScrap_Returned", 560,
            EquipmentInfoLayout.Preview("EquipmentScrap_ItemInfoIcon1", RefundScale).At(-100, -28),
            EquipmentInfoLayout.Preview("EquipmentScrap_ItemInfoIcon2", RefundScale).At(100, -28));

    /// <summary>
    /// The title comes first and hangs from the top edge, and the cells follow it, which is why
    /// callers place theirs a little below the middle.
    /// </summary>
    private static SceneObject Refund(string name, string title, float width, params IEnumerable<SceneObject> cells) =>
        Well(name, width, RefundHeight).Containing([Label("Text_Title", title, width: width - Gap.Wide, color: Palette.Gold).At(Anchor.Top, y: -14), .. cells]);

    // A short list is centred in the view instead of clinging to its top.
    private static SceneObject ResultGrid()
    {
        // Grid spacing has to use the factor that the cells are scaled by, or they would overlap
        // or drift apart.
        Vector2 cell = ItemCellLayout.Size * ItemList_ScrapResults_Controller.CellScale;
        // The minimum height equals the 540 of the scroll view in Results; the two have to change
        // together for short lists to stay centred.
        return Box("ScrapResultsList").AsGrid(cell.X, cell.Y, 14, align: Anchor.Center)
            .Set<Widget>(grid => grid.MinHeight = 540).With<ItemList_ScrapResults_Controller>();
    }
}
