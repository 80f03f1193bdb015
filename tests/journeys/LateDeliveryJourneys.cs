/*
 * Checks that a purchase whose payment is confirmed at a bad moment still brings its goods, and
 * brings them once. A test works out the expected holdings first, presses the buy button, and
 * hands its assertions to PayAndKill, which pays while the game cannot accept the payment and then
 * restarts it twice. The last two tests pay without that helper: one after the menu has given way
 * to a run, one while the save fails.
 */
using Tavik.Tests.Game.LiveOps;

namespace Tavik.Tests.Journeys;

[Trait("Speed", "Slow")]
public sealed class LateDeliveryJourneys : ShopTest
{
    [Fact]
    public void AGemPackArrivesDoubledAndUsesUpTheDouble()
    {
        OpenShop();
        // Taken before the purchase. The first buy of this pack counts double, and status_Gem_1
        // turning true records that the double is used up.
        int gems = Owned.gemOwnCount + 2 * Goods(GemPacks.First).rewardItemCount;
        Host.Press(GemPacks.First, "Button_Cost");

        PayAndKill(() => Assert.Equal((gems, true), (Owned.gemOwnCount, Shop.status_Gem_1)));
    }

    [Fact]
    public void AHeroGiftArrivesOpenedAndSoldOut()
    {
        OpenShop();
        int gift = DatedGoods(ShopGoodsType.HeroGift);
        // The gift is a box, so the expected goods are what it opens into. Single fails the test
        // if that is more than one kind of item.
        Data_ItemConfig_Temp shards = CommonFunction.Get_RewardList_SplitBox([Goods(gift).Reward()]).Single();
        int held = Held(shards.itemID) + shards.count;
        Host.Press(gift, "Button_Cost");

        PayAndKill(() => Assert.Equal((held, true), (Held(shards.itemID), ShopPlay.Cell(gift).Find("IsEnd").Active)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStarterPackArrivesWholeAndLeavesTheShop(bool isOffer)
    {
        int gold = Owned.goldOwnCount + 2000;
        if (isOffer)
        {
            OpenStarterOffer();
            Host.ClickWhenReady(ShopPlay.OfferButton);
        }
        else
        {
            OpenShop();
            Host.Press(StarterPack, "Button_Cost");
        }

        PayAndKill(() =>
        {
            // PayAndKill runs this after both starts, so the single item and the 2000 gold also
            // show that nothing came twice. The popup count rises only for a purchase through the
            // offer.
            Assert.Equal((1, gold, isOffer ? 1 : 0), (Held("item10103"), Owned.goldOwnCount, Shop.shopItem_PopupTimes));
            Assert.DoesNotContain(ShopPlay.Cells, cell => cell._dataShopItemConfig.shopItemID == StarterPack);
        });
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(true, 60)]
    public void APassArrivesWithAllThatItBrings(bool isSuper, int daysLate)
    {
        Host.OpenMenuInSeason().OpenPass();
        // Above its maximum, energy does not grow by itself.
        (int keys, int energy) = (Owned.key_Equip1 + 1, (Owned.energyOwnCount = 100) + (isSuper ? 0 : 10));
        Host.ClickWhenReady("BattlePass_Btn_Buy");
        Host.ClickWhenReady(isSuper ? "Popup2/Button_Group/Button_Buy" : "Popup1/Button_Group/Button_Buy");
        // The energy was set in memory just above, so it has to be saved or the restart in
        // PayAndKill would lose it.
        Host.Run(() => JsonManager.SAVE_PLAYERGAMEDATA());

        PayAndKill(daysLate: daysLate, check: () =>
        {
            // When the clock has moved 60 days, the save must first take up the live season; the
            // pass is then expected in that one.
            Host.StepUntil(() => PassSeason.Saved.seasonID == PassSeason.Live?.seasonID);
            Assert.Equal((keys, energy, isSuper ? 200 : 0), (Owned.key_Equip1, Owned.energyOwnCount, Owned.battlePassPoint));
            Assert.Equal((!isSuper, isSuper), (PassLine.Pass.IsOwned, PassLine.Super.IsOwned));
            Assert.Equal(PassSeason.Saved.endTimeUTC_BattlePass, Shop.utcTime_WithoutAD_Stage_NPCTV);
        });
    }

    [Fact]
    public void ATrackArrivesOwned()
    {
        OpenMenu();
        foreach (string control in new[] { ActivityPlay.TrackIcon, "Tabs/Button_Reward_3", "SubPage_Reward_3/Button_Buy" })
            Host.ClickWhenReady(control);

        // The third tab sells the third track. The first is owned without being bought here, and
        // the other two must stay as they are.
        PayAndKill(() => Assert.Equal([true, false, true, false], ChapterTrack.All.Select(track => track.IsOwned)));
    }

    [Fact]
    public void AnOrderWhoseMenuHasGoneIsStillCredited()
    {
        OpenShop();
        int gems = Owned.gemOwnCount + 2 * Goods(GemPacks.First).rewardItemCount;
        Host.Press(GemPacks.First, "Button_Cost");

        // Replaces the menu's scene while the order is open, so the payment arrives with the page
        // that started it gone.
        Host.OpenRun(1, 0);
        Host.PayPurchase();

        Assert.Equal((gems, true), (Owned.gemOwnCount, Shop.status_Gem_1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APaymentStaysOpenUntilItsGoodsAreSaved(bool savesLater)
    {
        OpenShop();
        int gems = Owned.gemOwnCount + 2 * Goods(GemPacks.First).rewardItemCount;
        Host.Press(GemPacks.First, "Button_Cost");
        // A folder in the place of its draft fails the save, while the store and the preferences still write.
        DirectoryInfo obstacle = Directory.CreateDirectory(Path.Combine(Host.DataFolder, DataConst.CONST_JSON_PlayerGameData + ".tmp"));
        Host.PayPurchase();
        Assert.Contains(Host.Log.Lines, line => line.StartsWith($"The game cannot save in '{Host.DataFolder}': ", StringComparison.Ordinal));
        obstacle.Delete();
        if (savesLater)
        {
            Host.Run(JsonManager.SAVE_PLAYERGAMEDATA);
            Host.Step();
        }

        // The pending mark goes once a later save has succeeded and stays without one. After the
        // restart both cases must hold the same gems: delivered again in the one, not repeated in
        // the other.
        Assert.Equal(!savesLater, Preferences.Has("StoreIAP_PurchasingItem"));
        Host.Restart();
        Host.WaitForMenu();
        Host.WaitForShop();
        Assert.Equal((gems, false), (Owned.gemOwnCount, Preferences.Has("StoreIAP_PurchasingItem")));
    }

    /// <summary>Checks the delivery after the next start, and after one more that it has not come again.</summary>
    private void PayAndKill(Action check, int daysLate = 0)
    {
        // Without a component to run it on, the acceptance of the payment never starts.
        QKMobilePlugin.m_aliveComponent = null;
        Host.PayPurchase();
        // An empty list proves that the acceptance did not start, so the goods can only come from
        // the starts below.
        Assert.Empty(Player.userData_OrderInfo.orderInfo_Temp_List);
        Host.AdvanceClock(TimeSpan.FromDays(daysLate));
        // The first pass checks the delivery and the second that the same figures still hold;
        // goods delivered again would raise them.
        for (int start = 0; start < 2; start++)
        {
            Host.Restart();
            Host.WaitForMenu();
            Host.WaitForShop();
            check();
        }
    }
}
