using static Tavik.Game.Sdk.PurchaseManager;

namespace Tavik.Game.Core;

// Every paid order is credited here, live or late, from what the order itself holds.
public sealed partial class MainScenes
{
    private const string LateSource = "掉单处理";

    /// <summary>The menu's reward service. It dies with the menu.</summary>
    private Reward_Controller? _reward_Controller;

    public void GameobjectGetComponent_IAP(SceneObject _p_canvas) => _reward_Controller = _p_canvas.Get<Reward_Controller>();

    /// <summary>Sets what a purchase changes besides its items.</summary>
    private static void RecordPurchase(PurchaseOrder order)
    {
        switch (order.buyPage)
        {
            case BuyPage.GemPack:
                GemPacks.Update_DoubleStatus(order.goods.itemID);
                break;
            case BuyPage.HeroGift:
                GiftLogs.SaveBoughtLog(order.goods);
                break;
            case BuyPage.EquipmentGift:
                GiftLogs.MarkBought(order.goods);
                break;
            case BuyPage.Offer:
                GiftLogs.MarkBought(order.goods);
                PlayerGameData.Instance.userData_Shop.shopItem_PopupTimes++;
                break;
            case BuyPage.Pass or BuyPage.SuperPass:
                PassDelivery.Activate(order.buyPage == BuyPage.Pass ? PassLine.Pass : PassLine.Super, order.goods);
                break;
            case BuyPage.Track:
                ChapterTrack.MarkBought(order.title);
                break;
        }
    }

    private static string SourceOf(PurchaseOrder order) => order.buyPage is BuyPage.Pass or BuyPage.SuperPass ? PassDelivery.Source : order.title;

    /// <param name="isShown">The page is there to present the order. Otherwise nothing opens, and a box is rolled unseen.</param>
    private void Deliver(PurchaseOrder order, bool isShown)
    {
        UI_Main_Controller? hub = _reward_Controller.IsAlive() ? _reward_Controller.Object.TryGet<UI_Main_Controller>() : null;
        hub?._popup_RewardSettlement_Controller.Save_OldData();
        using IDisposable saves = JsonManager.SaveAsOne();
        RecordPurchase(order);
        foreach (Data_ItemConfig_Temp reward in order.Rewards)
        {
            if (isShown && hub is not null)
                hub._reward_Controller.Update_PlayerAssetsData_By_Rewards(SourceOf(order), reward);
            else
                Reward_Controller.Credit(LateSource + order.purchaseId, [reward]);
        }
        JsonManager.SAVE_PLAYERGAMEDATA();
        if (!isShown)
            hub?.Refresh_Currency_All();
    }
}
