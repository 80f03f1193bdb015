/*
 * Checks the skill roulette: when a full experience box opens it, which skills its reels offer,
 * how rerolls are paid for, and how it gets on with the door, the pause, a restart and the revive
 * page. Tests on screen set Run.exp or fill the box, then wait for the reels before they read
 * Offers or pick. Tests of the draw skip the stage and call RouletteOffers.GetSkillList on a run
 * that was only built, after changing its pool or its first experience row.
 */
using static Tavik.Harness.HudPlay;

namespace Tavik.Tests.Game.Stages;

public class RouletteTests : StageTest
{
    /// <summary>
    /// These are the places where the three reels come to rest, at 6, 13 and 20 of their lists; the
    /// skill at index 2 is the one that PickSkill(3) gives.
    /// </summary>
    private static string[] Offers => [Run.skillList1[6].skill_ID, Run.skillList2[13].skill_ID, Run.skillList3[20].skill_ID];

    [Fact]
    public void ExperienceForTwoLevelsGivesTwoPicksAndTheDoorWaitsForBoth()
    {
        StageController stage = Enter(OneWaveRoom);
        // The cost of the first two levels together, so that the box fills twice and the door has
        // two picks to wait for.
        Run.exp = Run.skillRandomBoxExps[0].costItemCount + Run.skillRandomBoxExps[1].costItemCount;
        Host.ClearStage();
        for (int pick = 0; pick < 2; pick++)
        {
            Host.WaitForReels();
            Assert.Equal((false, StageController.PausedTimeScale), (stage._doorIsOpen, Time.Scale));
            // Kept before the pick, because the next roulette brings new lists.
            string offer = Offers[2];
            Host.PickSkill(3);
            Assert.Equal(offer, Run.skillOwn[^1].skill_ID);
        }
        Host.StepUntil(() => stage._doorIsOpen);
        Assert.Equal((3, 2, 1f), (Run.level, Run.dataTaskStatus_InStage.getSkillCount, Time.Scale));
    }

    [Fact]
    public void TheOpeningRouletteDoesNotComeOverTheResults()
    {
        Host.BuildRun();
        (Run.firstSkillStatus, Run.revive) = (true, 0);
        Host.EnterStage();
        Host.KillHero();
        // Gives the opening roulette three seconds in which it could still come up over the
        // results.
        Host.StepSeconds(3);
        Assert.Equal((true, false, 1f), (IsShown("Page_GameOver"), IsRouletteOpen, Time.Scale));
    }

    [Fact]
    public void AFullBoxWaitsForTheRouletteThatARestartReopens()
    {
        Enter(OneWaveRoom);
        Run.exp = Run.skillRandomBoxExps[0].costItemCount + Run.skillRandomBoxExps[1].costItemCount;
        Host.ClearStage();
        Host.WaitForReels();
        (string[] interrupted, int owned) = (Offers, Run.skillOwn.Count);

        Resume();
        Host.FillSkillBox(levels: 0);

        // The restart must bring back the same cards, not a new draw; otherwise leaving the game
        // would serve as a free reroll.
        Assert.Equal(interrupted, Offers);
        Host.PickSkill();
        Host.WaitForReels();
        Host.PickSkill();
        Assert.Equal(owned + 2, Run.skillOwn.Count);
    }

    [Fact]
    public void ABattleThatDropsNoExperienceOpensItsDoor()
    {
        // Emptied before the stage is entered, so its monsters leave no experience for the door to
        // wait on.
        Tables.data_Monster_Config_List.ForEach(monster => monster.dropID1 = "");
        StageController stage = Enter(OneWaveRoom);
        Host.ClearStage();
        Host.StepUntil(() => stage._doorIsOpen, seconds: 2);
        Assert.Equal(0, Run.exp);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    public void AnAlmostEmptyPoolOffersWhatIsLeftButNeverTheTvsSkills(int skillsLeft, int distinctOffers)
    {
        Host.BuildRun();
        // Spends the ordinary skills beyond the first few and leaves those with a priority above
        // 100 untouched, so these are still available and would show up below if the draw let them
        // in.
        Run.skillPlayerInfo.Where(skill => skill.skillPriorityLevel <= 100).Skip(skillsLeft).ToList().ForEach(skill => skill.skillTimes = 0);
        List<Data_SkillPlayerInfo_Temp> offers = RouletteOffers.GetSkillList(isSkillChange: false, []);
        Assert.Equal(distinctOffers, offers.Distinct().Count());
        Assert.All(offers, offer => Assert.True(offer is { skillTimes: > 0, skillPriorityLevel: <= 100 }));
    }

    [Fact]
    public void WithNothingToOfferTheBoxLevelsUpAndPlayGoesOn()
    {
        Enter(OneWaveRoom);
        Run.skillPlayerInfo.Clear();
        Run.exp = Run.skillRandomBoxExps[0].costItemCount;
        Host.Run(Hud.SkillBox.UpdateSkillRandomBoxExp);
        Host.StepSeconds(1.2f);
        // The level goes from 1 to 2 with no roulette, and the box reports that it has finished,
        // so nothing is left holding up play.
        Assert.Equal((2, false, 1f, true), (Run.level, IsRouletteOpen, Time.Scale, Hud.SkillBox.Get_ExpUpdateFinishStatus()));
    }

    [Fact]
    public void EachReelKeepsToItsWindowUnlessRerolled()
    {
        Host.BuildRun();
        Run.skillPlayerInfo.ForEach(skill => skill.skillPriorityLevel = 50);
        Data_SkillPlayerInfo_Temp favourite = Run.skillPlayerInfo[5];
        Data_StageRandomBoxExp_Config row = Run.skillRandomBoxExps[0];
        row.skillPriorityLevelMin1 = 50;
        // The second reel's window is narrowed to 7, which this skill alone has; with the others
        // at 50, twenty draws in a row must return it.
        favourite.skillPriorityLevel = row.skillPriorityLevelMin2 = row.skillPriorityLevelMax2 = 7;
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Same(favourite, RouletteOffers.GetSkillList(isSkillChange: false, [])[1]));
        // A reroll ignores the window, so at least one draw in twenty is expected to be another
        // skill.
        Assert.Contains(Enumerable.Range(0, 20), _ => RouletteOffers.GetSkillList(isSkillChange: true, [])[1] != favourite);
    }

    [Fact]
    public void AReelRejectsSpentSkillsInItsWindowAndLooksBeyondItAfterFiveTries()
    {
        Host.BuildRun();
        Data_StageRandomBoxExp_Config row = Run.skillRandomBoxExps[0];
        (row.skillPriorityLevelMin1, row.skillPriorityLevelMax1) = (10, 10);
        // The spent skill takes 70 of the window's 100, so a try fails with 0.7 and five in a row with 0.7^5.
        Run.skillPlayerInfo = [Skill("A", 10, 30, 1), Skill("B", 10, 70, 0), Skill("C", 50, 50, 1), Skill("D", 60, 50, 1)];
        double beyond = Math.Pow(0.7, 5);
        // After five failed tries the draw covers A, C and D with weights 30, 50 and 50, 130 in
        // all. As 0.7^5 is about 0.168, A comes to 0.832 + 0.039 = 0.871, and C and D to 0.065
        // each.
        Dictionary<string, double> expected = new() { ["A"] = 1 - beyond + beyond * 30 / 130, ["C"] = beyond * 50 / 130, ["D"] = beyond * 50 / 130 };

        AssertOdds(expected, () => RouletteOffers.GetSkillList(isSkillChange: false, [])[0].skill_ID);
    }

    [Fact]
    public void ANewPlayersRunOpensWithThreeOfTheFourStarterSkills()
    {
        Host.BuildRun();
        Run.firstSkillStatus = true;
        Host.EnterStage();
        Host.WaitForReels();
        Assert.Equal(3, Offers.Intersect([SkillId.FrontShot, SkillId.Multishot, SkillId.AttackSpeed, SkillId.Spitfire]).Count());
        // The opening roulette does not give way to the pause menu: Escape leaves the paused flag
        // unset.
        Host.Tap(Key.Escape);
        Assert.False(UI_Stage_Controller._gameIsPaused);
    }

    [Fact]
    public void EscOnTheOwnSkillsGoesBackToTheCardsAsBackDoes()
    {
        Enter(OneWaveRoom);
        Run.exp = Run.skillRandomBoxExps[0].costItemCount;
        Host.ClearStage();
        Host.WaitForReels();
        const string Own = DataConst.CONST_Stage_Page_SkillRandom + "/Button_OwnSkill_Of_Page_SkillRandom";
        // The first visit closes the own skills with Escape and the second with the button that
        // opened them; both must lead back to the cards with the clock still held.
        for (int visit = 0; visit < 2; visit++)
        {
            Host.Click(Own);
            Assert.True(Hud.OwnSkills.IsShown);
            if (visit == 0)
                Host.Tap(Key.Escape);
            else
                Host.Click(Own);
            Assert.Equal((false, true, StageController.PausedTimeScale), (Hud.OwnSkills.IsShown, IsRouletteOpen, Time.Scale));
        }
    }

    [Fact]
    public void AGemRerollIsRefusedWithoutGemsAndSavedWithThem()
    {
        OpenRoulette(RerollType.Gems, earlierRerolls: 1);
        string[] before = Offers;
        // One gem short of the 100 that this reroll costs, as the drop from 130 to 30 below shows.
        Player.userData_Currency.gemOwnCount = 99;
        Host.Click(Reroll);
        Assert.Equal(before, Offers);

        Player.userData_Currency.gemOwnCount = 130;
        Host.ClickWhenReady(Reroll);
        string[] rerolled = Offers;
        // Loads the run again, so the new cards and the lower gem count must both have been saved.
        Resume();
        Host.WaitForReels();
        Assert.Equal(rerolled, Offers);
        Assert.Equal((30, false), (Player.userData_Currency.gemOwnCount, IsShown(Reroll)));
    }

    [Fact]
    public void AVideoRerollsOnlyWhenWatchedToItsEnd()
    {
        OpenRoulette(RerollType.Video);
        Host.Click(Reroll);
        Host.SkipVideo();
        Assert.Equal(0, Run.skillChangeTimes_CurrentChapter);
        // The skipped video has to be followed by another that is ready, or the second click would
        // have nothing to play.
        Host.StepUntil(() => new VideoOffer(Placements.Reroll).IsReady);
        Host.Click(Reroll);
        Host.WatchVideo();
        Assert.Equal((1, StageController.PausedTimeScale), (Run.skillChangeTimes_CurrentChapter, Time.Scale));
    }

    [Fact]
    public void TheDetailsButtonSaysWhetherItShowsOrHidesTheDescriptions()
    {
        OpenRoulette(RerollType.Gems);
        Host.WaitForReels();
        Text label = Scene.Find("Page_SkillRandom/Button_SkillDes").Get<Text>("Text");
        // The label names what a click will do, so it offers to hide the descriptions while they
        // are shown.
        Assert.Equal((true, Texts.Get("^Stage_UI_Skill_HideDetails")), (IsShown("SkillDes_1"), label.Shown));

        Host.Click("Page_SkillRandom/Button_SkillDes");

        Assert.Equal((false, Texts.Get("^Stage_NPC_Details")), (IsShown("SkillDes_1"), label.Shown));
    }

    [Fact]
    public void ALevelEarnedAsTheHeroFallsIsOfferedAfterTheRevive()
    {
        Enter(OneWaveRoom);
        Run.exp = Run.skillRandomBoxExps[0].costItemCount;
        Host.Run(Hud.SkillBox.UpdateSkillRandomBoxExp);
        // Long enough for the box to start filling but too short for the roulette to open, so the
        // fall comes in between.
        Host.StepSeconds(0.8f);
        Host.KillHero();
        Assert.False(IsRouletteOpen);
        Player.userData_Currency.gemOwnCount = 1000;
        Host.Click(ReviveButtons + "Button_Revive_Gems");
        // This wait is the check itself: it needs the roulette that was held back by the fall to
        // open after the revive.
        Host.WaitForReels();
    }

    private void OpenRoulette(int rerollType, int earlierRerolls = 0)
    {
        Enter(OneWaveRoom);
        Run.skillChangeTimes_CurrentChapter = earlierRerolls;
        // A single entry leaves the draw of the reroll type no choice. It is set before the box is
        // filled, since that is what opens the roulette.
        Run.skillRandomBoxExps[1].skillChangeType = [new() { changeType = rerollType, changeWeight = 100 }];
        Host.FillSkillBox();
    }
}
