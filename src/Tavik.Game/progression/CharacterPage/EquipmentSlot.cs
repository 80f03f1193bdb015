namespace Tavik.Game.Progression;

/// <summary>The four equipment slots. Each exists twice: in the player's record, and joined with its table row in the device's.</summary>
public static class EquipmentSlot
{
    public const int None = 0;

    /// <summary>The weapon.</summary>
    public const int Left1 = 1;

    /// <summary>The armour.</summary>
    public const int Right1 = 2;

    public const int Left2 = 3;
    public const int Right2 = 4;

    public static IReadOnlyList<int> All { get; } = [Left1, Right1, Left2, Right2];

    public static bool IsEmpty(int slot) => string.IsNullOrEmpty(Worn(slot).itemAssetsID);

    public static bool IsWearing(int slot) => !IsEmpty(slot) && Worn(slot).equipStatus;

    /// <summary>The slot that holds a piece, or <see cref="None"/>.</summary>
    public static int Of(string itemAssetsID) => All.FirstOrDefault(slot => Worn(slot).itemAssetsID == itemAssetsID);

    /// <summary>The slots that take a kind of item, in the order in which they are filled.</summary>
    public static int[] For(int itemType) => itemType switch
    {
        ItemType.Weapon => [Left1],
        ItemType.Armor => [Right1],
        ItemType.Accessory => [Left2, Right2],
        _ => [],
    };

    public static Data_ItemConfig_Temp Worn(int slot)
    {
        PlayerGameDataLocal local = PlayerGameDataLocal.Instance;
        return Pick(slot, local.equipmentLeft1, local.equipmentRight1, local.equipmentLeft2, local.equipmentRight2);
    }

    public static Data_Equip_Status Saved(int slot)
    {
        UserData_Item items = PlayerGameData.Instance.userData_Item;
        return Pick(slot, items.equipmentLeft1, items.equipmentRight1, items.equipmentLeft2, items.equipmentRight2);
    }

    /// <summary>How the names of the slot's scene objects end.</summary>
    public static string NameOf(int slot) => Pick(slot, nameof(Left1), nameof(Right1), nameof(Left2), nameof(Right2));

    private static T Pick<T>(int slot, params ReadOnlySpan<T> inSlotOrder) => inSlotOrder[slot - Left1];
}
