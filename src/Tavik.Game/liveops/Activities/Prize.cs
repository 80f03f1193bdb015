namespace Tavik.Game.LiveOps;

/// <summary>Turns what the activities' tables name into item records.</summary>
internal static class Prize
{
    public static Data_ItemConfig_Temp Of(string itemID, int count) => CommonFunction.Get_DataItemConfigTemp_From_ItemID(itemID, count);

    public static Data_ItemConfig_Temp Of(Data_ItemIDAndCount_Temp entry) => Of(entry.itemID, entry.count);
}
