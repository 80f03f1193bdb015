namespace Tavik.Game.LiveOps;

public sealed class Popup_EnergyIsNotEnough_Controller() : VideoShortagePopup(Placements.ShortOfEnergy, DailyCounter.Energy,
    "^Popup_EnergyIsNotEnough_RemainingCollectTimes", "^Popup_EnergyIsNotEnough_TimeController")
{
    public override void ClosePage()
    {
        Hub.Set_GroupHero_Character(true);
        base.ClosePage();
    }

    // Energy must be on offer without the online table, so its terms come from the game's rules.
    protected override Data_ShopItem_Temp FindOffer() => new()
    {
        title = "看广告得体力-弹窗",
        rewardItemID = DataConst.CONST_ITEM_Energy,
        rewardItemCount = Rules.energeValueByAD,
        ADTimes = Rules.energeTimesByAD,
        costFreeCD = Rules.energeCDByAD,
    };
}
