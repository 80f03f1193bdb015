/*
 * Plays ranked runs in the tower and in the daily battles and checks the boards, the season
 * payouts and the results that are still owed. A test opens a mode, so that its status exists,
 * adds rivals, and plays with PlayRanked or Climb; it then moves the clock, restarts, or makes the
 * service fail. The helpers read static game state, chiefly the first saved tower status through
 * Season and the list on screen through Rows. Places are stored from zero and shown from one, so a
 * stored 1 reads "2".
 */
using Microsoft.Extensions.Time.Testing;
using Tavik.Server;
using Tavik.Services.Accounts;
using Tavik.Services.Tables;
using Tavik.Tests.Game.Online;
using Tavik.Tests.Services;
using static Tavik.Tests.Journeys.JourneySteps;

namespace Tavik.Tests.Journeys;

[Trait("Speed", "Slow")]
public class LeaderboardJourneys
{
    private const int Tower = DataConst.CONST_RankingType_Endless;
    /// <summary>
    /// This number is also the board's group in the daily-battle table, which is how
    /// ArenaRenumbered can turn the arena into another board.
    /// </summary>
    private const int Arena = DataConst.CONST_RankingType_DailyBattle_4010;
    private const string Result = "Popup_Ranking_RewardResult_1/";

    /// <summary>
    /// Read anew at each use. Tests that cross a season's end copy the board's name and the
    /// season's id beforehand, as the first entry may by then be another season's.
    /// </summary>
    private static Data_StageEndless_Status Season => Progress.stageEndless_Status[0];

    // A late player on the tower's page, its season open.
    private static GameHost OpenTower()
    {
        var host = new GameHost();
        try
        {
            host.OpenLateMenu();
            host.ChooseMode("Endless");
            return host;
        }
        catch
        {
            // The caller's using statement has no host yet when this method throws, so it must be
            // disposed of here.
            host.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Active children in list order, the player's place included: two rivals make three rows.
    /// Item_Ranking_Self is a separate object that is laid over that place.
    /// </summary>
    private static List<SceneObject> Rows => [.. Scene.Find("Ranking_List").Children.Where(row => row.Active)];

    [Fact]
    public async Task TwoGamesOnOneServerSeeEachOtherAndPlayOnWhenItIsDown()
    {
        using var folder = new ScratchFolder();
        // Port 0 lets the system pick a free one, and the server's clock starts at the time the
        // hosts start with.
        GameServer server = await GameServer.Start(
            new ServerSettings(folder.Path) { Listen = "http://127.0.0.1:0" }, new FakeTimeProvider(new HostOptions().Now));
        // Ann's game is closed before Bob's opens, so Bob can learn of her result only through the
        // server.
        using (GameHost ann = Join(server, "Ann"))
            Climb(ann, rooms: 2);

        using GameHost bob = Join(server, "Bob");
        Climb(bob, rooms: 1);
        // The player's own row is recognised by its id and the others by the name they show.
        Assert.Equal(["Ann", "Bob"], Rows.Select(row => row.Get<Ranking_Item_Controller>()._ranking.player_ObjectID == Player.uid ? "Bob" : NameIn(row)));
        bob.Settle();
        // Three rooms make 1003 and pass Ann's 1002. The board first shows Bob at his old second
        // place and then moves him up.
        Climb(bob, rooms: 3);
        SceneObject own = Scene.Find("Item_Ranking_Self");
        Assert.Equal(("2", Rows[1].Position), (own.Get<Text>("Ranking_Index_Text").Shown, own.Position));
        // The own row grows before it moves, so its scale tells when the move has started; three
        // more seconds let it finish.
        bob.StepUntil(() => own.LocalScale.X > 1.05f);
        bob.StepSeconds(3);
        Assert.Equal(("1", Rows[0].Position, "Ann"), (own.Get<Text>("Ranking_Index_Text").Shown, own.Position, NameIn(Rows[1])));
        bob.Settle();

        // From here on the board answers with a message, while a run, its results and the recorded
        // progress must work without the server.
        await server.DisposeAsync();
        bob.ClickWhenReady("Btn_Leaderboard");
        Await(bob, () => Scene.TryFind<Popup_MainPageMessageController>() is { Object.Active: true });
        Assert.Equal(Texts.Get("^Popup_Message_11"), Scene.Find<Popup_MainPageMessageController>().Object.GetInChildren<Text>().Shown);
        bob.Begin();
        bob.FallInRoom(5);
        bob.Collect();
        bob.Settle();
        // Falling in room 5 leaves four rooms cleared, and that counts as progress although no
        // board could take it.
        Assert.Equal("Floor 1, room 4", TextAt("Chapter_2/StagePregressInfo"));
    }

    [Theory]
    [InlineData(Tower), InlineData(Arena)]
    public void ABoardDueAtTheNextStartIsReadAfreshAndSaysSoUntilItIsIn(int type)
    {
        using var host = new GameHost();
        host.OpenLateMenu();
        if (type == Tower)
            host.ChooseMode("Endless");
        else
            host.OpenDailyBattles();
        // One rival far above the player and one below, so that the player comes second of three.
        host.AddRivals(type == Tower ? Season : ModePlay.DailyStatus(type), [9000, 0.5]);
        // Null stands for the main begin button, which starts the tower; a daily board starts from
        // the button on its own card.
        host.Begin(type == Tower ? null : ModePlay.DailyCard(type).Find(ModePlay.RankedPlayButton));
        host.FallInRoom(type == Tower ? 3 : 1);
        host.Collect();
        host.StepUntil(() => Hub.IsShown("Page_Ranking") && Rows.Count == 3);

        // Closed while the board is up: the board is due again, and the caches are gone with the process.
        host.Restart();
        host.StepUntil(() => Hub.IsShown("Page_Ranking"));
        // Asserted before any further steps, while the read is still under way. The notice must be
        // gone once the rows are in.
        Assert.Equal(Texts.Get("^Ranking_Loading"), TextAt("Page_Ranking/Ranking/Ranking_Des/Text"));
        host.StepUntil(() => Rows.Count == 3);

        Assert.False(Hub.IsShown("Page_Ranking/Ranking/Ranking_Des"));
        Assert.True(Scene.Find("Item_Ranking_Self").Active);
    }

    // Back from a board goes to where it was opened. A daily board that comes up again at the next start, the game having closed
    // while it was up, was opened on the daily-battle page too.
    [Theory]
    [InlineData("the main page's tower panel", false)]
    [InlineData("a daily card", true)]
    [InlineData("a daily run, then a start", true)]
    [InlineData("a daily run resumed at a start", true)]
    public void BackFromABoardGoesToWhereItWasOpened(string from, bool isDailyPage)
    {
        using var host = new GameHost();
        host.OpenLateMenu();
        switch (from)
        {
            case "the main page's tower panel":
                host.ChooseMode("Endless");
                host.Click("Btn_Leaderboard");
                break;
            case "a daily card":
                host.OpenDailyBattles();
                host.Click(ModePlay.DailyCard(Arena).Find(ModePlay.BoardButton));
                break;
            case "a daily run, then a start":
                host.OpenDailyBattles();
                host.Begin(ModePlay.DailyCard(Arena).Find(ModePlay.RankedPlayButton));
                host.FallInRoom(1);
                host.Collect();
                host.StepUntil(() => Hub.IsShown("Page_Ranking"));
                host.Restart();
                break;
            default:
                // The menu that the resumed run ends in opens before the daily-battle table is in.
                host.OpenDailyBattles();
                host.Begin(ModePlay.DailyCard(Arena).Find(ModePlay.RankedPlayButton));
                host.Restart();
                host.FallInRoom(1);
                host.Collect();
                break;
        }
        host.StepUntil(() => Hub.IsShown("Page_Ranking") && Hub.RankingPage.Object.IsActiveInTree);
        host.StepSeconds(1);

        host.Click("Page_Ranking/Button_Close");

        // Closing the board reveals the daily page only if it was opened there, and in the same
        // cases the main page stays covered.
        Assert.Equal((false, isDailyPage, isDailyPage), (Hub.IsShown("Page_Ranking"), Hub.IsShown(DataConst.CONST_Page_DailyBattle), Hub.IsMainPageCovered));
    }

    /// <summary>
    /// Cohorts start at multiples of 50. After 49 players the next one fills the first cohort as
    /// its 50th; after 70 the cohort starts at 50 and holds 20 others and the player; after 119 it
    /// starts at 100 and holds 19 others.
    /// </summary>
    [Theory]
    [InlineData(49, 0, 50), InlineData(70, 50, 21), InlineData(119, 100, 20)]
    public void TheBoardShowsThePlayersCohortWithTheOwnRowAlwaysInView(int earlierPlayers, int cohortStart, int members)
    {
        using GameHost host = OpenTower();
        // All rivals stand at 2005 and the player at 1001, so the player is last and the stored
        // rank is the member count less one.
        host.AddRivals(Season, Enumerable.Repeat(2005.0, earlierPlayers));
        host.SubmitResult(Season, Tower, 1001);

        host.Click("Btn_Leaderboard");
        host.StepUntil(() => Hub.IsShown("Page_Ranking"));
        SceneObject own = Scene.Find("Item_Ranking_Self");
        Assert.Equal((cohortStart, members, members - 1), (Season.rankIndex_Group, Rows.Count, Season.rank));
        Assert.Equal(Rows[^1].Position.Y, own.Position.Y, 0.01f);

        // With the top of the list in view the player's place is scrolled out, and the own row
        // must then rest at the bottom marker.
        host.ScrollTo(Rows[0]);
        host.Step();
        Assert.Equal(Scene.Find("Item_Ranking_Bottom").Position.Y, own.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(Tower, 320), InlineData(Arena, 96)]
    public void AnEndedSeasonPaysItsBracketOnceAcrossKills(int type, int gemsOfSecondPlace)
    {
        using var host = new GameHost();
        host.OpenLateMenu();
        PlayRanked(host, type, rivals: [9000, 0.5]);
        int gems = Owned.gemOwnCount;

        // Eight days are past the end of the tower's season and of the arena's window, so one jump
        // serves both cases.
        host.Restart(away: TimeSpan.FromDays(8));
        host.StepUntil(() => Hub.IsShown("Popup_Ranking_RewardResult"));
        // Closed while the result is up but not collected: it must come again at the next start,
        // and pay then.
        host.Restart();
        host.ClickWhenReady(Result + "Button_Collect");
        Assert.Equal("2", TextAt(Result + "Ranking_Info_BG/Ranking_Index_Info/Ranking_Index_Text"));

        // After the collection a further start must neither show the result nor add gems.
        host.Restart();
        host.StepSeconds(10);
        Assert.False(Hub.IsShown("Popup_Ranking_RewardResult"));
        Assert.Equal(gems + gemsOfSecondPlace, Owned.gemOwnCount);
    }

    [Fact]
    public void ATowerSeasonStillPaysWhenTheNextIsChosenBeforeItsResultIsShown()
    {
        using var host = new GameHost();
        host.OpenLateMenu();
        PlayRanked(host, Tower, rivals: [9000, 0.5]);
        (int gems, int ended) = (Owned.gemOwnCount, Season.chapterGroupID);
        host.OpenModeTab("Endless");

        // The season ends and the next is chosen between two of the menu's checks for a result.
        host.AdvanceClock(TimeSpan.FromSeconds(Season.endTime + 1 - Now));
        host.Click("Tag_Stage_Endless");
        host.Click("StageInfo_Endless/StageSelect_Btn");
        host.Restart();
        host.ClickWhenReady(Result + "Button_Collect");
        Assert.Equal("2", TextAt(Result + "Ranking_Info_BG/Ranking_Index_Info/Ranking_Index_Text"));
        host.Settle();

        host.Restart();
        host.StepSeconds(10);
        Assert.False(Hub.IsShown("Popup_Ranking_RewardResult"));
        Assert.Equal(gems + 320, Owned.gemOwnCount);
        // Shows that the clicks did choose another season, without which the payout above would
        // prove nothing.
        Assert.NotEqual(ended, Progress.dataStageConfigEndless?.chapterGroupID);
    }

    [Fact]
    public void ATowerSeasonThatWasOnlyLookedAtOwesNoResult()
    {
        using var host = new GameHost();
        host.OpenLateMenu();
        // Opens the tab without choosing the mode. ChooseMode would be enough to be owed a result,
        // as the blank-row test below shows without a run.
        host.OpenModeTab("Endless");
        host.Restart(away: TimeSpan.FromDays(15));
        host.StepSeconds(5);

        Assert.False(Hub.IsShown("Popup_Ranking_RewardResult"));
    }

    [Theory]
    [InlineData(DataConst.CONST_RankingType_DailyBattle_4030), InlineData(DataConst.CONST_RankingType_DailyBattle_4040)]
    public void ABoardThatOnlyATableBringsIsRankedAndPaidLikeTheArena(int type)
    {
        using var host = new GameHost();
        // Must be in place before the menu opens, since the menu loads the tables through it.
        host.Services.Tables = new ArenaRenumbered(host.Services.Tables, type);
        host.OpenLateMenu();
        // The reward brackets are found by ranking type, so they have to move with the board, or
        // second place would have no 96 gems to pay.
        foreach (Data_RankingConfig bracket in Data_GameConfig.Instance.data_RankingConfigs.Where(row => row.rankType == Arena))
            bracket.rankType = type;
        PlayRanked(host, type, rivals: [9000, 0.5]);
        Assert.Equal(($"DailyBattle_{type}_Week_1", 1), (ModePlay.DailyStatus(type).rankingName, ModePlay.DailyStatus(type).rank));
        host.Run(() => Hub.Show_Ranking_Page(type));
        Assert.Equal(RankResult.InSeconds(9000), Rows[0].Get<Text>("Text_Score").Shown);
        host.Settle();
        int gems = Owned.gemOwnCount;

        host.AdvanceClock(TimeSpan.FromDays(2));
        host.ClickWhenReady(Result + "Button_Collect");

        Assert.Equal(gems + 96, Owned.gemOwnCount);
        // A status of this type may remain after the payout, but not with a score of zero or more.
        Assert.DoesNotContain(Progress.stageDailyBattle_Status, status => status.chapterGroupID == type && status.rankingScore_Total >= 0);
    }

    [Fact]
    public void ASettledBoardsBlankRowIsNobodysFirstPlace()
    {
        using GameHost host = OpenTower();
        host.AdvanceClock(TimeSpan.FromDays(8));
        // Loads the tower's table at once, which is where the ended season is noticed and settled.
        host.Run(Hub._getGetDataFromOnline_Controller.LoadingConfigData_Endless);
        host.ClickWhenReady(Result + "Button_Collect");
        // Without a run the player gets the last place of a cohort, shown as 50 and stored as 49.
        Assert.Equal("50", TextAt(Result + "Ranking_Info_BG/Ranking_Index_Info/Ranking_Index_Text"));

        host.Run(() => Hub.Show_Ranking_Page(Tower));

        Assert.True(Hub.IsShown("Page_Ranking/Ranking/Ranking_Des"));
        // Opening the settled board must not overwrite the stored 49 with the zero of an empty
        // row, which would read as first place.
        Assert.Equal([49], Progress.stageEndless_Status.Select(season => season.rank));
    }

    [Fact]
    public void TheTowerKeepsNoStatusOfASeasonItHasPaidOnceTheNextHasBegun()
    {
        using GameHost host = OpenTower();
        // Three seasons are ended and paid in turn, so a status left behind by any of them would
        // make the list longer than one.
        for (int season = 0; season < 3; season++)
        {
            host.Restart(away: TimeSpan.FromDays(15));
            host.ClickWhenReady(Result + "Button_Collect");
            host.Settle();
        }

        Data_StageEndless_Status open = Assert.Single(Progress.stageEndless_Status);
        // The one that remains must be the season now open, with its reward not yet collected.
        Assert.Equal((StageList_Endless_Controller.OpenSeason!.chapterGroupID, false), (open.chapterGroupID, open.rankingRewardCollected));
        host.Restart();
        host.StepSeconds(5);
        Assert.False(Hub.IsShown("Popup_Ranking_RewardResult"));
    }

    [Fact]
    public void AnEndedSeasonWhoseCohortMissesThePlayerPaysTheStoredPlace()
    {
        using GameHost host = OpenTower();
        // Two rivals and no result of the player's: the cohort that is read at the season's end
        // does not hold the player.
        host.AddRivals(Season, [9000, 8000]);
        (Season.rankIndex_Group, Season.rank) = (0, 4);
        host.AdvanceClock(TimeSpan.FromDays(8));
        host.Run(Hub._getGetDataFromOnline_Controller.LoadingConfigData_Endless);
        host.ClickWhenReady(Result + "Button_Collect");

        // The stored place 4, shown as 5, must be used. Counting the two rows on the board could
        // not give it.
        Assert.Equal("5", TextAt(Result + "Ranking_Info_BG/Ranking_Index_Info/Ranking_Index_Text"));
    }

    [Fact]
    public void ARunWhoseCohortMissesThePlayerKeepsTheStoredPlace()
    {
        using var host = new GameHost();
        host.OpenLateMenu();
        PlayRanked(host, Tower, rivals: [9000]);
        // A status that holds a join which the twin does not know of.
        (Season.rankingName_Group, Season.rank) = (Season.rankingName_Group + "_Elsewhere", 4);
        // Comes after the renaming above, so the rival joins the new cohort and the player is
        // missing from it.
        host.AddRivals(Season, [9000]);
        Season.isSubmitedToRank_Group = true;
        host.Begin();
        host.FallInRoom(5);
        host.Collect();
        host.Settle();

        // The read that follows the run finds no row for the player, and must leave the rank alone
        // and not set it to zero.
        Assert.Equal(4, Season.rank);
    }

    [Fact]
    public void ABoardWhoseLastReadMissedThePlayerShowsItsRowsAsTheyAre()
    {
        using var host = new GameHost();
        host.OpenLateMenu();
        // Fills the page's caches directly: the last read has two rows and an empty own entry,
        // while the read before it had the player as Bob, in second place. The page must not try
        // to move an own row that has no new place.
        List<Data_Ranking_Temp> rows =
            [new() { player_ObjectID = "a", playerName = "Ann", rank = 0 }, new() { player_ObjectID = "b", playerName = "Bob", rank = 1 }];
        (Local.rankings_Endless_local_New, Local.rankings_Endless_local_CurrentUser_New) = (rows, new Data_Ranking_Temp());
        (Local.rankings_Endless_local_Old, Local.rankings_Endless_local_CurrentUser_Old) = ([.. rows.Select(row => row.Copy())], rows[1].Copy());

        host.Run(() => Hub.Show_Ranking_Page(Tower));
        host.StepSeconds(3);

        Assert.Equal(["Ann", "Bob"], Rows.Select(NameIn));
        // Without an entry of the player's in the last read, no own row may lie over the others.
        Assert.False(Scene.Find("Item_Ranking_Self").Active);
    }

    [Fact]
    public void AFirstRankedRunOfAGameThatTheServiceDoesNotKnowReachesTheBoard()
    {
        using var host = new GameHost();
        // The login gives the game an account and a save. Deleting the session file while it is
        // closed then makes the next start begin without one.
        host.PrepareLatePlayer().LoggedIn();
        // As a save brought to a shared server, or one whose session was lost: its account is not known there.
        host.Kill();
        File.Delete(Path.Combine(host.DataFolder, AccountClient.SessionFile));
        // A server answers later than the steps of a results page follow one another.
        host.Services.AccountConditions.Delay = TimeSpan.FromSeconds(1);
        host.Start();
        host.WaitForMenu();
        host.OpenDailyBattles();
        host.Begin(ModePlay.DailyCard(Arena).Find(ModePlay.RankedPlayButton));
        host.FallInRoom(1);
        host.Collect();
        host.Settle();

        Data_StageDailyBattle_Status window = ModePlay.DailyStatus(Arena);
        // The score is kept in single precision and the board holds a double, so the board's value
        // is narrowed before the two are compared.
        Assert.Equal(window.rankingScore_Total, (float)OwnValue(host, window.rankingName, Common_Ranking_Controller.CurrentVersion));
        Assert.Equal((0d, true), (window.rankingValue_Owed, window.isSubmitedToRank_Group));
        Assert.DoesNotContain(host.Log.Lines, line => line.Contains("Nobody is logged in", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(Tower), InlineData(Arena)]
    public void AResultThatDidNotReachTheBoardIsSentAtEachStartUntilItArrives(int type)
    {
        using var host = new GameHost();
        host.OpenLateMenu();
        // Set after the menu has opened, so that what the start needs still succeeds and it is the
        // result that fails.
        host.Services.AccountConditions.IsFailing = true;
        host.ToleratesFaults = true;
        PlayRanked(host, type, rivals: []);
        CohortStatus status = type == Tower ? Season : ModePlay.DailyStatus(type);
        double owed = status.rankingValue_Owed;
        Assert.True(owed > 0, "A result that failed is not owed.");

        host.Restart();
        host.StepSeconds(5);
        Assert.Equal(owed, status.rankingValue_Owed);

        host.Services.AccountConditions.IsFailing = false;
        host.Restart();
        // Waits until no tower or daily status owes anything, since the start sends the results by
        // itself and takes some steps over it.
        host.StepUntil(() => Progress.stageEndless_Status.Concat<CohortStatus>(Progress.stageDailyBattle_Status).All(each => each.rankingValue_Owed == 0));
        Assert.Equal(owed, OwnValue(host, status.rankingName, Common_Ranking_Controller.CurrentVersion));
        Assert.Contains(host.Log.Lines, line => line.Contains("has not reached", StringComparison.Ordinal));
    }

    [Fact]
    public void ATowerRunThatTheSeasonsEndCutOffCountsOnItsBoardBeforeItsResult()
    {
        using GameHost host = OpenTower();
        // The run ends with four rooms cleared, worth 1004, and so falls between these two at
        // second place.
        host.AddRivals(Season, [1006, 1002]);
        (int season, long end) = (Season.rankingID, Season.endTime);
        host.Begin();
        host.PlayUntil(() => StageController.Find()._currentStageIndex == 5);

        // Closed in the fifth room; the season ends before the next start.
        host.Kill(TimeSpan.FromSeconds(end + 3600 - Now));
        host.Start();
        host.ClickWhenReady("Page_StageIsExpired/Popup/Button_Leave");
        host.ClickWhenReady(Result + "Button_Collect");

        Assert.Equal(("2", "Floor 1, room 4"), (TextAt(Result + "Ranking_Info_BG/Ranking_Index_Info/Ranking_Index_Text"),
            TextAt(Result + "Ranking_Info_BG/Ranking_Progress/Text")));
        // The value carries a fraction below the room count, which the cast drops. The season's id
        // serves as the board's version.
        Assert.Equal(1004, (int)OwnValue(host, Season.rankingName, season));
    }

    [Fact]
    public void ATowerRoomClearedAfterItsSeasonsEndCountsOnThatSeasonsBoardAndNotOnTheNext()
    {
        using GameHost host = OpenTower();
        (Data_StageEndless_Status played, int season, long end, string board) = (Season, Season.rankingID, Season.endTime, Season.rankingName);
        host.Begin();
        host.PlayUntil(() => StageController.Find()._currentStageIndex == 2);

        // As the window plays it: the second room is entered in the last seconds of the season, whose end comes while it is
        // fought, and it is cleared in the next; the third is built too late to be played.
        host.AdvanceClock(TimeSpan.FromSeconds(end - 2 - Now));
        host.PlayUntil(() => StageController.Find()._currentStageIndex == 3);
        // Guards the set-up: had the room been cleared in time, the rest would pass without
        // testing a late result.
        Assert.True(played.rankingValue_OwedAt > end, "The room was cleared before the season's end.");
        host.ClickWhenReady("Page_StageIsExpired/Popup/Button_Leave");
        const string Shown = Result + "Ranking_Info_BG/Ranking_Progress/Text";
        // The text is empty until the result has been filled in, so the wait needs more than the
        // object being active.
        host.StepUntil(() => Scene.Name == DataConst.CONST_SCENE_NAME_MAIN && Scene.TryFind(Shown) is { Active: true } text && text.Get<Text>().Shown != "");

        // The season's result shows that room, its board holds it, and nothing is left owed or put on the next season's board.
        Assert.Equal("Floor 1, room 2", Scene.Find(Shown).Get<Text>().Shown);
        host.ClickWhenReady(Result + "Button_Collect");
        // Two rooms make 1002, and the narrow range above it allows for the fraction. The next
        // season's version of the same board must hold nothing.
        Assert.InRange(OwnValue(host, board, season), 1002, 1002.001);
        Assert.Equal(0, OwnValue(host, board, season + 1));
        Assert.Equal(0, played.rankingValue_Owed);
    }

    [Fact]
    public void ATowerRoomThatTheBuildBeforeOwedAtItsClearingAfterTheSeasonsEndCountsInThatSeason()
    {
        using GameHost host = OpenTower();
        (int season, long end, string board) = (Season.rankingID, Season.endTime, Season.rankingName);
        // As the build before saved a second room cleared a minute after the end: owed at the clearing, in the next season.
        Season.stageIndex = 2;
        // The moment is 60 seconds past the season's end, given both for the value and for when it
        // was owed, so the result looks like one of the next season.
        Common_Ranking_Controller.Owe(Season, Common_Ranking_Controller.TowerResult(Season, end, end + 60), end + 60);
        JsonManager.SAVE_PLAYERGAMEDATA();

        host.Kill(TimeSpan.FromSeconds(end + 3600 - Now));
        host.Start();
        // Until the attempt that the start makes has ended, whichever way.
        host.StepUntil(() => Season.rankingValue_Owed == 0 || host.Log.Lines.Any(line => line.Contains("has not reached", StringComparison.Ordinal)),
            OnlineGame.Patience);

        // Its own room, not one less, on its own season's board.
        Assert.InRange(OwnValue(host, board, season), 1002, 1002.001);
        Assert.Equal(0, OwnValue(host, board, season + 1));
    }

    [Theory]
    [InlineData(Tower), InlineData(Arena)]
    public void AResultMadeInItsSeasonReachesAServerOfAnEarlierBuild(int type)
    {
        using var host = new GameHost();
        // A server of the build before results could be sent late, as the game meets it: one that names its moment is refused.
        host.Services.AccountService = new RefusingSubmits(host.Services.AccountService,
            (_, madeAt) => madeAt > 0 ? new AccountException(AccountError.NotFound, "Not found.") : null);
        // The wrapper is set before this, so the whole session goes through it. The result can
        // land only if it is sent without a moment, as one made and sent within its season has to
        // be.
        host.OpenLateMenu();
        PlayRanked(host, type, rivals: []);

        CohortStatus status = type == Tower ? Season : ModePlay.DailyStatus(type);
        Assert.Equal(0, status.rankingValue_Owed);
        Assert.True(OwnValue(host, status.rankingName, Common_Ranking_Controller.CurrentVersion) > 0, "The result is not on the board.");
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void EachOwedResultThatLandsAtAStartSaysSoOnceAndOneThatCannotSaysWhyInOneSentence(bool isServerDown)
    {
        using GameHost host = OpenTower();
        host.OpenDailyBattles();
        // A tower room in the live season, and an arena result whose window then ends while the game is closed.
        Data_StageDailyBattle_Status window = ModePlay.DailyStatus(Arena);
        // No run is played here, so the boards' names have to be set by hand before a result can
        // be owed to them.
        Common_Ranking_Controller.NameBoards(Season, DataConst.CONST_RankingName_Endless_1);
        Common_Ranking_Controller.NameBoards(window, CommonFunction.Get_RankingName_DailyBattle(Arena));
        Season.stageIndex = 2;
        (window.rankingScore_Total, window.rankingScore_List) = (95.5f, [new() { heroID = Local.heroIDSelected, score = 95.5f }]);
        Common_Ranking_Controller.Owe(Season, Common_Ranking_Controller.TowerResult(Season, Season.endTime, Now), Now);
        Common_Ranking_Controller.Owe(window, 95.5, Now);
        JsonManager.SAVE_PLAYERGAMEDATA();
        (string tower, string arena) = (Season.rankingName, window.rankingName);
        // A precondition of the jump below: 60 seconds after the window's end must still be inside
        // the tower's season, so that one result is late and the other is not.
        Assert.True(window.endTime < Season.endTime, "The arena's window outlasts the tower's season.");

        host.Kill(TimeSpan.FromSeconds(window.endTime + 60 - Now));
        host.Services.AccountConditions.IsFailing = isServerDown;
        host.ToleratesFaults = isServerDown;
        // The log carries on over the restart, so its length now marks where the lines of the next
        // start begin.
        int before = host.Log.Lines.Count;
        host.Start();
        host.WaitForMenu();
        // With the server down, an hour in the menu: nothing sends the results again until a board is shown or the next start.
        host.StepSeconds(isServerDown ? 3600 : 5);
        string[] lines = [.. host.Log.Lines.Skip(before).Where(line => line.StartsWith("A result", StringComparison.Ordinal))];

        foreach (string board in (string[])[tower, arena])
        {
            // The space after the name keeps a board from matching lines about another whose name
            // merely begins with it.
            string[] own = [.. lines.Where(line => line.Contains($"board {board} ", StringComparison.Ordinal))];
            Assert.NotEmpty(own);
            Assert.All(own, line => Assert.Contains(isServerDown ? "has not reached" : "has reached", line, StringComparison.Ordinal));
            // Catches a reason put in brackets with its own full stop, which would make two
            // sentence ends in a row.
            Assert.All(own, line => Assert.DoesNotContain(".).", line, StringComparison.Ordinal));
            // The daily result's season result tries it again at once, in the same words, which the log file counts.
            Assert.Single(own.Distinct());
            if (!isServerDown)
                Assert.Single(own);
        }
    }

    [Theory]
    [InlineData(Tower, false), InlineData(Arena, false), InlineData(Tower, true), InlineData(Arena, true)]
    public void TheResultsPageSubmitsTheScoreAfterAJoinThatFailedAndSaysWhyOnce(int type, bool isServerDown)
    {
        using var host = new GameHost();
        // The twins cannot be reached; with the server down, nothing can.
        host.Services.AccountService = new RefusingSubmits(host.Services.AccountService, (board, _) =>
            isServerDown || board.EndsWith(Common_Ranking_Controller.TwinEnding, StringComparison.Ordinal)
                ? new AccountException(AccountError.Unavailable, "The boards are out of reach.")
                : null);
        host.OpenLateMenu();
        int before = host.Log.Lines.Count;
        PlayRanked(host, type, rivals: []);

        CohortStatus status = type == Tower ? Season : ModePlay.DailyStatus(type);
        string[] lines = [.. host.Log.Lines.Skip(before)];
        // The same line is logged for a failed join and for a failed score, so the number of its
        // occurrences tells which of the two went wrong: two for both, one for the join alone.
        const string Failure = "【排行榜】提交排行榜成绩时报错：The boards are out of reach.";
        // The twin is out of reach in both cases, so the join must not be recorded as done even
        // where the score arrives.
        Assert.False(status.isSubmitedToRank_Group);
        if (isServerDown)
        {
            // The join's and the score's own lines, and the one that says the result waits.
            Assert.Equal(2, lines.Count(line => line == Failure));
            Assert.Single(lines, line => line.Contains("has not reached", StringComparison.Ordinal));
            Assert.True(status.rankingValue_Owed > 0, "The result is not owed.");
            return;
        }
        // Only the join failed. The score was still submitted after it, so nothing is owed and the
        // player's value is on the board.
        Assert.Single(lines, line => line == Failure);
        Assert.DoesNotContain(lines, line => line.Contains("has not reached", StringComparison.Ordinal));
        Assert.Equal(0, status.rankingValue_Owed);
        Assert.True(OwnValue(host, status.rankingName, Common_Ranking_Controller.CurrentVersion) > 0, "The result is not on the board.");
    }

    /// <summary>The player's value on a board, as the service holds it; 0 without one.</summary>
    private static double OwnValue(GameHost host, string board, int version) =>
        host.Await(() => host.Services.Accounts.ReadBoard(new BoardQuery(board, version, 0, BoardQuery.MaxLimit)))
            .FirstOrDefault(entry => entry.UserId == Player.uid)?.Value ?? 0;

    private static string NameIn(SceneObject row) => row.Get<Text>("Text_NickName").Shown;

    /// <summary>
    /// Plays one ranked run and returns with the menu ready and its board closed. The mode is
    /// opened first because the rivals are added to the board of its status; an empty array leaves
    /// the player alone on it. The tower run falls in room 3, with two rooms cleared, and a daily
    /// run in its first room.
    /// </summary>
    private static void PlayRanked(GameHost host, int type, double[] rivals)
    {
        if (type == Tower)
            host.ChooseMode("Endless");
        else
            host.OpenDailyBattles();
        host.AddRivals(type == Tower ? Season : ModePlay.DailyStatus(type), rivals);
        host.Begin(type == Tower ? null : ModePlay.DailyCard(type).Find(ModePlay.RankedPlayButton));
        host.FallInRoom(type == Tower ? 3 : 1);
        host.Collect();
        host.Settle();
    }

    /// <summary>
    /// Starts a game as a client of the given server, under a name the other games will see. The
    /// caller owns the host and disposes of it.
    /// </summary>
    private static GameHost Join(GameServer server, string name)
    {
        (string id, string token) = server.Credentials;
        GameHost game = new GameHost(new() { Settings = new() { ServerAddress = server.Address, ClientId = id, ClientToken = token } }).Prepare();
        (Player.userName, Progress.highestWinChapter, Player.userData_Basic.playLevel) = (name, 2, 1);
        // Puts the next player level out of reach, so that no level-up popup comes between a run
        // and its board.
        Data_GameConfig.Instance.data_Level_Config_List[0].exp = int.MaxValue;
        game.LoggedIn().OpenMenu();
        // The tower's table comes in after the menu has opened, and the mode cannot be chosen
        // before it is there.
        Await(game, () => Data_GameConfig.Instance.data_StageConfigEndless_Config_List is not null);
        game.ChooseMode("Endless");
        return game;
    }

    /// <summary>Plays the tower up to the board that the menu opens afterwards.</summary>
    private static void Climb(GameHost host, int rooms)
    {
        host.Begin();
        // To clear a number of rooms the hero has to fall in the one after: two rooms mean a fall
        // in room 3 and a value of 1002.
        host.FallInRoom(rooms + 1);
        // Waits for the server's answer while the results page is still up, so that the board
        // opens with the new value. A missing entry gives null, which equals no number, and the
        // wait goes on.
        Await(host, () => (int?)PlayerGameDataLocal.Instance.rankings_Endless_local_CurrentUser_New?.rankingValue_1 == 1000 + rooms);
        host.Collect();
        host.StepUntil(() => Hub.IsShown("Page_Ranking"));
    }

    private static void Await(GameHost host, Func<bool> hasAnswered) => host.StepUntil(hasAnswered, OnlineGame.Patience / 100);

    private sealed class ArenaRenumbered(ITableLocation tables, int type) : ITableLocation
    {
        /// <summary>
        /// The daily-battle table alone is altered, by replacing the arena's number wherever it
        /// occurs in the text; other tables pass through as they came.
        /// </summary>
        public async Task<string> Download(string path, TimeSpan timeout) => path.EndsWith(OnlineTables.DailyBattle, StringComparison.Ordinal)
            ? (await tables.Download(path, timeout)).Replace(Arena.ToText(), type.ToText())
            : await tables.Download(path, timeout);
    }
}
