/*
 * Names the numbers that a row's type is matched against, as in ShopGoods.GiftPicture; being plain
 * integers, a type outside them compiles and falls to a switch's default.
 */
namespace Tavik.Game.LiveOps;

/// <summary>The kinds of goods, each shown by its own cell.</summary>
public static class ShopGoodsType
{
    public const int Gold = 1;
    public const int GemPack = 2;
    public const int FreeGems = 3;
    public const int EquipmentChest = 4;
    public const int HeroChest = 5;
    public const int HeroGift = 6;
    public const int Bundle = 7;
    public const int FreeGold = 9;
    public const int BundleWithItem = 12;
    public const int BundleWithHero = 13;
    public const int Pass = 14;
    public const int Endless = 101;
}
