/*
 * Lays out the checkout dialog for one store product. Build takes the name and picture from the
 * order where it has them, and otherwise from the product's title and price. Contents turns the
 * order's rewards into one entry per item kind, and Good draws each entry in a row under the
 * product. The buttons call the StoreDialog component, which gives the answer.
 */
using Tavik.Services.Store;
using static Tavik.Game.Sdk.PurchaseManager;

namespace Tavik.Game.Sdk;

internal static class StoreDialogLayout
{
    private const float Width = 1100;
    private const float ProductTop = Gap.Header + 32;
    private const float ProductHeight = 290;
    /// <summary>
    /// Added to the window's height when there are goods, 740 + 190 = 930. Half of what the frame
    /// size leaves free goes above the row: (190 - 150) / 2 = 20, or 33 for frames of 124.
    /// </summary>
    private const float GoodsHeight = 190;
    /// <summary>
    /// The largest number of kinds drawn at size 150; from seven on, the frames shrink to 124.
    /// </summary>
    private const int RoomyGoods = 6;

    /// <param name="order">What the payment buys; without it the dialog names the product.</param>
    public static SceneObject Build(StoreProduct product, PurchaseOrder? order)
    {
        (string Icon, int Quality, int Count)[] goods = [.. Contents(order)];
        // An order without a name, like no order at all, falls back to the product's title; the
        // picture is handled alike.
        string name = order?.goods.name is { Length: > 0 } shownName ? shownName : product.Title;
        string picture = order?.goods.picture is { Length: > 0 } shownPicture ? shownPicture : Wrapping(product.Price);
        float size = goods.Length > RoomyGoods ? 124 : 150;
        return ServiceCanvas.Build(StoreDialog.Name).With<StoreDialog>(dialog =>
        [
            Modal("Store", Window("Popup", Width, goods.Length == 0 ? 740 : 740 + GoodsHeight, "^Store_Title", dialog.OnClick_Cancel).Containing(
                Well("Product", 1000, ProductHeight).At(Anchor.Top, y: -ProductTop).Clipping().Containing(
                    Rays("Rays", 560, Palette.Gold.WithAlpha(0.3f)).At(-290, 0),
                    Picture("Icon", picture, 250).At(-290, 0).With(new Sway { Drift = new Vector2(0, 6) }),
                    Label("Text_Name", name, TextSize.Title, 560).At(170, 56),
                    Label("Text_Price", product.PriceText, TextSize.Huge, 560, color: Palette.Gold).At(170, -42)),
                Row("Goods", Gap.Tight, goods.Select((good, index) => Good("Good_" + (index + 1).ToText(), good, size)))
                    .At(Anchor.Top, y: -ProductTop - ProductHeight - (GoodsHeight - size) / 2),
                Row("Notice", Gap.Tight, Icon("Icon", "info", 64), Label("Text", "^Store_NoRealMoney", color: Palette.Cyan)).At(Anchor.Bottom, y: 216),
                TextButton("Button_Cancel", "^Store_Cancel", dialog.OnClick_Cancel).At(Anchor.Bottom, -220, 52),
                TextButton("Button_Pay", "^Store_Pay", dialog.OnClick_Pay, Face.Green).At(Anchor.Bottom, 220, 52))),
        ]);
    }

    /// <summary>The order's rewards, one picture with its number for each kind: a doubled pack lists its gems twice.</summary>
    /// <remarks>An order holds its rewards as they were sold; the item table gives their pictures.</remarks>
    private static IEnumerable<(string Icon, int Quality, int Count)> Contents(PurchaseOrder? order) =>
        from reward in order?.Rewards ?? []
        group reward by reward.itemID into kind
        let row = CommonFunction.FindItem(kind.Key)
        where row is not null
        select (DataConst.CONST_PATH_Icon_Item + row.itemIcon, row.itemQuality, kind.Sum(reward => reward.count));

    /// <summary>
    /// Picture, offset and label scale with the frame, so both sizes keep their proportions: the
    /// picture is 108 wide in a frame of 150.
    /// </summary>
    private static SceneObject Good(string name, (string Icon, int Quality, int Count) good, float size) =>
        ItemFrame(name, good.Quality, size).Containing(
            Picture("Icon", good.Icon, size * 0.72f).At(0, size * 0.05f),
            Label("Text", good.Count.ToText(), TextSize.Body, size - 16, Anchor.Right).At(Anchor.Bottom, y: size * 0.08f));

    /// <summary>
    /// The upper bounds are exclusive: 3.99 gives gift_1, 4 gives gift_2 and 15 gives gift_3.
    /// </summary>
    private static string Wrapping(decimal price) => price switch
    {
        < 4 => "Icon/Shop/gift_1",
        < 15 => "Icon/Shop/gift_2",
        _ => "Icon/Shop/gift_3",
    };
}
