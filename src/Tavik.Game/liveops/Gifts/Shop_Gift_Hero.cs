namespace Tavik.Game.LiveOps;

/// <summary>One reward under a hero's picture. A box is kept shut, to be opened before the player.</summary>
public sealed class Shop_Gift_Hero() : GiftCell(BuyPage.HeroGift, Source)
{
    protected override bool IsUnlimited => Goods.saleTimes == 0;
    protected override bool KeepsStatus => false;

    public static void SaveUserData() => UI_Main_Controller.SaveUserData();

    public override bool CanShow(int type) => type == ShopGoodsType.HeroGift;

    public override List<Data_ItemConfig_Temp> Get_RewardsList_ForIAP() => ShownRewards();

    protected override List<Data_ItemConfig_Temp> ShownRewards() => [Goods.Reward()];

    protected override void SetColorBG() => ShopFrame.SetColorBG(Object, Goods.colorBG, yellowShade: 0.75f);
}
