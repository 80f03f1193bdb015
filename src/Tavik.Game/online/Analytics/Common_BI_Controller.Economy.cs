/*
 * Reports what the player gains, spends, buys and watches, and changes the player record where a
 * purchase or a rewarded video calls for it. Item changes go through TrackItem, which follows a
 * gem or gold event with the new balance as a user property. Each step of a video is one #AD_Play
 * event, told apart by its VideoStep; BI_AD_RewardCallback is the step that also counts the video
 * and grants a point.
 */
using System.Text.Json.Nodes;
using Tavik.Services.Analytics;

namespace Tavik.Game.Online;

public static partial class Common_BI_Controller
{
    public static void BI_Get_Item(string reason, string item_id, int amount, int amount_ChangeAfter) =>
        TrackItem("#Get_Item", reason, item_id, amount, amount_ChangeAfter);

    public static void BI_Use_Item(string reason, string item_id, int amount, int amount_ChangeAfter) =>
        TrackItem("#Use_Item", reason, item_id, amount, amount_ChangeAfter);

    public static void BI_OnCharge_Status(string _p_goodsName, string _p_status) =>
        Track("#OnCharge_Status", new() { ["#p_product"] = _p_goodsName, ["#p_chargeStatus"] = _p_status });

    /// <summary>Reports a purchase and adds its price to what the player has spent.</summary>
    public static void BI_OnCharge(string _p_orderId, string _p_goodsName, float _p_amount, string _p_currencyType, string _p_payment, int _p_isFirstPay)
    {
        // Raised before the trace, which therefore shows the total with this purchase in it. Order
        // ids are not compared here, so call this once per order.
        Player.userData_Shop.chargedAmount += _p_amount;
        Log.Trace($"累计已消费总金额: {Player.userData_Shop.chargedAmount}，本次消费金额: {_p_amount}");
        var properties = new JsonObject { ["#p_isFirstPay"] = _p_isFirstPay };
        Service.TrackCharge(_p_orderId, _p_goodsName, (long)(_p_amount * 100f), _p_currencyType, _p_payment, properties.ToJsonString());
    }

    /// <param name="AD_step">A <see cref="VideoStep"/>.</param>
    public static void BI_AD_Play(int AD_step, string AD_Scene) =>
        Track("#AD_Play", new() { ["#p_AD_step"] = AD_step.ToText(), ["#p_AD_Scene"] = AD_Scene });

    public static void BI_AD_OnClick(string AD_SceneName) => BI_AD_Play(VideoStep.Pressed, AD_SceneName);

    public static void BI_AD_Play(string AD_SceneName) => BI_AD_Play(VideoStep.Started, AD_SceneName);

    public static void BI_AD_Reward(string AD_SceneName) => BI_AD_Play(VideoStep.Rewarded, AD_SceneName);

    /// <summary>
    /// Call this once per rewarded video. It counts the video itself, so a further call to
    /// BI_Collect_ADRewardTimes_Add would grant a second point.
    /// </summary>
    public static void BI_AD_RewardCallback(string AD_SceneName)
    {
        BI_AD_Play(VideoStep.RewardSaved, AD_SceneName);
        BI_Collect_ADRewardTimes_Add();
    }

    public static void BI_AD_Close(string AD_SceneName) => BI_AD_Play(VideoStep.Closed, AD_SceneName);

    public static void BI_AD_CloseCallback(string AD_SceneName) => BI_AD_Play(VideoStep.RewardShown, AD_SceneName);

    public static void BI_AD_WithoutPlay(string AD_SceneName) => BI_AD_Play(VideoStep.GrantedWithoutVideo, AD_SceneName);

    /// <summary>Counts a rewarded video and grants its point.</summary>
    public static void BI_Collect_ADRewardTimes_Add()
    {
        // The 1 is an increment for PropertyWrite.Add, not the player's total.
        OnUser(new() { ["#u_ad_rewardtimes"] = 1 }, PropertyWrite.Add);
        Counts.Add(ref Player.userData_Currency.ADPoint, 1);
    }

    private static void TrackItem(string name, string reason, string itemId, int amount, int amountAfter)
    {
        TrackAndLog(name, new()
        {
            ["#p_item_id"] = itemId,
            ["#p_item_amount"] = amount,
            ["#p_item_amount_after"] = amountAfter,
            ["#p_change_reason"] = reason,
        });
        // The balance is read from the player record, not from amountAfter, so the caller must
        // change the record before it reports the item.
        if (itemId == DataConst.CONST_ITEM_Gem)
            BI_Own_Gem();
        else if (itemId == DataConst.CONST_ITEM_Gold)
            BI_Own_Gold();
    }
}
