using System.Globalization;

namespace Tavik.Game.Core;

public static partial class CommonFunction
{
    private const int GroupWeightTotal = 100;
    private const int DropWeightTotal = 10000;

    /// <summary>The list with every box replaced by what it rolls. A roll joins an earlier entry of its item; the given records stay as they are.</summary>
    public static List<Data_ItemConfig_Temp> Get_RewardList_SplitBox(IEnumerable<Data_ItemConfig_Temp> _p_rewardList)
    {
        List<Data_ItemConfig_Temp> opened = [];
        foreach (Data_ItemConfig_Temp entry in _p_rewardList)
        {
            if (entry.itemType != ItemType.Box)
            {
                opened.Add(entry.Copy());
                continue;
            }
            for (int box = 0; box < entry.count; box++)
                Get_RewardsList_From_BoxItem(entry.rewardsList).ForEach(rolled => Merge(rolled, opened));
        }
        return opened;
    }

    /// <summary>One reward for each group of a box's contents that yields something.</summary>
    public static List<Data_ItemConfig_Temp> Get_RewardsList_From_BoxItem(string _p_rewardsList)
    {
        List<Data_ItemConfig_Temp> rewards = [];
        foreach ((int index, string group) in _p_rewardsList.Split(',').Index())
        {
            Log.Trace($"Box group {index}: {group}");
            if (Get_RewardItemInfo_From_DorpID(Get_DropID_From_RewardsList(group)) is { itemID: not "" } reward)
                rewards.Add(reward);
            else
                Log.Trace("【报警】：掉落数据为null，掉落ID为空！！！");
        }
        return rewards;
    }

    /// <summary>Draws from "dropID#percent|...". Empty when the percents leave room for nothing.</summary>
    public static string Get_DropID_From_RewardsList(string _p_rewardsGroup)
    {
        int left = Dice.Range(1, GroupWeightTotal + 1);
        foreach (string entry in _p_rewardsGroup.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] fields = entry.Split('#');
            left -= int.Parse(fields[1], CultureInfo.InvariantCulture);
            if (left <= 0)
                return fields[0];
        }
        return "";
    }

    /// <summary>Rolls a drop. Null when it is unknown; a record without an id when its weights leave room for nothing.</summary>
    public static Data_ItemConfig_Temp? Get_RewardItemInfo_From_DorpID(string _p_dropID)
    {
        if (Tables.data_Drop_Config_List.Find(row => row.dropID == _p_dropID) is not { } drop)
            return null;
        int left = Dice.Range(1, DropWeightTotal + 1);
        foreach (Data_Drop_Temp outcome in drop.dataDropTemp)
        {
            left -= outcome.dropWeight;
            if (left <= 0)
                return Get_DataItemConfigTemp_From_ItemID(outcome.itemID, Dice.Range(outcome.minDropCount, outcome.maxDropCount + 1));
        }
        return new Data_ItemConfig_Temp();
    }

    private static void Merge(Data_ItemConfig_Temp reward, List<Data_ItemConfig_Temp> into)
    {
        if (into.Find(entry => entry.itemID == reward.itemID) is { } earlier)
            Counts.Add(ref earlier.count, reward.count);
        else
            into.Add(reward);
    }
}
