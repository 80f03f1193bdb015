/*
 * Covers choosing between chapters and the tower, from the stage list and from the shortcut on the
 * main page. Progress is usually written before the menu or the mode tab opens, because these
 * screens take their state from it as they open. The tests then click or scroll and compare the
 * page with Progress. Where a choice must last, Reload comes before the comparison.
 */
using Tavik.Tests.Game.Menu;

namespace Tavik.Tests.Game.Stages;

public sealed class ModeSelectionTests : MenuTest
{
    /// <summary>
    /// Looked up again at each use, so it follows a rebuilt list. The last child is the "coming
    /// soon" card and not a chapter.
    /// </summary>
    private static IReadOnlyList<SceneObject> Cards => Scene.Find("StageGeneralList").Children;

    [Fact]
    public void OnlyClearedChaptersAndTheNextCanBeChosen()
    {
        // With chapter 1 won, chapters 1 and 2 can be chosen and the other three cannot.
        Progress.highestWinChapter = 1;
        Host.OpenMenu();
        Assert.False(Scene.Find("Btn_Shortcut").Active);
        Host.OpenModeTab("General");

        // Each card is scrolled into view first, since a button outside the view could not be
        // reached by the pointer even if its chapter were open.
        Assert.Equal([true, true, false, false, false], Cards.SkipLast(1).Select(card =>
        {
            SceneObject select = card.Find("StageInfo_Head/StageSelect_Btn");
            Host.ScrollTo(select);
            return Pointer.Reaches(select);
        }));
        Assert.True(Cards[^1].Find("StageInfo_ComingSoon").Active);

        Host.Click("Tag_Stage_Endless");
        Assert.Equal("Clear chapter 2 to enter", TextAt("StageInfo_Endless/StageLockBG/StageLockText"));
        Assert.Empty(Progress.stageEndless_Status);
    }

    [Theory]
    [InlineData(ClaimStatus.Claimed, 975), InlineData(ClaimStatus.Claimable, 625 + 600), InlineData(ClaimStatus.NotReached, 625 + 2160)]
    public void TheListOpensAtTheSelectedChapterOrAtRewardsLeftBehind(int lastMilestoneOfTheSecond, float position)
    {
        Host.OpenMenu();
        Progress.selectedChapterID_0 = 3;
        // The range copies the list but not the statuses in it, so these marks reach the saved
        // progress. The loop must run before the next assignment, which would otherwise be
        // overwritten with Claimed.
        foreach (Data_StageGeneral_Status status in Progress.stageGeneral_Status[..2])
            status.stage_TargetStatus1 = status.stage_TargetStatus2 = status.stage_TargetStatus3 = ClaimStatus.Claimed;
        Progress.stageGeneral_Status[1].stage_TargetStatus3 = lastMilestoneOfTheSecond;

        Host.OpenModeTab("General");

        Assert.Equal(position, Scene.Find("ScrollRect_Stage_General").Get<ScrollView>().Position, 0.1f);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void AClaimedBoxOpensItselfAndOnlyTheLastMilestoneListsItOnAPage(int number, bool isListed)
    {
        Data_StageGeneral_Config row = Tables.data_StageGeneral_Config_List[0];
        // Gives the first milestone the same reward as the third, so that a difference between the
        // two cases comes from the milestone's number and not from its contents.
        row.targetReward1_2 = row.targetReward3_1;
        // The best stage equals the third target, so both milestones under test have been reached
        // and wait to be claimed.
        Data_StageGeneral_Status marks = Progress.stageGeneral_Status[0];
        (marks.highestWinStageIndex, marks.stage_TargetStatus1, marks.stage_TargetStatus3) = (row.target3, ClaimStatus.Claimable, ClaimStatus.Claimable);
        Host.OpenMenu();
        Host.OpenModeTab("General");
        SceneObject claim = Cards[0].Find($"StageInfo_Sub_{number}/StageGetReward_Btn");
        Host.ScrollTo(claim);

        Host.Click(claim);

        Assert.True(Hub.IsShown("Popup_RewardOpenBox"));
        Assert.Equal((isListed, isListed), (Hub.IsShown("Popup_RewardSettlement"), Hub.IsShown("Popup_RewardSettlement/Text_Close")));
    }

    [Fact]
    public void TheShortcutSwapsTheTowerForTheNewestChapterAndIsRemembered()
    {
        Host.OpenLateMenu();
        // A leftover best stage; choosing the tower must set it back to 0.
        Progress.highestStageIndex_RankingEndless = 9;

        Host.Click("Btn_Shortcut");
        Reload();
        Assert.Equal((SelectedChapterType.Endless, 0), (Progress.selectedChapterType, Progress.highestStageIndex_RankingEndless));
        // Switching to the tower has also created its one status, which has a group but no rank
        // yet, shown as -1.
        Assert.Equal(("Endless_1_Group", -1), (Progress.stageEndless_Status.Single().rankingName_Group, Progress.stageEndless_Status[0].rankIndex_Group));

        // Seven is more than the five chapters there are, so the choice must stop at the last one
        // instead of pointing past the list.
        Progress.highestWinChapter = 7;
        Host.OpenMenu();
        Host.Click("Btn_Shortcut");
        Assert.Equal((SelectedChapterType.Main, 5, "Sky Reactor"), (Progress.selectedChapterType, Progress.selectedChapterID, TextAt("Chapter_0/StageName")));
    }

    [Fact]
    public void WhateverOnTheChapterCardLooksPressableOpensTheStageList()
    {
        UI_Main_Controller hub = Host.OpenLateMenu();
        foreach (string part in new[] { "MapSign/Icon", "MapSign/Text", "Chapter_0/StageIcon", "Chapter_0/StagePregressBackground/Prize" })
        {
            // Clicks the pixel and not the object, so whatever lies on top at that spot gets the
            // press, as it would for a player.
            Host.ClickAt(GameHost.PixelOf(Scene.Find("StageInfo_MainPage/" + part)));
            Assert.True(hub.StageSelect.Object.Active, part);
            Host.Tap(Key.Escape);
            // The list must be closed before the next part is tried, or its Active flag would
            // still be true from the previous one.
            Host.StepUntil(() => !hub.StageSelect.Object.Active);
        }
    }

    [Fact]
    public void TheTowersCardLeadsToItsShop()
    {
        Host.OpenLateMenu();
        Host.Click("Btn_Shortcut");

        Host.Click("Btn_Leaderboard_Shop");

        Assert.True(Hub.IsShown(DataConst.CONST_Page_Shopping) && Hub.IsShown("Page_Main_Top/Coin_Endless"));
    }

    [Fact]
    public void TheTowersCardCountsItsSeasonDownAndShowsNoClockOnceItIsOver()
    {
        Host.OpenLateMenu();
        Host.Click("Btn_Shortcut");
        SceneObject clock = Scene.Find("Chapter_2/Icon_EndTime");
        Assert.True(clock.Active);
        Assert.StartsWith("Ends in ", clock.Get<Text>("Text_EndTimeInfo").Shown, StringComparison.Ordinal);

        // Moves the clock by just the seconds left in the season; the step of a little over a
        // second then gives the countdown time to notice.
        Host.AdvanceClock(TimeSpan.FromSeconds(Progress.dataStageConfigEndless!.endTimeUTC - Now));
        Host.StepSeconds(1.1f);
        Assert.False(clock.Active);
    }

    [Fact]
    public void WithoutAnOpenSeasonTheTowerCannotBeChosen()
    {
        Host.OpenLateMenu();
        Data_GameConfig.Instance.data_StageConfigEndless_Config_List!.ForEach(season => season.chapterOpenStatus = false);

        // A season was already selected when the menu opened, so the selection has to run again
        // after the seasons are closed.
        Host.Run(Hub.EndlessList.SelectOpenSeason);
        Host.Click("Btn_Shortcut");

        Assert.Equal(SelectedChapterType.Main, Progress.selectedChapterType);
        Assert.Null(Progress.dataStageConfigEndless);
    }
}
