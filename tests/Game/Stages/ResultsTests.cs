/*
 * Checks the page that ends a run: the finds with their bonuses and doubling, the scores sent to
 * the rankings, the credit for tasks, and the hero, room and title shown. Most tests enter a
 * stage, write the run's state directly and then call Hud.OnGoToGameOverPage through Host.Settle,
 * so the outcome is given and not fought for. What the page works out is read back from Run,
 * Progress and Local or from the texts on screen, so the state has to be in place before that
 * call.
 */
using Tavik.Tests.Game.Online;
using static Tavik.Harness.HudPlay;

namespace Tavik.Tests.Game.Stages;

public class ResultsTests : StageTest
{
    private const string DoubleButton = "Page_GameOver/Button_DoubleRewards";
    private const string TowerScore = "Page_GameOver/RewardScore/Text_Score";

    [Fact]
    public void BonusesApplyOnceAndDoublingSparesExperience()
    {
        Enter(TvRoom);
        Player.userData_Basic.unlockCharacter = true;
        // The two gold ratios add up to 0.5, and the buff of -1 takes nothing away: 100 gold
        // becomes 150. Experience has its own ratio, and 11 x 1.5 = 16.5 is rounded up to 17.
        Data_AttributePlayer_Temp hero = Run.attributeCurrent;
        (hero.coinMaster, hero.dropGoldRatio, hero.goldMiningBuff, hero.dropExpRatio) = (0.25f, 0.25f, -1, 0.5f);
        Host.Find(DataConst.CONST_ITEM_PlayerExp, 11);
        Host.Find(DataConst.CONST_ITEM_Gold, 100);
        Lose();
        Assert.Equal((150, 17), (Found(DataConst.CONST_ITEM_Gold), Found(DataConst.CONST_ITEM_PlayerExp)));
        Assert.EndsWith(" 0/20", Scene.Find("Page_GameOver/Text_StageInfo").Get<Text>().Shown);

        Host.ClickWhenReady(DoubleButton);
        Host.WatchVideo();
        Host.StepSeconds(0.5f);
        // Ends and reopens the game, so the counts below come from the save. Gold at 300 is 150
        // doubled with no second bonus, while experience stays at 17.
        Host.Kill();
        Host.Prepare();
        Assert.Equal((300, 17, 1d), (Found(DataConst.CONST_ITEM_Gold), Found(DataConst.CONST_ITEM_PlayerExp), Local.doubleRewardCollectTimes));
    }

    /// <summary>
    /// A bonus pays the ceiling of the count and the percent shown, whatever noise the float of the ratio or a sum of them carries
    /// (1 + 0.2 in single precision is 1.2000000477), and it stops at the ceiling of a count. No bonus, a fraction of a piece and an
    /// exact half are the controls.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 100, 110)]
    [InlineData(0.2f, 100, 120)]
    [InlineData(0.2f, 25, 30)]
    [InlineData(0.3f, 100, 130)]
    [InlineData(0.6f + 0.3f, 100, 190)]
    [InlineData(0.25f, 3, 4)]
    [InlineData(0.5f, 100, 150)]
    [InlineData(0.6f, 100, 160)]
    [InlineData(0.7f, 100, 170)]
    [InlineData(0f, 100, 100)]
    [InlineData(0.5f, 2_000_000_000, int.MaxValue)]
    public void TheGoldBonusPaysTheCeilingOfThePercentShownAndStopsAtTheCeiling(float ratio, int found, int withBonus)
    {
        Enter(TvRoom);
        Player.userData_Basic.unlockCharacter = true;
        // The other two gold bonuses are set to 0, which leaves the ratio of the row as the one at
        // work.
        Data_AttributePlayer_Temp hero = Run.attributeCurrent;
        (hero.coinMaster, hero.dropGoldRatio, hero.goldMiningBuff) = (0, ratio, 0);
        Host.Find(DataConst.CONST_ITEM_Gold, found);
        Lose();
        Assert.Equal(withBonus, Found(DataConst.CONST_ITEM_Gold));

        Host.ClickWhenReady(DoubleButton);
        Host.WatchVideo();
        Host.StepSeconds(0.5f);
        // Doubling is expected to follow Counts.Sum, as a plain + on the last row would overflow:
        // int.MaxValue added to itself does not fit an int.
        Assert.Equal(Counts.Sum(withBonus, withBonus), Found(DataConst.CONST_ITEM_Gold));
    }

    /// <summary>Every whole percent of the tables' bonuses on every count up to a thousand, against the sum in whole numbers.</summary>
    [Fact]
    public void EachBonusOfTheTablesPaysTheCeilingOfItsExactShare()
    {
        // Misses are gathered instead of asserted one by one, so a failure lists every wrong pair
        // among the 30 percents and 1000 counts.
        var wrong = new List<string>();
        for (int percent = 5; percent <= 150; percent += 5)
        {
            for (int count = 1; count <= 1000; count++)
            {
                // Adding 99 before the whole division rounds up without floats: 3 at 25% gives
                // (375 + 99) / 100 = 4, and 25 at 20% gives (3000 + 99) / 100 = 30, with nothing
                // added to an exact result.
                if (GridItemRewardInfo_InStageOnUI.WithBonus(count, percent / 100f) is var paid && paid != (count * (100 + percent) + 99) / 100)
                    wrong.Add($"{percent}% of {count}: {paid}");
            }
        }
        Assert.Empty(wrong);
    }

    [Fact]
    public void AFewFindsAreListedInAPanelOfTheirSize()
    {
        Enter(TvRoom);
        Host.Find(DataConst.CONST_ITEM_Gold, 100);
        Lose();
        Host.StepSeconds(1);

        Rect panel = Scene.Find("Page_GameOver/RewardItem_List").Widget!.WorldRect;
        // Single also proves that one find fills one cell; inactive cells may exist and are passed
        // over.
        Rect cell = Assert.Single(Scene.Find("Page_GameOver").GetAllInChildren<GridItemRewardInfo_InStageOnUI>(), each => each.Object.Active).Object.Widget!.WorldRect;
        // World heights are divided by the HUD's scale, so the limit of 160 is in the page's own
        // units and does not depend on the size of the screen.
        Assert.InRange((panel.Height - cell.Height) / Hud.Object.WorldScale.Y, 0, 160);
        Assert.True(panel.Contains(cell.Center));
    }

    [Fact]
    public void AGoldMinerTakesMoreGoldHome()
    {
        Enter(TvRoom);
        Player.userData_Basic.unlockCharacter = true;
        // Clears the hero's own ratio, so the 30 extra gold can be put down to the skill.
        Run.attributeCurrent.dropGoldRatio = 0;
        Pick(SkillId.GoldMining);
        Host.Find(DataConst.CONST_ITEM_Gold, 100);
        Lose();
        Assert.Equal(130, Found(DataConst.CONST_ITEM_Gold));
    }

    /// <summary>
    /// The fifth doubling is still offered with four used, and the sixth is not. A reset time 100
    /// seconds in the past makes five used ones count no more, and the King mode has no offer even
    /// with none used.
    /// </summary>
    [Theory]
    [InlineData(ChapterType.Main, 4, 100, true)]
    [InlineData(ChapterType.Main, 5, 100, false)]
    [InlineData(ChapterType.Main, 5, -100, true)]
    [InlineData(ChapterType.King, 0, 100, false)]
    public void DoublingIsOfferedFiveTimesADayInTheModesThatHaveIt(int chapterType, int used, int secondsToReset, bool isOffered)
    {
        Enter(TvRoom);
        (Run.chapterType, Player.userData_Basic.unlockCharacter) = (chapterType, true);
        (Local.doubleRewardCollectTimes, Local.doubleReward_NextResetUTCTime) = (used, Now + secondsToReset);
        Host.Find(DataConst.CONST_ITEM_Gold, 1);
        Lose();
        // The buttons are looked at after 2.1 seconds because they do not have to be there as soon
        // as the page opens.
        Host.StepSeconds(2.1f);
        // The page shows either the doubling button with its collect button beside it, or the
        // other collect button by itself.
        Assert.Equal((isOffered, isOffered, !isOffered), (IsShown(DoubleButton), IsShown("Button_Collect_1"), IsShown("Button_Collect_1_2")));
    }

    // The page words a result as the board words it: a new floor reached in a room does not read as the floor before.
    [Theory]
    [InlineData(3, 4, 2, 9, 3, 0, true, "Floor 4, room 4")]
    [InlineData(3, 4, 3, 0, 3, 4, true, "Floor 4, room 4")]
    [InlineData(3, 4, 3, 4, 3, 4, false, "Floor 4, room 0")]
    public void TheTowerSubmitsOnlyProgress(int level, int room, int bestLevel, int bestRoom, int newLevel, int newRoom, bool submits,
        string shown)
    {
        Host.LoggedIn();
        Enter(TvRoom);
        // The run stands at floor index 3, room 4. Against a best of 2 and 9 the higher floor wins
        // although its room is lower, and the best becomes 3 with room 0. Against 3 and 0 the room
        // moves to 4, and against an equal best nothing is submitted.
        var season = new Data_StageEndless_Status { chapterIndex = level, stageIndex = room, endTime = Now + 1000, rank = -1 };
        Progress.stageEndless_Status = [season];
        (Progress.highestChapterIndex_RankingEndless, Progress.highestStageIndex_RankingEndless) = (bestLevel, bestRoom);
        Run.rankingType = DataConst.CONST_RankingType_Endless;
        Lose();
        Assert.Equal((newLevel, newRoom), (Progress.highestChapterIndex_RankingEndless, Progress.highestStageIndex_RankingEndless));
        // A submission moves the season's rank from -1 to 0; without one it keeps the -1 set
        // above.
        Assert.Equal((submits, submits ? 0 : -1), (Run.isNeedUpdate_Ranking_Endless, season.rank));
        // Both rows that submit report 4004, even the first, whose stored best room is 0.
        Assert.Equal(submits, Host.Reports("#RankingPoint").Any(report => report.Data["#p_RankingPoint"].GetInt32() == 4004));
        Assert.Equal(Score(shown), Scene.Find(TowerScore).Get<Text>().Shown);
        if (submits)
            Assert.Equal(shown, RankResult.Describe(DataConst.CONST_RankingType_Endless, Local.rankings_Endless_local_CurrentUser_New!.rankingValue_1));
    }

    // The last room's door has moved the season on to the next floor; past the season's end nothing is submitted, and the page
    // still words it so.
    [Theory]
    [InlineData(1000, true)]
    [InlineData(-10, false)]
    public void AFloorClearedReadsAsTheNextFloorWithNoRoomYet(long secondsLeft, bool submits)
    {
        Host.LoggedIn();
        Enter(TvRoom);
        Progress.stageEndless_Status = [new Data_StageEndless_Status { chapterIndex = 1, endTime = Now + secondsLeft, rank = -1 }];
        Run.rankingType = DataConst.CONST_RankingType_Endless;
        // A position equal to the number of rooms lies past the last door, which is how a won run
        // stands.
        Run.stageIndex = Run.stageSequence.Count;
        Host.Settle(() => Hud.OnGoToGameOverPage(RunOutcome.Won));
        Assert.Equal((submits, Score("Floor 2, room 0")), (Run.isNeedUpdate_Ranking_Endless, Scene.Find(TowerScore).Get<Text>().Shown));
    }

    [Theory]
    [InlineData(0, 95, 0)]
    [InlineData(HeroElement.Ice, 0, -1)]
    public void ADailyScoreAddsUpTheBestHeroesOfTheAllowedElement(int element, int total, int rank)
    {
        const int Group = DataConst.CONST_RankingType_DailyBattle_4040;
        Host.LoggedIn();
        Enter(TvRoom);
        var status = new Data_StageDailyBattle_Status { chapterGroupID = Group, endTime = Now + 1000, rank = -1 };
        status.rankingScore_List = [new() { heroID = "a", score = 40 }, new() { heroID = "b", score = 50 }];
        Progress.stageDailyBattle_Status = [status];
        Progress.dataStageConfigDailyBattle_4040 = new() { heroCountByRank = 2, heroTypeLimit = element, endTime = status.endTime };
        Run.rankingType = Progress.selectedchapterGroupID_DailyBattleRank = Group;
        // A live time of 45.7 beats hero a's 40, so the best two are this one and b's 50, 95 in
        // whole numbers. In the Ice row no score counts, which leaves the total at 0 and the rank
        // at -1.
        Hud._liveTime = 45.7f;
        Lose();
        Assert.Equal((total, rank, total > 0), ((int)status.rankingScore_Total, status.rank, Run.isNeedUpdate_Ranking_DailyBattle_4040));
    }

    [Fact]
    public void ATaskCountsOnlyWhatItsFiltersLetThrough()
    {
        // The rows below draw on these numbers: kills without a monster filter add up to 30 + 7 =
        // 37, and with monsterType1 at 3 the 7 alone count. Condition 1 has to equal 500 exactly,
        // so 499 earns nothing, and a chapter listed twice still credits one battle.
        var run = new Data_TaskStatus_InStage_Temp { chapterType = 2, chapterID = 3, chapterBattleTimes = 1, chapterCondition_1 = 500 };
        (run.monster_MoveType_1, run.monster_MoveType_2, run.NPCType_1002) = (30, 7, 2);
        (int Type, Action<Data_Task_Config> Narrow, int Credit)[] cases =
        [
            (TaskType.ChapterBattles, task => task.chapterID = [3, 3], 1),
            (TaskType.ChapterBattles, task => task.chapterID = [4, 5], 0),
            (TaskType.ChapterBattles, task => task.chapterType = ChapterType.Endless, 0),
            (TaskType.ChapterBattles, task => task.chapterResult = RunOutcome.Won, 0),
            (TaskType.Kills, task => (task.chapterCondition, task.chapterConditionValue) = (1, 500), 37),
            (TaskType.Kills, task => (task.chapterCondition, task.chapterConditionValue) = (1, 499), 0),
            (TaskType.Kills, task => task.monsterType1 = 3, 7),
            (TaskType.NpcMeetings, task => (task.NPCType, task.chapterCondition) = (MonsterType.NpcDoctor, 1), 2),
        ];
        Assert.All(cases, each =>
        {
            Data_Task_Config task = new() { taskType = each.Type, chapterID = [-1] };
            // Here -1 means no filter, as does the -1 in the chapter list, so a row is narrowed by
            // nothing but its own action.
            task.chapterType = task.chapterResult = task.chapterCondition = task.monsterType1 = -1;
            each.Narrow(task);
            Assert.Equal(each.Credit, TaskCredit.Of(task, run));
        });
    }

    [Fact]
    public void AFinishedTaskBecomesClaimableAndIsAnnounced()
    {
        Enter(TvRoom);
        Data_Task_Config task = Tables.data_Task_Config_List[0];
        // The task already stands at its target but is not marked as finished; ending the run is
        // what has to change its status.
        Data_BattlePass_Task_Status status = new() { task_ID = task.taskID, task_CurrentValue = task.targetCount };
        Player.userData_Task.dataBattlePass_SeasonTaskStatus_List = [status];
        Lose();
        Assert.Equal(ClaimStatus.Claimable, status.task_Status);
        Assert.True(Assert.Single(Scene.Find("Page_GameOver/Task_Finished_List").Children).IsActiveInTree);
    }

    /// <summary>
    /// Single throws when the item is missing or listed twice, so reading a count also checks that
    /// the finds are kept in one entry.
    /// </summary>
    private static int Found(string itemID) => Run.itemOwnInStage.Single(item => item.itemID == itemID).count;

    /// <summary>The hero stands there with the weapon that the run was fought with, whatever is worn by then; a fallen hero lies unarmed.</summary>
    [Theory]
    [InlineData(RunOutcome.Won, 4, "Launcher")]
    [InlineData(RunOutcome.Won, 1, "Blaster")]
    [InlineData(RunOutcome.Lost, 4, "")]
    public void TheResultsShowTheHeroWithTheWeaponOfTheRun(int outcome, int weaponID, string weapon)
    {
        Enter(TvRoom);
        (Run.attributeCurrent.weaponID, Local.equipmentLeft1.weaponType) = (weaponID, 5 - weaponID);
        if (outcome == RunOutcome.Won)
            Run.stageIndex = Run.stageSequence.Count;
        Host.Settle(() => Hud.OnGoToGameOverPage(outcome));

        SceneObject armed = Scene.Find("Page_GameOver/Showcase"), fallen = Scene.Find("Page_GameOver/Hero");
        Assert.Equal((outcome == RunOutcome.Won, outcome == RunOutcome.Lost), (armed.IsActiveInTree, fallen.IsActiveInTree));
        // The equipment worn was set to 5 - weaponID, so 4 in the run goes with 1 worn and the
        // reverse. A page that looked at the equipment would hold the wrong sprite.
        if (outcome == RunOutcome.Won)
            Assert.Same(Resources.Sprite("Weapon/" + weapon), armed.GetInChildren<Figure>().Held);
        else
            Assert.Same(Resources.Sprite("Icon/HeroDead/Tavik_Dead"), fallen.Get<Image>().Sprite);
    }

    /// <summary>
    /// The page names the room that the run reached as the room's own banner numbered it, beside one title: a fall in room 1 of
    /// chapter 4 reads "Room 1/24" under "You outlasted 44%", and a run through its last door the last room.
    /// </summary>
    [Theory]
    [InlineData(4, 1, RunOutcome.Lost, "Room 1/24", "You outlasted 44% of challengers!")]
    [InlineData(1, 7, RunOutcome.Lost, "Room 7/20", "You outlasted 45% of challengers!")]
    [InlineData(1, 0, RunOutcome.Lost, "Room 0/20", "You outlasted 18% of challengers!")]
    [InlineData(1, 21, RunOutcome.Won, "Room 20/20", "Victory!")]
    public void TheResultsNameTheRoomThatTheBannerNamed(int chapter, int position, int outcome, string room, string title)
    {
        // Position 21 is past the 20 rooms of chapter 1, so the stage is entered in room 20 and
        // the index moved on afterwards.
        Host.BuildRun(chapter, Math.Min(position, 20)).WithHarmlessHero().EnterStage();
        Run.stageIndex = position;
        Host.Settle(() => Hud.OnGoToGameOverPage(outcome));

        string[] shown = [.. Scene.Find("Page_GameOver").GetAllInChildren<Text>().Where(text => text.Object.IsActiveInTree).Select(text => text.Shown)];
        Assert.Equal((room, title), (TextAt("Page_GameOver/Text_StageInfo"), TextAt("Page_GameOver/Text_Title")));
        // Hidden texts were left out above, so this finds a title that is visibly repeated
        // elsewhere on the page.
        Assert.Single(shown, text => text == title);
    }

    private static string Score(string result) => $"{Texts.Get("^Ranking_Score_1")} : {result}";

    /// <summary>
    /// Goes straight to the results without killing the hero, so no revive page comes between.
    /// </summary>
    private void Lose() => Host.Settle(() => Hud.OnGoToGameOverPage(RunOutcome.Lost));
}
