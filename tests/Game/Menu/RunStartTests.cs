/*
 * Checks what happens between pressing Begin and standing in the stage: the energy is paid once,
 * the run and its count are saved, and a start that is refused costs nothing. The tests go through
 * the Begin button or call the hub's StageBeginCheck directly, then step the host until the scene
 * has had time to change.
 */
namespace Tavik.Tests.Game.Menu;

public sealed class RunStartTests : MenuTest
{
    private const int Cost = 5;

    [Theory]
    [InlineData(SelectedChapterType.Main, 1, ChapterType.Main)]
    [InlineData(SelectedChapterType.King, 501, ChapterType.King)]
    public void BeginSpendsOnceAndStartsTheRun(int selected, int chapter, int expectedType)
    {
        (Player.userData_Stage.selectedChapterType, Player.userData_Stage.selectedChapterID, Owned.energyOwnCount) = (selected, chapter, 2 * Cost);
        // The player owns 10 and a run costs 5, so a second payment would be possible and would
        // leave 0 instead of 5.
        Host.OpenMenu().Set_ButtonBegin_Info(Cost);

        Host.Click("Button_Begin");
        Host.StepSeconds(0.7f);
        Host.Click("Button_Begin");
        // A third attempt goes past the button, straight to the check, while the first start is
        // still on its way.
        Host.Run(() => Hub.StageBeginCheck("0", "0", 0, Cost, 0, 1, ChapterType.Main, 0));
        Host.StepUntil(() => Scene.Name == DataConst.CONST_SCENE_NAME_Stage, seconds: 2);

        // Reading everything back from the save proves that the payment, the run and its count
        // were all written, not just held in memory.
        Reload();
        Assert.Equal(Cost, Owned.energyOwnCount);
        Assert.Equal(expectedType, Run.chapterType);
        Assert.Equal([(chapter, 1)], Player.userData_Stage.chapterBattleTimes.Select(count => (count.value1, count.value2)));
    }

    /// <summary>
    /// One energy too few stops the start, and so does chapter 77, which can be paid but not built.
    /// In both cases the energy and the battle counts stay as they were.
    /// </summary>
    [Theory]
    [InlineData(Cost - 1, 1, false)]
    [InlineData(Cost, 1, true)]
    [InlineData(Cost, 77, false)]
    public void NothingIsSpentUnlessTheRunCanBePaidAndBuilt(int energy, int chapter, bool starts)
    {
        Owned.energyOwnCount = energy;
        UI_Main_Controller hub = Host.OpenMenu();

        Host.Run(() => hub.StageBeginCheck("0", "0", 0, Cost, 0, chapter, ChapterType.Main, 0));
        Host.StepSeconds(2.2f);

        Assert.Equal(starts ? 0 : energy, Owned.energyOwnCount);
        Assert.Equal(starts, Scene.Name == DataConst.CONST_SCENE_NAME_Stage);
        Assert.Equal(starts, Player.userData_Stage.chapterBattleTimes.Count > 0);
    }

    [Fact]
    public void TheTowerAsksForANameFirst()
    {
        Host.OpenMenu();
        // Set after the menu has opened, so the button has to look at the selection when it is
        // pressed.
        Player.userData_Stage.selectedChapterType = SelectedChapterType.Endless;

        Host.Click("Button_Begin");

        Assert.True(Hub.IsShown("Popup_ChangeName"));
        Assert.Empty(Player.userData_Stage.chapterBattleTimes);
    }

    [Fact]
    public void TheBeginButtonSaysWhyWhenThePaidTowerSeasonHasEndedAndNoneIsOpen()
    {
        Host.OpenLateMenu();
        Host.ChooseMode("Endless");
        Data_StageEndless_Status season = Player.userData_Stage.stageEndless_Status.Single();
        // Between two seasons of the table: only the paid one is left in it, and it is over.
        Tables.data_StageConfigEndless_Config_List!.RemoveAll(row => row.chapterGroupID != season.chapterGroupID);
        // With its reward collected and its ID among the settled ones, the paid season has nothing
        // left to do that could answer the button instead.
        season.rankingRewardCollected = true;
        SettledSeasons.Add(Player.userData_Stage.settledSeasonIDs_Endless, season.chapterGroupID);
        // Moves the clock to one minute after the season's end, whatever the time is now.
        Host.AdvanceClock(TimeSpan.FromSeconds(season.endTime + 60 - Now));

        Host.Click("Button_Begin");
        Host.StepSeconds(0.5f);

        Popup_MainPageMessageController message = Scene.FindAll<Popup_MainPageMessageController>().Single(shown => shown.Object.Active);
        Assert.Equal(Texts.Get("^Popup_Message_Endless_NoSeason"), message.Object.Get<Text>("Popup_Message_Text").Shown);
        // A sentence: it is there long enough to be read, clear of the free revives, and then goes.
        Assert.False(message.Object.Find("Backing").Widget!.WorldRect.Overlaps(Scene.Find("FreeRevives").Widget!.WorldRect));
        // Half a second has passed already, so the message is still there at 2.9 seconds and gone
        // at 3.4.
        Host.StepSeconds(2.4f);
        Assert.True(message.Object.Active);
        Host.StepSeconds(0.5f);
        Assert.False(message.Object.Active);
        Assert.Equal(DataConst.CONST_SCENE_NAME_MAIN, Scene.Name);
    }
}
