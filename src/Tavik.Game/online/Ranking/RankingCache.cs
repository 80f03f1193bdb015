/*
 * Maps a ranking type to four fields of PlayerGameDataLocal and hands them out by reference, so
 * that an assignment through this struct changes the record itself. Callers get one from Of, check
 * Exists, and only then read or assign the fields. Nothing is saved here: After_Pull_ToDo_1, for
 * one, saves the record after its assignments.
 */
namespace Tavik.Game.Online;

/// <summary>The four cache fields of one ranking in the device record: the last read, and the one the player last looked at.</summary>
public readonly ref struct RankingCache
{
    /// <summary>
    /// Row marks kept in dataType: ToRow sets this one, and AsOld sets OldCopy on a copy of the
    /// row.
    /// </summary>
    public const int NewCopy = 0;
    public const int OldCopy = 1;

    /// <summary>
    /// The reference is fixed once bound, but the field it points to can still be assigned, even to
    /// null.
    /// </summary>
    public readonly ref List<Data_Ranking_Temp>? Rows;
    public readonly ref Data_Ranking_Temp? OwnRow;
    public readonly ref List<Data_Ranking_Temp>? OldRows;
    public readonly ref Data_Ranking_Temp? OldOwnRow;

    private RankingCache(
        ref List<Data_Ranking_Temp>? rows, ref Data_Ranking_Temp? ownRow, ref List<Data_Ranking_Temp>? oldRows, ref Data_Ranking_Temp? oldOwnRow)
    {
        // "= ref" binds the reference; a plain "=" would try to write through one that is still
        // null, and throw.
        Rows = ref rows;
        OwnRow = ref ownRow;
        OldRows = ref oldRows;
        OldOwnRow = ref oldOwnRow;
        // Set only here, so a default value, which skips this constructor, answers false.
        Exists = true;
    }

    /// <summary>False for a ranking type that has no cache; its fields must then be left alone.</summary>
    public bool Exists { get; }

    /// <summary>
    /// The references point into the record that is Instance at the time of the call.
    /// </summary>
    public static RankingCache Of(int rankingType)
    {
        PlayerGameDataLocal local = PlayerGameDataLocal.Instance;
        // A type without an arm falls to default, whose four references are null: touching Rows
        // there throws a NullReferenceException. A new ranking type therefore needs its own arm,
        // with the fields in the constructor's order: rows, own row, old rows, old own row.
        return rankingType switch
        {
            DataConst.CONST_RankingType_Endless => new(
                ref local.rankings_Endless_local_New, ref local.rankings_Endless_local_CurrentUser_New,
                ref local.rankings_Endless_local_Old, ref local.rankings_Endless_local_CurrentUser_Old),
            DataConst.CONST_RankingType_DailyBattle_4010 => new(
                ref local.rankings_DailyBattle4010_local_New, ref local.rankings_DailyBattle4010_local_CurrentUser_New,
                ref local.rankings_DailyBattle4010_local_Old, ref local.rankings_DailyBattle4010_local_CurrentUser_Old),
            DataConst.CONST_RankingType_DailyBattle_4020 => new(
                ref local.rankings_DailyBattle4020_local_New, ref local.rankings_DailyBattle4020_local_CurrentUser_New,
                ref local.rankings_DailyBattle4020_local_Old, ref local.rankings_DailyBattle4020_local_CurrentUser_Old),
            DataConst.CONST_RankingType_DailyBattle_4030 => new(
                ref local.rankings_DailyBattle4030_local_New, ref local.rankings_DailyBattle4030_local_CurrentUser_New,
                ref local.rankings_DailyBattle4030_local_Old, ref local.rankings_DailyBattle4030_local_CurrentUser_Old),
            DataConst.CONST_RankingType_DailyBattle_4040 => new(
                ref local.rankings_DailyBattle4040_local_New, ref local.rankings_DailyBattle4040_local_CurrentUser_New,
                ref local.rankings_DailyBattle4040_local_Old, ref local.rankings_DailyBattle4040_local_CurrentUser_Old),
            _ => default,
        };
    }
}
