namespace Tavik.Game.Menu;

/// <summary>Which way the flying cell carries a piece.</summary>
public enum EquipOperation
{
    Equip = 1,
    Unequip = 2,
}
