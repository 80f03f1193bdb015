/*
 * Adds the gold chest's sure prize to the common chest flow, counting openings in SincePrize.
 */
namespace Tavik.Game.LiveOps;

/// <summary>The silver chest, and the gold chest with its sure prize every so many openings.</summary>
public sealed class Shop_Box_Equipment() : ChestCell(ShopGoodsType.EquipmentChest, shop => ref shop.utcTime_WithoutAD_Main_Shop_Box)
{
    private static ref int SincePrize => ref Player.userData_Shop.boughtTimes_Reward_Equip2;

    protected override Data_ItemConfig_Temp PickReward(Data_ItemConfig_Temp? fixedBox)
    {
        // The order of the tests matters: only gold openings raise the count, and those with a
        // fixed box do too. With rewardByTimes at 10, the tenth opening brings the count to 10 and
        // pays the prize; if a fixed box is due then, the prize waits for the next opening without
        // one.
        if (Goods.shopItemID != Chest.Gold || ++SincePrize < Goods.rewardByTimes || fixedBox is not null)
            return base.PickReward(fixedBox);
        SincePrize = 0;
        return CommonFunction.Get_DataItemConfigTemp_From_ItemID(Goods.rewardItemID2, Goods.rewardItemCount2);
    }

    protected override string SourceOf(Data_ItemConfig_Temp reward) => reward.itemName;

    protected override void Draw(int fromPage)
    {
        base.Draw(fromPage);
        // Openings still to go before the one with the prize: 10 - 3 - 1 = 6. The text replaces
        // what base.Draw wrote, so it must come after.
        int before = Goods.rewardByTimes - SincePrize - 1;
        if (Goods.shopItemID == Chest.Gold)
            TextAt("Reward_Info2").Set(before > 0 ? "^Shop_Equipment_2_Des2_1" : "^Shop_Equipment_2_Des2_2", before);
    }
}
