using Tavik.Services.Accounts;

namespace Tavik.Game.Online;

public static partial class Common_Ranking_Controller
{
    /// <summary>Stores a read. The old copy stays unless it is missing or the player is about to look, so that the page can show the climb.</summary>
    public static void After_Pull_ToDo_1(int _p_rankingType, bool _p_isSaveDataAsOld, List<Data_Ranking_Temp> _p_rankings,
        List<Data_Ranking_Temp> _p_rankings_old, Data_Ranking_Temp? _p_rankings_CurrentUser, Data_Ranking_Temp? _p_rankings_CurrentUser_old)
    {
        if (RankingCache.Of(_p_rankingType) is { Exists: true } cache)
        {
            cache.Rows = _p_rankings;
            cache.OwnRow = _p_rankings_CurrentUser;
            if (_p_isSaveDataAsOld || cache.OldRows is null || cache.OldOwnRow is null)
            {
                cache.OldRows = _p_rankings_old;
                cache.OldOwnRow = _p_rankings_CurrentUser_old;
            }
        }
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
    }

    /// <summary>Empties both copies after a read without rows.</summary>
    public static void After_Pull_ToDo_2(int _p_rankingType) => After_Pull_ToDo_1(_p_rankingType, _p_isSaveDataAsOld: true, [], [], null, null);

    /// <param name="mustFindPlayer">Stores nothing when the player is not among the rows, and answers <see cref="OutsideCohort"/>.</param>
    private static Task<int> Pull(BoardQuery query, int rankingType, bool saveAsOld,
        Func<IReadOnlyList<BoardEntry>, IEnumerable<Data_Ranking_Temp>> toRows, bool mustFindPlayer = false)
    {
        Log.Trace("【排行榜】：Ranking_GetRanking-进入");
        return Read(query, rankingType, (entries, userId) =>
        {
            if (entries.Count == 0)
            {
                After_Pull_ToDo_2(rankingType);
                Common_BI_Controller.BI_SystemInfo(ReportedSystem.BoardRead, rankingType);
                return RankingOutcome.Empty;
            }

            // An own row is taken for the player's place and paid as such, so there is none without a result.
            List<Data_Ranking_Temp> rows = [.. toRows(entries)];
            Data_Ranking_Temp? own = rows.Find(row => row.player_ObjectID == userId);
            if (own is null && mustFindPlayer)
                return OutsideCohort;
            if (own is not null && query.Include is not null && own.rankingValue_1 == 0)
                return RankingOutcome.Empty;

            // A player who is not among the rows gets blank own rows, which are nobody's place (RankResult.OfPlayer).
            After_Pull_ToDo_1(rankingType, saveAsOld, rows, rows.ConvertAll(AsOld),
                own?.Copy() ?? new Data_Ranking_Temp(), own is null ? new Data_Ranking_Temp() : AsOld(own));
            Common_BI_Controller.BI_SystemInfo(ReportedSystem.BoardRead, rankingType);
            Log.Trace("【排行榜】：Ranking_GetRanking-1");
            return RankingOutcome.Done;
        });
    }

    private static Data_Ranking_Temp ToRow(BoardEntry entry, int place, double value, double joinedAt) => new()
    {
        player_ObjectID = entry.UserId,
        playerName = CommonFunction.Get_String_By_ShuXian(entry.UserName),
        rank = place,
        rankingValue_1 = value,
        rankingValue_2 = joinedAt,
        dataType = RankingCache.NewCopy,
    };

    private static Data_Ranking_Temp AsOld(Data_Ranking_Temp row)
    {
        Data_Ranking_Temp copy = row.Copy();
        copy.dataType = RankingCache.OldCopy;
        return copy;
    }
}
