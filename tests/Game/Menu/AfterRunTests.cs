/*
 * Checks what the main menu does after a won run: icons fly, the level-up and the new chapter are
 * announced, and the start button works again. ComeBackFromAWin writes the records of such a win
 * and must run before the main scene opens, because the scene takes its rewards from them.
 * PressOnUntil then plays the part of the player by closing whatever popup can be clicked. Other
 * tests interrupt this sequence, or gain a level without a run.
 */
namespace Tavik.Tests.Game.Menu;

public sealed class AfterRunTests : MenuTest
{
    private const int Loot = 1000;

    // Whichever of these is showing is what a player would press next.
    private static readonly string[] s_waysOn =
        ["Popup_PlayerLevelUp/Button_Close", "Popup_UnlockNewChapter/Button_Close", "Popup_Suggest/Popup/Button_Close"];

    [Fact]
    public void IconsFlyThenLevelUpThenNewChapterThenTheButtonsWork()
    {
        int gold = ComeBackFromAWin();
        Host.OpenScene(DataConst.CONST_SCENE_NAME_MAIN);

        Host.StepUntil(() => Scene.Find("RewardsBasicOB/Reward_Gold").Children.Count > 0);
        // The record already holds the loot while the counter still shows the sum without it; the
        // counter catches up by the time the level-up opens.
        Assert.Equal(Owned.goldOwnCount - Loot, int.Parse(TextAt("Currency_Gold/Text_Value"), provider: null));
        Host.StepUntil(() => Hub.IsShown("Popup_PlayerLevelUp"));
        Assert.Equal(Owned.goldOwnCount.ToText(), TextAt("Currency_Gold/Text_Value"));
        Assert.Equal("3", TextAt("Page_Main/PlayerLevelInfo/PlayerLevelBackground3/PlayerLevelValue"));
        // The win unlocked chapter 2, but the selection moves there only once the new chapter has
        // been announced, after the level-up.
        Assert.Equal(1, Player.userData_Stage.selectedChapterID);
        Assert.False(Scene.Find("Button_Begin").Get<Button>().Interactable);

        PressOnUntil(() => Hub.IsReady);
        Assert.Equal(gold, Owned.goldOwnCount);
        // Zero means that no chapter is left to announce.
        Assert.Equal((2, 0), (Player.userData_Stage.selectedChapterID, Player.userData_Stage.showNewUnlockChapterInfo));
        Assert.True(GameHost.CanClick(Scene.Find("Button_Begin")));
    }

    [Fact]
    public void BackFromARunTheGameWritesItsDeveloperPrintsOnlyAsTraces()
    {
        List<string> plain = [];
        // Attached before the records are saved and the scene is opened, so lines logged during
        // either are caught as well.
        Host.Loop.Logged += (level, line) =>
        {
            if (level > LogLevel.Trace)
                plain.Add(line);
        };

        ComeBackFromAWin();
        Host.OpenScene(DataConst.CONST_SCENE_NAME_MAIN);
        PressOnUntil(() => Hub.IsReady);

        // The range runs over the CJK unified ideographs, so a single such character above trace
        // level fails the test.
        Assert.DoesNotContain(plain, line => line.Contains("<QKMobileApp>", StringComparison.Ordinal) || line.Any(c => c is >= '\u4e00' and <= '\u9fff'));
    }

    /// <summary>
    /// The times spread over the whole sequence, so the kill lands before, during and after the
    /// crediting.
    /// </summary>
    [Theory, Trait("Speed", "Slow")]
    [InlineData(0), InlineData(1), InlineData(2.4f), InlineData(2.6f), InlineData(4), InlineData(5.5f), InlineData(7)]
    public void AKillAtAnyPointCreditsNothingTwiceAndLosesNothing(float killAfter)
    {
        int gold = ComeBackFromAWin();
        Host.OpenScene(DataConst.CONST_SCENE_NAME_MAIN);
        PressOnUntil(() => Time.Now >= killAfter);

        // Reload stands for the kill: the menu must then finish from what had been saved by that
        // moment.
        Reload();
        Host.OpenScene(DataConst.CONST_SCENE_NAME_MAIN);
        PressOnUntil(() => Hub.IsReady);

        // Reloading once more before the comparison makes it judge the saved records and not just
        // those in memory.
        Reload();
        Assert.Equal((gold, 3, 2), (Owned.goldOwnCount, Player.userData_Basic.playLevel, Player.userData_Stage.selectedChapterID));
        // Single fails both when the piece was lost and when it was credited twice.
        Assert.Single(Player.userData_Item.itemOwn, piece => piece.itemID == "item10203");
    }

    [Fact]
    public void AnAnnouncedChapterWithoutARowIsDropped()
    {
        // No chapter row has the ID 77, so the announcement is cleared and the selected chapter
        // stays at 1.
        Player.userData_Stage.showNewUnlockChapterInfo = 77;

        Host.OpenMenu();

        Assert.Equal((1, 0), (Player.userData_Stage.selectedChapterID, Player.userData_Stage.showNewUnlockChapterInfo));
    }

    [Fact]
    public void ALevelGainedInTheMenuIsCelebratedToo()
    {
        UI_Main_Controller hub = Host.OpenMenu();

        Host.Run(() => hub._reward_Controller.Update_PlayerAssetsData_By_Rewards("", Item(DataConst.CONST_ITEM_PlayerExp, 500)));
        Host.ClickWhenReady("Popup_PlayerLevelUp/Button_Close");
        Host.StepSeconds(5);

        // Closing the popup must settle the level rewards, and five seconds later no page may be
        // left open.
        Assert.False(Reward_Controller.OwesLevelRewards);
        Assert.False(hub.Get_PageOpenStatus());
    }

    [Fact]
    public void ALevelThatEarnedNothingOpensNoLevelUp()
    {
        UI_Main_Controller hub = Host.OpenLateMenu();
        int level = Player.userData_Basic.playLevel;
        Host.OpenDeveloperPanel();

        // The developer's level lands while some experience is still in the air.
        Host.Run(() => hub.GrantAndShow("", [Item(DataConst.CONST_ITEM_PlayerExp, 5)], Scene.Find("Button_Begin"), showsList: false));
        Host.InPanel("Button_PlayerLevel");
        Host.StepSeconds(3);

        // The level shown goes up by one, yet no popup opens, since this level was set and not
        // earned through experience.
        Assert.False(hub.IsShown("Popup_PlayerLevelUp"));
        Assert.Equal((level + 1).ToText(), TextAt("Page_Main/PlayerLevelInfo/PlayerLevelBackground3/PlayerLevelValue"));
    }

    /// <summary>Leaves the records as a won first chapter worth two levels does, and gives the gold that must come of it.</summary>
    private int ComeBackFromAWin()
    {
        // The rows of the two levels being left, 1 and 2. Their experience added together takes
        // the player exactly to level 3.
        List<Data_Level_Config> left = Data_GameConfig.Instance.data_Level_Config_List[..2];
        Player.userData_Basic.unlockRune = true;
        (Player.userData_Stage.highestWinChapter, Player.userData_Stage.showNewUnlockChapterInfo) = (1, 2);
        Player.userData_Basic.unlockBattlePass = true;
        // Marks the run's rewards as not yet credited, so that the menu still has to pay them.
        Run.stageRewardsStatus = false;
        Run.itemOwnInStage = [Item(DataConst.CONST_ITEM_Gold, Loot), Item("item10203"), Item(DataConst.CONST_ITEM_PlayerExp, (int)left.Sum(row => row.exp))];
        Host.Run(JsonManager.SAVE_PLAYERGAMEDATA);
        Host.Run(JsonManager.SAVE_PLAYERGAMEDATA_TEMP);
        // Worked out before anything is credited: the gold held now, the loot of 1000 and the gold
        // among the rewards of both levels.
        return Owned.goldOwnCount + Loot + left.Sum(GoldOf);
    }

    /// <summary>
    /// A level has three reward slots of any item, and only gold counts. Slots of 100 gold, 5 of
    /// another item and 20 gold would give 120.
    /// </summary>
    private static int GoldOf(Data_Level_Config row) =>
        new[] { (row.rewardItemID1, row.rewardItemCount1), (row.rewardItemID2, row.rewardItemCount2), (row.rewardItemID3, row.rewardItemCount3) }
            .Sum(reward => reward.Item1 == DataConst.CONST_ITEM_Gold ? reward.Item2 : 0);

    /// <summary>
    /// Each step presses at most one button, the first in the list that can be clicked, and only
    /// then tests the condition. The wait is limited to 30 seconds.
    /// </summary>
    private void PressOnUntil(Func<bool> isDone) => Host.StepUntil(() =>
    {
        if (s_waysOn.Select(Scene.Find).FirstOrDefault(GameHost.CanClick) is { } button)
            Host.Click(button);
        return isDone();
    }, seconds: 30);
}
