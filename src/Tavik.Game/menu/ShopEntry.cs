namespace Tavik.Game.Menu;

/// <summary>The shops, and the groups in them, that the menu leads to.</summary>
public static class ShopEntry
{
    public const int MainShop = 1;
    public const int EndlessShop = 2;

    public const int FirstGroup = 0;
    public const int Gold = 100100;
    public const int Gems = 100200;
    public const int HeroChest = 100300;
    public const int EquipmentChests = 100400;
    public const int FreeGems = 100500;
    public const int FreeGold = 100800;
}
