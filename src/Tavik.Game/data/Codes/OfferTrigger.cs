namespace Tavik.Game.Data;

/// <summary>What can make an offer pop up.</summary>
public static class OfferTrigger
{
    public const int HeroUnlocked = 1;
    public const int EquipmentLevelled = 2;
}
