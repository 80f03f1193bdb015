using Tavik.Services.Store;

namespace Tavik.Game.Sdk;

internal static class StoreDialogLayout
{
    public static SceneObject Build(StoreProduct product) =>
        ServiceCanvas.Build(StoreDialog.Name).With<StoreDialog>(dialog =>
        [
            Modal("Store", Window("Popup", 1100, 740, "^Store_Title", dialog.OnClick_Cancel).Containing(
                Well("Product", 1000, 290).At(Anchor.Top, y: -Gap.Header - 32).Clipping().Containing(
                    Rays("Rays", 560, Palette.Gold.WithAlpha(0.3f)).At(-290, 0),
                    Picture("Icon", Wrapping(product.Price), 250).At(-290, 0).With(new Sway { Drift = new Vector2(0, 6) }),
                    Label("Text_Name", product.Title, TextSize.Title, 560).At(170, 56),
                    Label("Text_Price", product.PriceText, TextSize.Huge, 560, color: Palette.Gold).At(170, -42)),
                Row("Notice", Gap.Tight, Icon("Icon", "info", 64), Label("Text", "^Store_NoRealMoney", color: Palette.Cyan)).At(0, -122),
                TextButton("Button_Cancel", "^Store_Cancel", dialog.OnClick_Cancel).At(Anchor.Bottom, -220, 52),
                TextButton("Button_Pay", "^Store_Pay", dialog.OnClick_Pay, Face.Green).At(Anchor.Bottom, 220, 52))),
        ]);

    private static string Wrapping(decimal price) => price switch
    {
        < 4 => "Icon/Shop/gift_1",
        < 15 => "Icon/Shop/gift_2",
        _ => "Icon/Shop/gift_3",
    };
}
