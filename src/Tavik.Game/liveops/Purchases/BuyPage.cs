namespace Tavik.Game.LiveOps;

/// <summary>The kinds of store purchase, each named for the page that sells it.</summary>
public static class BuyPage
{
    public const int Pass = 1;
    public const int GemPack = 2;
    public const int HeroGift = 3;
    public const int EquipmentGift = 4;
    public const int Offer = 5;
    public const int Track = 6;
    public const int SuperPass = 11;
}
