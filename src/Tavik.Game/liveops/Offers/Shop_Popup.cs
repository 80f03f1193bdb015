/*
 * Shows a gift of any goods type as the card of the offer pop-up, and takes the pop-up away after
 * a purchase.
 */
namespace Tavik.Game.LiveOps;

/// <summary>The gift inside the offer's pop-up.</summary>
public sealed class Shop_Popup() : GiftCell(BuyPage.Offer, "Sys_ShopPupop")
{
    public override bool CanShow(int type) => true;

    public override void FinishShopping_ShowReward(List<Data_ItemConfig_Temp> rewards)
    {
        Hub.ShowGranted(rewards, Object, showsList: true);
        // Hides at once, without the shrinking or the count of closed offers.
        Object.GetInParents<Popup_ShopItem_Controller>().Hide();
    }

    protected override void SetColorBG() => ShopFrame.SetColorBG(Object, Goods.colorBG, ShopFrame.OrnatePurple);

    protected override void BuyForGems() => Log.Error($"Offer {Goods.shopItemID} has no store product.");

    protected override void OnEnded()
    {
        base.OnEnded();
        Log.Trace("弹窗序列: 关闭弹窗");
        // Only the card goes; the pop-up stays until it is closed.
        Object.Active = false;
    }
}
