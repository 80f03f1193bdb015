namespace Tavik.Game.Online;

// A player is ranked among those who joined a board at about the same time. These steps change a status but do not save it.
public static partial class Common_Ranking_Controller
{
    public const int CohortSize = 50;
    public const string TwinEnding = "_Group";

    /// <summary>Gives a status that lacks them its board names; <paramref name="defaultName"/> counts only when it has no main board.</summary>
    public static void NameBoards(CohortStatus status, string defaultName)
    {
        if (status.rankingName.Length > 0 && status.rankingName_Group.Length > 0)
            return;
        if (status.rankingName.Length == 0)
            status.rankingName = defaultName;
        status.rankingName_Group = status.rankingName + TwinEnding;
        status.rankSize_Group = CohortSize;
        Leave(status);
    }

    /// <summary>
    /// Joins the twin and finds the cohort, unless both are done. A join that failed is tried again next time. A place that
    /// could not be found counts as the first cohort, which <see cref="ReadCohort"/> corrects once it misses the player there.
    /// </summary>
    /// <param name="madeAt">For a result sent late, when it was made: the join then counts in that moment's season.</param>
    /// <param name="version">The version in which the place is looked up.</param>
    public static async Task JoinCohort(CohortStatus status, int rankingType, long madeAt = 0, int version = CurrentVersion)
    {
        if (IsInCohort(status))
            return;
        if (await Ranking_Group_Submit(status.rankingName_Group, CommonFunction.GetTimeStamp(false), rankingType, madeAt) == RankingOutcome.Done)
            status.isSubmitedToRank_Group = true;
        status.rankIndex_Group = CohortStart(await Ranking_Group_GetRanking_My_Index(status.rankingName_Group, rankingType, version));
    }

    /// <summary>
    /// Reads and caches the player's cohort. A player who is not in the block where its cohort was thought to start (its place
    /// was not known, or an older server moved it) has the block worked out again, and the status keeps the new start.
    /// </summary>
    public static async Task<int> ReadCohort(CohortStatus status, int rankingType, bool saveAsOld, int version = CurrentVersion)
    {
        int outcome = await ReadBlock(status, rankingType, saveAsOld, version, mustFindPlayer: true);
        if (outcome != OutsideCohort)
            return outcome;
        if (await Ranking_Group_GetRanking_My_Index(status.rankingName_Group, rankingType, version) is >= 0 and var place)
            status.rankIndex_Group = CohortStart(place);
        return await ReadBlock(status, rankingType, saveAsOld, version, mustFindPlayer: false);
    }

    /// <summary>The first place of the block that holds a place; the unknown place, -1, falls in the first block.</summary>
    public static int CohortStart(int place) => place / CohortSize * CohortSize;

    private static Task<int> ReadBlock(CohortStatus status, int rankingType, bool saveAsOld, int version, bool mustFindPlayer) =>
        Ranking_GetRanking_ByGroup(status.rankingName, status.rankingName_Group, rankingType, version, status.rankSize_Group,
            status.rankIndex_Group, saveAsOld, mustFindPlayer);

    internal static void LeaveCohorts()
    {
        UserData_Stage stages = PlayerGameData.Instance.userData_Stage;
        stages.stageEndless_Status.ForEach(Leave);
        stages.stageDailyBattle_Status.ForEach(Leave);
    }

    private static void Leave(CohortStatus status)
    {
        status.isSubmitedToRank_Group = false;
        status.rankIndex_Group = UnknownPlace;
    }
}
