/*
 * Checks what a wrong device clock does to saved dates: day limits, patrol, energy, sign-ins, pass
 * seasons, tower seasons and daily boards. A test opens game hosts one after another on the same
 * scratch folder, with a different clock for each, so that the save is the only thing carried
 * over. A host is closed before the next one opens, because the assertions read static state such
 * as Player, Owned and PassSeason, which belongs to the running game. Values needed later are
 * therefore copied to locals while their host is open. The first host prepares a player, and later
 * ones only start and read the save.
 */
using System.Globalization;
using static Tavik.Tests.Journeys.JourneySteps;

namespace Tavik.Tests.Game.LiveOps;

/// <summary>One start with the clock a year ahead, as a wrong clock makes it, and then the starts at the right date, on one folder.</summary>
public sealed class ClockJumpTests : IDisposable
{
    /// <summary>
    /// The clock of a host made without a Now, from which the tests count their days ahead and
    /// back.
    /// </summary>
    private static readonly DateTimeOffset Today = new HostOptions().Now;

    /// <summary>
    /// The test framework makes a new instance for each test case, so no case sees the save of
    /// another.
    /// </summary>
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    // A late player on the folder, the change made to its save, and the game started again that much later.
    private GameHost SavedAndStartedAgain(TimeSpan later, Action change)
    {
        // The host goes to the caller, who disposes it. If anything fails before that, the catch
        // block closes it, since the caller has no reference to do so.
        var host = new GameHost(new HostOptions { DataFolder = _folder.Path });
        try
        {
            host.PrepareLatePlayer();
            // The change is saved in the same step, because the restart reads the player from the
            // folder and an unsaved change would be lost.
            host.Run(() =>
            {
                change();
                JsonManager.SAVE_PLAYERGAMEDATA();
            });
            host.Restart(later);
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    [Fact]
    public void AYearAheadStartLocksNeitherTheDaysLimitsNorThePatrolNorEnergy()
    {
        // The year-ahead host is closed at the end of this block, leaving a save full of stamps
        // that lie a year after today's clock.
        using (GameHost ahead = AYearAhead())
            UseUpTheDay(ahead);

        using GameHost today = new(new HostOptions { DataFolder = _folder.Path });
        today.Start();
        // Two hours give the patrol and energy something to build up, which shows that they run
        // again and were not merely reset.
        today.Pass(TimeSpan.FromHours(2));

        // Read after the two hours, so stamps that were moved back at the start lie about two
        // hours before it.
        long back = CommonFunction.GetTimeStamp(true);
        foreach (DailyCounter counter in DailyCounter.All)
        {
            today.Run(() => counter.ResetIfDue());
            Assert.Equal((0, true), (counter.TakenToday, counter.IsFree));
        }
        UserData_Basic patrol = Player.userData_Basic;
        // The patrol has run for the two hours played and at most a minute more, so its start was
        // moved to this host's start and not to some earlier date.
        Assert.InRange(back - patrol.patrolStartTime_UTC, 2 * 3600, 2 * 3600 + 60);
        Assert.True(patrol.patrol_LastCollectReward_UTCTime <= back, "The quick patrol waits for the year-ahead date.");
        Assert.True(Owned.energyOwnCount > 0, "Energy does not come back.");
        // The lower bound shows that the stamp was brought to about now and not cleared to zero.
        Assert.InRange(Local.lastBuyBattlePassPoint_UTCTime, back - 3 * 3600, back);
        Assert.True(Local.doubleReward_NextResetUTCTime <= back, "The run's doubled rewards wait for the year-ahead date.");
        Assert.True(Local.nextShopPopupTimeUTC <= back, "Triggered gifts, which only their pop-up opens, wait for the year-ahead date.");
        UserData_Activity signIn = Player.userData_Activity;
        Assert.True(signIn.newUser_activityStartTimeUTC <= back, "The new player's sign-in is hidden until the year-ahead date.");
        // The window moves as a whole: its end stays 864000 seconds, ten days, after its start.
        Assert.Equal(signIn.newUser_activityStartTimeUTC + 864000, signIn.newUser_activityEndTimeUTC);
        Data_ActivitySignIn_Status days = Assert.Single(signIn.dataActivitySignInStatus);
        // The status repeats the window as text, and both forms have to move together. The one day
        // already signed stays signed.
        Assert.Equal((signIn.newUser_activityStartTimeUTC.ToText(), signIn.newUser_activityEndTimeUTC.ToText(), 1),
            (days.startTimeUTC_ActivitySignIn, days.endTimeUTC_ActivitySignIn, days.finishedTimes_ActivitySignIn));
        Assert.True(long.Parse(days.nextTimes_ActivitySignIn, CultureInfo.InvariantCulture) <= back, "The next day's sign-in waits for the year-ahead date.");
        Assert.True(Run.utcTime_Last_HPBox <= back, "The run's mercy health box waits for the year-ahead date.");
    }

    // A new player's sign-in first opened under a clock a day and a half ahead: its window moves back to now, and its first day
    // with it, so that the day is not held until the date that the clock showed. Half a day ahead is within the leeway and kept.
    [Theory]
    [InlineData(36, true)]
    [InlineData(12, false)]
    public void ASignInOpenedAheadOffersItsFirstDayAsItsWindowBegins(int hoursAhead, bool isMoved)
    {
        // Set inside the change, which has run by the time the helper returns, so the assertions
        // below can compare with it.
        long opened = 0;
        using GameHost today = SavedAndStartedAgain(TimeSpan.FromMinutes(1), () =>
        {
            opened = CommonFunction.GetTimeStamp(true) + hoursAhead * 3600;
            UserData_Activity signIn = Player.userData_Activity;
            (signIn.newUser_activityGroupID, signIn.newUser_activityStartTimeUTC, signIn.newUser_activityEndTimeUTC) = (100000, opened, opened + 864000);
            // No day is signed and the first opens with the window, so next and start are the same
            // moment before the restart.
            signIn.dataActivitySignInStatus = [SignIn(100000, opened, opened + 864000, next: opened, signed: 0)];
        });

        long now = CommonFunction.GetTimeStamp(true);
        Data_ActivitySignIn_Status days = Assert.Single(Player.userData_Activity.dataActivitySignInStatus);
        long start = Player.userData_Activity.newUser_activityStartTimeUTC, next = long.Parse(days.nextTimes_ActivitySignIn, CultureInfo.InvariantCulture);
        // The restart is one minute later, so a window opened 36 hours ahead is still far in the
        // future unless it was moved, and one 12 hours ahead has to be in the future still.
        Assert.Equal(isMoved ? (true, true) : (false, false), (start <= now, next <= now));
        // If the window moved, the first day must open no later than it does; otherwise the day
        // has to keep the exact stamp it was given.
        Assert.Equal((start.ToText(), isMoved ? next <= start : next == opened), (days.startTimeUTC_ActivitySignIn, true));
    }

    // A dated sign-in's next day that a clock far ahead wrote comes back to now, as no day's wait reaches that far; one within a day
    // and the leeway of the right wait is the player's own and kept.
    [Theory]
    [InlineData(365 * 24, true)]
    [InlineData(47, false)]
    public void ADatedSignInsNextDayFarAheadComesBackAndOneWithinTheLeewayIsKept(int hoursAhead, bool isMoved)
    {
        // Kept outside the change so that the stamp after the restart can be compared with the one
        // written.
        long next = 0;
        using GameHost today = SavedAndStartedAgain(TimeSpan.FromMinutes(1), () =>
        {
            long now = CommonFunction.GetTimeStamp(true);
            next = now + hoursAhead * 3600;
            // The window itself is sound under the right clock, begun a day ago with six days
            // left, so that only the next day's stamp is out of place.
            Player.userData_Activity.dataActivitySignInStatus = [SignIn(200001, now - 86400, now + 6 * 86400, next, signed: 1)];
        });

        // At 47 hours the stamp is still 46 hours and 59 minutes ahead after the restart, more
        // than one day's wait but within the leeway.
        long now = CommonFunction.GetTimeStamp(true), kept = long.Parse(Assert.Single(Player.userData_Activity.dataActivitySignInStatus).nextTimes_ActivitySignIn, CultureInfo.InvariantCulture);
        Assert.Equal(isMoved, kept <= now);
        // Being still ahead is not enough here: the stamp has to be the same to the second.
        if (!isMoved)
            Assert.Equal(next, kept);
    }

    [Fact]
    public void AWaitOfTwoDaysFromTheRightClockIsKept()
    {
        long twoDays = 0;
        using GameHost today = SavedAndStartedAgain(TimeSpan.FromHours(1), () =>
        {
            // The counter is reset first, so that the single take below makes the day's count
            // exactly 1.
            DailyCounter.GoldChest.ResetIfDue();
            // The wait is longer than a day, so it must not be mistaken for the work of a wrong
            // clock.
            DailyCounter.GoldChest.Take(2 * 86400);
            twoDays = DailyCounter.GoldChest.FreeAt;
        });

        Assert.Equal((twoDays, 1), (DailyCounter.GoldChest.FreeAt, DailyCounter.GoldChest.TakenToday));
    }

    // From the game's side a clock behind and a clock ahead put right look alike: the saved season begins after the clock. Either
    // way the season waits, whole, until the clock stands in it, while the one that the clock finds live is played, and it pays
    // its result once, at its end.
    [Theory]
    [InlineData("a clock a few hours back")]
    [InlineData("a clock two days back")]
    [InlineData("a battery that lost the date")]
    [InlineData("a clock a year ahead, put right")]
    public void APassSeasonThatTheClockStandsBeforeWaitsWholeForItsTime(string clock)
    {
        // Only the last case buys under the clock that is ahead; the others buy today and then go
        // back in time.
        DateTimeOffset bought = clock.EndsWith("put right", StringComparison.Ordinal) ? Today.AddDays(365) : Today;
        (int season, long start, long end, string progress) = BuyIntoTheLiveSeason(bought);
        // The first two cases lie on either side of one day before the season: 20 hours before its
        // start, and 24 hours and one minute before it. The third falls back 366 days from the
        // purchase.
        DateTimeOffset wrong = clock switch
        {
            "a clock a few hours back" => DateTimeOffset.FromUnixTimeSeconds(start).AddHours(-20),
            "a clock two days back" => DateTimeOffset.FromUnixTimeSeconds(start).AddDays(-1).AddMinutes(-1),
            "a battery that lost the date" => bought.AddDays(-366),
            _ => Today,
        };

        using (GameHost before = AtMenu(wrong))
        {
            Assert.False(Hub.IsShown("Popup_RewardResult_BattlePass"), "A season that the clock stands before is paid.");
            Assert.DoesNotContain(season, PassSeason.Saved.settledSeasonIDs_BattlePass);
            // The season may stay the saved one or be set aside among the seasons ahead, depending
            // on whether another is live at the wrong clock. Either will do, as long as it is not
            // lost.
            Assert.True(PassSeason.Saved.seasonID == season || PassSeason.Saved.seasonsAhead_BattlePass.Exists(kept => kept.season.seasonID == season),
                "The season is gone.");
        }
        // Ten minutes after the purchase the clock stands inside the season again, and its whole
        // state must read as it did then.
        using (GameHost inside = AtMenu(bought.AddMinutes(10)))
        {
            Assert.False(Hub.IsShown("Popup_RewardResult_BattlePass"));
            Assert.Equal(progress, PassProgress());
        }

        // Its end pays what it left collectable, once.
        using GameHost after = AtMenu(DateTimeOffset.FromUnixTimeSeconds(end + 60));
        SceneObject result = Hub.Object.Find("Popup_RewardResult_BattlePass");
        after.StepUntil(() => result.Active);
        // While the result is shown, the ended season is still the saved one, with the fifth
        // level's super reward left to collect.
        Assert.Equal(season, PassSeason.Saved.seasonID);
        Assert.NotEmpty(PassSeason.Uncollected());
        after.Click(result.Find("RewardResult_BattlePass/Button_Collect"));
        after.Step(5);
        // The restart reads the save again, so this shows that the payment was stored and not only
        // remembered by the running game.
        after.Restart();
        after.WaitForMenu();
        // The pop-up gets time to appear, as a check made too early would pass without proving
        // anything.
        after.StepSeconds(3);
        Assert.False(Hub.IsShown("Popup_RewardResult_BattlePass"), "The season is paid twice.");
    }

    /// <summary>A super pass, 700 points and the first four levels collected in the season that is live at the clock given.</summary>
    private (int Season, long Start, long End, string Progress) BuyIntoTheLiveSeason(DateTimeOffset now)
    {
        using GameHost host = new(new HostOptions { Now = now, DataFolder = _folder.Path });
        host.PrepareLatePlayer();
        // The season tables are read before the live season is followed.
        host.RunRoutine(() => JsonManager_Web.GET_JSONDATA_Data_BattlePass_Config_BY_Online(Tavik.Services.Tables.OnlineTables.Folder));
        host.Run(() =>
        {
            // This has to come first, since it settles which season is saved, and the pass, points
            // and levels below are written to that one.
            PassSeason.FollowLiveSeason();
            PassDelivery.Start(PassLine.Super);
            Owned.battlePassPoint = 700;
            foreach (Data_BattlePass_Reward_Status level in PassSeason.Saved.battlePass_Reward_Status_List.Take(4))
                level.freePass_RewardStatus = level.superBattlePass_RewardStatus = PassRewardStatus.Claimed;
            // The fifth level is left claimable on the super track, so the season's end has
            // something to pay.
            PassSeason.Saved.battlePass_Reward_Status_List[4].superBattlePass_RewardStatus = PassRewardStatus.Claimable;
            JsonManager.SAVE_PLAYERGAMEDATA();
        });
        UserData_Task saved = PassSeason.Saved;
        // The values are taken while the host is still open, before the using declaration closes
        // it on return.
        return (saved.seasonID, saved.startTimeUTC_BattlePass, saved.endTimeUTC_BattlePass, PassProgress());
    }

    /// <summary>The season's state, the pass and the points, as the player earned them.</summary>
    private static string PassProgress()
    {
        // The state becomes one text, with the levels and tasks written out whole, so a single
        // comparison catches a change in any of them.
        UserData_Task saved = PassSeason.Saved;
        return $"{saved.seasonID} {saved.startTimeUTC_BattlePass} {saved.endTimeUTC_BattlePass} pass {saved.battlePass_BuyStatus}/"
            + $"{saved.superBattlePass_BuyStatus} points {Owned.battlePassPoint} levels {RecordJson.Write(saved.battlePass_Reward_Status_List)}"
            + $" tasks {RecordJson.Write(saved.dataBattlePass_SeasonTaskStatus_List)}";
    }

    private GameHost AtMenu(DateTimeOffset now)
    {
        // The caller disposes the host. The three seconds after the menu leave time for pop-ups,
        // so that a test can also assert that none came.
        var host = new GameHost(new HostOptions { Now = now, DataFolder = _folder.Path });
        host.Start();
        host.WaitForMenu();
        host.StepSeconds(3);
        return host;
    }

    [Fact]
    public void APassSeasonPaidUnderAClockAYearAheadIsNotOpenedAgainWhenTheClockComesBack()
    {
        int paid;
        using (GameHost today = new(new HostOptions { DataFolder = _folder.Path }))
        {
            today.PrepareLatePlayer();
            today.RunRoutine(() => JsonManager_Web.GET_JSONDATA_Data_BattlePass_Config_BY_Online(Tavik.Services.Tables.OnlineTables.Folder));
            today.Run(() => PassSeason.FollowLiveSeason());
            paid = PassSeason.Saved.seasonID;
            // With nothing to collect there would be no payment to repeat, so one free reward is
            // left open.
            PassSeason.Saved.battlePass_Reward_Status_List[0].freePass_RewardStatus = PassRewardStatus.Claimable;
            JsonManager.SAVE_PLAYERGAMEDATA();
        }
        long end;
        using (GameHost ahead = new(new HostOptions { Now = Today.AddDays(365), DataFolder = _folder.Path }))
        {
            ahead.Start();
            SceneObject result = ahead.WaitForMenu().Object.Find("Popup_RewardResult_BattlePass");
            ahead.StepUntil(() => result.Active);
            // Read before the click, while the saved season is still the one being paid.
            end = PassSeason.Saved.endTimeUTC_BattlePass;
            ahead.Click(result.Find("RewardResult_BattlePass/Button_Collect"));
            ahead.Step(5);
        }

        using GameHost back = new(new HostOptions { DataFolder = _folder.Path });
        back.Start();
        back.WaitForMenu();
        back.Step(60);
        Assert.NotEqual(paid, PassSeason.Saved.seasonID);
        // The clock stands inside the paid season again, but that season does not count as live,
        // and no other takes its place.
        Assert.Null(PassSeason.Live);

        // Its true end brings no second result, and the season after it is played as any other.
        back.Restart(TimeSpan.FromSeconds(end + 1 - CommonFunction.GetTimeStamp(true)));
        // Moves the clock to one second after the paid season's end, the moment at which a second
        // payment could come.
        back.Step(60);
        Assert.False(Hub.IsShown("Popup_RewardResult_BattlePass"));
        // If no season is live, the fallback makes both sides equal and the assertion fails, so
        // this also demands that a new season has begun.
        Assert.NotEqual(paid, PassSeason.Live?.seasonID ?? paid);
        Assert.Equal(PassSeason.Live!.seasonID, PassSeason.Saved.seasonID);
    }

    [Fact]
    public void ATowerSeasonPaidUnderAClockAYearAheadIsNotPaidAgainWhenTheClockComesBack()
    {
        int paid, gems;
        using (GameHost today = new(new HostOptions { DataFolder = _folder.Path }))
        {
            today.OpenLateMenu();
            today.ChooseMode("Endless");
            // The season's ID is noted while it is open, to recognise it when the clock returns.
            paid = Progress.selectedchapterGroupID_Endless;
        }
        using (GameHost ahead = new(new HostOptions { Now = Today.AddDays(365), DataFolder = _folder.Path }))
        {
            ahead.Start();
            ahead.WaitForMenu();
            ahead.ClickWhenReady("Popup_Ranking_RewardResult_1/Button_Collect");
            ahead.Settle();
            // Taken after the reward has settled, so a later payment would show as a difference.
            gems = Owned.gemOwnCount;
        }

        using GameHost back = new(new HostOptions { DataFolder = _folder.Path });
        back.Start();
        back.WaitForMenu();
        back.ChooseMode("Endless");
        // The paid season is open and chosen again, which is the state that could lead to a second
        // payment.
        Assert.Equal(paid, Progress.selectedchapterGroupID_Endless);

        // Fifteen days on, neither a result nor more gems may come from the season that was
        // already paid.
        back.Restart(TimeSpan.FromDays(15));
        back.StepSeconds(5);
        Assert.False(Hub.IsShown("Popup_Ranking_RewardResult"));
        Assert.Equal(gems, Owned.gemOwnCount);
    }

    [Fact]
    public void ADailyBoardsWindowPaidUnderAClockAheadIsNotPaidAgainWhenTheClockComesBack()
    {
        const int Arena = DataConst.CONST_RankingType_DailyBattle_4010;
        using (GameHost today = new(new HostOptions { DataFolder = _folder.Path }))
        {
            today.OpenLateMenu();
            PlayArena(today);
        }
        using (GameHost ahead = new(new HostOptions { Now = Today.AddDays(8), DataFolder = _folder.Path }))
        {
            ahead.Start();
            ahead.WaitForMenu();
            ahead.ClickWhenReady("Popup_Ranking_RewardResult_1/Button_Collect");
            ahead.Settle();
        }

        using GameHost back = new(new HostOptions { DataFolder = _folder.Path });
        back.Start();
        back.WaitForMenu();
        // The board is played again under the right clock, so a new score exists for a window
        // whose reward was already collected.
        PlayArena(back);
        // Noted after the run, whose own loot could change the gems, and before the restart that
        // must add none.
        int gems = Owned.gemOwnCount;
        back.Restart(TimeSpan.FromDays(8));
        back.StepSeconds(5);

        Assert.False(Hub.IsShown("Popup_Ranking_RewardResult"));
        Assert.Equal(gems, Owned.gemOwnCount);

        // Plays one ranked run on the arena's card: it falls in the first room, then collects and
        // settles, so that the board holds a result.
        static void PlayArena(GameHost host)
        {
            host.OpenDailyBattles();
            host.Begin(ModePlay.DailyCard(Arena).Find(ModePlay.RankedPlayButton));
            host.FallInRoom(1);
            host.Collect();
            host.Settle();
        }
    }

    [Fact]
    public void TheBeginButtonPlaysTheTowerAfterItsPaidSeasonCameBackUnderAClockBehindAndEndedAgain()
    {
        long end;
        using (GameHost today = new(new HostOptions { DataFolder = _folder.Path }))
        {
            today.OpenLateMenu();
            today.ChooseMode("Endless");
            // The end of the season is the fixed point from which the later clocks are set.
            end = Progress.dataStageConfigEndless!.endTimeUTC;
        }
        DateTimeOffset ended = DateTimeOffset.FromUnixTimeSeconds(end);
        // Three hours after the end, the season's result is shown and collected.
        using (GameHost paid = new(new HostOptions { Now = ended.AddHours(3), DataFolder = _folder.Path }))
        {
            paid.Start();
            paid.WaitForMenu();
            paid.ClickWhenReady("Popup_Ranking_RewardResult_1/Button_Collect");
            paid.Settle();
        }
        using (GameHost back = new(new HostOptions { DataFolder = _folder.Path }))
        {
            back.Start();
            back.WaitForMenu();
            back.StepSeconds(3);
            // With the clock before the end again, the paid season is back as the chosen one. This
            // sets up the case, and without it the steps below would test nothing.
            Assert.Equal(end, Progress.dataStageConfigEndless!.endTimeUTC);
        }

        using GameHost again = new(new HostOptions { Now = ended.AddHours(4), DataFolder = _folder.Path });
        again.Start();
        again.WaitForMenu();
        again.StepSeconds(3);
        Assert.Equal(StageList_Endless_Controller.OpenSeason!.chapterGroupID, Progress.dataStageConfigEndless!.chapterGroupID);
        again.Begin();

        Assert.Equal(ChapterType.Endless, Run.chapterType);
        // The run has to belong to a season that is still open. Single also fails if that season
        // is missing from the saved list or stands in it twice.
        Assert.True(Run.chapterGroupID != 0 && Now < Progress.stageEndless_Status.Single(season => season.chapterGroupID == Run.chapterGroupID).endTime);
    }

    [Fact]
    public void ATowerSeasonPickedUnderAClockAYearAheadGivesWayToTheOpenOne()
    {
        int picked;
        using (GameHost ahead = AYearAhead())
        {
            // The helper has already prepared the player, so only the menu has to be opened.
            ahead.OpenMenu();
            ahead.ChooseMode("Endless");
            picked = Progress.selectedchapterGroupID_Endless;
        }

        using GameHost today = new(new HostOptions { DataFolder = _folder.Path });
        today.Start();
        today.WaitForMenu();
        today.StepSeconds(3);

        int open = StageList_Endless_Controller.OpenSeason!.chapterGroupID;
        // Guards the test: if both clocks gave the same season, there would be nothing to give
        // way.
        Assert.NotEqual(picked, open);
        // The chosen ID and the loaded stage list are stored apart, and both have to change to the
        // open season.
        Assert.Equal((open, open), (Progress.selectedchapterGroupID_Endless, Progress.dataStageConfigEndless!.chapterGroupID));
        // The season picked ahead is no longer chosen, but its saved status is kept.
        Assert.Contains(Progress.stageEndless_Status, season => season.chapterGroupID == picked);
    }

    [Fact]
    public void AStartWithTheClockADayBackPaysNeitherTheDaysLimitsNorThePatrolNorEnergyAgain()
    {
        string usedUp;
        using (GameHost right = new(new HostOptions { DataFolder = _folder.Path }))
        {
            right.PrepareLatePlayer();
            usedUp = UseUpTheDay(right);
        }

        using GameHost back = new(new HostOptions { Now = Today.AddDays(-1), DataFolder = _folder.Path });
        back.Start();
        // Five minutes equal the 300-second wait of the takes, so a wait counted anew from the
        // earlier clock would run out here.
        back.Pass(TimeSpan.FromMinutes(5));

        foreach (DailyCounter counter in DailyCounter.All)
            back.Run(() => counter.ResetIfDue());
        // The stamps are compared as one text, so none may move in either direction while the
        // clock is behind.
        Assert.Equal(usedUp, Stamps());
    }

    /// <summary>Takes the day's limits, the patrol, energy and the doubled run rewards at the host's clock; what it left.</summary>
    private static string UseUpTheDay(GameHost host)
    {
        host.Run(() =>
        {
            // After the reset, three takes with a limit of three use up the day, and each take
            // also starts a wait of 300 seconds.
            foreach (DailyCounter counter in DailyCounter.All)
            {
                counter.ResetIfDue();
                for (int taken = 0; taken < 3; taken++)
                    counter.Take(300, perDay: 3);
            }
            long now = CommonFunction.GetTimeStamp(true);
            UserData_Basic basic = Player.userData_Basic;
            (basic.patrolStartTime_UTC, basic.patrol_LastCollectReward_UTCTime) = (now, now + Popup_PatrolReward_AD_Controller._collectMinCDTime);
            (Owned.energyOwnCount, Owned.energyTimeUTC) = (0, now - 1);
            (Local.lastBuyBattlePassPoint_UTCTime, Local.nextShopPopupTimeUTC) = (now, now + Popup_ShopItem_Controller._popupCD);
            (Local.doubleRewardCollectTimes, Local.doubleReward_NextResetUTCTime) = (5, CommonFunction.Get_Reset_TimeStamp(true, 1));
            // The new player's sign-in, opened now and its first day signed.
            UserData_Activity signIn = Player.userData_Activity;
            (signIn.newUser_activityGroupID, signIn.newUser_activityStartTimeUTC, signIn.newUser_activityEndTimeUTC) = (100000, now, now + 864000);
            // The first day is signed, so the second opens a day later, at now + 86400.
            signIn.dataActivitySignInStatus = [SignIn(100000, now, now + 864000, next: now + 86400, signed: 1)];
            Run.utcTime_Last_HPBox = now;
            // All three saves are written, because the stamps above are spread over Player, Local
            // and Run, and the next host knows only what is in the folder.
            JsonManager.SAVE_PLAYERGAMEDATA();
            JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
            JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
        });
        return Stamps();
    }

    /// <summary>A seven-day sign-in's status whose first days are signed.</summary>
    private static Data_ActivitySignIn_Status SignIn(int group, long start, long end, long next, int signed) => new()
    {
        activityGroupID_ActivitySignIn = group,
        startTimeUTC_ActivitySignIn = start.ToText(),
        endTimeUTC_ActivitySignIn = end.ToText(),
        finishedTimes_ActivitySignIn = signed,
        nextTimes_ActivitySignIn = next.ToText(),
        data_ActivitySignIn_Status_Log = [.. Enumerable.Range(0, 7).Select(day => new Data_ActivitySignIn_Status_Log { index_ActivitySignIn = day, status_ActivitySignIn = day < signed ? 2 : 0 })],
    };

    private static string Stamps()
    {
        UserData_Basic basic = Player.userData_Basic;
        // The energy count is not included, only its time, so the text tells whether stamps moved
        // and not how much energy there is.
        return string.Join(' ', DailyCounter.All.Select(counter => $"{counter.TakenToday}/{counter.FreeAt}"))
            + $" patrol {basic.patrolStartTime_UTC}/{basic.patrol_LastCollectReward_UTCTime} energy {Owned.energyTimeUTC}"
            + $" doubled {Local.doubleRewardCollectTimes}/{Local.doubleReward_NextResetUTCTime} offer {Local.nextShopPopupTimeUTC}"
            + $" sign-in {RecordJson.Write(Player.userData_Activity)} mercy box {Run.utcTime_Last_HPBox}";
    }

    [Fact]
    public void ASuperPassBoughtOnItsSeasonsFirstDayOutlastsAStartWithTheClockADayBack()
    {
        long start;
        using (GameHost today = new(new HostOptions { DataFolder = _folder.Path }))
        {
            today.PrepareLatePlayer();
            today.RunRoutine(() => JsonManager_Web.GET_JSONDATA_Data_BattlePass_Config_BY_Online(Tavik.Services.Tables.OnlineTables.Folder));
            // This host serves only to learn when the live season begins; nothing is bought in it.
            start = PassSeason.Live!.startTimeUTC;
        }
        int bought;
        // One hour into the season, so that a clock set back by a day falls before its start.
        using (GameHost firstDay = new(new HostOptions { Now = DateTimeOffset.FromUnixTimeSeconds(start + 3600), DataFolder = _folder.Path }))
        {
            firstDay.Start();
            firstDay.WaitForMenu();
            firstDay.RunRoutine(() => JsonManager_Web.GET_JSONDATA_Data_BattlePass_Config_BY_Online(Tavik.Services.Tables.OnlineTables.Folder));
            firstDay.Run(() => PassSeason.FollowLiveSeason());
            bought = PassSeason.Saved.seasonID;
            PassSeason.Saved.superBattlePass_BuyStatus = PassBuyStatus.Bought;
            JsonManager.SAVE_PLAYERGAMEDATA();
        }

        // A clock a day back, or a wrong time zone, stands a few hours before the season began.
        foreach (long now in new[] { start - 20 * 3600, start + 2 * 3600 })
        {
            using GameHost host = new(new HostOptions { Now = DateTimeOffset.FromUnixTimeSeconds(now), DataFolder = _folder.Path });
            host.Start();
            host.WaitForMenu();
            host.StepSeconds(3);
            // The season is checked along with the pass, since a fresh season put in its place
            // would lose the purchase.
            Assert.Equal((bought, PassBuyStatus.Bought), (PassSeason.Saved.seasonID, PassSeason.Saved.superBattlePass_BuyStatus));
        }
    }

    private GameHost AYearAhead()
    {
        // Leaves a prepared player in the folder, saved under the wrong clock. The caller has to
        // dispose this host before opening the next one there.
        var host = new GameHost(new HostOptions { Now = Today.AddDays(365), DataFolder = _folder.Path });
        host.PrepareLatePlayer();
        return host;
    }
}
