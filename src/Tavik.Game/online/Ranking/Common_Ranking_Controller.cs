using Tavik.Services;
using Tavik.Services.Accounts;

namespace Tavik.Game.Online;

/// <summary>The game's one door to the leaderboards. Its operations answer a <see cref="RankingOutcome"/> and never throw.</summary>
public static partial class Common_Ranking_Controller
{
    public const int CurrentVersion = BoardQuery.CurrentVersion;
    public const int UnknownPlace = -1;

    private const int NeighbourhoodSize = 100;

    /// <summary>A cohort read that did not find the player, and stored nothing so that the block can be worked out again.</summary>
    private const int OutsideCohort = -2;

    private static AccountClient Accounts => TavikGame.Services.Accounts;

    /// <param name="madeAt">When the value was made, in Unix seconds; 0 for now.</param>
    public static async Task<int> Ranking_Submit(string _p_RankingName, double _p_point, int _p_rankingType, long madeAt = 0)
    {
        ReportPoint(_p_rankingType, _p_point);
        return (await Submit(_p_RankingName, _p_point, _p_rankingType, madeAt, logsFailure: true)).Outcome;
    }

    /// <returns>The outcome, and what kept the board from taking the value, if the service was asked.</returns>
    /// <param name="logsFailure">
    /// Whether a failure of the service gets its own line, as it does but where the caller says what it means. A fault of the game's
    /// own always does.
    /// </param>
    private static async Task<(int Outcome, Exception? Failure)> Submit(string board, double value, int rankingType, long madeAt, bool logsFailure)
    {
        Log.Trace("【排行榜】：Ranking_Submit-进入");
        try
        {
            if (await Accounts.GetCurrentUser() is null)
            {
                Common_BI_Controller.BI_SystemInfo(ReportedSystem.BoardSubmitWithoutUser, rankingType);
                Common_Account_Controller.CheckLoginStatus(true);
                return (RankingOutcome.Failed, null);
            }
            await Accounts.SubmitScore(board, value, madeAt);
            Common_BI_Controller.BI_SystemInfo(ReportedSystem.BoardSubmitted, rankingType);
            Log.Trace("【排行榜】：Ranking_Submit-1");
            return (RankingOutcome.Done, null);
        }
        catch (Exception error)
        {
            Common_BI_Controller.BI_SystemInfo(ReportedSystem.BoardSubmitFailed, rankingType);
            if (logsFailure || error is not ServiceException)
                LogFailure("【排行榜】提交排行榜成绩时报错：", error);
            Log.Trace("【排行榜】：Ranking_Submit-0");
            return (RankingOutcome.Failed, error);
        }
    }

    /// <summary>The point that analytics hear of: the value's whole part, held within 32 bits, as a joining time in milliseconds is not.</summary>
    private static void ReportPoint(int rankingType, double value) => Common_BI_Controller.BI_RankingPoint(rankingType, (int)value);

    /// <summary>Joins a board's twin; the value is the moment of joining in Unix milliseconds.</summary>
    public static Task<int> Ranking_Group_Submit(string _p_RankingName, double _p_point, int _p_rankingType, long madeAt = 0) =>
        Ranking_Submit(_p_RankingName, _p_point, _p_rankingType, madeAt);

    /// <summary>The player's place on a board, counted from 0, or <see cref="UnknownPlace"/>.</summary>
    public static Task<int> Ranking_Group_GetRanking_My_Index(string _p_RankingName, int _p_rankingType, int _p_rankingID) =>
        MyIndex(_p_RankingName, _p_rankingType, _p_rankingID, logsFailure: true);

    private static Task<int> MyIndex(string board, int rankingType, int version, bool logsFailure)
    {
        Log.Trace("【排行榜】：Ranking_Group_GetRanking_My_Index-进入");
        return Read(AroundPlayer(board, version, 1), rankingType, onFailure: UnknownPlace, logsFailure: logsFailure, use: (entries, _) =>
        {
            if (entries.Count > 0)
                return entries[0].Rank;
            Log.Trace("【排行榜】：Ranking_Group_GetRanking_My_Index-2，从云端获取排行榜数据-失败");
            Common_BI_Controller.BI_SystemInfo(ReportedSystem.BoardReadNothing, rankingType);
            return UnknownPlace;
        });
    }

    /// <summary>Reads the player's cohort from the twin, ranks it by the main board's values and caches it.</summary>
    public static Task<int> Ranking_GetRanking_ByGroup(string _p_RankingName, string _p_RankingGroupName, int _p_rankingType,
        int _p_rankingID, int _p_rankingSize, int _p_rankIndex_Group, bool _p_isSaveDataAsOld) =>
        Ranking_GetRanking_ByGroup(_p_RankingName, _p_RankingGroupName, _p_rankingType, _p_rankingID, _p_rankingSize,
            _p_rankIndex_Group, _p_isSaveDataAsOld, mustFindPlayer: false);

    private static Task<int> Ranking_GetRanking_ByGroup(string board, string twin, int rankingType, int version, int size, int cohortStart,
        bool saveAsOld, bool mustFindPlayer)
    {
        int limit = cohortStart < 0 ? 0 : size;
        var query = new BoardQuery(twin, version, cohortStart, limit, Include: board);
        return Pull(query, rankingType, saveAsOld, entries => entries
            .OrderByDescending(entry => entry.Included)
            .Select((entry, place) => ToRow(entry, place, entry.Included, joinedAt: entry.Value)), mustFindPlayer);
    }

    /// <summary>Reads the main board around the player and caches it.</summary>
    public static Task<int> Ranking_GetRanking(string _p_RankingName, int _p_rankingType, int _p_rankingID, bool _p_isSaveDataAsOld) =>
        Pull(AroundPlayer(_p_RankingName, _p_rankingID, NeighbourhoodSize), _p_rankingType, _p_isSaveDataAsOld,
            entries => entries.Select(entry => ToRow(entry, entry.Rank, entry.Value, joinedAt: 0)));

    /// <summary>Notes the player's place on a board in the daily battle's status.</summary>
    public static Task<int> Ranking_Group_GetRanking(
        string _p_RankingName, int _p_rankingType, int _p_rankingID, int _p_rankingSize, Data_StageDailyBattle_Status _p_dataStageStatusDailyBattle) =>
        Read(AroundPlayer(_p_RankingName, _p_rankingID, _p_rankingSize), _p_rankingType, (entries, userId) =>
        {
            Common_BI_Controller.BI_SystemInfo(ReportedSystem.BoardRead, _p_rankingType);
            if (entries.Count == 0)
                return RankingOutcome.Empty;
            _p_dataStageStatusDailyBattle.rankIndex_Group = entries.FirstOrDefault(entry => entry.UserId == userId)?.Rank ?? 0;
            return RankingOutcome.Done;
        });

    private static BoardQuery AroundPlayer(string board, int version, int limit) => new(board, version, Skip: 0, limit, AroundCaller: true);

    private static async Task<int> Read(BoardQuery query, int rankingType, Func<IReadOnlyList<BoardEntry>, string, int> use,
        int onFailure = RankingOutcome.Failed, bool logsFailure = true)
    {
        try
        {
            if (await Accounts.GetCurrentUser() is { } user)
                return use(await Accounts.ReadBoard(query), user.ObjectId);
            Common_Account_Controller.CheckLoginStatus(true);
            Common_BI_Controller.BI_SystemInfo(ReportedSystem.BoardReadWithoutUser, rankingType);
        }
        catch (Exception error)
        {
            Common_BI_Controller.BI_SystemInfo(ReportedSystem.BoardReadFailed, rankingType);
            if (logsFailure || error is not ServiceException)
                LogFailure("【排行榜】拉取排行榜数据时报错：", error);
        }
        return onFailure;
    }

    private static void LogFailure(string topic, Exception error)
    {
        if (error is ServiceException)
            Log.Error(topic + error.Message);
        else
            Log.Fault(topic + error);
    }
}
