using Tavik.Services.Accounts;

namespace Tavik.Game.Online;

// A result that did not reach its board stays owed in its status, and is sent again at each login and before a board or a season
// result is read, until the board has it. Sending it twice does no harm: a main board keeps the best, and a twin the first.
public static partial class Common_Ranking_Controller
{
    /// <summary>A tower result: its floors in thousands, its room, and a fraction that ranks the earlier of two equal ones higher.</summary>
    public static double TowerResult(Data_StageEndless_Status status, long seasonEnd, long madeAt) =>
        (status.chapterIndex + 1) * 1000 + status.stageIndex + (seasonEnd - madeAt) * TowerTieBreakPerSecond;

    private const double TowerTieBreakPerSecond = 0.00000001;

    /// <summary>Notes a result before it is sent, so that a failure, or a game closed on the way, leaves it owed.</summary>
    public static void Owe(CohortStatus status, double value, long madeAt) =>
        (status.rankingValue_Owed, status.rankingValue_OwedAt, status.rankingValue_OwedReported) = (value, madeAt, false);

    /// <summary>
    /// Joins the cohort and submits the owed result, made at its own moment. A join that fails ends the attempt, since a result
    /// without a place among its cohort ranks nowhere. Each attempt says in one line whether the result has come in, and a result
    /// that its board no longer takes is dropped. The status is not saved here.
    /// </summary>
    /// <param name="version">The board version in which the player's place is looked up: a season that is over names its own.</param>
    /// <returns>Whether the board has taken it, or nothing was owed.</returns>
    public static Task<bool> SendOwed(CohortStatus status, int rankingType, int version = CurrentVersion) =>
        Send(status, rankingType, version, isRunsOwn: false);

    /// <summary>
    /// The results page's submission of the result that its run has just owed: it joins the cohort, and submits the result even
    /// when the join failed, which is tried again after the next better run. Each call to the service that fails says why, as
    /// every leaderboard call does; the result stays owed until it arrives, with the quiet attempts of <see cref="SendOwed"/>.
    /// </summary>
    /// <returns>Whether the board has taken it.</returns>
    public static Task<bool> SubmitRunsResult(CohortStatus status, int rankingType) => Send(status, rankingType, CurrentVersion, isRunsOwn: true);

    private static async Task<bool> Send(CohortStatus status, int rankingType, int version, bool isRunsOwn)
    {
        if (status.rankingValue_Owed <= 0)
            return true;
        MoveIntoItsSeason(status);
        double value = status.rankingValue_Owed;
        // Only a result whose season or window is over names its moment: a server that cannot place it there then refuses it, and
        // one made in the live season goes as an earlier build sent it, which every server takes.
        long madeAt = CommonFunction.GetTimeStamp(true) >= EndOf(status) ? status.rankingValue_OwedAt : 0;
        (int outcome, Exception? failure) = await Attempt(status, value, rankingType, madeAt, version, isRunsOwn);
        if (outcome != RankingOutcome.Done && failure is not AccountException { Code: AccountError.TooLate })
        {
            // Why first, so that a count of the line's repeats, which names it by its beginning, still says why.
            Log.Warning($"A result on the board {status.rankingName} has not reached {Common_Account_Controller.ServerName} yet:"
                + $" {Sentence(failure?.Message ?? "nobody is logged in")} It is sent again at the next start or login, and before that board is shown.");
            return false;
        }
        if (failure is not null)
            Log.Warning($"A result on the board {status.rankingName} is dropped, and not sent again: {Sentence(failure.Message)}");
        else if (!isRunsOwn)
            Log.Info($"A result that was owed to the board {status.rankingName} has reached {Common_Account_Controller.ServerName}.");
        if (status.rankingValue_Owed == value)
            Owe(status, 0, 0);
        return failure is null;
    }

    // A refusal is the server's own line, which ends in its stop; one that lacks it gets one.
    private static string Sentence(string text) => text.TrimEnd() is var line && line.EndsWith('.') ? line : line + ".";

    // A tower room built in its season counts in it, even when it is cleared after the end, which lies in the next season, with a
    // fraction below its room's: it is sent as made at the season's last second. This is the one place of that rule, since saves
    // of every build owe such a room at its clearing.
    private static void MoveIntoItsSeason(CohortStatus status)
    {
        if (status is Data_StageEndless_Status season && season.rankingValue_OwedAt > season.endTime)
        {
            season.rankingValue_Owed += (season.rankingValue_OwedAt - season.endTime) * TowerTieBreakPerSecond;
            season.rankingValue_OwedAt = season.endTime;
        }
    }

    /// <returns>The outcome of the join, if it failed and ends the attempt, or else of the result's submit.</returns>
    private static async Task<(int Outcome, Exception? Failure)> Attempt(
        CohortStatus status, double value, int rankingType, long madeAt, int version, bool isRunsOwn)
    {
        bool joins = !IsInCohort(status);
        long joinedAt = CommonFunction.GetTimeStamp(false);
        // Analytics hear of a result as it is first sent, not again with each attempt that a failure brings.
        if (!status.rankingValue_OwedReported)
        {
            if (joins)
                ReportPoint(rankingType, joinedAt);
            ReportPoint(rankingType, value);
            status.rankingValue_OwedReported = true;
        }
        if (joins)
        {
            (int Outcome, Exception? Failure) joined = await Submit(status.rankingName_Group, joinedAt, rankingType, madeAt, logsFailure: isRunsOwn);
            if (joined.Outcome == RankingOutcome.Done)
                status.isSubmitedToRank_Group = true;
            else if (!isRunsOwn)
                return joined;
            status.rankIndex_Group = CohortStart(await MyIndex(status.rankingName_Group, rankingType, version, logsFailure: isRunsOwn));
        }
        return await Submit(status.rankingName, value, rankingType, madeAt, logsFailure: isRunsOwn);
    }

    /// <summary>Sends what every status owes, as after a login; nobody waits for it.</summary>
    public static async Task SendOwedResults()
    {
        UserData_Stage stages = PlayerGameData.Instance.userData_Stage;
        List<(CohortStatus Status, int Type, int Version)> owed =
        [
            .. stages.stageEndless_Status.Where(IsOwing).Select(season => ((CohortStatus)season, DataConst.CONST_RankingType_Endless,
                CommonFunction.GetTimeStamp(true) >= season.endTime ? season.rankingID : CurrentVersion)),
            .. stages.stageDailyBattle_Status.Where(IsOwing).Select(window => ((CohortStatus)window,
                CommonFunction.Get_RankingType(window.chapterGroupID), CurrentVersion)),
        ];
        foreach ((CohortStatus status, int type, int version) in owed)
            await SendOwed(status, type, version);
        if (owed.Count > 0)
            JsonManager.SAVE_PLAYERGAMEDATA();
    }

    private static long EndOf(CohortStatus status) => status switch
    {
        Data_StageEndless_Status season => season.endTime,
        Data_StageDailyBattle_Status window => window.endTime,
        _ => long.MaxValue,
    };

    private static bool IsInCohort(CohortStatus status) => status.isSubmitedToRank_Group && status.rankIndex_Group >= 0;

    private static bool IsOwing(CohortStatus status) => status.rankingValue_Owed > 0 && status.rankingName.Length > 0;
}
