namespace Tavik.Game.Core;

public sealed partial class Reward_Controller
{
    /// <summary>Whether the level-up pop-up has rewards to hand over.</summary>
    public static bool OwesLevelRewards => Player.userData_Basic.levelRewardsOwed.Count > 0;

    /// <summary>The rewards of every level gained since the level-up pop-up was last closed.</summary>
    public static List<Data_ItemConfig_Temp> OwedLevelRewards() =>
        Player.userData_Basic.levelRewardsOwed.ConvertAll(owed => CommonFunction.Get_DataItemConfigTemp_From_ItemID(owed.itemID, owed.count));

    /// <summary>Clears the debt and gives its rewards for the caller to grant, so that they are paid once.</summary>
    public static List<Data_ItemConfig_Temp> TakeOwedLevelRewards()
    {
        List<Data_ItemConfig_Temp> rewards = OwedLevelRewards();
        Player.userData_Basic.levelRewardsOwed.Clear();
        return rewards;
    }

    /// <summary>Adds experience. Each level passed adds the rewards for leaving it to what is owed. The caller saves.</summary>
    public static void UpdatePlayerLevelData(int _p_getExpCount)
    {
        UserData_Basic basic = Player.userData_Basic;
        int topLevel = Data_GameConfig.Instance.data_Game_Config_List[0].playerLevelMax;
        if (basic.playLevel >= topLevel)
            return;
        basic.exp += _p_getExpCount;
        while (basic.playLevel < topLevel && LevelRow(basic.playLevel) is var row && basic.exp >= row.exp)
        {
            Owe(row.rewardItemID1, row.rewardItemCount1);
            Owe(row.rewardItemID2, row.rewardItemCount2);
            Owe(row.rewardItemID3, row.rewardItemCount3);
            Owe(row.rewardItemID4, row.rewardItemCount4);
            Owe(row.rewardItemID5, row.rewardItemCount5);
            basic.playLevel++;
            basic.exp = basic.playLevel < topLevel ? basic.exp - row.exp : 0;
            Common_BI_Controller.MyBI_SetUserLevel(basic.playLevel);
        }
    }

    private static Data_Level_Config LevelRow(int level) =>
        Data_GameConfig.Instance.data_Level_Config_List.Find(row => row.level == level)
        ?? throw new TableException(DataConst.CONST_JSON_Level_sub1, $"there is no level {level}");

    private static void Owe(string itemID, int count)
    {
        if (count != 0 && CommonFunction.FindItem(itemID) is not null)
            Player.userData_Basic.levelRewardsOwed.Add(new Data_ItemIDAndCount_Temp { itemID = itemID, count = count });
    }
}
