/*
 * Plays whole journeys through each battle mode on a headless-style host: menu, start, run,
 * collection and the way back, checking what was paid and what the screens read. The tests act
 * through `_host` and read the game's own global state (Progress, Owned, Run, Hub) directly, so
 * amounts owned are noted before the step that should change them. A Restart, or a Kill followed
 * by a Start, puts the saved state to the test. Settle is called after Collect before the asserts
 * on the page a run returns to.
 */
using static Tavik.Tests.Journeys.JourneySteps;

namespace Tavik.Tests.Journeys;

[Trait("Speed", "Slow")]
public sealed class ModeJourneys : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so every case has its own
    /// host and Dispose closes it; no progress carries over from one to the next.
    /// </summary>
    private readonly GameHost _host = new GameHost().PrepareLatePlayer();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AChapterIsChosenWonAndItsMilestonesClaimedOnce()
    {
        (Progress.highestWinChapter, Progress.selectedChapterID, Progress.selectedChapterID_0) = (2, 1, 1);
        // With highestWinChapter at 2, the entry at index 2 is the next to be won. The selection
        // stays at 1, so the click in the list has to change it before the name can read Ember
        // Foundry.
        Progress.stageGeneral_Status[2].highestWinStageIndex = 0;
        _host.OpenMenu();
        _host.OpenModeTab("General");
        SceneObject select = Scene.Find("StageGeneralList").Children[2].Find("StageInfo_Head/StageSelect_Btn");
        _host.ScrollTo(select);
        _host.Click(select);
        Assert.Equal("Ember Foundry", TextAt("Chapter_0/StageName"));

        _host.Begin();
        _host.PlayUntil(() => IsRunOver);
        _host.Collect();
        _host.Settle();
        // The win lifts highestWinChapter from 2 to 3 and moves the menu's card on to the next
        // chapter, though the rewards just earned are still to be claimed.
        Assert.Equal(("Frozen Docks", 3), (TextAt("Chapter_0/StageName"), Progress.highestWinChapter));

        (int gold, int gems, int pieces) = (Owned.goldOwnCount, Owned.gemOwnCount, CountPieces());
        _host.ClickWhenReady("Chapter_0/StageGetReward_Btn");
        SceneObject card = Scene.Find("StageGeneralList").Children[2];
        // The claims are made on the card of the chapter that was won, index 2, not on the one now
        // selected. Each button has to go inactive at once, so that it can't be claimed twice.
        for (int number = 1; number <= Milestone.Count; number++)
        {
            SceneObject claim = card.Find($"StageInfo_Sub_{number}/StageGetReward_Btn");
            _host.ScrollTo(claim);
            _host.Click(claim);
            Assert.False(claim.Active);
        }
        Assert.Equal(2160, card.Widget!.Width);

        // The amounts are compared only after a restart, so they show what was saved, and that
        // neither the restart nor the menu's button pays a second time.
        _host.Restart();
        _host.Settle();
        Data_StageGeneral_Config row = Data_GameConfig.Instance.data_StageGeneral_Config_List[2];
        Assert.Equal((gold + row.targetRewardCount1_1, gems + row.targetRewardCount2_1, pieces + 1), (Owned.goldOwnCount, Owned.gemOwnCount, CountPieces()));
        Assert.False(Scene.Find("Chapter_0/StageGetReward_Btn").Active);
        _host.OpenModeTab("General");
        // The card stood at 2160 while its rewards were claimed; with none left, the list opens
        // with it at 600.
        Assert.Equal(600, Scene.Find("StageGeneralList").Children[2].Widget!.Width);
    }

    [Fact]
    public void TheTowerIsClimbedAndRanked()
    {
        _host.OpenMenu();
        _host.ChooseMode("Endless");
        _host.AddRivals(Progress.stageEndless_Status.Single(), [1010, 1001]);

        _host.Begin();
        // The run that falls here is scored as floor 1, room 3. The ranking page, the status and
        // the menu's card must agree on that, with rank 1 against the two rivals added above.
        _host.FallInRoom(4);
        _host.Collect();
        _host.StepUntil(() => Hub.IsShown("Page_Ranking"));
        Assert.Equal(("Robin", "Floor 1, room 3"), (TextAt("Item_Ranking_Self/Text_NickName"), TextAt("Item_Ranking_Self/Text_Score")));

        _host.Settle();
        Assert.Equal((1, "Floor 1, room 3"), (Progress.stageEndless_Status.Single().rank, TextAt("Chapter_2/StagePregressInfo")));
    }

    [Fact]
    public void TheKingsArenaGoesOnAfterTheWindowWasClosed()
    {
        _host.OpenMenu();
        _host.ChooseMode("King");
        int gold = Owned.goldOwnCount;
        _host.Begin();
        // More than 20 kills put the restart well inside the run, so it has to come back to the
        // stage scene with the King run still on, not to the menu.
        _host.PlayUntil(() => StageController.Find()._enemyIsKilledCount > 20);
        _host.StepSeconds(1);

        _host.Restart();
        Assert.Equal((DataConst.CONST_SCENE_NAME_Stage, ChapterType.King), (Scene.Name, Run.chapterType));
        _host.PlayUntil(() => IsRunOver);
        Assert.Equal(BattleResult.Won, Run.battleResult);
        _host.Collect();
        _host.Settle();

        Assert.True(Owned.goldOwnCount > gold);
        Assert.True(Hub.IsShown(ModePlay.Card + "/Chapter_3"));
    }

    [Fact]
    public void ADailyBattleCostsOneTryAndPaysItsOneOffRewardsOnce()
    {
        const int Group = ModePlay.WednesdayBattle;
        _host.OpenMenu();
        _host.OpenDailyBattles();
        _host.Click(ModePlay.DailyCard(Group).Find(ModePlay.DifficultyButton));
        (int gems, int energy) = (Owned.gemOwnCount, Owned.energyOwnCount);

        SceneObject play = ModePlay.DailyCard(Group).Find(ModePlay.PlayButton);
        // The play button gets a click of its own and is then handed to Begin as well, yet the
        // asserts below allow for one try and 5 energy in all.
        _host.Click(play);
        _host.Begin(play);
        Assert.Equal((2, energy - 5), (ModePlay.DailyStatus(Group).remainingBattleTimes, Owned.energyOwnCount));
        Finish();
        Data_StageStatusDailyBattleDifficulty_Temp medium = ModePlay.DailyStatus(Group).dataStageStatusDailyBattleDifficulties[1];
        Assert.Equal((ClaimStatus.Claimed, ClaimStatus.Claimed, gems + 20), (medium.targetStatus1, medium.targetStatus2, Owned.gemOwnCount));

        // A second battle on the same difficulty finds both targets already claimed, so the gems
        // stay at 20 above the start.
        _host.Begin(ModePlay.DailyCard(Group).Find(ModePlay.PlayButton));
        Finish();
        Assert.Equal(gems + 20, Owned.gemOwnCount);

        // Plays the battle under way to its end and collects it. The way back must lead to the
        // daily-battle page that it was started from.
        void Finish()
        {
            Player.userData_Basic.playLevel = Data_GameConfig.Instance.data_Game_Config_List[0].playerLevelMax;
            _host.PlayUntil(() => IsRunOver);
            _host.Collect();
            _host.Settle();
            Assert.True(Hub.IsShown(DataConst.CONST_Page_DailyBattle));
        }
    }

    // A start after a daily battle opens the menu before the daily-battle table is in, whether it went on with the run or came after
    // the results page was left open over the window's end and the game closed before the menu. The menu still goes back to the page
    // that the run was started from, once the table is in, and the one-off rewards that the run reached are paid there.
    [Theory]
    [InlineData("in the fight")]
    [InlineData("on the results page")]
    public void ADailyBattleCutByAStartEndsOnItsPageWhichPaysItsOneOffRewards(string closed)
    {
        const int Group = ModePlay.WednesdayBattle;
        _host.OpenMenu();
        _host.OpenDailyBattles();
        _host.Click(ModePlay.DailyCard(Group).Find(ModePlay.DifficultyButton));
        int gems = Owned.gemOwnCount;
        _host.Begin(ModePlay.DailyCard(Group).Find(ModePlay.PlayButton));
        if (closed == "in the fight")
            _host.Restart();
        // Set after the possible restart, so the level doesn't depend on having been saved before
        // the window closed.
        Player.userData_Basic.playLevel = Data_GameConfig.Instance.data_Game_Config_List[0].playerLevelMax;
        _host.PlayUntil(() => IsRunOver);
        if (closed == "in the fight")
        {
            _host.Collect();
        }
        else
        {
            // The results are left uncollected, and the game stays closed until a minute after the
            // window's end: with 3600 seconds left, it is away for 3660.
            _host.Kill(TimeSpan.FromSeconds(ModePlay.DailyStatus(Group).endTime + 60 - Now));
            _host.Start();
        }
        _host.Settle();

        Assert.Equal((true, gems + 20), (Hub.IsShown(DataConst.CONST_Page_DailyBattle), Owned.gemOwnCount));
    }

    [Fact]
    public void OverdueOneOffRewardsWaitForTheEventsPageInsteadOfFlyingInOverAnother()
    {
        const int Group = ModePlay.WednesdayBattle;
        _host.OpenMenu();
        _host.OpenDailyBattles();
        _host.Run(Hub.DailyBattles.Close_Page_DailyBattle);
        _host.Settle();
        // Clearing every mark first leaves a single reward owed, so the gems can rise by that one
        // amount only.
        foreach (Data_StageStatusDailyBattleDifficulty_Temp each in ModePlay.DailyStatus(Group).dataStageStatusDailyBattleDifficulties)
            each.targetStatus1 = each.targetStatus2 = ClaimStatus.NotReached;
        Data_StageStatusDailyBattleDifficulty_Temp marks = ModePlay.DailyStatus(Group).dataStageStatusDailyBattleDifficulties[0];
        marks.targetStatus2 = ClaimStatus.Claimable;
        // The second entry of the one-off rewards belongs to targetStatus2, the mark set above;
        // the row is matched by group and by difficulty, since a group has one for each
        // difficulty.
        int owed = Data_GameConfig.Instance.data_StageConfigDailyBattle_Config_List!
            .Find(row => row.chapterGroupID == Group && row.difficulty == marks.difficulty)!.rewardListOneOff[1].count;
        int gems = Owned.gemOwnCount;

        // The hidden list's timer comes round after the window has closed.
        _host.AdvanceClock(TimeSpan.FromSeconds(ModePlay.DailyStatus(Group).endTime + 1 - Now));
        _host.StepSeconds(61);
        Assert.False(Hub.IsShown("Popup_RewardSettlement"));
        Assert.Equal(gems, Owned.gemOwnCount);

        // The reward was neither shown nor credited while the page was closed; opening the page is
        // what pays it, even with the window over.
        _host.OpenDailyBattles();
        _host.Settle();
        Assert.Equal(gems + owed, Owned.gemOwnCount);
    }

    [Fact]
    public void ARankedBattleIsPaidPlayedAndScoredInItsOwnWindow()
    {
        const int Group = DataConst.CONST_RankingType_DailyBattle_4010;
        const long Week = 7 * TimeSpan.SecondsPerDay;
        _host.OpenMenu();
        _host.OpenDailyBattles();
        Data_StageDailyBattle_Status current = ModePlay.DailyStatus(Group);
        // Last week's result has been asked for, and the answer is still on its way.
        var ended = new Data_StageDailyBattle_Status
        {
            chapterGroupID = Group,
            startTimeType = current.startTimeType,
            startTime = current.startTime - Week,
            endTime = current.endTime - Week,
            remainingBattleTimes = 1,
            rankingScore_Total = 900,
            rankingScore_List = [new() { score = 900 }],
        };
        // Put in front of the current status, last week's is the first that a search by group
        // alone would meet. The asserts on both then show which one the battle was charged to and
        // scored in.
        Progress.stageDailyBattle_Status.Insert(0, ended);
        Hub._rankingRewardDailyBattle_IsPopup_4010 = true;

        _host.Begin(ModePlay.DailyCard(Group).Find(ModePlay.RankedPlayButton));
        Assert.Equal((1, 2), (ended.remainingBattleTimes, current.remainingBattleTimes));
        _host.PlayUntil(() => UI_Stage_Controller.Find()._liveTime > 3);
        _host.FallInRoom(StageController.Find()._currentStageIndex);

        // The score follows the time survived: the hero falls soon after three seconds, so it must
        // be at least 3 and can't have the old 900 added.
        Assert.InRange(current.rankingScore_Total, 3, 10);
        Assert.Equal((900, 1), (ended.rankingScore_Total, ended.rankingScore_List.Count));
    }

    /// <summary>
    /// Counts entries of the item list, not the amounts in them, so a new piece shows only as an
    /// entry of its own.
    /// </summary>
    private static int CountPieces() => Player.userData_Item.itemOwn.Count(item => ItemType.IsEquipment(item.itemType));
}
