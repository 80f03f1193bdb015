/*
 * Fills one row, be it an item of the list or the pinned own row. Show_Rankings_Item_Info sets
 * everything from a record and keeps that record, by whose rank Refresh_Rankings_List later finds
 * the player's item. ShowPlace can also be called alone, as the climb does to count through places
 * without changing name, score or rewards.
 */
namespace Tavik.Game.Online;

/// <summary>One row of a leaderboard.</summary>
public sealed class Ranking_Item_Controller : Component
{
    private const int Medals = 3;

    public Data_Ranking_Temp _ranking = new();

    public void Show_Rankings_Item_Info(Data_Ranking_Temp _p_ranking, int _p_rankingType)
    {
        _ranking = _p_ranking;
        // Ranks count from 0 and places from 1, also when the rewards are looked up.
        int place = _ranking.rank + 1;
        ShowPlace(place);
        Object.Get<Text>("Text_NickName").Value = _ranking.playerName;
        Object.Get<Text>("Text_Score").Value = RankResult.Describe(_p_rankingType, _ranking.rankingValue_1);
        RankResult.ShowRewards(Object.Find("RewardList"), _p_rankingType, place);
    }

    /// <summary>Shows a place, counted from 1, as a medal or a number.</summary>
    public void ShowPlace(int place)
    {
        Image medal = Object.Get<Image>("Ranking_Index_Image");
        Text number = Object.Get<Text>("Ranking_Index_Text");
        (medal.Object.Active, number.Object.Active) = (place <= Medals, place > Medals);
        number.Value = place.ToText("N0");
        if (place > Medals)
            return;
        // Places 1 to 3 each have a picture of their own, ranking_1 to ranking_3.
        medal.Show("Icon/Ranking/ranking_" + place.ToText());
        medal.SetNativeSize();
    }

    public void OnClick_Rankings_Item() =>
        Log.Trace($"【排行榜】：名次：{(_ranking.rank + 1).ToText()}，成绩：{_ranking.rankingValue_1.ToText()}，成绩-解析后：{Object.Get<Text>("Text_Score").Shown}"
            + $"，UID：{_ranking.player_ObjectID}，UserName：{_ranking.playerName}");
}
