/*
 * Buys, opens and collects the shop's goods and checks what each costs, gives and leaves for
 * later. Most expectations come from the goods' own table rows through Goods, so they follow
 * changes in prices and amounts. Tests read balances first, press a cell's button, answer the
 * video or the store, and then compare. Time moves through Wait, which takes seconds, and Open
 * covers the chest openings that show their reward at once. Counters in Shop and Owned carry over
 * from step to step, so the order within a test matters.
 */
using Tavik.Services.Analytics;
using Tavik.Tests.Game.LiveOps;

namespace Tavik.Tests.Journeys;

[Trait("Speed", "Slow")]
public sealed class ShopJourneys : ShopTest
{
    [Fact]
    public void FreeRewardsPayOnlyForAFinishedVideoAndRunOutForTheDay()
    {
        OpenShop();
        (int gems, int gold) = (Owned.gemOwnCount, Owned.goldOwnCount);
        Data_ShopItem_Temp offer = Goods(FreeGems);

        Host.Press(FreeGems, "Button_Free");
        // A video broken off pays nothing and must not use up one of the day's turns, since the
        // loop below still gets its full number.
        Host.SkipVideo();
        Assert.Equal(gems, Owned.gemOwnCount);
        for (int video = 1; video <= offer.ADTimes; video++)
        {
            Wait(offer.costFreeCD);
            Host.Press(FreeGems, "Button_Free");
            Host.WatchVideo();
            // Counted from the starting balance, so a missed or double payment in an earlier round
            // shows as well.
            Assert.Equal(gems + video * offer.rewardItemCount, Owned.gemOwnCount);
            // The press works only if the free button has given way to the countdown, also after
            // the last video.
            Host.Press(FreeGems, "Button_CD");
        }
        // With the day's videos used up, the next one waits for the daily reset and not for the
        // usual costFreeCD.
        Assert.Equal(CommonFunction.Get_Reset_TimeStamp(true, 1), Shop.utcTime_NextFreeReward_AD);
        Assert.Equal("Left today: 0", TextOf(FreeGems, "Text_CollectTimes"));

        Wait(TimeSpan.SecondsPerDay);
        Assert.Equal($"Left today: {offer.ADTimes}", TextOf(FreeGems, "Text_CollectTimes"));
        Host.Press(FreeGold, "Button_Free");
        Host.WatchVideo();
        Assert.Equal(gold + Goods(FreeGold).rewardItemCount, Owned.goldOwnCount);
    }

    [Fact]
    public void AGemPackIsDoubledOnceAndItsGemsBuyGold()
    {
        Owned.gemOwnCount = 0;
        OpenShop();
        (int pack, int gold) = (Goods(GemPacks.First).rewardItemCount, Owned.goldOwnCount);

        Host.Press(GemPacks.First, "Button_Cost");
        Host.StepUntil(() => OutsideScreens.IsStoreAsking);
        // The store shows the goods, doubled, and not only the price tier that many goods share.
        Assert.Equal(Texts.Get(Goods(GemPacks.First).title), TextAt(StoreDialog.Name + "/Store/Popup/Product/Text_Name"));
        Assert.Equal([(2 * pack).ToText()], Scene.Find(StoreDialog.Name + "/Store/Popup/Goods").Children.Select(good => good.Get<Text>("Text").Shown));
        // Cancelling must not use up the doubling, which the first paid order below still
        // receives.
        Host.CancelPurchase();
        Assert.Equal(0, Owned.gemOwnCount);
        // Totals in packs: the first order is doubled and brings 2, the second adds 1 and makes 3.
        // With 80 gems a pack that is 160, then 240.
        foreach (int packs in new[] { 2, 3 })
        {
            Host.Press(GemPacks.First, "Button_Cost");
            Host.PayPurchase();
            Host.CollectRewards();
            Assert.Equal(packs * pack, Owned.gemOwnCount);
            Assert.False(ShopPlay.Cell(GemPacks.First).Find("Label").Active);
        }
        Assert.Equal([2, 1], Player.userData_OrderInfo.orderInfo_Temp_List.Select(order => order.isFirstPay));

        // Exactly the price, so the purchase has to leave zero gems.
        Owned.gemOwnCount = Goods(GoldPack).costGems;
        Host.Press(GoldPack, "Button_CostGem");
        Assert.Equal((0, gold + Goods(GoldPack).rewardItemCount), (Owned.gemOwnCount, Owned.goldOwnCount));
    }

    [Theory]
    [InlineData(Chest.Silver)]
    [InlineData(Chest.Gold)]
    [InlineData(Chest.Hero)]
    public void AChestOpensByKeyByVideoAndByGemsAndAVideoShortensItsWait(int id)
    {
        // The same steps run for three chests; Chest gives each one's own key count, counter and
        // lifetime openings.
        Chest chest = Chest.Find(id)!;
        DailyCounter counter = chest.Free!.Counter;
        chest.Keys(Owned) = 1;
        OpenShop();
        (Data_ShopItem_Temp goods, int gems) = (Goods(id), Owned.gemOwnCount);

        Open(id, "Button_Key");
        Assert.Equal((0, 1), (chest.Keys(Owned), chest.Lifetime(Shop)));

        // A chest's first free opening has a wait of its own, separate from the costFreeCD that
        // follows an opening.
        Wait(chest.Free.FirstWait);
        Host.Press(id, "Button_Free");
        Host.WatchVideo();
        // One second of slack, because the clock may move on between the opening and this check.
        Assert.InRange(counter.SecondsLeft, goods.costFreeCD - 1, goods.costFreeCD);
        Host.CollectRewards();
        long freeAt = counter.FreeAt;

        Open(id, "Button_Cost");
        // The third opening is paid with gems and must leave the time of the next free one where
        // it was.
        Assert.Equal((gems - goods.costGems, 3, freeAt), (Owned.gemOwnCount, chest.Lifetime(Shop), counter.FreeAt));

        Host.Press(id, "Button_SpeedUp");
        Host.WatchVideo();
        // The speed-up is given in hours and the counter in seconds: 2 hours bring the time
        // forward by 7200.
        Assert.Equal(freeAt - goods.freeCDIsSpeedUp * TimeSpan.SecondsPerHour, counter.FreeAt);
    }

    [Fact]
    public void TheGoldChestBeginsWithFixedPiecesAndEveryTenthIsPurple()
    {
        // One key for each of the twenty openings, enough to reach the purple piece twice.
        Owned.key_Equip2 = 20;
        OpenShop();

        for (int opening = 1; opening <= 20; opening++)
        {
            // Compared both ways and before opening: the notice must stand ahead of openings 10
            // and 20, and be absent ahead of the others.
            Assert.Equal(opening % 10 == 0, TextOf(Chest.Gold, "Reward_Info2") == "The next one is purple!");
            Open(Chest.Gold, "Button_Key");
            // Takes the newest equipment entry, passing over other kinds of item that may follow
            // it in the list.
            string piece = Player.userData_Item.itemOwn.Last(owned => ItemType.IsEquipment(owned.itemType)).itemID;
            if (opening <= 2)
                Assert.Equal(opening == 1 ? "item11002" : "item10003", piece);
            if (opening % 10 == 0)
                Assert.Equal(4, CommonFunction.FindItem(piece)!.itemQuality);
        }
    }

    [Fact]
    public void TheSuperPassWaivesTheVideosAndTheWaitAndTheCountStopsAtZero()
    {
        OpenMenu();
        (Owned.key_Equip1, Player.userData_Task.superBattlePass_BuyStatus, int gems) = (0, 1, Owned.gemOwnCount);
        // Set before the shop opens. With these times a day ahead, the presses below need no
        // WatchVideo.
        Shop.utcTime_WithoutAD_Main_Shop_Box = Shop.utcTime_WithoutAD_Main_Shop_Gem = Now + TimeSpan.SecondsPerDay;
        Host.OpenShop();

        Host.Press(FreeGems, "Button_Free");
        Assert.Equal(gems + Goods(FreeGems).rewardItemCount, Owned.gemOwnCount);

        // One free opening is left today but two follow. The text must then read 0 and not -1.
        Shop.boughtTimes_Today_Reward_Equip1 = Goods(Chest.Silver).ADTimes - 1;
        // Ends the wait at once, so the free button can be pressed straight after it.
        Host.Press(Chest.Silver, "Button_SpeedUp");
        Open(Chest.Silver, "Button_Free");
        Wait(Goods(Chest.Silver).costFreeCD);
        Open(Chest.Silver, "Button_Free");
        Assert.Equal("Left today: 0", TextOf(Chest.Silver, "Text_CollectTimes"));
    }

    [Fact]
    public void TheWeeksGiftsSellOutAndTheirKeysReachTheChestBesideThem()
    {
        (Owned.key_Equip1, Owned.key_Hero1) = (0, 0);
        OpenShop();
        int supplies = DatedGoods(ShopGoodsType.Bundle), hero = DatedGoods(ShopGoodsType.HeroGift), gems = Owned.gemOwnCount;

        // Buys until the stock is gone, reading the number left before each purchase: with 3 on
        // sale it shows 3, 2, 1.
        for (int left = Goods(supplies).saleTimes; left > 0; left--)
        {
            Assert.Equal($"{left} left", TextOf(supplies, "Text_CollectTimes"));
            Host.Press(supplies, "Button_CostGem");
            Host.CollectRewards();
        }
        Host.Press(supplies, "Button_Bought");
        Assert.Equal(gems - Goods(supplies).saleTimes * Goods(supplies).costGems, Owned.gemOwnCount);
        // Contains passes as soon as one of the two chests shows its key button.
        Assert.Contains([Chest.Silver, Chest.Hero], chest => ShopPlay.Cell(chest).Find("Button_Group/Button_Key").Active);

        Host.Press(hero, "Button_Cost");
        Host.PayPurchase();
        Assert.True(Hub.IsShown("Popup_RewardOpenBox"));
        Assert.True(ShopPlay.Cell(hero).Find("IsEnd").Active);
    }

    /// <summary>
    /// The store answers in the very frame in which the shop is opened again, as by a press on the gems counter, which ends every
    /// card: the order is still logged, credited, charged, reported, saved and closed, each once.
    /// </summary>
    [Fact]
    public void AnOrderCompletedInTheFrameOfAShopRefreshIsBookedOnce()
    {
        OpenShop();
        int hero = DatedGoods(ShopGoodsType.HeroGift);
        float charged = Shop.chargedAmount;
        PurchaseManager store = QKMobilePlugin.purchase;
        PurchaseManager.PurchaseOrder? paid = null;
        // Handlers run in the order they were added. The game's own is taken off and put back
        // behind this one, so the shop is refreshed before the order is booked.
        store.OnBuyComplete -= MainScenes.instance.Purchase_OnBuyComplete;
        store.OnBuyComplete += order =>
        {
            paid = order;
            Hub.OpenShopPage(ShopEntry.MainShop, ShopEntry.FirstGroup, true);
        };
        store.OnBuyComplete += MainScenes.instance.Purchase_OnBuyComplete;

        Host.Press(hero, "Button_Cost");
        Host.PayPurchase();
        Host.StepSeconds(1);
        Assert.NotNull(paid);
        Assert.Single(Host.Services.Journal.Read(JournalAnalytics.Source), entry => entry.Name == "charge");
        Assert.False(Preferences.Has("StoreIAP_PurchasingItem"));

        // What follows is read after the game was killed and prepared again, so it tests the saved
        // order and not the one in memory.
        Host.Kill();
        Host.Prepare();
        Assert.Equal(paid.orderId, Assert.Single(Player.userData_OrderInfo.orderInfo_Temp_List).orderId);
        Assert.Equal((charged + paid.price, 1), (Shop.chargedAmount, GiftLogs.BoughtTimes(paid.goods)));
    }

    [Fact]
    public void TheTowerShopRollsItsBoxesAndExplainsMissingCoins()
    {
        const int BlueBox = 102305;
        OpenMenu();
        // Enough coins for one box, so the second press below meets an empty balance and opens the
        // shortage popup.
        Owned.endlessPoint = Goods(BlueBox).costItemCount;
        int entries = Player.userData_Item.itemOwn.Count;
        Host.Run(() => Hub.OpenShopPage(ShopEntry.EndlessShop, ShopEntry.FirstGroup, true));
        Host.Step();

        Host.Press(BlueBox, "Button_CostItem");
        Host.CollectRewards();
        Host.Press(BlueBox, "Button_CostItem");
        Host.ClickWhenReady("Popup_ResourceIsNotEnough/Popup/Button_Collect");

        Assert.Equal((0, entries + 1), (Owned.endlessPoint, Player.userData_Item.itemOwn.Count));
    }

    [Fact]
    public void APassCellLeadsToItsPageOnlyDuringASeason()
    {
        const int Pass = 100101;
        OpenShop();
        // Emptied after the shop has opened, so the cell is still there to press while no season
        // is known.
        Data_GameConfig.Instance.data_BattlePass_Config_List!.Clear();

        Host.Press(Pass, "Button_Buy");
        Assert.False(Hub.IsShown("Popup_BattlePass_Buy"));

        // That press asked for the seasons again.
        Host.Press(Pass, "Button_Buy");
        Assert.True(Hub.IsShown("Popup_BattlePass_Buy"));
    }

    /// <summary>
    /// For openings that need no video: the popup must be up right after the press. Collecting
    /// closes it, so the next press can reach the shop.
    /// </summary>
    private void Open(int chest, string button)
    {
        Host.Press(chest, button);
        Assert.True(Hub.IsShown("Popup_RewardOpenBox"));
        Host.CollectRewards();
    }
}
