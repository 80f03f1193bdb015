namespace Tavik.Game.LiveOps;

/// <summary>A pack of several rewards. One-off and triggered gifts are shown by it too.</summary>
public sealed class Shop_Gift_Equipment() : GiftCell(BuyPage.EquipmentGift, Source)
{
    public override bool CanShow(int type) => type is ShopGoodsType.Bundle or ShopGoodsType.BundleWithItem or ShopGoodsType.BundleWithHero;
}
