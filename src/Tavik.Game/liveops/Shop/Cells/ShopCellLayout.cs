/*
 * Builds the shop's cell templates and the frame, prize, heading, button and tag pieces that they
 * are put together from. Templates pairs each path with a builder, which lays a frame, adds the
 * cell component through With and hands that component's OnClick_Buy to the buttons. Object names
 * are a contract: the cells find their parts by path, such as "Button_CostGem/Price/Text_Cost", so
 * a name changed here must change there too. Texts left empty here are written by the cells when
 * they draw.
 */
namespace Tavik.Game.LiveOps;

/// <summary>The cells of currencies, passes and the tower's goods, and the parts that all cells share.</summary>
public static class ShopCellLayout
{
    /// <summary>
    /// Its template carries no shop cell component and no button, only a question mark and a text,
    /// so it can be shown without any goods.
    /// </summary>
    public const string UnknownTemplate = ShopLayout.Folder + "Shop_AppVersion1";
    public const string RewardTemplate = "Prefabs/Item/RewardsItemIconOnUI_Shop";

    internal const float RewardScale = 0.85f;
    /// <summary>
    /// Besides sizing buttons, this is the limit below which PriceButton uses smaller text, and
    /// part of the height at which Footnote sits: 28 + 104 + 6 = 138 above the cell's lower edge.
    /// </summary>
    internal const float ButtonHeight = 104;
    internal const float ButtonMargin = 28;
    internal const float TallButtonWidth = 340;

    private const float SmallButtonWidth = 274;
    private const float SmallButtonHeight = 88;
    private const string Pictures = DataConst.CONST_PATH_Icon_Shop;

    /// <summary>
    /// The two video cells share one builder and differ in component and picture alone. The others
    /// have a builder each.
    /// </summary>
    [Templates]
    internal static IEnumerable<Template> Templates() =>
    [
        new(ShopLayout.Folder + "Shop_Gold", Gold),
        new(ShopLayout.Folder + "Shop_Gem", Gems),
        new(ShopLayout.Folder + "Shop_AD", () => FreeReward<Shop_ItemInfo_AD>(ShopFrame.Green, "gems_2")),
        new(ShopLayout.Folder + "Shop_AD_Gold", () => FreeReward<Shop_ItemInfo_AD_Gold>(ShopFrame.Green, "gold_1")),
        new(ShopLayout.Folder + "Shop_BattlePass", Pass),
        new(ShopLayout.Folder + "Shop_Item", EndlessGoods),
        new(UnknownTemplate, () => Frame(ShopFrame.Blue, ShopLayout.SmallCell).Containing(
            Icon("Icon", "question", 130).At(0, 70),
            Paragraph("Text", "^Shop_NeedsUpdate", 270, 140, color: Color.White).At(0, -80))),
        new(RewardTemplate, () => ItemCellLayout.Cell<GridItemRewardInfo_ShopOnUI>("Reward", RewardScale)),
    ];

    /// <summary>
    /// The picture sits on the cell's root object, which is where ShopFrame.SetColorBG looks for
    /// the Image to recolour.
    /// </summary>
    internal static SceneObject Frame(string sprite, Vector2 size) => Picture("Cell", sprite, size.X, size.Y);

    /// <summary>A picture before a sunburst.</summary>
    internal static SceneObject Prize(string? picture, float size, float rays = 1.4f) => Box("Reward", size, size).Containing(
        Rays("Glow", size * rays, Color.White.WithAlpha(0.28f)),
        Picture("RewardIcon", picture).Stretched());

    /// <summary>A title with its description below it.</summary>
    internal static SceneObject Heading(float width, float y, float infoHeight = 84) =>
        Label("Reward_Title", "", TextSize.Large, width).At(Anchor.Top, y: y, pivot: Anchor.Center).Containing(
            Paragraph("Reward_Info1", "", width, infoHeight, Anchor.Top, TextSize.Small, Color.White).At(Anchor.Bottom, y: -2, pivot: Anchor.Top));

    /// <summary>The small line above a tall cell's button.</summary>
    internal static SceneObject Footnote(string name, float width) =>
        Label(name, "", TextSize.Small, width).At(Anchor.Bottom, y: ButtonMargin + ButtonHeight + 6);

    /// <summary>
    /// Buttons passed without a position of their own share one spot, so a cell that passes two
    /// must show only one at a time, as FreeRewardCell does.
    /// </summary>
    internal static SceneObject ButtonGroup(params IEnumerable<SceneObject> buttons) =>
        Box("Button_Group", TallButtonWidth, ButtonHeight).At(Anchor.Bottom, y: ButtonMargin).Containing(buttons);

    /// <summary>A button with a picture and a number on it.</summary>
    internal static SceneObject PriceButton(string name, string? icon, Action onClick, string face = Face.Blue, float width = TallButtonWidth,
        float height = ButtonHeight) =>
        BlankButton(name, onClick, face, width, height).Containing(Amount("Price", icon is null ? null : DataConst.CONST_PATH_Icon_Item + icon,
            size: height < ButtonHeight ? TextSize.Body : TextSize.Large, textName: "Text_Cost").At(0, FaceLift));

    /// <summary>A slanted tag on a cell's upper left corner.</summary>
    internal static SceneObject Tag(string name, string text, float width, float height = 60) =>
        Plate(name, Palette.Ink, width, height).At(Anchor.TopLeft, -8, -Gap.Normal).Rotated(9).Containing(
            Plate("Face", Palette.Pink).Stretched(5),
            Caption("Info1", text, height * 0.55f));

    /// <summary>
    /// The button is 88 high, less than ButtonHeight, so its number gets the Body text size. The
    /// gold picture is a default that ShowPicture replaces when the goods name another.
    /// </summary>
    private static SceneObject Gold() => Frame(ShopFrame.Yellow, ShopLayout.FlatCell).With<Shop_Gold>(cell =>
    [
        Prize(Pictures + "gold_1", 200, rays: 1.15f).At(-140, 4),
        Label("Text_Gem", "", TextSize.Title, SmallButtonWidth).At(112, 52),
        PriceButton("Button_CostGem", "gem", cell.OnClick_Buy, Face.Blue, SmallButtonWidth, SmallButtonHeight).At(112, -44),
    ]);

    /// <summary>
    /// "Label" is the tag for a doubled pack, which Shop_Gem hides once the double is used up. The
    /// button's text is named Text_Cost because the store's price, or the loading text, is written
    /// there.
    /// </summary>
    private static SceneObject Gems() => Frame(ShopFrame.Blue, ShopLayout.SmallCell).With<Shop_Gem>(cell =>
    [
        Prize(Pictures + "gems_1", 180, rays: 1.25f).At(0, 76),
        Label("Text_Gem", "", TextSize.Title, SmallButtonWidth).At(0, -42),
        AtFoot(TextButton("Button_Cost", "", cell.OnClick_Buy, Face.Gold, SmallButtonWidth, SmallButtonHeight, "Text_Cost")),
        Tag("Label", "^Shop_Double", 170),
    ]);

    /// <summary>
    /// The check mark is part of every pass cell. Set_TitleInfo shows it only for a line that has
    /// been bought.
    /// </summary>
    private static SceneObject Pass() => Frame(ShopFrame.Purple, ShopLayout.SmallCell).With<Shop_BattlePass>(cell =>
    [
        Prize(Pictures + "ticket_pass", 230, rays: 1.2f).At(0, 46),
        AtFoot(TextButton("Button_Buy", "", cell.OnClick_Buy, Face.Navy, SmallButtonWidth, SmallButtonHeight)),
        Icon("BuyStatus", "check", 96).At(Anchor.TopRight, -14, -14),
    ]);

    /// <summary>
    /// The reward is an item cell in a plain box instead of a Prize, but the names "Reward" and
    /// "Glow" stay, since SetColorBG switches the glow by that path. The price button starts
    /// without an icon, and Set_ButtonStatus fills in the coin's.
    /// </summary>
    private static SceneObject EndlessGoods() => Frame(ShopFrame.Blue, ShopLayout.SmallCell).With<Shop_Item>(cell =>
    [
        Box("Reward").At(0, 76).Containing(
            Rays("Glow", 230, Color.White.WithAlpha(0.28f)),
            ItemCellLayout.Cell<GridItemRewardInfo_ShopOnUI>("RewardsItemIconOnUI_Shop", RewardScale),
            Label("RewardCount", "", TextSize.Large).At(0, -116)),
        Group("Button_Group", AtFoot(PriceButton("Button_CostItem", null, cell.OnClick_Buy, Face.Gold, SmallButtonWidth, SmallButtonHeight))),
        Tag("Button_PriceInfo", "", 130),
    ]);

    /// <summary>
    /// Both buttons call the same OnClick_Buy, which tells waiting from free by whether Button_CD
    /// is active. The default rays make the glow 280 * 1.4 = 392 wide.
    /// </summary>
    private static SceneObject FreeReward<T>(string frame, string picture) where T : FreeRewardCell, new() =>
        Frame(frame, ShopLayout.TallCell).With<T>(cell =>
        [
            Prize(Pictures + picture, 280).At(0, 40),
            Heading(TallButtonWidth, y: -88),
            Label("Text_Value", "", TextSize.Huge, TallButtonWidth).At(0, -140),
            Footnote("Text_CollectTimes", TallButtonWidth),
            ButtonGroup(
                VideoButton("Button_Free", ShopTexts.Free, cell.OnClick_Buy, Face.Gold, TallButtonWidth, ButtonHeight),
                TextButton("Button_CD", "", cell.OnClick_Buy, Face.Grey, TallButtonWidth, ButtonHeight)),
        ]);

    private static SceneObject AtFoot(SceneObject button) => button.At(Anchor.Bottom, y: Gap.Normal);
}
