namespace Tavik.Game.Progression;

/// <summary>The bag's tabs. An item's tag names the one that lists it.</summary>
public static class BagTab
{
    public const int All = 0;
    public const int Weapon = 1;
    public const int Equipment = 2;
    public const int Accessories = 3;
    public const int Hero = 4;

    /// <summary>The tabs' object names, by number.</summary>
    public static readonly string[] Names =
    [
        DataConst.CONST_TAG_Bag_Head_All, DataConst.CONST_TAG_Bag_Head_Weapon, DataConst.CONST_TAG_Bag_Head_Equipment,
        DataConst.CONST_TAG_Bag_Head_Accessories, DataConst.CONST_TAG_Bag_Head_Hero,
    ];
}
