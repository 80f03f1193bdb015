namespace Tavik.Game.Core;

public static partial class CommonFunction
{
    /// <summary>Queues something that may make an offer pop up, and forgets the oldest of its kind that no offer reaches. The caller saves.</summary>
    public static void ShopPopupList_Add(Data_ShopPopupList_Temp _p_entry)
    {
        Player.userData_Shop.shopPopupList.Add(_p_entry);
        Player.userData_Shop.KeepNewestOfferReasons();
    }

    public static void ShopPopupList_Remove(Data_ShopPopupList_Temp _p_entry) => Player.userData_Shop.shopPopupList.Remove(_p_entry);

    /// <summary>The shop group that sells a hero's element, or a kind of weapon, armour or accessory; 0 for none.</summary>
    public static int Match_ShopGroupID(int _p_itemType2) => _p_itemType2 switch
    {
        >= 1 and <= 5 => 101401 + (_p_itemType2 - 1) * 10,
        >= 101 and <= 106 => 101101 + (_p_itemType2 - 101) * 10,
        >= 201 and <= 205 => 101201 + (_p_itemType2 - 201) * 10,
        >= 301 and <= 305 => 101301 + (_p_itemType2 - 301) * 10,
        _ => 0,
    };

    /// <summary>The season that is open at a time, with its day counted from 0; an empty row when there is none.</summary>
    public static Data_BattlePass_Config Get_CurrentSeason_DataBattlePassConfig(long _p_NowUTC)
    {
        Data_BattlePass_Config? season =
            Tables.data_BattlePass_Config_List?.Find(row => row.openStatus && row.startTimeUTC <= _p_NowUTC && _p_NowUTC <= row.endTimeUTC);
        season?.dayIndex = (int)((_p_NowUTC - season.startTimeUTC) / SecondsPerDay);
        return season ?? new Data_BattlePass_Config();
    }
}
