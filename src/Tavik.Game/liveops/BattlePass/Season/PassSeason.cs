namespace Tavik.Game.LiveOps;

/// <summary>The saved season, and how it follows the table. Nothing here saves.</summary>
public static class PassSeason
{
    public const int DailySlots = 3;
    public const int SeasonTasks = 16;
    public const long Day = TimeSpan.SecondsPerDay;

    private const string NoSeasonWarning = "警告：缺少符合条件的配置数据！";

    public static UserData_Task Saved => PlayerGameData.Instance.userData_Task;

    public static int Points => PlayerGameData.Instance.userData_Currency.battlePassPoint;

    /// <summary>
    /// The season that runs now, if there is one. One whose result was paid runs no more, whatever the clock says: until the next
    /// begins, the pass stands as between two seasons.
    /// </summary>
    public static Data_BattlePass_Config? Live =>
        CommonFunction.Get_CurrentSeason_DataBattlePassConfig(Now) is { seasonID: not 0 } season
        && !Saved.settledSeasonIDs_BattlePass.Contains(season.seasonID) ? season : null;

    /// <summary>The table's row of the saved season, if it is still there.</summary>
    public static Data_BattlePass_Config? SavedRow =>
        Data_GameConfig.Instance.data_BattlePass_Config_List?.Find(row => row.seasonID == Saved.seasonID);

    /// <summary>The saved season's row, or, once the table has dropped it, what the save kept of it.</summary>
    public static Data_BattlePass_Config ResultRow => SavedRow ?? new Data_BattlePass_Config
    {
        seasonID = Saved.seasonID,
        seasonName = Saved.seasonName_BattlePass,
        rewardGroup1 = Saved.rewardGroup1_BattlePass,
        rewardGroup2 = Saved.rewardGroup2_BattlePass,
        rewardGroup3 = Saved.rewardGroup3_BattlePass,
    };

    /// <summary>Whether the saved season has ended, has been overtaken by a newer one, or is none at all.</summary>
    public static bool IsOver => Saved.seasonID == 0 || Now >= Saved.endTimeUTC_BattlePass || Saved.seasonID < Live?.seasonID;

    /// <summary>Whether the saved season is over with rewards that its result is still to pay.</summary>
    public static bool OwesResult => Saved.seasonID != 0 && IsOver && ResultRow.rewardGroup1.Count > 0
        && Saved.battlePass_Reward_Status_List.Exists(level => PassLine.All.Any(line => line.StatusOf(level) == PassRewardStatus.Claimable));

    /// <summary>What the season's result pays: every reward that was collectable and not collected.</summary>
    public static IEnumerable<Data_ItemConfig_Temp> Uncollected()
    {
        Data_BattlePass_Config season = ResultRow;
        return from level in Saved.battlePass_Reward_Status_List.Index()
               from line in PassLine.All
               where line.StatusOf(level.Item) == PassRewardStatus.Claimable
               select line.RewardOf(season, level.Index) into reward
               where reward is not null
               select reward;
    }

    private static long Now => CommonFunction.GetTimeStamp(true);

    /// <summary>
    /// Puts the saved season aside when the clock stands before it, and takes back a season put aside once the clock has come into
    /// it and the saved one is done: a clock behind ends no season, and a season chosen under a clock set ahead holds up none that is
    /// live. Whether the saved state changed.
    /// </summary>
    public static bool KeepSeasonsAhead()
    {
        bool changed = false;
        if (Saved.seasonID != 0 && HasNotBegun(Saved))
        {
            UserData_Task ahead = Saved;
            int points = Points;
            Replace(new UserData_Task(), 0);
            (ahead.settledSeasonIDs_BattlePass, ahead.seasonsAhead_BattlePass) = ([], []);
            Saved.seasonsAhead_BattlePass.Add(new Data_PassSeasonAhead_Temp { season = ahead, battlePassPoint = points });
            changed = true;
        }
        if (IsOver && !OwesResult
            && Saved.seasonsAhead_BattlePass.Where(kept => !HasNotBegun(kept.season)).MinBy(kept => kept.season.startTimeUTC_BattlePass) is { season: var due })
        {
            Initialize_BattlePass_Status(due.seasonID, due.startTimeUTC_BattlePass, due.endTimeUTC_BattlePass);
            changed = true;
        }
        return changed;
    }

    // A clock a day back, or a wrong time zone, on a season's first day is common and leaves the season as it is; only a clock further
    // behind its start, or a season that a clock set further ahead chose, puts it aside.
    private static bool HasNotBegun(UserData_Task season) => Now + StampsAhead.Leeway < season.startTimeUTC_BattlePass;

    /// <summary>Ends the saved season once its result is paid.</summary>
    public static void Settle()
    {
        MarkSettled(Saved.settledSeasonIDs_BattlePass, Saved.seasonID);
        Saved.seasonID = 0;
    }

    /// <summary>Slots count from 0.</summary>
    public static ref Data_BattlePass_Task_Status DailySlot(int slot) =>
        ref slot == 0 ? ref Saved.dataBattlePass_DailyTaskStatus_1
        : ref slot == 1 ? ref Saved.dataBattlePass_DailyTaskStatus_2
        : ref Saved.dataBattlePass_DailyTaskStatus_3;

    /// <summary>
    /// Brings the saved state up to the live season, keeping all progress in it. False when there is none. It replaces an
    /// ended season whole, so a caller first pays that season's result.
    /// </summary>
    public static bool FollowLiveSeason()
    {
        KeepSeasonsAhead();
        if (OwesResult)
            return false;
        if (Live is not { } season)
        {
            Log.Trace(NoSeasonWarning);
            return false;
        }
        if (Saved.seasonID == 0 || Saved.endTimeUTC_BattlePass < Now)
            Initialize_BattlePass_Status(season.seasonID, season.startTimeUTC, season.endTimeUTC);
        // A season that the clock stands less than a day before is kept as it is: the live season's table is not its own.
        if (Saved.seasonID != season.seasonID)
            return true;
        Remember(season);

        Initialize_BattlePass_RewardList_Status(season);
        if (Saved.dataBattlePass_SeasonTaskStatus_List.Count == 0)
            Initialize_BattlePass_SeasonTaskList_Status(season);
        else
            Check_BattlePass_SeasonTaskList_Status(season);
        for (int slot = 0; slot < DailySlots; slot++)
        {
            if (DailySlot(slot).task_ID == "")
                DailySlot(slot) = TodaysTask(season, slot);
        }
        return true;
    }

    /// <summary>
    /// Starts a season with no points, and with the passes that are owed; or takes back, whole, the season if it was put aside. It
    /// needs no table, so that an order can start one; levels and tasks follow later.
    /// </summary>
    public static void Initialize_BattlePass_Status(int seasonID, long startTimeUTC, long endTimeUTC)
    {
        List<PassLine> owed = [.. PassLine.Paid.Where(line => line.BuyStatus == PassBuyStatus.Owed)];
        // The season replaced is over and gave what it owed; it is not to start afresh when the clock is in it.
        if (Saved.seasonID != seasonID)
            MarkSettled(Saved.settledSeasonIDs_BattlePass, Saved.seasonID);
        List<Data_PassSeasonAhead_Temp> ahead = Saved.seasonsAhead_BattlePass;
        if (ahead.Find(kept => kept.season.seasonID == seasonID) is { } kept)
        {
            ahead.Remove(kept);
            Replace(kept.season, kept.battlePassPoint);
        }
        else
        {
            Replace(new UserData_Task { seasonID = seasonID, startTimeUTC_BattlePass = startTimeUTC, endTimeUTC_BattlePass = endTimeUTC }, 0);
        }
        owed.ForEach(PassDelivery.Start);
    }

    // What the state keeps across seasons goes with it, and so do the fields of a newer build, which may be of that kind.
    private static void Replace(UserData_Task state, int points)
    {
        (state.settledSeasonIDs_BattlePass, state.seasonsAhead_BattlePass) = (Saved.settledSeasonIDs_BattlePass, Saved.seasonsAhead_BattlePass);
        RecordJson.KeepUnknownFields(Saved, state);
        PlayerGameData.Instance.userData_Task = state;
        PlayerGameData.Instance.userData_Currency.battlePassPoint = points;
    }

    /// <summary>A fresh task for a daily slot; it has no id when the table has none for the day.</summary>
    public static Data_BattlePass_Task_Status TodaysTask(Data_BattlePass_Config season, int slot)
    {
        Data_TaskID_Day_Group_Temp today = season.dailyTaskGroup.ElementAtOrDefault(season.dayIndex) ?? new();
        return NewTask(season, (slot == 0 ? today.dailyTask1 : slot == 1 ? today.dailyTask2 : today.dailyTask3).taskID, season.dayIndex);
    }

    private static void MarkSettled(List<int> settled, int seasonID)
    {
        if (seasonID != 0)
            SettledSeasons.Add(settled, seasonID);
    }

    private static void Remember(Data_BattlePass_Config season)
    {
        Saved.seasonName_BattlePass = season.seasonName;
        (Saved.rewardGroup1_BattlePass, Saved.rewardGroup2_BattlePass, Saved.rewardGroup3_BattlePass) =
            ([.. season.rewardGroup1], [.. season.rewardGroup2], [.. season.rewardGroup3]);
    }

    // Only appends: a reward that has been collected stays so when the season gains levels.
    private static void Initialize_BattlePass_RewardList_Status(Data_BattlePass_Config season)
    {
        List<Data_BattlePass_Reward_Status> levels = Saved.battlePass_Reward_Status_List;
        int free = PassLine.Super.IsOwned ? PassRewardStatus.Claimable : PassRewardStatus.NotReached;
        while (levels.Count < season.seasonExp.Count)
            levels.Add(new Data_BattlePass_Reward_Status { battlePassProgress_Index = levels.Count, freePass_RewardStatus = free });
    }

    private static void Initialize_BattlePass_SeasonTaskList_Status(Data_BattlePass_Config season)
    {
        Log.Trace(nameof(Initialize_BattlePass_SeasonTaskList_Status));
        Saved.dataBattlePass_SeasonTaskStatus_List = season.seasonTaskGroup.ConvertAll(entry => NewTask(season, entry.taskID, entry.day));
    }

    private static void Check_BattlePass_SeasonTaskList_Status(Data_BattlePass_Config season)
    {
        Log.Trace(nameof(Check_BattlePass_SeasonTaskList_Status));
        List<Data_BattlePass_Task_Status> known = Saved.dataBattlePass_SeasonTaskStatus_List;
        Saved.dataBattlePass_SeasonTaskStatus_List =
            season.seasonTaskGroup.ConvertAll(entry => known.Find(task => task.task_ID == entry.taskID) ?? NewTask(season, entry.taskID, entry.day));
    }

    private static Data_BattlePass_Task_Status NewTask(Data_BattlePass_Config season, string taskID, int day) =>
        new() { task_ID = taskID, task_CreateTime = season.startTimeUTC + day * Day };
}
