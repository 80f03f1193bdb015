namespace Tavik.Game.Core;

public static partial class CommonFunction
{
    private const int EndlessBoards = 8;

    /// <summary>The newest cached rows of a ranking, or for any other data type the previous ones. Null until they are pulled.</summary>
    public static List<Data_Ranking_Temp>? Get_Rankings_List_local(int _p_rankingType, int _p_dataType) =>
        RankingCache.Of(_p_rankingType) is { Exists: true } cache ? (_p_dataType == RankingCache.NewCopy ? cache.Rows : cache.OldRows) : null;

    public static Data_Ranking_Temp? Get_Rankings_Data_local_CurrentUser(int _p_rankingType, int _p_dataType) =>
        RankingCache.Of(_p_rankingType) is { Exists: true } cache
            ? (_p_dataType == RankingCache.NewCopy ? cache.OwnRow : cache.OldOwnRow)
            : new Data_Ranking_Temp();

    /// <summary>
    /// The rows for the climb from the player's old place to the new one, where another name stands until the player arrives.
    /// They are the cached rows themselves.
    /// </summary>
    public static List<Data_Ranking_Temp> Get_UnionList(List<Data_Ranking_Temp> _p_rankings_Endless_local_New,
        List<Data_Ranking_Temp>? _p_rankings_Endless_local_Old, Data_Ranking_Temp? _p_rankings_Endless_local_CurrentUser_New,
        Data_Ranking_Temp? _p_rankings_Endless_local_CurrentUser_Old)
    {
        if (_p_rankings_Endless_local_Old is not { Count: > 0 } oldRows || _p_rankings_Endless_local_CurrentUser_Old is not { } oldOwn)
        {
            Log.Trace("【排行榜】：旧数据=null，无需合并，直接返回新数据");
            return _p_rankings_Endless_local_New;
        }
        List<Data_Ranking_Temp> rows = [.. _p_rankings_Endless_local_New.Concat(oldRows).DistinctBy(row => row.player_ObjectID)];
        rows.ForEach(row => row.dataType = RankingCache.NewCopy);
        if (rows.Find(row => row.rank == oldOwn.rank) is not { } atOldPlace)
            rows.Add(atOldPlace = oldOwn);
        if (rows.Find(row => row.rank == _p_rankings_Endless_local_CurrentUser_New?.rank) is { } atNewPlace)
        {
            bool isSamePlayer = atNewPlace.player_ObjectID == atOldPlace.player_ObjectID;
            atNewPlace.playerName = (isSamePlayer ? oldRows[Dice.Range(0, oldRows.Count)] : atOldPlace).playerName;
        }
        return [.. rows.OrderBy(row => row.rank)];
    }

    /// <summary>The ranking type of a daily battle's group; 0 when it has no ranking.</summary>
    public static int Get_RankingType(int _p_chapterGroupID) => DailyBoardPrefix(_p_chapterGroupID) == "" ? 0 : _p_chapterGroupID;

    public static string Get_RankingName_Endless(int _p_rankingEndlessLevel) =>
        _p_rankingEndlessLevel is >= 0 and < EndlessBoards ? "Endless_" + (_p_rankingEndlessLevel + 1).ToText() : "";

    /// <summary>Today's board of a daily battle, by the device's weekday.</summary>
    public static string Get_RankingName_DailyBattle(int _p_rankingType) =>
        DailyBoardPrefix(_p_rankingType) is { Length: > 0 } prefix ? prefix + GetWeekByUTCTime(GetTimeStamp(true)).ToText() : "";

    /// <summary>The number shown for a board's value. Of an endless value, the sub-type picks a <see cref="TowerScorePart"/>.</summary>
    public static int Get_RankingValue(double _p_rankingValue, int _p_rankType, int _p_subType)
    {
        var shown = (float)((_p_rankType, _p_subType) switch
        {
            (DataConst.CONST_RankingType_Endless, TowerScorePart.Floor) => _p_rankingValue * 0.001f,
            (DataConst.CONST_RankingType_Endless, TowerScorePart.Room) => _p_rankingValue % 1000,
            (2 or 3, _) => _p_rankingValue,
            _ => 0,
        });
        return float.IsPositiveInfinity(shown) ? int.MinValue : (int)MathF.Floor(shown);
    }

    /// <summary>The daily battle that a ranking was last played with; null while there is none.</summary>
    public static Data_StageConfigDailyBattle_Config? Get_Ranking_DailyBattle_DataConfig(int _p_rankingType) => _p_rankingType switch
    {
        DataConst.CONST_RankingType_DailyBattle_4010 => Player.userData_Stage.dataStageConfigDailyBattle_4010,
        DataConst.CONST_RankingType_DailyBattle_4020 => Player.userData_Stage.dataStageConfigDailyBattle_4020,
        DataConst.CONST_RankingType_DailyBattle_4030 => Player.userData_Stage.dataStageConfigDailyBattle_4030,
        DataConst.CONST_RankingType_DailyBattle_4040 => Player.userData_Stage.dataStageConfigDailyBattle_4040,
        _ => new Data_StageConfigDailyBattle_Config(),
    };

    /// <summary>Keeps the battle for its group's ranking. The caller saves.</summary>
    public static void Set_Ranking_DailyBattle_DataConfig(Data_StageConfigDailyBattle_Config _p_config)
    {
        UserData_Stage stage = Player.userData_Stage;
        _ = _p_config.chapterGroupID switch
        {
            DataConst.CONST_ChapterGroupID_4010 => stage.dataStageConfigDailyBattle_4010 = _p_config,
            DataConst.CONST_ChapterGroupID_4020 => stage.dataStageConfigDailyBattle_4020 = _p_config,
            DataConst.CONST_ChapterGroupID_4030 => stage.dataStageConfigDailyBattle_4030 = _p_config,
            DataConst.CONST_ChapterGroupID_4040 => stage.dataStageConfigDailyBattle_4040 = _p_config,
            _ => null,
        };
    }

    private static string DailyBoardPrefix(int rankingType) => rankingType switch
    {
        DataConst.CONST_RankingType_DailyBattle_4010 => DataConst.CONST_RankingName_DailyBattle_4010,
        DataConst.CONST_RankingType_DailyBattle_4020 => DataConst.CONST_RankingName_DailyBattle_4020,
        DataConst.CONST_RankingType_DailyBattle_4030 => DataConst.CONST_RankingName_DailyBattle_4030,
        DataConst.CONST_RankingType_DailyBattle_4040 => DataConst.CONST_RankingName_DailyBattle_4040,
        _ => "",
    };
}
