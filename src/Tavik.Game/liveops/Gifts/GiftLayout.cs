/*
 * Builds one card, GiftCard, for the shop's gift packs and for the popup offer, varying only cell
 * type, size and columns. Templates registers the shop cards, while BuildOffer wraps a larger card
 * in a hidden popup with its own close handlers. GiftCell and its subclasses find the parts by
 * name, so the names are shared with them.
 */
using static Tavik.Game.LiveOps.ShopCellLayout;

namespace Tavik.Game.LiveOps;

/// <summary>The card of a gift pack, in the shop and as the offer that pops up.</summary>
internal static class GiftLayout
{
    public const string Offer = "Popup_ShopItem";

    private const float PriceWidth = 420;
    /// <summary>
    /// Enlarges the popup's 1180 by 764 card to about 1357 by 879.
    /// </summary>
    private const float OfferScale = 1.15f;

    private static Vector2 OfferSize => new(1180, 764);

    /// <summary>
    /// Range(2, 3) starts at 2 and counts three, giving Shop_Gift_2 to Shop_Gift_4; number 1 is the
    /// hero pack, with a single column.
    /// </summary>
    [Templates]
    internal static IEnumerable<Template> Templates() =>
    [
        new(ShopLayout.Folder + "Shop_Gift_1", () => GiftCard<Shop_Gift_Hero>(ShopLayout.GiftCell, columns: 1)),
        .. Enumerable.Range(2, 3).Select(number =>
            new Template(ShopLayout.Folder + "Shop_Gift_" + number.ToText(), () => GiftCard<Shop_Gift_Equipment>(ShopLayout.GiftCell, columns: 2))),
    ];

    /// <summary>
    /// The popup starts hidden, and the dimmed background and the close button go to separate
    /// handlers. The ended text is a sibling of the card, not a part of it, so it can show while
    /// the card is hidden.
    /// </summary>
    public static SceneObject BuildOffer()
    {
        SceneObject card = GiftCard<Shop_Popup>(OfferSize, columns: 4);
        card.Name = "Shop_Popup_1";
        return Group(Offer).Hidden().With<Popup_ShopItem_Controller>(host =>
        [
            Modal("Dimed").Containing(ClickArea("Background", host.OnClick_BG)),
            Box("Popup", OfferSize.X, OfferSize.Y).Scaled(OfferScale).Containing(
                Label("Text_Ended", "^Shop_Offer_Ended", TextSize.Title),
                card,
                CloseButton("Button_Close", host.OnClick_Close).At(Anchor.TopRight, 24, 24)),
        ]);
    }

    private static SceneObject GiftCard<T>(Vector2 size, int columns) where T : GiftCell, new()
    {
        const float Margin = 30, Middle = 8, ShelfHeight = 344, PortraitHeight = 440;
        Vector2 icon = ItemCellLayout.Size * RewardScale;
        // The shelf has a gap beside each column and one more at the edge. The picture gets the
        // rest: on the 1180 wide offer a shelf of 600 would leave 1180 - 600 - 60 = 520.
        float shelfWidth = columns * (icon.X + Gap.Tight) + Gap.Tight, pictureWidth = size.X - shelfWidth - 2 * Margin;
        // The picture is moved left by half the shelf's width, which centres it in the space
        // beside the shelf, and its width is capped at the shelf's height. The gem, store and
        // sold-out buttons share one group and one handler, as GiftCell shows one of them at a
        // time. IsEnd covers the card both when it is sold out and when its time is over.
        return Frame(ShopFrame.Blue, size).With<T>(gift =>
        [
            Prize(null, ShelfHeight, rays: 1.1f).Sized(MathF.Min(pictureWidth, ShelfHeight), PortraitHeight).At(-shelfWidth / 2, Middle),
            Box("RewardItemList", shelfWidth, ShelfHeight).At(Anchor.Right, columns == 1 ? -3 * Margin : -Margin, Middle)
                .AsGrid(icon.X, icon.Y, Gap.Tight, columns, Anchor.Center).With<ItemList_Shop_ShowReward_Controller>(),
            CountdownLayout.Build("Icon_EndTime").At(Anchor.Top, y: -30),
            Heading(size.X - 2 * Margin, y: -104, infoHeight: 64),
            Label("Reward_Info2", "", TextSize.Small, size.X - 2 * Margin, color: Palette.Gold).At(0, -190),
            Footnote("Text_CollectTimes", PriceWidth),
            ButtonGroup(
                PriceButton("Button_CostGem", "gem", gift.OnClick_Buy, Face.Blue, PriceWidth),
                StoreButton(gift),
                TextButton("Button_Bought", ShopTexts.SoldOut, gift.OnClick_Buy, Face.Grey, PriceWidth, ShopCellLayout.ButtonHeight)),
            Tag("Button_PriceInfo", "", 160, 76),
            Plate("IsEnd", Palette.Scrim).Stretched(6).Containing(
                Wash("Band", Palette.Red.WithAlpha(0.85f)).At(0, 0).Sized(0, 150).Wide(),
                Paragraph("Text_IsEnd", "", size.X - 2 * Margin, 130, size: TextSize.Huge, color: Color.White)
                    .Set<Text>(text => text.Weight = FontWeight.Heavy)),
        ]);
    }

    /// <summary>
    /// Former and current price share a row, the former one struck through. The line is the label's
    /// child, so hiding the label hides it too.
    /// </summary>
    private static SceneObject StoreButton(GiftCell gift) =>
        BlankButton("Button_Cost", gift.OnClick_Buy, Face.Gold, PriceWidth, ShopCellLayout.ButtonHeight).Containing(
            Row("Price", Gap.Normal,
                Label("Text_Cost_Del", "").Containing(Wash("Line_Del", Palette.Red).At(0, 0).Sized(0, 4).Wide(-4)),
                Label("Text_Cost", "", TextSize.Large)).At(0, FaceLift));
}
