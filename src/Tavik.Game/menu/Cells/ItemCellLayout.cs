/*
 * Builds the object trees of item cells, either straight into a screen through Bag and Reward or
 * by template path through the Templates list. Both ways go through Cell, which makes the
 * clickable box, the frame, the two nested icons and the count. ItemCellParts looks these up by
 * name and nesting, so a rename or a move here must be matched there. The component type given to
 * Cell decides how the cell behaves, while Bag adds badges and covers that start hidden.
 */
namespace Tavik.Game.Menu;

/// <summary>Item cells, to be built into a screen or spawned from their templates.</summary>
public static class ItemCellLayout
{
    public const string BagTemplate = "Prefabs/Item/Item";
    public const string RewardTemplate = DataConst.CONST_PATH_Prefabs_Item_RewardsItemIconOnUI;
    public const string DailyBattleTemplate = DataConst.CONST_PATH_Prefabs_Item_RewardsItemIconOnUI_DailyBattle;
    public const string ChapterRewardTemplate = "Prefabs/Item/RewardsItemIconOnUI_ChapterRewards";

    /// <summary>
    /// Wider than the 177 units of the cell itself, so the frame overhangs its box by 7 units in
    /// all at scale 1.
    /// </summary>
    private const float FrameSize = 184;

    /// <summary>A cell at scale 1.</summary>
    public static Vector2 Size => new(177, 188);

    public static SceneObject Bag(string name, float scale = 1)
    {
        SceneObject cell = Cell<GridItemBagInfo>(name, scale);
        // Replaces the large size that Cell gives the count.
        cell.Get<Text>("ItemFrame/ItemCount").Size = TextSize.Body;
        // These are children of the frame and shrink with it, so their sizes are not multiplied by
        // the scale.
        cell.Find("ItemFrame").Containing(
            CornerLabel("ItemLevel", TextSize.Small).Hidden(),
            Box("ItemTypeBG", 52, 52).At(Anchor.TopLeft, 2, -2).Hidden().Containing(Picture("ItemType", null, 52)),
            Picture("ItemCanUsedBG", "Theme/badge", 44).At(Anchor.TopRight, 6, 6).Hidden(),
            Icon("ItemCanLevelup", "levelup", 60).At(Anchor.TopRight, 10, 10).With(new Sway { Drift = new Vector2(0, 5), Period = 1 }).Hidden(),
            Icon("ItemCanFusedBG", "fuse", 52).At(Anchor.BottomLeft, 6, 14).Hidden(),
            Plate("ItemNew", Palette.Pink, 92, 44).At(Anchor.TopRight, 6, 8).Hidden().Containing(Caption("Text", "", TextSize.Small, 6)));
        // Ring and covers are siblings of the frame, added after it to be drawn on top. The
        // frame's scale does not reach them, so the covers take it as an argument.
        return cell.Containing(
            FocusRing("ItemFocus").Hidden(),
            Cover("ItemFuse_Lock", "lock", scale),
            Cover("ItemFuse_Selected", "check", scale));
    }

    public static SceneObject Reward(string name, float scale = 1) => Cell<GridItemRewardInfo>(name, scale);

    /// <summary>The parts that <see cref="ItemCellParts"/> draws on, under any cell component.</summary>
    public static SceneObject Cell<T>(string name, float scale = 1) where T : Component, new() =>
        Box(name, Size.X * scale, Size.Y * scale).Clickable(null).With<T>().Containing(
            ItemFrame("ItemFrame", size: FrameSize).Scaled(scale).Containing(
                Picture("ItemIcon1", null).Containing(Picture("ItemIcon2", null)),
                CornerLabel("ItemCount", TextSize.Large)));

    /// <summary>
    /// The daily battle cell is built at 0.7, which makes its box 123.9 by 131.6 units.
    /// </summary>
    [Templates]
    internal static IEnumerable<Template> Templates() =>
    [
        new(BagTemplate, () => Bag("Item")),
        new(RewardTemplate, () => Reward("Reward")),
        new(DailyBattleTemplate, () => Cell<GridItemRewardInfo_DailyBattleOnUI>("Reward", 0.7f)),
        new(ChapterRewardTemplate, () => Cell<GridItemRewardInfo_ChapterRewardOnUI>("Reward")),
    ];

    private static SceneObject CornerLabel(string name, float size) =>
        Label(name, "", size, FrameSize - 32, Anchor.BottomRight).Sized(FrameSize - 32, 60).At(Anchor.Bottom, y: 16);

    /// <summary>
    /// At scale 0.5 the plate is (184 - 8) * 0.5 = 88 units wide, against 92 for the scaled frame,
    /// so a rim of the frame stays visible.
    /// </summary>
    private static SceneObject Cover(string name, string icon, float scale) =>
        Plate(name, Palette.Ink.WithAlpha(0.62f), (FrameSize - 8) * scale, (FrameSize - 8) * scale).Hidden()
            .Containing(Icon("Icon", icon, 92 * scale));
}
