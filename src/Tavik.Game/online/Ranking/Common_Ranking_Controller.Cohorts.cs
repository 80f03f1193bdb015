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

    /// <summary>Joins the twin and finds the cohort, unless both are done. A cohort that stays unknown is asked for again next time.</summary>
    public static async Task JoinCohort(CohortStatus status, int rankingType)
    {
        if (status.isSubmitedToRank_Group && status.rankIndex_Group >= 0)
            return;
        if (await Ranking_Group_Submit(status.rankingName_Group, CommonFunction.GetTimeStamp(false), rankingType) == RankingOutcome.Done)
            status.isSubmitedToRank_Group = true;
        int place = await Ranking_Group_GetRanking_My_Index(status.rankingName_Group, rankingType, CurrentVersion);
        status.rankIndex_Group = place < 0 ? UnknownPlace : place / CohortSize * CohortSize;
    }

    public static Task<int> ReadCohort(CohortStatus status, int rankingType, bool saveAsOld, int version = CurrentVersion) =>
        Ranking_GetRanking_ByGroup(
            status.rankingName, status.rankingName_Group, rankingType, version, status.rankSize_Group, status.rankIndex_Group, saveAsOld);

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
