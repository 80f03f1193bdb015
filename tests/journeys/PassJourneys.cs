/*
 * Takes the battle pass through a season: points from tasks, gems and videos, rewards claimed by
 * level, the pass bought, and the result that pays what was left unclaimed at the end. The tests
 * work on `Host` from ActivityTest, moving the clock with WaitUntil, AdvanceClock or a Restart
 * that takes a time away. Season is the player's own record, while PassSeason.Live is the season
 * now running, and several tests check that the first catches up with the second. The helpers at
 * the end finish a task and buy points.
 */
using Tavik.Tests.Game.LiveOps;
using static Tavik.Harness.ActivityPlay;

namespace Tavik.Tests.Journeys;

[Trait("Speed", "Slow")]
public sealed class PassJourneys : ActivityTest
{
    private const string BuyPopup = "Popup_BattlePass_Buy";
    private const string PointButtons = "Popup_BattlePassPoint_Buy/Popup/Button_Group/Button_";
    private const string TaskTab = PassMenu + "BattlePass_Btn_Task";
    private const string FirstDaily = "TaskDailyList/Task_Item_1/";
    private const string ResultButton = "RewardResult_BattlePass/Button_Collect";
    private const string ResultPopup = "Popup_RewardResult_BattlePass";

    /// <summary>
    /// Reads the season's record at each use, so after the change of season it gives the new
    /// season's first level.
    /// </summary>
    private static Data_BattlePass_Reward_Status FirstLevel => Season.battlePass_Reward_Status_List[0];

    [Fact]
    public void ATaskIsFinishedInARunALevelClaimedThePassBoughtAndTheSeasonSettled()
    {
        Host.OpenMenuInSeason(points: 30);
        FinishATaskInARun();
        Assert.Equal("1", BadgeOf("GoldenPass"));

        Host.OpenPass();
        // The task adds 20 points to the 30 at the start, and 50 is enough for the first level:
        // the task tab's badge goes out and the reward tab's shows 1.
        Host.ClickThrough(TaskTab, FirstDaily + "Finished", PassMenu + "BattlePass_Btn_Reward");
        Assert.Equal((50, "", "1"), (Owned.battlePassPoint, BadgeOf(TaskTab), BadgeOf("BattlePass_Btn_Reward")));
        int gold = Owned.goldOwnCount;
        Host.ClickThrough("Reward_1/Button_Collect");
        Assert.Equal((gold + 500, PassRewardStatus.Claimed), (Owned.goldOwnCount, FirstLevel.freePass_RewardStatus));

        (int keys, int energy) = (Owned.key_Equip1, Owned.energyOwnCount);
        // Collecting the second reward without the pass leads to the offer to buy it. A cancelled
        // purchase leaves that popup open, so the same button can be pressed again.
        Host.ClickThrough("Reward_2/Button_Collect", "Popup1/Button_Group/Button_Buy");
        Host.CancelPurchase();
        Assert.False(PassLine.Pass.IsOwned);
        Host.ClickThrough("Popup1/Button_Group/Button_Buy");
        Host.StepUntil(() => OutsideScreens.IsStoreAsking);
        Assert.Equal("Battle Pass", TextAt(StoreDialog.Name + "/Store/Popup/Product/Text_Name"));
        Host.PayPurchase();
        // The purchase pays its key and 10 energy straight away, while the pass's reward on the
        // level already claimed for free only becomes claimable.
        Assert.Equal((keys + 1, energy + 10, PassRewardStatus.Claimable), (Owned.key_Equip1, Owned.energyOwnCount, FirstLevel.battlePass_RewardStatus));
        Host.CloseRewardList();

        // The pass's first reward, a box with one piece, is left for the result.
        (int season, int pieces) = (Season.seasonID, Player.userData_Item.itemOwn.Count);
        Host.WaitUntil(Season.endTimeUTC_BattlePass + 5);
        Assert.False(IsShown("Page_BattlePass"));
        Host.ClickThrough(ResultButton);
        // Only the box left over is paid: the gold stays at the 500 claimed earlier, which the
        // result must not pay again.
        Assert.Equal((pieces + 1, gold + 500), (Player.userData_Item.itemOwn.Count, Owned.goldOwnCount));
        Assert.Equal((season + 1, 0, false), (Season.seasonID, Owned.battlePassPoint, PassLine.Pass.IsOwned));
        Assert.Equal(("New season!", ""), (TextAt("GoldenPass/NewSeason"), BadgeOf("GoldenPass")));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0, false)]
    [InlineData(3, false)]
    public void ASeasonThatEndsWhileTheGameIsClosedPaysAtTheNextStartAndOnlyThen(int seasonsMissed, bool resultWasOpen)
    {
        Host.OpenMenuInSeason(points: 40).OpenPass();
        // Saved by hand, so the closed game surely has the 40 points and the unclaimed level on
        // disk.
        Host.Run(JsonManager.SAVE_PLAYERGAMEDATA);
        (int gold, long end) = (Owned.goldOwnCount, Season.endTimeUTC_BattlePass);
        if (resultWasOpen)
        {
            Host.WaitUntil(end + 5);
            Assert.True(IsShown(ResultPopup));
        }

        // Missing three seasons, the player comes back to a table that no longer has the one that owes.
        Host.Restart(TimeSpan.FromSeconds(end + seasonsMissed * 28 * Day + 3600 - Now));
        Host.ClickWhenReady(ResultButton);
        Assert.Equal(gold + 500, Owned.goldOwnCount);

        Host.Restart(TimeSpan.FromMinutes(5));
        Host.WaitForShop();
        // Gives a second result time to turn up before its absence is checked; the gold must still
        // be up by 500 only.
        Host.StepSeconds(2);
        Assert.Equal((false, gold + 500), (IsShown(ResultPopup), Owned.goldOwnCount));
        Assert.Equal(PassSeason.Live!.seasonID, Season.seasonID);
    }

    [Theory]
    [InlineData(100, 1), InlineData(1000, 3)]
    public void TheSeasonsResultIsAsTallAsItsRowsAndItsLineStaysOnIt(int points, int rows)
    {
        Host.OpenMenuInSeason(points: points).OpenPass();
        Host.WaitUntil(Season.endTimeUTC_BattlePass + 5);
        Host.StepSeconds(0.5f);

        const string Window = ResultPopup + "/RewardResult_BattlePass/";
        Rect well = Scene.Find(Window + "Well").Widget!.WorldRect, info = Scene.Find(Window + "Text_Info").Widget!.WorldRect;
        // Inactive cells are left out, since only those in view make up the rows.
        Rect[] cells = [.. Scene.Find(ResultPopup).GetAllInChildren<GridItemRewardInfo>().Where(cell => cell.Object.Active).Select(cell => cell.Object.Widget!.WorldRect)];
        // World sizes are divided by the canvas scale, so the limits below are in layout units.
        float unit = Hub.Object.WorldScale.Y;
        Assert.Equal(rows, cells.Select(cell => cell.Center.Y).Distinct().Count());
        // Beyond its rows the well may have 40 units, a tight gap between neighbouring rows and 1
        // for rounding: with three rows, two gaps.
        Assert.InRange((well.Height - rows * cells[0].Height) / unit, 0, 40 + (rows - 1) * Gap.Tight + 1);
        Assert.All(cells, cell => Assert.True(well.Contains(cell.Center)));
        Assert.InRange((info.Center.Y - well.Max.Y) / unit, 0, 80);
    }

    [Fact]
    public void ARefreshRightAfterTheSeasonsEndDoesNotSwallowItsResult()
    {
        Host.OpenMenuInSeason(points: 40).OpenPass();
        int gold = Owned.goldOwnCount;

        // The clock jumps to one second past the end and Escape comes before the game has run on,
        // so the page's refresh meets a season that is over but not yet settled.
        Host.AdvanceClock(TimeSpan.FromSeconds(Season.endTimeUTC_BattlePass + 1 - Now));
        Host.Tap(Key.Escape);
        Host.StepSeconds(1);
        Host.ClickThrough(ResultButton);

        Assert.Equal(gold + 500, Owned.goldOwnCount);
    }

    [Fact]
    public void APassPaidWhileItsSeasonEndsLeavesTheResultWholeAndCountsForTheNext()
    {
        Host.OpenMenuInSeason(points: 40).OpenPass();
        (int gold, int season) = (Owned.goldOwnCount, Season.seasonID);
        Host.ClickThrough(PassMenu + "BattlePass_Btn_Buy", "Popup1/Button_Group/Button_Buy");

        Host.WaitUntil(Season.endTimeUTC_BattlePass + 5);
        // The store was already asking when the season ended. The payment still goes through, but
        // the old season's result pays just the free 500, and the pass is owned in the season
        // after.
        Host.PayPurchase();
        Host.CloseRewardList();
        Host.ClickThrough(ResultButton);

        Assert.Equal((gold + 500, season + 1, true), (Owned.goldOwnCount, Season.seasonID, PassLine.Pass.IsOwned));
    }

    [Fact]
    public void APassThatLapsesTakesItsEnergyBonusOffTheHeaderAtOnce()
    {
        Host.OpenMenuInSeason(points: 40).OpenPass();
        Host.ClickThrough(PassMenu + "BattlePass_Btn_Buy", "Popup1/Button_Group/Button_Buy");
        Host.PayPurchase();
        Host.CloseRewardList();
        float withPass = CurrencyInfoShow_Energe_Controller.Get_EnergMaxValue();
        // The slash is part of the match, so a maximum of 30 can't pass on a text that ends in
        // 130.
        Assert.EndsWith($"/{withPass.ToText()}", TextAt("Currency_Energe/Text_Value"), StringComparison.Ordinal);

        Host.WaitUntil(Season.endTimeUTC_BattlePass + 5);
        Host.ClickThrough(ResultButton);

        Assert.False(PassLine.Pass.IsOwned);
        Assert.EndsWith($"/{(withPass - 10).ToText()}", TextAt("Currency_Energe/Text_Value"), StringComparison.Ordinal);
    }

    [Fact]
    public void ADoneDailyTaskWaitsForItsCollectionWhileTheOthersMoveOn()
    {
        Host.OpenMenuInSeason();
        Data_BattlePass_Task_Status done = PassSeason.DailySlot(0);
        done.task_Status = ClaimStatus.Claimable;
        long twoDaysOn = done.task_CreateTime + 2 * Day;

        Host.WaitUntil(twoDaysOn + 60);
        Host.OpenPass();
        // The finished task keeps its slot, while the one beside it has been replaced and dated to
        // the start of its day, not to the moment of the check 60 seconds later.
        Assert.Equal((done, twoDaysOn), (PassSeason.DailySlot(0), PassSeason.DailySlot(1).task_CreateTime));
        Host.ClickThrough(TaskTab, FirstDaily + "Finished");
        Host.StepSeconds(1);

        // Collecting frees the slot, and the new task takes the same date as the others, so the
        // slot is back in step with them.
        Assert.Equal((20, twoDaysOn, true), (Owned.battlePassPoint, PassSeason.DailySlot(0).task_CreateTime, IsShown(FirstDaily + "TaskInfo/Progress")));
    }

    [Fact]
    public void PointsGetDearerThroughADayAndCheapAgainTheNext()
    {
        Host.OpenMenuInSeason().OpenPass();
        int gems = Owned.gemOwnCount;
        // The first purchase costs 50 gems and the second 100, which makes the 150 checked below.
        for (int level = 0; level < 2; level++)
            BuyLevel(level, videos: 0, "Gem");
        Assert.Equal((gems - 150, 90), (Owned.gemOwnCount, Owned.battlePassPoint));

        // The videos asked for rise by one each time, 1 + 2 + 3, and each adds an ad point, hence
        // 6. The three purchases bring 210 points, from 90 to 300.
        for (int videos = 1; videos <= 3; videos++)
            BuyLevel(videos + 1, videos, "Collect");
        Assert.Equal((300, 6), (Owned.battlePassPoint, Owned.ADPoint));
        OpenPointPopup(5);
        Assert.False(GameHost.CanClick(Scene.Find(PointButtons + "AD")));
        Host.Tap(Key.Escape);

        Host.WaitUntil(Now + Day);
        // One gem short of the day's first price, so the press must leave the gems alone; the
        // price is back at 50 and videos can be watched again.
        Owned.gemOwnCount = 49;
        OpenPointPopup(5);
        Host.ClickThrough(PointButtons + "Gem");
        Assert.Equal((49, "50", true), (Owned.gemOwnCount, TextAt(PointButtons + "Gem/Gems/Text_Count"), GameHost.CanClick(Scene.Find(PointButtons + "AD"))));
    }

    [Fact]
    public void TheShopSellsTheSuperPassForAdPointsAndItWaivesThePointVideos()
    {
        const int SuperPassGoods = 100102;
        const string AdPrice = "Popup2/Button_Group/Button_Buy_ADPoint";
        Host.OpenMenuInSeason().OpenShop();
        Host.Press(SuperPassGoods, "Button_Buy");
        // One short of the price: the press must neither sell the pass nor take the points.
        Owned.ADPoint = 999;
        Host.ClickThrough(AdPrice);
        Assert.False(PassLine.Super.IsOwned);

        Owned.ADPoint = 1000;
        Host.ClickThrough(AdPrice);
        Host.CloseRewardList();
        Assert.Equal((0, 200, "33"), (Owned.ADPoint, Owned.battlePassPoint, BadgeOf("BattlePass_Btn_Reward")));
        // With the super pass, the points can be collected without a video, and bring the same 70
        // as before.
        BuyLevel(3, videos: 0, "Collect");
        Assert.Equal(270, Owned.battlePassPoint);
    }

    [Theory]
    [InlineData("Button_Buy")]
    [InlineData("Button_Buy_ADPoint")]
    public void NoPassIsSoldOnceItsSeasonIsNoLongerLive(string button)
    {
        const int SuperPassGoods = 100102;
        Host.OpenMenuInSeason().OpenShop();
        Host.Press(SuperPassGoods, "Button_Buy");
        Assert.True(IsShown(BuyPopup));
        Owned.ADPoint = 1000;
        // The season closes with the popup already open, so the check has to be made at the press.
        // It closes the popup and takes nothing, though the 1000 points would cover the price.
        PassSeason.Live!.openStatus = false;

        Host.ClickThrough("Popup2/Button_Group/" + button);

        Assert.Equal((false, false, 1000), (IsShown(BuyPopup), PassLine.Super.IsOwned, Owned.ADPoint));
    }

    [Fact]
    public void TheOfferComesBackOnlyAfterItWasOpenedAndHalfAnHourHasPassed()
    {
        Host.OpenMenuInSeason().OpenPass();
        // The popup was opened and closed just now, so going to the task tab doesn't bring it up
        // again; half an hour later the same tab does.
        Host.ClickThrough(PassMenu + "BattlePass_Btn_Buy", BuyPopup + "/Button_Close", TaskTab);
        Assert.False(IsShown(BuyPopup));

        Host.WaitUntil(Now + 1800);
        Host.ClickThrough(TaskTab);
        Assert.True(IsShown(BuyPopup));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePassOpensWithAGuideThatEndsWithOrWithoutASeason(bool isSeasonLive)
    {
        Host.PrepareLatePlayer();
        Player.userData_Basic.unlockBattlePass = false;
        Host.OpenMenu();
        Assert.True(IsShown("NewGuidePanel"));
        Host.StepUntil(() => PassSeason.Live is not null);
        // Closes the season after the guide has begun. The guide must then end without opening the
        // page, or the player would be left stuck in it.
        PassSeason.Live!.openStatus = isSeasonLive;

        Host.OpenPass();
        if (isSeasonLive)
            Host.ClickThrough(PassMenu + "BattlePass_Point", TaskTab, PassMenu + "BattlePass_Btn_Buy");

        Assert.Equal((false, isSeasonLive, isSeasonLive), (IsShown("NewGuidePanel"), IsShown("Page_BattlePass"), IsShown(BuyPopup)));
    }

    /// <summary>
    /// Sets the first daily task to one run of the two it needs, so that a single short run
    /// finishes it, and waits until its notice stands at full size before reading it.
    /// </summary>
    private void FinishATaskInARun()
    {
        (PassSeason.DailySlot(0).task_ID, PassSeason.DailySlot(0).task_CurrentValue) = ("day_runs", 1);
        Host.Begin();
        Host.FallInRoom(1);
        Host.StepUntil(() => Scene.TryFind("Task_Finished_List")?.Children is [{ LocalScale.X: 1 }]);
        Assert.Equal("Play 2 runs", TextAt("Text_TaskInfo"));
        Host.Collect();
        Host.Settle();
    }

    /// <summary>
    /// Buys points from the popup of the given level: watches that many videos, then presses the
    /// button named, Gem to pay or Collect once the videos are done or waived.
    /// </summary>
    private void BuyLevel(int level, int videos, string button)
    {
        OpenPointPopup(level);
        for (int watched = 0; watched < videos; watched++)
        {
            Host.ClickThrough(PointButtons + "AD");
            Host.WatchVideo();
        }
        Host.ClickThrough(PointButtons + button);
    }

    private void OpenPointPopup(int level)
    {
        SceneObject plus = PassLevel(level).Find("Progress/Button_Speedup");
        // The settlement popup of an earlier purchase has to be gone before the level's button can
        // be reached.
        Host.StepUntil(() => !IsShown("Popup_RewardSettlement"));
        Host.ScrollTo(plus);
        Host.Click(plus);
        Host.StepSeconds(0.4f);
    }
}
