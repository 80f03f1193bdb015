namespace Tavik.Game.Online;

/// <summary>How the ranking screens word a result, and what they offer for a place.</summary>
public static class RankResult
{
    /// <summary>The row if it is a player's. A settled board leaves blank rows, whose rank of 0 is nobody's first place.</summary>
    public static Data_Ranking_Temp? OfPlayer(Data_Ranking_Temp? row) => row is { player_ObjectID.Length: > 0 } ? row : null;

    public static string Describe(int rankingType, double value) => rankingType == DataConst.CONST_RankingType_Endless
        ? InTower(CommonFunction.Get_RankingValue(value, rankingType, TowerScorePart.Floor),
            CommonFunction.Get_RankingValue(value, rankingType, TowerScorePart.Room))
        : InSeconds(value);

    public static string InTower(int floor, int room) => Texts.Get(DataConst.CONST_Local_PageMain_StageInfoMainPage_StagePregressInfo_Endless, floor, room);

    public static string InSeconds(double seconds) =>
        $"{Texts.Get("^Ranking_Score_1")} {((long)Math.Floor(seconds)).ToText()}{Texts.Get("^UI_Common_Time_Second")}";

    /// <summary>Shows the rewards of a place, counted from 1, in a list's cells.</summary>
    /// <returns>The rewards that found a cell.</returns>
    public static List<Data_ItemConfig_Temp> ShowRewards(SceneObject list, int rankingType, int place)
    {
        Data_RankingConfig? bracket =
            Data_GameConfig.Instance.data_RankingConfigs.Find(row => row.rankType == rankingType && row.rank1 <= place && place <= row.rank2);
        List<Data_ItemConfig_Temp> rewards = [.. (bracket?.rewards ?? []).Take(list.Children.Count)
            .Select(reward => CommonFunction.Get_DataItemConfigTemp_From_ItemID(reward.itemID, reward.count))];
        list.Active = rewards.Count > 0;
        foreach (var (index, cell) in list.Children.Index())
        {
            cell.Active = index < rewards.Count;
            if (cell.Active)
                cell.Get<GridItemRewardInfo_RankOnUI>().ShowItemInfo(cell, rewards[index]);
        }
        return rewards;
    }
}
