/*
 * Builds the card shared by the equipment and hero chests. Build takes the cell type, hooks its
 * buttons to that cell's handlers and gives the parts the names by which ChestCell finds them.
 */
using static Tavik.Game.LiveOps.ShopCellLayout;

namespace Tavik.Game.LiveOps;

internal static class ChestLayout
{
    // The title's place below the cell's top: under a countdown, and without one.
    public static readonly Vector2 _vector_1 = new(0, -125), _vector_2 = new(0, -88);

    private const float TextWidth = 360;

    [Templates]
    internal static IEnumerable<Template> Templates() =>
    [
        new(ShopLayout.Folder + "Shop_Box_Equipment", Build<Shop_Box_Equipment>),
        new(ShopLayout.Folder + "Shop_Box_Hero", Build<Shop_Box_Hero>),
    ];

    /// <summary>
    /// The title starts at the place without a countdown, and the countdown and speed-up are hidden
    /// until the cell draws itself; under a countdown the title moves 125 - 88 = 37 lower. All
    /// three buttons of the group lead to OnClick_Buy, which works out the payment itself.
    /// </summary>
    private static SceneObject Build<T>() where T : ChestCell, new() => Frame(ShopFrame.Blue, ShopLayout.TallCell).With<T>(chest =>
    [
        Prize(DataConst.CONST_PATH_Icon_Shop + "chest_equip_normal", 260).At(0, 36),
        CountdownLayout.Build("Icon_EndTime").At(Anchor.Top, y: -44).Hidden(),
        Heading(TextWidth, _vector_2.Y),
        Label("Reward_Info2", "", TextSize.Small, TextWidth, color: Palette.Gold).At(0, -100),
        VideoButton("Button_SpeedUp", "", chest.OnClick_SpeedUp, Face.Navy, 250, 76).At(0, -164).Hidden(),
        Footnote("Text_CollectTimes", TextWidth),
        ButtonGroup(
            PriceButton("Button_Key", null, chest.OnClick_Buy, Face.Green),
            VideoButton("Button_Free", ShopTexts.Free, chest.OnClick_Buy, Face.Green, TallButtonWidth, ShopCellLayout.ButtonHeight),
            PriceButton("Button_Cost", "gem", chest.OnClick_Buy)),
    ]);
}
