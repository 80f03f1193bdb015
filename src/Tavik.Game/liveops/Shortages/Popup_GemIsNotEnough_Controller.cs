namespace Tavik.Game.LiveOps;

/// <summary>Sells the shop's free gems, on the same count.</summary>
public sealed class Popup_GemIsNotEnough_Controller() : VideoShortagePopup(Placements.ShortOfGems, DailyCounter.Gems,
    "^Popup_GemIsNotEnough_RemainingCollectTimes", "^Popup_GemIsNotEnough_TimeController")
{
    protected override Data_ShopItem_Temp? FindOffer() => FirstGoodsOf(ShopEntry.FreeGems);
}
