/*
 * Plays stage runs through Host and compares the run's state and the player's gold with the
 * expected values. A test sets Run up directly where it needs a special case, then clicks, touches
 * or steps the game on. Amounts are read before the action that changes them, and restarts come at
 * the moment whose saved state is being checked. PassRoom takes a run through one room, and
 * WaitUntilCredited ends it in the menu.
 */
using Tavik.Tests.Game.Stages;
using static Tavik.Harness.HudPlay;

namespace Tavik.Tests.Journeys;

/// <summary>A run's pages from the first roulette to the menu, and the game killed on each of them.</summary>
[Trait("Speed", "Slow")]
public class RunJourneys : StageTest
{
    private static int Gold => Player.userData_Currency.goldOwnCount;
    /// <summary>
    /// Single throws unless the run holds exactly one gold entry, so read this while such an entry
    /// exists.
    /// </summary>
    private static int GoldFound => Run.itemOwnInStage.Single(item => item.itemID == DataConst.CONST_ITEM_Gold).count;

    /// <summary>Besides the one that the hero is born with.</summary>
    private static int SkillsWon => Run.skillOwn.Count - 1;

    [Fact]
    public void APlayerRerollsPicksMeetsBothNpcsRevivesDoublesAndCollects()
    {
        (Player.userData_Basic.unlockCharacter, Player.userData_Currency.gemOwnCount) = (true, 500);
        Host.BuildRun().WithHarmlessHero();
        Run.firstSkillStatus = true;
        Host.EnterStage();
        Host.ClickWhenReady(Reroll);
        // The reroll may or may not start a video, and both ways lead on to the pick.
        if (OutsideScreens.IsVideoPlaying)
            Host.WatchVideo();
        Host.PickSkill(2);
        Assert.Equal((1, 1), (Run.skillChangeTimes_CurrentChapter, SkillsWon));

        Host.Touch(Scene.Find<StageShopNPCBox_Controller>().Object);
        Host.ClickWhenReady("Button_CollectWithoutAD");
        Host.LeaveStage();
        while (Run.stageIndex < DoctorRoom)
            PassRoom();
        Host.Touch(Scene.Find<StageShopNPCController>().Object);
        Host.ClickWhenReady("Page_NPC_Doctor_SkillRandom/SkillList_Random/Image_SkillGroup_1");
        // One skill per level above the first gives level - 1, as in the next test (level 2, one
        // skill), so level + 2 means three more from elsewhere.
        Assert.Equal(Run.level + 2, SkillsWon);
        Host.LeaveStage();

        Host.KillHero();
        Host.Click(ReviveButtons + "Button_Revive_AD");
        Host.WatchVideo();
        Assert.False(Hud.IsPageOpen);
        Host.KillHero();

        (int before, int found) = (Gold, GoldFound);
        // Both amounts were read before collecting: 100 owned and 30 found must end as 160.
        Host.ClickWhenReady("Page_GameOver/Button_DoubleRewards");
        Host.WatchVideo();
        Host.ClickWhenReady("Page_GameOver/Button_Collect_2");
        WaitUntilCredited();
        Assert.Equal(before + 2 * found, Gold);
    }

    [Fact]
    public void AKilledGameResumesMidStageAfterAClearAndWithItsReelsOpen()
    {
        Enter(OneWaveRoom);
        Host.StepSeconds(2);
        Host.Restart();
        Assert.Equal((OneWaveRoom, false), (Run.stageIndex, StageController.Find()._doorIsOpen));

        // Enough experience for the first level-up, so that clearing the room brings up the reels.
        Run.exp = Run.skillRandomBoxExps[0].costItemCount;
        Host.ClearStage();
        Host.Restart();
        Host.WaitForReels();
        string offer = Run.skillList1[6].skill_ID;

        // The offer was noted before this second kill, so the pick proves that the reels were not
        // rolled again.
        Host.Restart();
        Host.PickSkill(1);
        Assert.Equal((2, 1, offer), (Run.level, SkillsWon, Run.skillOwn[^1].skill_ID));
        Assert.Equal(OneWaveRoom + 1, Host.LeaveStage()._currentStageIndex);
    }

    [Fact]
    public void AGameKilledOnTheWonResultsPagePaysOnceAndSkipsNoLaterStage()
    {
        Enter(LastRoom);
        Host.ClearStage();
        Host.EnterDoor();
        Assert.Equal(BattleResult.Won, Run.battleResult);
        int expected = Gold + GoldFound;
        // The first start pays and the second must add nothing: 50 owned and 20 found stay at 70.
        for (int start = 0; start < 2; start++)
        {
            Host.Restart();
            Assert.False(Progress.unFinishedStageStatus);
            WaitUntilCredited();
            Assert.Equal(expected, Gold);
        }
    }

    /// <summary>The menu itself may go on waiting, behind a level-up.</summary>
    private void WaitUntilCredited()
    {
        Host.StepUntil(() => Scene.Name == DataConst.CONST_SCENE_NAME_MAIN);
        Host.StepSeconds(3);
    }

    private void PassRoom()
    {
        Host.ClearStage();
        // A level-up can hold the door shut, so waiting for the door alone could hang; several
        // roulettes in a row are handled too.
        while (!StageController.Find()._doorIsOpen)
        {
            if (IsRouletteOpen)
                Host.PickSkill();
            Host.StepUntil(() => IsRouletteOpen || StageController.Find()._doorIsOpen);
        }
        Host.LeaveStage();
    }
}
