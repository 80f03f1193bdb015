/*
 * Fills the list with one item per record and reports which items stand at the player's new and
 * old rank, so that the page can pin the own row to them.
 */
namespace Tavik.Game.Online;

/// <summary>The rows of the ranking page.</summary>
public sealed class Ranking_List_Controller : Component
{
    /// <returns>The rows at the player's new place and, for an animation, at the old one.</returns>
    public (Ranking_Item_Controller? New, Ranking_Item_Controller? Old) Refresh_Rankings_List(List<Data_Ranking_Temp> _p_rankingLists, int _p_rankingType,
        bool _p_isPlay, Data_Ranking_Temp? _p_rankings_Data_local_CurrentUser_New, Data_Ranking_Temp? _p_rankings_Data_local_CurrentUser_Old)
    {
        Log.Trace("【排行榜】：排行榜名次列表数据count: " + _p_rankingLists.Count.ToText());
        List<Ranking_Item_Controller> shown = [];
        Object.ShowCells(DataConst.CONST_PATH_Prefabs_Ranking_Item_Ranking, _p_rankingLists, (Ranking_Item_Controller item, Data_Ranking_Temp row) =>
        {
            item.Show_Rankings_Item_Info(row, _p_rankingType);
            shown.Add(item);
        });
        // The last of equal ranks is taken, matching the scroll position's search; without a new
        // row nothing matches and the result is null.
        Ranking_Item_Controller? atNewPlace = shown.FindLast(item => item._ranking.rank == _p_rankings_Data_local_CurrentUser_New?.rank);
        // When playing without an old row every item matches, so the bottom one is returned.
        return (atNewPlace, _p_isPlay ? shown.FindLast(item => _p_rankings_Data_local_CurrentUser_Old is not { } old || item._ranking.rank == old.rank) : null);
    }
}
