namespace Tavik.Tests.Game.Core;

/// <summary>A game with its tables and a player who is just past the tutorial.</summary>
public abstract class CoreTest() : HostedTest(new GameHost().Prepare())
{
    /// <summary>A box of these groups, which may name the sure drops "gold" (50) and "gems" (5).</summary>
    protected static Data_ItemConfig_Temp TestBox(string groups, int count = 1)
    {
        static Data_Drop_Config Sure(string dropID, string itemID, int amount) => new()
        {
            dropID = dropID,
            dataDropTemp = [new() { itemID = itemID, minDropCount = amount, maxDropCount = amount, dropWeight = 10000 }],
        };
        Tables.data_Drop_Config_List.InsertRange(0, [Sure("gold", DataConst.CONST_ITEM_Gold, 50), Sure("gems", DataConst.CONST_ITEM_Gem, 5)]);
        Data_ItemConfig_Temp box = Item(DataConst.CONST_ITEM_RandomBox_White_90131, count);
        box.rewardsList = groups;
        return box;
    }
}
