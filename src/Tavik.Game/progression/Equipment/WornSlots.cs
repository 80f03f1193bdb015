namespace Tavik.Game.Progression;

/// <summary>Reads the four equipment slots. Only <see cref="GroupHero_Controller.SetEquipmentInfo"/> writes them.</summary>
public static class WornSlots
{
    public const int None = 0;
    public const int Left1 = 1;
    public const int Right1 = 2;
    public const int Left2 = 3;
    public const int Right2 = 4;

    /// <summary>The slots that take a kind of item, in the order in which they are filled.</summary>
    public static int[] For(int itemType) => itemType switch
    {
        ItemType.Weapon => [Left1],
        ItemType.Armor => [Right1],
        ItemType.Accessory => [Left2, Right2],
        _ => [],
    };

    public static Data_ItemConfig_Temp PieceIn(int slot) => slot switch
    {
        Left1 => PlayerGameDataLocal.Instance.equipmentLeft1,
        Right1 => PlayerGameDataLocal.Instance.equipmentRight1,
        Left2 => PlayerGameDataLocal.Instance.equipmentLeft2,
        _ => PlayerGameDataLocal.Instance.equipmentRight2,
    };

    public static bool IsWearing(int slot) => PieceIn(slot) is { itemAssetsID: not "", equipStatus: true };

    /// <summary>The slot that holds a piece, or <see cref="None"/>.</summary>
    public static int Of(string itemAssetsID) => Enumerable.Range(Left1, Right2).FirstOrDefault(slot => PieceIn(slot).itemAssetsID == itemAssetsID);

    public static SceneObject CellOf(int slot) => Scene.Find(slot switch
    {
        Left1 => DataConst.CONST_GAMEOBJECT_EquipmentInfo_Item_Left1,
        Right1 => DataConst.CONST_GAMEOBJECT_EquipmentInfo_Item_Right1,
        Left2 => DataConst.CONST_GAMEOBJECT_EquipmentInfo_Item_Left2,
        _ => DataConst.CONST_GAMEOBJECT_EquipmentInfo_Item_Right2,
    });
}
