namespace Tavik.Game.Data;

/// <summary>Where an item is shown, which decides what a tap on its cell does.</summary>
public static class ItemSystemType
{
    public const int Plain = 0;
    public const int Bag = 1;
    public const int FuseBag = 2;
    public const int RewardBox = 3;
    public const int Cost = 4;
}
