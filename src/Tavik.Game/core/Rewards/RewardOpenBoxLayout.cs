/*
 * Builds the box-opening pop-up, hidden until its controller shows it. The controller finds the
 * item, the effects and the labels by the names given here, so a name must change in both places.
 * The click area and the remaining label lead to the same handler.
 */
namespace Tavik.Game.Core;

/// <summary>The box opening, a child of the menu's "Canvas".</summary>
public static class RewardOpenBoxLayout
{
    /// <summary>
    /// Shared by the item and the effects behind it, to keep them centred on each other.
    /// </summary>
    private const float ItemHeight = 90;

    public static SceneObject Build() => Modal("Popup_RewardOpenBox").Hidden().With<Popup_RewardOpenBox_Controller>(box =>
    [
        ClickArea("Button_Open", box.OnClick_OpenRewardBox),
        Glow("Fx_Star_Gold", 1000, Palette.Gold).At(0, ItemHeight),
        Rays("Fx_Rotate_Blue", 1200, Palette.Cyan).At(0, ItemHeight).Hidden(),
        Group("Reveal",
            Rays("Rays", 1100, Color.White.WithAlpha(0.6f)).At(0, ItemHeight),
            Label("Text_ItemName", "", TextSize.Huge, 1400).At(0, -190),
            Label("Text_ItemCount", "", TextSize.Title, color: Palette.Gold).At(0, -280),
            Label("Text_Remaining", "", color: Palette.Soft).At(Anchor.Bottom, y: 90)
                .Clickable(box.OnClick_OpenRewardBox, dips: false).WithHotkey(Key.Space)),
        ItemCellLayout.Reward("RewardOpenBox_Item").At(0, ItemHeight),
    ]);
}
