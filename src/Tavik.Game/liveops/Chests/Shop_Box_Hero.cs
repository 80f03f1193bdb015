/*
 * Leaves the hero chests to ChestCell's common flow and passes saving on to UI_Main_Controller.
 */
namespace Tavik.Game.LiveOps;

public sealed class Shop_Box_Hero() : ChestCell(ShopGoodsType.HeroChest, shop => ref shop.utcTime_WithoutAD_Main_Shop_BoxHero)
{
    public static void SaveUserData() => UI_Main_Controller.SaveUserData();
}
