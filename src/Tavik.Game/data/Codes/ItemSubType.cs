/*
 * Numbers the finer kinds in blocks: 101 to 106 for weapons, 701 and 705 for pickups, 801 to 812
 * for currencies. The last two blocks lie just above ItemType.Pickup (700) and ItemType.Currency
 * (800), but the weapons do not follow ItemType.Weapon (1).
 */
namespace Tavik.Game.Data;

/// <summary>The kinds of weapon, pickup and currency.</summary>
public static class ItemSubType
{
    public const int Blaster = 101;
    public const int Scattergun = 102;
    public const int Railgun = 103;
    public const int Launcher = 104;
    public const int Disc = 105;
    public const int Knife = 106;

    public const int HpBox = 701;
    public const int TouchOrb = 705;
    public const int Energy = 801;
    public const int Gold = 802;
    public const int Gem = 803;
    public const int PlayerExp = 804;
    public const int StageExp = 805;
    public const int EquipmentKey = 806;
    public const int HeroKey = 807;
    public const int StageKey = 808;
    public const int Revive = 809;
    public const int BattlePassPoint = 810;
    public const int EndlessPoint = 811;
    public const int AdPoint = 812;
}
