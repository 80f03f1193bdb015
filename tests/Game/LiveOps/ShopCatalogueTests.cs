/*
 * Checks which groups the shop lists, what its badge counts and which offer is chosen for a given
 * moment. The tests start from the late player that ShopTest prepares, change the saved records or
 * the clock, and then read either the cells on the shop page or the group ID that
 * Popup_ShopItem_Controller returns. The records must be changed before the page or offer is asked
 * for, since both are worked out from them.
 */
namespace Tavik.Tests.Game.LiveOps;

[Trait("Speed", "Slow")]
public sealed class ShopCatalogueTests : ShopTest
{
    /// <summary>
    /// Evaluated afresh on each read, in the order of the cells, so comparisons with it also check
    /// the order of the groups.
    /// </summary>
    private static IEnumerable<int> ShownGroups => ShopPlay.Cells.Select(cell => cell._dataShopConfig.shopGroupID).Distinct();

    [Fact]
    public void TheShopOpensAtItsLevelAndItsBadgeCountsWhatIsFree()
    {
        Player.userData_Basic.unlockShop = false;
        OpenMenu();
        Assert.True(Player.userData_Basic.unlockShop);

        // The gems and the hero chest are free at once, the silver chest after half an hour and the gold chest after a day.
        foreach (var (wait, count) in new[] { (0, "2"), (1800, "3"), (86400, "4") })
        {
            // The waits add up: the last badge is read 88,200 seconds after the first, when the
            // half hour and the day have both gone by.
            Wait(wait);
            Host.Run(() => Hub.ShowMainPage());
            Assert.Equal(count, Scene.Find("Page_Main/BottomLeft/Button_Shop/Alram").GetInChildren<Text>().Shown);
        }
    }

    [Fact]
    public void GroupsLeaveWhenTheirTimeOrTheirUseIsOver()
    {
        const int Passes = 100101;
        OpenShop();
        // The group for Ice is asked for but missing from the expected list, so this also asserts
        // that it is not shown.
        Assert.Equal([StarterPack, Passes], ShownGroups.Intersect([StarterPack, Passes, CommonFunction.Match_ShopGroupID(HeroElement.Ice)]));

        Host.Tap(Key.Escape);
        Host.AdvanceClock(TimeSpan.FromDays(7));
        // Pushes the next offer popup out of reach, so that none opens over the page after the
        // seven days.
        PlayerGameDataLocal.Instance.nextShopPopupTimeUTC = long.MaxValue;
        Player.userData_Task.battlePass_BuyStatus = Player.userData_Task.superBattlePass_BuyStatus = 1;
        Host.Run(() => Hub.OpenShopPage(ShopEntry.MainShop, ShopEntry.FirstGroup, true));
        Host.Step();

        // The list is complete and ordered: the starter pack and the passes are both gone, and no
        // other group may have appeared.
        Assert.Equal([ShopEntry.EquipmentChests, ShopEntry.HeroChest, ShopEntry.FreeGems, ShopEntry.FreeGold, ShopEntry.Gems, ShopEntry.Gold], ShownGroups);
    }

    [Fact]
    public void TheTablesArrivalLeavesAnOpenShopOpen()
    {
        // Calls the host directly instead of the inherited OpenMenu, which would wait for the
        // shop. Here the page has to be open before the tables arrive.
        Host.OpenMenu();
        Host.Click("Page_Main/BottomLeft/Button_Shop");
        Host.StepSeconds(3);

        Assert.True(Hub.IsShown(ShopPlay.Page));
    }

    [Fact]
    public void AnOfferSuitsTheMomentTheSpendingAndWhatIsMissing()
    {
        OpenMenu();
        // The activity strip logs the gifts that it sees first without their prices, and the shop page with them.
        Shop.shopOnceLog_Temp_List.Clear();
        Host.Run(() => Hub.OpenShopPage(ShopEntry.MainShop, ShopEntry.FirstGroup, isOpenPage: false));
        Assert.Equal(101503, Popup_ShopItem_Controller.Get_ShopGroupID(OfferMoment.NewChapter));
        foreach (var (spent, dearest) in new[] { (3f, 4.99f), (12.5f, 9.99f) })
        {
            Shop.chargedAmount = spent;
            // The choice varies between calls, so one draw proves little. The maximum of 100 draws
            // shows that the dearest price is reached and not exceeded: 4.99 after spending 3, and
            // 9.99 after 12.5.
            Assert.Equal(dearest, Enumerable.Range(0, 100)
                .Max(_ => GiftLogs.OnceLog(Popup_ShopItem_Controller.Get_ShopGroupID(OfferMoment.MenuOpened))!.cost_Float));
        }

        CommonFunction.ShopPopupList_Add(new() { value1 = OfferTrigger.EquipmentLevelled, value2 = 103, value3 = 1, value4 = "item10203" });
        // The materials are still held, so no group is offered and the result is 0. The trigger
        // stays in the list, which lets the second call below succeed without adding it again.
        Assert.Equal(0, Popup_ShopItem_Controller.Get_ShopGroupID(OfferMoment.LeftCharacterPage));
        Player.userData_Item.itemOwn.RemoveAll(owned => owned.itemType == ItemType.Material);
        Assert.Equal(101121, Popup_ShopItem_Controller.Get_ShopGroupID(OfferMoment.LeftCharacterPage));
        // Making the offer uses up the trigger, so it cannot lead to the same offer twice.
        Assert.Empty(Shop.shopPopupList);
    }
}
