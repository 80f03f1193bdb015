/*
 * Rebuilds the strip from the shop table each time it is refreshed: old panels go, the wanted
 * groups are spawned in sort order, and the view scrolls to the group asked for.
 */
namespace Tavik.Game.LiveOps;

/// <summary>The strip of the groups that are on sale.</summary>
public sealed class ShopGroupList_Controller : MenuComponent
{
    private const int PassGroup = 100101;

    /// <summary>How much of its own width is left free before the group that was asked for, if that still fits the view.</summary>
    private const float LeadIn = 0.74f;

    public void Refresh_ShopGroupList(int _p_shopType, int _p_shopGroupID)
    {
        foreach (SceneObject old in Object.Children.ToList())
        {
            old.Active = false;
            old.Destroy();
        }
        // The sorted list replaces the table itself, highest sort first; the table must have
        // arrived by now.
        List<Data_Shop_Config> table = Tables.data_Shop_Config_List = [.. Tables.data_Shop_Config_List!.OrderByDescending(group => group.sort)];
        List<Data_Shop_Config> shown = table.FindAll(group => group.shopType == _p_shopType && GiftLogs.IsOnSale(group) && IsWanted(group));
        JsonManager.SAVE_PLAYERGAMEDATA();
        shown.ForEach(InitializeShopGroup);
        ScrollView strip = Object.GetInParents<ScrollView>();
        strip.Position = _p_shopGroupID == ShopEntry.FirstGroup ? 0 : OffsetOf(_p_shopGroupID, shown, strip.Viewport.Width);
    }

    /// <summary>
    /// The pass group shows only while the pass is unlocked and some paid line is still not owned.
    /// </summary>
    private static bool IsWanted(Data_Shop_Config group) => group.shopGroupID != PassGroup
        || (Player.userData_Basic.unlockBattlePass && !PassLine.Paid.All(line => line.IsOwned));

    /// <summary>
    /// With 1800 of panels before a group 500 wide, a roomy view leaves 0.74 * 500 = 370 free, so
    /// the offset is 1430. A group that fills the view gets no lead.
    /// </summary>
    private static float OffsetOf(int groupID, List<Data_Shop_Config> shown, float viewWidth)
    {
        float width = shown.Find(group => group.shopGroupID == groupID)?.shopGroupWidth ?? 0;
        float lead = Math.Clamp(viewWidth - width - Gap.Normal, 0, LeadIn * width);
        return shown.TakeWhile(group => group.shopGroupID != groupID).Sum(group => group.shopGroupWidth) - lead;
    }

    private void InitializeShopGroup(Data_Shop_Config group)
    {
        SceneObject panel = Scene.Spawn(ShopLayout.GroupTemplate, Object);
        panel.Widget!.Width = group.shopGroupWidth;
        panel.Get<ShopGroupInfo_Controller>().Show_ShopGroupInfo(group);
    }
}
