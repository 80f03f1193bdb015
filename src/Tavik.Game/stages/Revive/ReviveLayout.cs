/*
 * Builds the revive popup, hidden at first, with the hurt hero, a countdown dial and the row of
 * revive buttons. The node names are a contract: Button_Revive_Controller finds its buttons and
 * prices by these paths, so a name changed here must change there too.
 */
namespace Tavik.Game.Stages;

internal static class ReviveLayout
{
    private const float ButtonWidth = 440;
    private const float ButtonHeight = 128;
    /// <summary>
    /// The dial and the ring that fills clockwise over it share this size, so that they stay
    /// aligned.
    /// </summary>
    private const float ClockSize = 290;

    public static SceneObject Build(UI_Stage_Controller hud) =>
        Modal(DataConst.CONST_Stage_Page_Revive,
            Window("Popup_Revive", 1120, 860, "^Stage_UI_Revive_Title").Containing(
                Well("Well", 1040, 390).At(0, 105),
                Glow("Glow", 440, Palette.Violet.WithAlpha(0.5f)).At(-230, 100),
                Picture("Popup_Image_Character_HurtStatus", null, 360).At(-230, 110).With(new Sway { Swell = 0.02f }),
                Picture("Popup_Image_TimeController", "Theme/dial", ClockSize).At(240, 105).Containing(
                    Picture("Ring", "Theme/dial_ring", ClockSize).Set<Image>(ring => ring.FillDirection = FillDirection.Clockwise),
                    Label("Popup_Image_TimeController_Text", "", 130)),
                Buttons().At(0, -185),
                TextButton("Button_NoRevive", "^Stage_UI_Revive_Decline", hud.OnClick_NoRevive, Face.Navy, 340, 88)
                    .At(Anchor.Bottom, y: 32))).Hidden();

    /// <summary>
    /// The controller sits on the row itself, so its searches start there, and each button passes
    /// its own payment to the one handler. All three are built here, and Show_ButtonInfo later
    /// leaves one of the two paid ones visible.
    /// </summary>
    private static SceneObject Buttons() =>
        Row("Popup_Button_Revive", Gap.Wide).With<Button_Revive_Controller>(revive =>
        [
            PaidButton("Button_Revive_Item", () => revive.OnClick_Revive(RevivePayment.Item), "Item", "revive").Containing(
                Label("FreeReviveTimesInfo", "", TextSize.Small, color: Palette.Soft).OutsideLayout().At(Anchor.Bottom, y: -42)),
            PaidButton("Button_Revive_Gems", () => revive.OnClick_Revive(RevivePayment.Gems), "Gems", "gem"),
            OfferButton("Button_Revive_AD", () => revive.OnClick_Revive(RevivePayment.Video), Face.Green, VideoIcon("AD", 84)),
        ]);

    /// <summary>
    /// The price name becomes the parent of the count: "Gems" gives the path Gems/Text_Count, which
    /// the controller fills in.
    /// </summary>
    private static SceneObject PaidButton(string name, Action onClick, string priceName, string itemIcon) =>
        OfferButton(name, onClick, Face.Gold, Amount(priceName, DataConst.CONST_PATH_Icon_Item + itemIcon, textName: "Text_Count"));

    /// <summary>
    /// Size and caption are the same for every way to pay, so only the face and the price tell the
    /// buttons apart.
    /// </summary>
    private static SceneObject OfferButton(string name, Action onClick, string face, SceneObject price) =>
        RowButton(name, onClick, face, ButtonWidth, ButtonHeight, Label("Text", "^Stage_UI_Revive", TextSize.Large), price);
}
