/*
 * Brings up the result of a finished season and holds what collecting needs.
 * Show_RankingRewardResult starts the tower's or the daily battle's path, which finds the status,
 * reads the player's row through ReadOwnRow and falls back on the status's own figures if there is
 * none. The path stores type, group and season before it calls Show, because Show reads them for
 * the title, the rewards and the info line. OnClick_Collect later settles from the same fields. If
 * a path throws, its season is recorded as settled without a grant.
 */
namespace Tavik.Game.Online;

/// <summary>Shows the final place of a season that is over. Nothing is paid or marked until the player collects.</summary>
public sealed partial class Popup_Ranking_RewardResult_Controller : MenuComponent
{
    private const string Frame = "Popup_Ranking_RewardResult_1/";
    private const string TowerFailure = "【排行榜】：排行榜-无尽之塔结算异常";

    private int _rankingType;
    private int _chapterGroupID;
    private int _rankNumber;
    /// <summary>
    /// Set once the result has been read and cleared by OnClick_Collect, which settles by its
    /// concrete type.
    /// </summary>
    private CohortStatus? _season;
    /// <summary>
    /// The rewards on show, kept so that collecting grants these and does not look them up again.
    /// </summary>
    private List<Data_ItemConfig_Temp> _data_ItemConfig_Temps = [];

    private static UserData_Stage Progress => Player.userData_Stage;

    public void Show_RankingRewardResult(int _p_rankingType, int _p_chapterGroupID, bool _p_rewardCollected, long _p_startTime, long _p_endTime)
    {
        if (_p_rewardCollected)
            return;
        (_p_rankingType == DataConst.CONST_RankingType_Endless ? ShowTowerResult(_p_chapterGroupID) : ShowDailyResult(_p_rankingType, _p_chapterGroupID))
            .Forget();
        // Sent without waiting for the board, so it goes out even if the path finds no status.
        Common_BI_Controller.BI_Ranking(RankingAction.ResultShown, _p_rankingType, _p_startTime, _p_endTime);
    }

    public void OnClick_BG() => Hub.CloseTipsInfoPopup();

    private async Task ShowTowerResult(int group)
    {
        const int Type = DataConst.CONST_RankingType_Endless;
        if (Progress.stageEndless_Status.Find(each => each.chapterGroupID == group) is not { } season)
            return;
        try
        {
            Data_Ranking_Temp? own = await ReadOwnRow(season, Type, DataConst.CONST_RankingName_Endless_1, season.rankingID);
            // The popup may have been destroyed during the read; the season then stays unmarked.
            if (!Object.IsAlive())
                return;
            Log.Trace(own is null ? "【排行榜】：没有有效数据，按状态数据发放奖励" : "【排行榜】：发放奖励");
            (_rankingType, _chapterGroupID, _season) = (Type, group, season);
            // A row's rank comes before the status's, and either counts from 0, so rank 4 shows as
            // place 5. Without a row the result is worded from the progress kept in the status.
            Show(season.startTime, season.endTime, (own?.rank ?? season.rank) + 1,
                own is null ? RankResult.InTower(season.chapterIndex + 1, season.stageIndex) : RankResult.Describe(Type, own.rankingValue_1));
        }
        catch (Exception error)
        {
            ReportFailure(TowerFailure, error);
            // Marked here so that a season whose result cannot be shown does not count as
            // uncollected.
            season.rankingRewardCollected = true;
            SettledSeasons.Add(Progress.settledSeasonIDs_Endless, season.chapterGroupID);
        }
    }

    private async Task ShowDailyResult(int type, int group)
    {
        // Statuses already collected are passed over, so a settled one of the same group is not
        // picked.
        if (Progress.stageDailyBattle_Status.Find(each => each.chapterGroupID == group && !each.rankingRewardCollected) is not { } season)
            return;
        try
        {
            // Reads with the current version, where the tower uses the ranking ID kept in its
            // season.
            Data_Ranking_Temp? own =
                await ReadOwnRow(season, type, CommonFunction.Get_RankingName_DailyBattle(type), Common_Ranking_Controller.CurrentVersion);
            if (!Object.IsAlive())
                return;
            (_rankingType, _chapterGroupID, _season) = (type, group, season);
            Show(season.startTime, season.endTime, (own?.rank ?? season.rank) + 1,
                RankResult.InSeconds(own?.rankingValue_1 ?? season.rankingScore_Total));
        }
        catch (Exception error)
        {
            ReportFailure("【排行榜】：展示排行榜结算奖励，发生异常", error);
            // Takes the status out of the player's list, so this search will not find it again.
            Retire(season);
        }
    }

    /// <returns>Null when the service has no result to give; the status's own figures count then.</returns>
    private static async Task<Data_Ranking_Temp?> ReadOwnRow(CohortStatus season, int type, string defaultBoard, int version)
    {
        // The boards are named before anything is sent to them or read from them.
        Common_Ranking_Controller.NameBoards(season, defaultBoard);
        // A result that never reached the board, such as a run that the season's end cut off, counts before the place is read.
        await Common_Ranking_Controller.SendOwed(season, type, version);
        // Failed and Empty both give null, and so does a blank row, whose rank of 0 would
        // otherwise show as first place.
        return await Common_Ranking_Controller.ReadCohort(season, type, saveAsOld: true, version) == RankingOutcome.Done
            ? RankResult.OfPlayer(CommonFunction.Get_Rankings_Data_local_CurrentUser(type, RankingCache.NewCopy))
            : null;
    }

    private void Show(long startTime, long endTime, int place, string result)
    {
        (Object.Active, _rankNumber) = (true, place);
        Object.Get<Text>(Frame + "Text_Title").Set("^Shop_ShopHasEnded", Get_RankingName());
        // Group 12 from 100 to 200 reads 12#100#200.
        Object.Get<Text>(Frame + "Text_OtherInfo").Value = string.Join('#', _chapterGroupID, startTime, endTime);
        Object.Get<Text>(Frame + "Ranking_Info_BG/Ranking_Progress/Text").Value = result;
        Object.Get<Text>(Frame + "Ranking_Info_BG/Ranking_Index_Info/Ranking_Index_Text").Value = _rankNumber.ToText();
        Show_RankRewards(_rankNumber);
    }

    private string Get_RankingName() => Texts.Get(_rankingType == DataConst.CONST_RankingType_Endless
        ? DataConst.CONST_Local_Page_StageSelect_Tag_Endless
        : CommonFunction.Get_Ranking_DailyBattle_DataConfig(_rankingType)?.chapterName);

    /// <summary>
    /// ShowRewards both fills the cells and returns what found one, and that result is kept for
    /// collecting.
    /// </summary>
    private void Show_RankRewards(int _p_rankNumber) =>
        _data_ItemConfig_Temps = RankResult.ShowRewards(Object.Find(Frame + "RewardList"), _rankingType, _p_rankNumber);

    private static void ReportFailure(string place, Exception error)
    {
        Common_BI_Controller.BI_ShowError(place, error.ToString());
        Log.Fault(place + error);
    }
}
