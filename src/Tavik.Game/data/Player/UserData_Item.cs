namespace Tavik.Game.Data;

/// <summary>The four equipment slots and everything owned. Slots are filled in place; an empty one has no item id.</summary>
public sealed class UserData_Item
{
    /// <summary>The weapon.</summary>
    public Data_Equip_Status equipmentLeft1 = new();

    public Data_Equip_Status equipmentRight1 = new();
    public Data_Equip_Status equipmentLeft2 = new();
    public Data_Equip_Status equipmentRight2 = new();
    public List<Data_ItemOwn_Status> itemOwn = [];
}
