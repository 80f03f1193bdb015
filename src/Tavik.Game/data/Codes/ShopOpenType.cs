namespace Tavik.Game.Data;

/// <summary>When a shop group is on sale.</summary>
public static class ShopOpenType
{
    public const int Permanent = 1;
    public const int Dated = 2;
    public const int OnceGift = 4;
    public const int TriggeredGift = 5;
}
