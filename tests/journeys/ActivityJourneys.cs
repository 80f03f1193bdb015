/*
 * Plays the timed activities as a player would: clicks through the menu, moves the clock, watches
 * or skips videos, and compares what is owned before and after. The tests read the running game's
 * state through Player and Owned, and take their starting amounts before the step that pays, so
 * the expectations are differences. Where a test writes that state itself, it does so before
 * opening the panel or menu that must show it. SignIn carries the steps that the sign-in tests
 * share.
 */
using Tavik.Tests.Game.LiveOps;
using static Tavik.Harness.ActivityPlay;

namespace Tavik.Tests.Journeys;

/// <summary>The sign-in, the chapter tracks and the patrol.</summary>
[Trait("Speed", "Slow")]
public sealed class ActivityJourneys : ActivityTest
{
    private const string CloseSignIn = "Popup_Reward_1_7/Button_Close";
    /// <summary>
    /// Ends in a slash, so that the path of a child can be joined to it.
    /// </summary>
    private const string Patrol = "Popup_PatrolReward/Popup/";
    private const string QuickPatrol = "Popup_PatrolReward_AD/Popup/";

    /// <summary>
    /// Fails unless exactly one group is on record, so a group that follows must have replaced the
    /// one before.
    /// </summary>
    private static Data_ActivitySignIn_Status Week => Assert.Single(Player.userData_Activity.dataActivitySignInStatus);

    [Fact]
    public void SevenDaysAreCollectedOneADayAndThenADatedGroupFollows()
    {
        Host.OpenMenuInSeason();
        Host.ClickThrough("Button_SignIn", CloseSignIn);
        (long start, int gems, int pieces) = (Player.userData_Activity.newUser_activityStartTimeUTC, Owned.gemOwnCount, Pieces());
        // Day 3 is taken two days and a minute after the start, day 4 five days and a minute after
        // it. The cell is still Day_4: the count follows the collections, not the calendar.
        for (int day = 1; day <= 7; day++)
        {
            // Two days are missed after the third.
            Host.WaitUntil(start + (day > 3 ? day + 1 : day - 1) * Day + 60);
            SignIn(day);
            // Right after a collection no cell may offer another, so days that were missed cannot
            // be caught up at once.
            Assert.DoesNotContain(Scene.Find("Reward_DayList").Children, cell => cell.Find("Button_Collect").Active);
            Host.ClickThrough(CloseSignIn);
        }
        Assert.Equal((7, gems + 100, pieces + 1, "6"), (Week.finishedTimes_ActivitySignIn, Owned.gemOwnCount, Pieces(), BadgeOf("Button_SignIn")));

        // The seventh day was taken eight days after the start, so this is well into a later day.
        Host.WaitUntil(start + 10 * Day + 1);
        int gold = Owned.goldOwnCount;
        SignIn(1);
        Assert.NotEqual(SignInGroup.NewUserID, Week.activityGroupID_ActivitySignIn);
        Assert.Equal((1, gold + 1500), (Week.finishedTimes_ActivitySignIn, Owned.goldOwnCount));

        static int Pieces() => Player.userData_Item.itemOwn.Count(item => ItemType.IsEquipment(item.itemType));
    }

    [Fact]
    public void AGroupOfFourteenDaysHasItsOwnPanelAndPaysInItsSecondWeekWithoutVideos()
    {
        const string Fortnight = "Popup_Reward_1_14/", EighthDay = Fortnight + "Reward_DayList/Day_8/";
        Host.OpenMenuInSeason().OpenFortnightSignIn();
        Host.ClickThrough(Fortnight + "Button_Close");
        // Stands for a first week collected. It is set while the panel is closed, so that the next
        // opening finds the eighth day due.
        Week.finishedTimes_ActivitySignIn = 7;
        int gold = Owned.goldOwnCount;

        Host.OpenFortnightSignIn();
        Host.ClickThrough(EighthDay + "Button_Collect");
        Host.StepSeconds(0.6f);
        Host.CloseRewardList();

        Assert.Equal((gold + 1000, 8), (Owned.goldOwnCount, Week.finishedTimes_ActivitySignIn));
        // The eighth day is marked as taken but offers no second helping, and the panel of seven
        // days stays shut.
        Assert.Equal((true, false, false), (IsShown(EighthDay + "Icon_Clear"), IsShown(EighthDay + "Button_CollectAgain"), IsShown("Popup_Reward_1_7")));
    }

    [Fact]
    public void ADayPaysAgainForAVideoOrOnTheThirdPressOneDayAtATime()
    {
        Host.OpenMenuInSeason();
        (int gold, int keys) = (Owned.goldOwnCount, Owned.key_Equip1);
        SignIn(1);
        Host.ClickThrough(CloseSignIn);
        Host.WaitUntil(Now + Day + 60);
        SignIn(2);
        // The second helping of day 2 stays hidden while that of day 1 is still to be had.
        Assert.False(IsShown("Day_2/Button_CollectAgain"));

        Host.ClickThrough("Day_1/Button_CollectAgain");
        Host.WatchVideo();
        Host.CloseRewardList();
        // Two skipped videos pay nothing, so the key counted below is still that of the first
        // helping; the third press then pays without a video.
        for (int press = 0; press < 2; press++)
        {
            Host.ClickThrough("Day_2/Button_CollectAgain");
            Host.SkipVideo();
        }
        Assert.Equal(keys + 1, Owned.key_Equip1);
        Host.ClickThrough("Day_2/Button_CollectAgain");

        // Day 1 paid 1000 gold twice and day 2 one key twice. Of the three videos only one was
        // watched to the end, and ADPoint stands at 1.
        Assert.Equal((gold + 2000, keys + 2, 1), (Owned.goldOwnCount, Owned.key_Equip1, Owned.ADPoint));
    }

    [Fact]
    public void TheSuperPassWaivesTheVideoOfADaysSecondHelping()
    {
        // The waiver runs to a time that must still lie ahead of the clock when the button is
        // pressed.
        Host.OpenMenuInSeason();
        (Player.userData_Task.superBattlePass_BuyStatus, Player.userData_Shop.utcTime_WithoutAD_Main_Sign) = (1, Now + Day);
        int gold = Owned.goldOwnCount;
        SignIn(1);
        Assert.True(IsShown("Day_1/Button_CollectAgain/Icon/Line_Del"));

        Host.ClickThrough("Day_1/Button_CollectAgain");

        // No video is played between the press and this check; the second 1000 gold comes at once.
        Assert.Equal(gold + 2000, Owned.goldOwnCount);
    }

    [Fact]
    public void TheFirstTrackIsFreeAndAnotherPaysOnlyOnceItIsBought()
    {
        const string Free = "SubPage_Reward_1/ScrollRect/RewardList/", Paid = "SubPage_Reward_2/ScrollRect/RewardList/";
        const string FirstRow = "Item_Activity_ChapterRewards(Clone)/Button_Collect";
        Host.OpenMenuInSeason();
        int gems = Owned.gemOwnCount;
        Host.ClickThrough(TrackIcon, Free + FirstRow);
        Host.CloseRewardList();
        // The row can be pressed before the track is bought, but the gems must stay at the 40 of
        // the free track.
        Host.ClickThrough("Tabs/Button_Reward_2", Paid + FirstRow);
        Assert.Equal(gems + 40, Owned.gemOwnCount);

        Host.ClickThrough("SubPage_Reward_2/Button_Buy");
        Host.PayPurchase();
        Assert.False(IsShown("SubPage_Reward_2/Button_Buy"));
        Host.ClickThrough(Paid + FirstRow);

        // The restart shows that the purchase and the collected row were saved, not just held in
        // memory.
        Host.Restart();
        Host.WaitForMenu();
        Host.ClickThrough(TrackIcon, "Tabs/Button_Reward_2");
        Assert.Equal([true, true, false, false], ChapterTrack.All.Select(track => track.IsOwned));
        // The first row is taken, the next two can be collected and the last two cannot yet. The
        // slice cuts the closing slash, as the list itself is looked up.
        Assert.Equal([false, true, true, false, false], Scene.Find(Paid[..^1]).Children.Select(row => row.Find("Button_Collect").Active));
        Assert.Equal(gems + 40 + 250, Owned.gemOwnCount);
    }

    [Fact]
    public void ThePatrolPaysForTheTimeUpToTheCollectionAndTheQuickOneForAVideo()
    {
        Host.OpenMenuInSeason();
        (int gold, int hourly) = (Owned.goldOwnCount, (int)PatrolIncome.Rates!.gold);
        Host.ClickThrough("Button_Patrol");
        Host.StepSeconds(0.5f);
        Host.AdvanceClock(TimeSpan.FromHours(1));
        Host.ClickThrough(Patrol + "Button_Collect");
        Host.CloseRewardList();
        // The six hours paid include the one that passed with the popup open, so the sum is made
        // at the press and not at the opening.
        Assert.Equal((gold + 6 * hourly, false), (Owned.goldOwnCount, GameHost.CanClick(Scene.Find(Patrol + "Button_Collect"))));

        // Kept to show that the quick patrol does not restart the ordinary one.
        long restart = Player.userData_Basic.patrolStartTime_UTC;
        Host.ClickThrough(Patrol + "Button_Collect_AD", QuickPatrol + "Button_Collect");
        Host.SkipVideo();
        Host.ClickThrough(QuickPatrol + "Button_Collect");
        Host.WatchVideo();
        Host.CloseRewardList();
        // The skipped video paid nothing and the watched one eight hours: 6 + 8 = 14.
        Assert.Equal((gold + 14 * hourly, restart, false),
            (Owned.goldOwnCount, Player.userData_Basic.patrolStartTime_UTC, IsShown(QuickPatrol + "Button_Collect")));

        // After eight hours the quick patrol can be collected again.
        Host.WaitUntil(Now + 8 * 3600);
        Assert.True(IsShown(QuickPatrol + "Button_Collect"));
        Host.ClickThrough(QuickPatrol + "Button_Close", Patrol + "Button_Close");
        Assert.Equal("1", BadgeOf("Button_Patrol"));
    }

    [Fact]
    public void ThePatrolAndThenTheSignInOpenWithTheirGuides()
    {
        Host.PrepareLatePlayer();
        Player.userData_Basic.unlockPatrol = Player.userData_Basic.unlockSignIn = false;
        Data_StageGeneral_Status second = Player.userData_Stage.stageGeneral_Status[1];
        // A highest win of 16 opens the patrol but not yet the sign-in; 17, set below, opens that
        // too.
        second.highestWinStageIndex = 16;
        Host.OpenMenu();
        Assert.Equal((true, false), (IsShown("NewGuidePanel"), IsShown("Button_SignIn")));
        Host.ClickThrough("Button_Patrol");
        Assert.StartsWith("12:00:", TextAt(Patrol + "Time/Text_EndTimeInfo"), StringComparison.Ordinal);
        Host.ClickThrough(Patrol + "Button_Close");

        second.highestWinStageIndex = 17;
        // The menu is opened anew so that it takes up the changed win.
        Host.OpenMenu();
        Assert.True(IsShown("NewGuidePanel"));
        Host.ClickThrough("Button_SignIn");
        Assert.Equal((false, true), (IsShown("NewGuidePanel"), IsShown("Day_1/Button_Collect")));
    }

    /// <summary>
    /// Leaves the sign-in panel open, so a caller must close it before calling this again. The
    /// waits let the panel and then the reward list appear.
    /// </summary>
    private void SignIn(int day)
    {
        Host.ClickThrough("Button_SignIn");
        Host.StepSeconds(1);
        Host.ClickThrough($"Day_{day.ToText()}/Button_Collect");
        Host.StepSeconds(0.6f);
        Host.CloseRewardList();
    }
}
