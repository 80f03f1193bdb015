/*
 * Gives the broad kind of an item as an int and groups three of them as equipment.
 */
namespace Tavik.Game.Data;

/// <summary>The kinds of item.</summary>
public static class ItemType
{
    public const int Weapon = 1;
    public const int Armor = 2;
    public const int Accessory = 3;
    public const int HeroCard = 4;
    public const int Material = 11;
    public const int HeroShard = 21;
    public const int Pickup = 700;
    public const int Currency = 800;
    public const int Bundle = 900;
    public const int Box = 901;

    /// <summary>
    /// HeroCard (4) gives false, and so does an unlisted number such as 0.
    /// </summary>
    public static bool IsEquipment(int itemType) => itemType is Weapon or Armor or Accessory;
}
