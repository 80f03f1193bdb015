/*
 * Runs the ranking page from reading a cohort to keeping the own row in view. PullAndShow and
 * ReadAndShow send owed results, read the cohort and hand the local rows to Show_Ranking_Page,
 * which stores them, fills the list and the header and saves the player's data. FillList must come
 * before any placing of the own row, since it finds the list items that PinnedPosition follows.
 * The page then either rests at once or plays the climb, and from Rest on each scroll change moves
 * the own row along.
 */
namespace Tavik.Game.Online;

/// <summary>The ranking page: a cohort's rows, the player's own row pinned in view, and a header for the mode.</summary>
public sealed partial class Ranking_Controller : MenuComponent
{
    private const string ListView = "Ranking/Ranking_ScrollRect";
    private const float _cellHeight = RankingLayout.RowHeight;
    /// <summary>
    /// Leaves three and a half rows above the own one, where the list is long enough to scroll that
    /// far.
    /// </summary>
    private const float RestingFrontRows = 3.5f;
    private const float MessageShift = 10;
    private const float MessageSeconds = 1.5f;

    /// <summary>
    /// What the list shows on opening; the list in the next field replaces it when a climb ends.
    /// </summary>
    private List<Data_Ranking_Temp> _rankings = [];
    private List<Data_Ranking_Temp> _rankings_Data_local_List_New = [];
    private Data_Ranking_Temp? _rankings_Data_local_CurrentUser_New;
    private Data_Ranking_Temp? _rankings_Data_local_CurrentUser_Old;
    /// <summary>
    /// The list's items at the new and the old place, as the last FillList found them.
    /// </summary>
    private (Ranking_Item_Controller? New, Ranking_Item_Controller? Old) _ranking_Item_Controller_CurrentUser;
    private int _rankingType;
    /// <summary>
    /// True only while the page rests; during a climb the routine alone moves the own row.
    /// </summary>
    private bool _isCanSrollRect;
    private ScrollView _scroll = null!;
    private Ranking_Item_Controller _self = null!;

    private float _item_Ranking_Top => _scroll.Object.Find("Mask/Item_Ranking_Top").Position.Y;
    private float _item_Ranking_Bottom => _scroll.Object.Find("Mask/Item_Ranking_Bottom").Position.Y;

    /// <summary>Reads a status's cohort and opens the page on it, or says at the button that the service is out of reach.</summary>
    public async Task PullAndShow(CohortStatus status, int rankingType, SceneObject button, float messageHeight)
    {
        await Common_Ranking_Controller.SendOwed(status, rankingType);
        int outcome = await Common_Ranking_Controller.ReadCohort(status, rankingType, saveAsOld: true);
        // The button may have gone during the reads, and the message would need it.
        if (!button.IsAlive())
            return;
        if (outcome == RankingOutcome.Failed)
        {
            UI_Main_Controller.MessageAt(button, MessageShift)
                .Set_Message("^Popup_Message_11", FloatingMessage.FontSize, Color.White, messageHeight, MessageSeconds);
            return;
        }
        // Reached for an Empty outcome too; with no local rows the page opens on its empty note.
        List<Data_Ranking_Temp> rows = CommonFunction.Get_Rankings_List_local(rankingType, RankingCache.NewCopy) ?? [];
        Show_Ranking_Page(rankingType, rows, false, rows, CommonFunction.Get_Rankings_Data_local_CurrentUser(rankingType, RankingCache.NewCopy), null);
    }

    /// <summary>Opens the page at once, saying that the board is on its way, and shows the cohort once it is read.</summary>
    public async Task ReadAndShow(CohortStatus status, int rankingType)
    {
        Show_Ranking_Page(rankingType, [], false, [], null, null);
        // Must follow Show_Ranking_Page, which sets the note to the empty-board text.
        Note("^Ranking_Loading");
        await Common_Ranking_Controller.SendOwed(status, rankingType);
        int outcome = await Common_Ranking_Controller.ReadCohort(status, rankingType, saveAsOld: true);
        // While the reads ran, the page may have been destroyed, closed or opened for another
        // mode; a late answer must not overwrite or reopen it.
        if (!Object.IsAlive() || !Object.Active || _rankingType != rankingType)
            return;
        if (outcome == RankingOutcome.Failed)
        {
            Note("^Popup_Message_11");
            return;
        }
        List<Data_Ranking_Temp> rows = CommonFunction.Get_Rankings_List_local(rankingType, RankingCache.NewCopy) ?? [];
        Show_Ranking_Page(rankingType, rows, false, rows, CommonFunction.Get_Rankings_Data_local_CurrentUser(rankingType, RankingCache.NewCopy), null);
    }

    /// <param name="_p_isPlay">Whether the own row moves from its old place to the new one.</param>
    public void Show_Ranking_Page(int _p_rankingType, List<Data_Ranking_Temp>? _p_rankings, bool _p_isPlay,
        List<Data_Ranking_Temp> _p_rankings_Data_local_List_New, Data_Ranking_Temp? _p_rankings_Data_local_CurrentUser_New,
        Data_Ranking_Temp? _p_rankings_Data_local_CurrentUser_Old)
    {
        // Null leaves the page untouched, whereas an empty list opens it with the note.
        if (_p_rankings is null)
        {
            Log.Trace("【排行榜】：排行榜数据为null");
            return;
        }
        (_rankingType, _rankings, _rankings_Data_local_List_New) = (_p_rankingType, _p_rankings, _p_rankings_Data_local_List_New);
        _rankings_Data_local_CurrentUser_New = RankResult.OfPlayer(_p_rankings_Data_local_CurrentUser_New);
        _rankings_Data_local_CurrentUser_Old = RankResult.OfPlayer(_p_rankings_Data_local_CurrentUser_Old);
        // A climb from an earlier showing would go on moving the list and the own row under the
        // new data.
        StopClimb();
        Hub.ShowPageTopBar();
        Object.Active = true;
        Show_Ranking_List(_p_isPlay);
        ShowHeader();
        // The header has copied the player's place into the season's status.
        JsonManager.SAVE_PLAYERGAMEDATA();
    }

    /// <summary>Goes back to where the board was opened; a daily battle's board, whichever way it came up, to the daily-battle page.</summary>
    public void OnClick_Close()
    {
        Close();
        if (CommonFunction.Get_RankingType(_rankingType) != 0)
            Hub.ReopenDailyBattles();
        SoundManager_Controller.instance.AudioPageOpen();
    }

    /// <summary>
    /// May be called while the page is closed, as OnClick_Collect does; the top bar is restored
    /// only if the page was open.
    /// </summary>
    public void Close()
    {
        if (Object.Active)
            Hub.ShowFullTopBar();
        Object.Active = false;
        Hub.CloseTipsInfoPopup();
    }

    public void OnClick_BG() => Hub.CloseTipsInfoPopup();

    public void OnChanged_Ranking_ScrollRect()
    {
        if (!_isCanSrollRect)
            return;
        Set_Ranking_Item_Self_Position_New();
        Hub.CloseTipsInfoPopup();
    }

    /// <summary>For developers: joins a test board.</summary>
    public static void OnClick_Submit_Group()
    {
        long now = CommonFunction.GetTimeStamp(false);
        Common_Ranking_Controller.Ranking_Group_Submit("DailyBattle_4010_Week_Group_7", now, DataConst.CONST_RankingType_Endless).Forget();
        Log.Trace("【排行榜】：Submit: " + now.ToText());
    }

    /// <summary>
    /// Both fields are null until this has run, and Show_Ranking_Page needs them from StopClimb on.
    /// </summary>
    protected override void OnCreate()
    {
        _scroll = Object.Get<ScrollView>(ListView);
        _self = Object.Get<Ranking_Item_Controller>(ListView + "/Item_Ranking_Self");
    }

    private void ShowHeader()
    {
        var tower = Object.Get<RankingInfo_Endless_Controller>("Ranking_Info/Ranking_Endless");
        var daily = Object.Get<RankingInfo_DailyBattle_1_Controller>("Ranking_Info/Ranking_DailyBattle_1");
        // Both are hidden first, and the chosen header turns itself on in Show; if no season or
        // battle is found, neither appears.
        tower.Object.Active = daily.Object.Active = false;
        if (_rankingType == DataConst.CONST_RankingType_Endless)
            tower.Set_RankingInfo_Endless();
        else if (CommonFunction.Get_Ranking_DailyBattle_DataConfig(_rankingType) is { } battle)
            daily.Set_RankingInfo_DailyBattle_1(battle, _rankings_Data_local_CurrentUser_New);
    }

    private void Show_Ranking_List(bool isPlay)
    {
        _scroll.Object.Active = _rankings.Count > 0;
        Object.Find("Ranking/Ranking_Des").Active = _rankings.Count == 0;
        // Also clears a loading or failure note left from before.
        Note("^Ranking_Empty");
        _self.Object.Active = _rankings_Data_local_CurrentUser_New is not null;
        FillList(_rankings, isPlay);
        if (_rankings.Count == 0 || _rankings_Data_local_CurrentUser_New is not { } own)
            return;
        // Without an old row there is nothing to climb from, so the page goes straight to rest.
        if (isPlay && _rankings_Data_local_CurrentUser_Old is { } old)
        {
            StartClimb(old, own);
            return;
        }
        Log.Trace("【排行榜】：播放排名变化动画：No");
        _scroll.Position = Set_Ranking_Item_CurrentUser_Position(own, RestingFrontRows);
        Rest(own);
    }

    private void Note(string key) => Object.Get<Text>("Ranking/Ranking_Des/Text").Value = key;

    /// <summary>
    /// Keeps the items that the list reports for the player's places; the earlier ones may no
    /// longer stand for the same rows after a refill.
    /// </summary>
    private void FillList(List<Data_Ranking_Temp> rows, bool isPlay) =>
        _ranking_Item_Controller_CurrentUser = _scroll.Content.Object.Get<Ranking_List_Controller>()
            .Refresh_Rankings_List(rows, _rankingType, isPlay, _rankings_Data_local_CurrentUser_New, _rankings_Data_local_CurrentUser_Old);

    /// <summary>
    /// Sets the final state: the own row filled and pinned, and free to follow the scrolling from
    /// now on.
    /// </summary>
    private void Rest(Data_Ranking_Temp own)
    {
        _self.Show_Rankings_Item_Info(own, _rankingType);
        Set_Ranking_Item_Self_Position_New();
        _isCanSrollRect = true;
    }

    /// <summary>The scroll position that leaves some rows in view above a place.</summary>
    private float Set_Ranking_Item_CurrentUser_Position(Data_Ranking_Temp own, float _p_frontRows)
    {
        // Of several rows with the same rank the last counts, as in Refresh_Rankings_List; a rank
        // not in the list falls back to the top row.
        int index = Math.Max(0, _rankings.FindLastIndex(row => row.rank == own.rank));
        // Each row takes 152 + 10 = 162. Index 10 with 3.5 rows above gives 6.5 * 162 + 16 = 1069,
        // while index 2 gives -227, which is raised to 0.
        return Math.Clamp((index - _p_frontRows) * (_cellHeight + RankingLayout.Spacing) + RankingLayout.Padding, 0, _scroll.Range);
    }

    private void Set_Ranking_Item_Self_Position_New() => _self.Object.Position = Get_Ranking_Item_Self_Position_New();

    private void Set_Ranking_Item_Self_Position_Old() => _self.Object.Position = PinnedPosition(_ranking_Item_Controller_CurrentUser.Old);

    private Vector2 Get_Ranking_Item_Self_Position_New() => PinnedPosition(_ranking_Item_Controller_CurrentUser.New);

    /// <summary>On the list's row while that is in view, and else at the edge behind which it lies.</summary>
    private Vector2 PinnedPosition(Ranking_Item_Controller? listRow)
    {
        // Only Y changes. A missing list row counts as lying below the view. The bottom marker
        // must not be above the top one, since Math.Clamp throws when its limits are reversed.
        return _self.Object.Position with { Y = Math.Clamp(listRow?.Object.Position.Y ?? _item_Ranking_Bottom, _item_Ranking_Bottom, _item_Ranking_Top) };
    }
}
