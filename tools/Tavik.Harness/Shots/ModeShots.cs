/*
 * Tours the mode tabs, the tower, the daily battles and the leaderboards, with progress, rivals
 * and the clock arranged to show a particular state. The ranking shots follow one order: open the
 * tower so that a season exists, add rivals, submit the player's score, then show the board.
 * JoinTower does all but the last step for Climb and SeasonResult. Where a season has to end, the
 * clock is moved on instead of waiting. Data changed while a page is already open needs a refresh,
 * as in Daily.
 */
namespace Tavik.Harness.Shots;

/// <summary>The choice of mode, the daily battles and the leaderboards.</summary>
public static class ModeShots
{
    private const int Tower = DataConst.CONST_RankingType_Endless;
    private const int Arena = DataConst.CONST_RankingType_DailyBattle_4010;

    [Shot("modes-chapters")]
    public static void Chapters(GameHost host)
    {
        host.PrepareLatePlayer();
        // Writing through the slice reaches the progress itself, because its elements are shared
        // objects. The fourth chapter then gets one claimed and one claimable target, so both
        // states appear in one list.
        foreach (Data_StageGeneral_Status status in Progress.stageGeneral_Status[..3])
            status.stage_TargetStatus1 = status.stage_TargetStatus2 = status.stage_TargetStatus3 = ClaimStatus.Claimed;
        (Progress.stageGeneral_Status[3].stage_TargetStatus1, Progress.stageGeneral_Status[3].stage_TargetStatus2) =
            (ClaimStatus.Claimed, ClaimStatus.Claimable);
        host.OpenMenu();
        host.Snap();
        host.OpenModeTab("General");
        host.Snap();
        ScrollView list = Scene.Find("ScrollRect_Stage_General").Get<ScrollView>();
        // Stops 400 short of the list's end; the step after it lets the new position be drawn.
        list.Position = list.Range - 400;
        host.Step();
    }

    [Shot("modes-tabs")]
    public static void Tabs(GameHost host)
    {
        host.OpenMenu();
        host.Snap();
        host.OpenModeTab("Element");
        host.Snap();
        host.Click("Tag_Stage_Endless");
        host.Snap();
        host.Click("Tag_Stage_King");
        host.Snap();
        host.Click("StageInfo_King/StageSelect_Btn");
    }

    [Shot("modes-tower")]
    public static void TowerCards(GameHost host)
    {
        host.OpenLateMenu();
        host.OpenModeTab("Endless");
        host.Snap();
        host.Click("StageInfo_Endless/StageSelect_Btn");
        host.Snap();
        host.Click("Btn_Leaderboard");
        host.StepUntil(() => Hub.IsShown("Page_Ranking"));
    }

    [Shot("modes-tower-floor-cleared")]
    public static void TowerFloorCleared(GameHost host)
    {
        host.OpenLateMenu();
        host.ChooseMode("Endless");
        host.StepUntil(() => GameHost.CanClick(Scene.Find("Button_Begin")));
        host.Click("Button_Begin");
        host.StepUntil(() => Scene.Name == DataConst.CONST_SCENE_NAME_Stage);
        // Gives the stage one step before its run data is changed below.
        host.Step();
        // Straight to the floor's last room.
        (Run.stageIndex, Progress.unFinishedStageStatus) = (Run.stageSequence.Count - 1, false);
        // Enters the stage again, so that it loads the room of the index just written.
        host.EnterStage();
        host.PlayUntil(() => HudPlay.IsShown("Page_GameOver"));
        host.StepSeconds(2.4f);
        host.Snap();
        // Either button may be the one on offer. The second is tried only if the first takes no
        // press, and the wait ends with the first press that succeeds.
        host.StepUntil(() => host.TryClick("Page_GameOver/Button_Collect_1") || host.TryClick("Page_GameOver/Button_Collect_1_2"));
        // The scene is checked first, so the hub is asked about its page only once the main scene
        // is back.
        host.StepUntil(() => Scene.Name == DataConst.CONST_SCENE_NAME_MAIN && Hub.IsShown("Page_Ranking"));
        host.StepSeconds(4);
    }

    [Shot("modes-tower-no-season")]
    public static void TowerWithoutSeason(GameHost host)
    {
        host.OpenLateMenu();
        host.ChooseMode("Endless");
        // Between two seasons of the table: only the paid one is left in it, and it is over.
        Data_StageEndless_Status season = Progress.stageEndless_Status.Single();
        Tables.data_StageConfigEndless_Config_List!.RemoveAll(row => row.chapterGroupID != season.chapterGroupID);
        season.rankingRewardCollected = true;
        SettledSeasons.Add(Progress.settledSeasonIDs_Endless, season.chapterGroupID);
        // Lands 60 seconds past the season's end whatever the time is now: with Now at 1000 and
        // the end at 5000, the clock moves on by 4060.
        host.AdvanceClock(TimeSpan.FromSeconds(season.endTime + 60 - Now));
        host.StepSeconds(1.5f);
        host.Click("Button_Begin");
        // Twelve pictures a quarter of a second apart cover the three seconds after the press.
        for (int snap = 0; snap < 12; snap++)
        {
            host.StepSeconds(0.25f);
            host.Snap();
        }
    }

    [Shot("modes-new-chapter")]
    public static void NewChapter(GameHost host)
    {
        host.PrepareLatePlayer();
        // Has to be set before the main scene opens, since the announcement appears as part of its
        // opening.
        Progress.showNewUnlockChapterInfo = 2;
        host.OpenScene(DataConst.CONST_SCENE_NAME_MAIN);
        host.StepSeconds(2);
        host.Click(Scene.Find("NewSkillList").Children[5]);
        host.StepSeconds(0.3f);
    }

    [Shot("modes-ranking-climb")]
    public static void Climb(GameHost host)
    {
        Data_StageEndless_Status season = JoinTower(host);
        // A higher score ranks first: JoinTower's 1014 lies below nine of the twelve rivals, in
        // tenth place, while 3015 lies below only three and climbs to fourth.
        host.SubmitResult(season, Tower, 3015);
        host.Run(() => Hub.Show_Ranking_Page(Tower));
        // Catches the board during the climb, with three more seconds for it to come to rest.
        host.StepSeconds(1.3f);
        host.Snap();
        host.StepSeconds(3);
    }

    /// <summary>Names as players of many scripts type them, drawn as their readers write them.</summary>
    public static readonly string[] WorldNames =
    [
        "สมศักดิ์", "क्षत्रिय", "தமிழ்செல்வி", "ශ්‍රී ලංකා", "محمد", "علی‌رضا", "שרה", "\u1112\u1161\u11AB\u1100\u1173\u11AF",
        "Trần Thị Hương", "𠮷野家",
    ];

    [Shot("modes-ranking-scripts")]
    public static void Scripts(GameHost host)
    {
        host.OpenLateMenu();
        host.ChooseMode("Endless");
        Data_StageEndless_Status season = Progress.stageEndless_Status[0];
        // Ten scores for the ten names, one name to each rival. The player's 1014 comes below nine
        // of them, far enough down that the list has to be scrolled to see the top.
        host.AddRivals(season, [4012, 4003, 3018, 3009, 3002, 2017, 2011, 2004, 1019, 1012], WorldNames);
        host.SubmitResult(season, Tower, 1014);
        host.Run(() => Hub.Show_Ranking_Page(Tower));
        host.StepSeconds(4.3f);
        host.Snap();
        // The board opens at the player's own row; the first rows lie above it.
        ScrollView list = Scene.Find<Ranking_Controller>().Object.GetInChildren<ScrollView>();
        host.Run(() => list.Position = 0);
        host.Step();
        host.Snap();
        // Half the range brings the middle rows into view, between the two pictures already taken.
        host.Run(() => list.Position = list.Range / 2);
        host.Step();
    }

    [Shot("modes-season-result")]
    public static void SeasonResult(GameHost host)
    {
        JoinTower(host);
        // Eight days take the clock past the season's end, and the result window then opens by
        // itself.
        host.AdvanceClock(TimeSpan.FromDays(8));
        host.StepUntil(() => Hub.IsShown("Popup_Ranking_RewardResult"));
        host.StepSeconds(0.5f);
    }

    [Shot("modes-daily")]
    public static void Daily(GameHost host)
    {
        host.OpenLateMenu();
        host.OpenDailyBattles();
        host.Click(ModePlay.DailyCard(ModePlay.WednesdayBattle).Find(ModePlay.DifficultyButton));
        host.Snap();
        Data_StageDailyBattle_Status today = ModePlay.DailyStatus(ModePlay.WednesdayBattle), ranked = ModePlay.DailyStatus(Arena);
        (today.remainingBattleTimes, ranked.remainingBattleTimes, ranked.remainingResetedTimes, ranked.rankingScore_Total) = (0, 0, 0, 74);
        // Marks a target of the second difficulty, whose list the press above has already opened.
        today.dataStageStatusDailyBattleDifficulties[1].targetStatus1 = ClaimStatus.Claimed;
        // The cards are already built, so the new counts show only after this refresh.
        host.Run(Hub.DailyBattles.Events.Refresh_DailyBattleList);
        host.Step();
        host.Snap();
        // The ranked total of 74 falls between 132 and 61, which puts the player second of five.
        host.AddRivals(ranked, [132, 61, 48, 20]);
        // Submits the same total that the card holds, so card and board agree.
        host.SubmitResult(ranked, Arena, ranked.rankingScore_Total);
        host.Click(ModePlay.DailyCard(Arena).Find(ModePlay.BoardButton));
        host.StepUntil(() => Hub.IsShown("Page_Ranking"));
    }

    private static Data_StageEndless_Status JoinTower(GameHost host)
    {
        host.OpenLateMenu();
        host.ChooseMode("Endless");
        // Read only after the tower has been chosen; index 0 needs a season to be there.
        Data_StageEndless_Status season = Progress.stageEndless_Status[0];
        host.AddRivals(season, [4012, 4003, 3018, 3009, 3002, 2017, 2011, 2004, 1019, 1012, 1007, 1002]);
        host.SubmitResult(season, Tower, 1014);
        return season;
    }
}
