/*
 * Builds the scene objects of the fuse view: the machine with its slots and result, and the bag
 * beside it. GroupFuse_Controller finds these objects by name and path, so a name changed here
 * must change there too. The cells in the slots and the result start hidden, because the
 * controller takes an active cell for a filled slot.
 */
namespace Tavik.Game.Progression;

/// <summary>The fuse view of the character page.</summary>
internal static class FuseLayout
{
    private const float SlotSpacing = 330;
    private const float SlotY = -130;
    private const float ResultY = 225;
    private const float ResultScale = 1.35f;

    /// <summary>
    /// Button_Fuse and Text_FuseInfo share one position, and FuseButtonShow_Controller shows one or
    /// the other.
    /// </summary>
    public static SceneObject Machine() =>
        Panel(CharacterPageLayout.FuseGroup).With<GroupFuse_Controller>(fuse =>
        [
            Box("Page_Character_GroupFuse_Fuse").At(0, 10).Containing(
                Rays("Rays", 760, Palette.Violet.WithAlpha(0.22f)).At(0, ResultY - 60),
                Picture("Machine", "Menu/fuse_machine"),
                Glow("Glow", 560, Palette.Violet.WithAlpha(0.5f)).At(0, ResultY).With(new Sway { Swell = 0.08f }),
                Box("FuseItem_Group").Containing(Enumerable.Range(1, GroupFuse_Controller.Pieces).Select(Slot)).Containing(Result())),
            TextButton("Button_Fuse", "^Page_Fuse_Fuse", fuse.OnClickFuseButton, Face.Gold, 460).At(0, -355).With<PopIn>(),
            Paragraph("Text_FuseInfo", "^Page_Fuse_Hint", 1100, 110).At(0, -355),
        ]);

    public static SceneObject Bag() =>
        TitledPanel(CharacterPageLayout.FuseBagGroup, 0, 0, "^Page_Fuse_Bag")
            .Containing(BagLayout.List<ItemList_Fuse_Controller>("Page_Character_GroupFuseBag_ScrollRect", "FuseBagItemList", "^Bag_Empty"));

    private static SceneObject Slot(int number) =>
        Box("FuseItem" + number.ToText()).At((number - 2) * SlotSpacing, SlotY).Containing(
            ItemFrame("FuseItemBG").Containing(Icon("Icon", "plus", 80).Tinted(Palette.Muted.WithAlpha(0.7f))),
            ItemCellLayout.Bag(GridItemBagInfo.FuseSlotName).Hidden());

    private static SceneObject Result() =>
        Box("FuseItemNew").At(0, ResultY).Containing(
            ItemFrame("FuseItemBG").Scaled(ResultScale).Containing(Icon("Icon", "question", 100).Tinted(Palette.Muted)),
            EquipmentInfoLayout.Preview(GridItemBagInfo.FuseSlotName, ResultScale).With<PopIn>().Hidden());
}
