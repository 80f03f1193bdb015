namespace Tavik.Game.LiveOps;

/// <summary>Picks one field of the saved shop record, so that goods which differ only in their fields share their rules.</summary>
public delegate ref T ShopField<T>(UserData_Shop shop);
