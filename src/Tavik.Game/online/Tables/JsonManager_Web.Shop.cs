/*
 * Turns the shop table's flat rows into groups that hold their items. Rows that are not on sale
 * are filtered out first; the first remaining row of a group ID creates the group, and that row
 * and later ones with the same ID each add an item. The sale test uses the time of the download,
 * so the result is a snapshot that does not follow the clock.
 */
using System.Globalization;

namespace Tavik.Game.Online;

public static partial class JsonManager_Web
{
    private const int WidthOfCard = 1;
    private const int WidthOfGroup = 0;
    private const float CardGap = 45;

    /// <summary>Gathers the rows that are on sale into their groups, in file order. Each row names its own shop type.</summary>
    public static List<Data_Shop_Config> Get_DataShopGroup(TableNode jsonNode, int _p_shopType)
    {
        List<Data_Shop_Config> groups = [];
        // Running width of the group begun last, unless that group's first row gives the width of
        // the whole group.
        float width = 0;
        foreach (TableNode cells in jsonNode.Children.Where(IsOnSale))
        {
            int widthType = cells["shopGroupWidthType"].Int;
            int id = cells["shopGroupID"].Int;
            if (groups.Find(known => known.shopGroupID == id) is not { } group)
            {
                groups.Add(group = ReadShopGroup(cells));
                if (widthType != WidthOfGroup)
                    width = group.shopGroupWidth;
            }
            else if (widthType == WidthOfCard)
            {
                // Each further card widens the group by itself and a gap: a first card of 300 and
                // a second of 200 make 300 + 200 + 45 = 545.
                group.shopGroupWidth = width += cells["shopGroupWidth"].Float + CardGap;
            }
            group.dataShopItemConfigs.Add(Get_DataShopItem(cells));
        }
        return groups;
    }

    public static Data_ShopItem_Temp Get_DataShopItem(TableNode _p_jsonNode)
    {
        Data_ShopItem_Temp item = _p_jsonNode.Read<Data_ShopItem_Temp>();
        item.showReward = JsonManager.Get_RewardListLoop(_p_jsonNode["showReward"].Text);
        return item;
    }

    private static Data_Shop_Config ReadShopGroup(TableNode cells)
    {
        Data_Shop_Config group = cells.Read<Data_Shop_Config>();
        group.startTimeUTC = double.Parse(cells["startTimeUTC"].Text, CultureInfo.InvariantCulture);
        group.endTimeUTC = double.Parse(cells["endTimeUTC"].Text, CultureInfo.InvariantCulture);
        return group;
    }

    private static bool IsOnSale(TableNode cells)
    {
        // A row with openStatus off is rejected before its times are parsed. Permanent rows need
        // the literal text 0 in both cells. For dated rows both bounds are inclusive, and the
        // single & parses both, so a malformed end throws even before the sale has begun.
        TableNode start = cells["startTimeUTC"], end = cells["endTimeUTC"];
        long now = CommonFunction.GetTimeStamp(true);
        return cells["openStatus"].Flag && cells["openType"].Int switch
        {
            ShopOpenType.Permanent => start.Text == "0" && end.Text == "0",
            ShopOpenType.Dated => Seconds(start) <= now & now <= Seconds(end),
            ShopOpenType.OnceGift or ShopOpenType.TriggeredGift => true,
            _ => false,
        };
    }
}
