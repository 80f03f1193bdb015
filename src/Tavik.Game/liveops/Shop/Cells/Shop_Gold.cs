/*
 * Sells gold for gems in one press. PayGems either takes the price or opens the gem offer and
 * returns false, and only a paid press goes on to grant and show the gold.
 */
namespace Tavik.Game.LiveOps;

/// <summary>Gold for gems.</summary>
public class Shop_Gold : ShopCell
{
    /// <summary>
    /// Where the shown rewards start from; a subclass can name another part of the cell.
    /// </summary>
    protected virtual SceneObject RewardOrigin => Object.Find("Button_CostGem");

    public override bool CanShow(int type) => type == ShopGoodsType.Gold;

    public override void OnClick_Buy()
    {
        PlayClick();
        if (!PayGems())
            return;
        FinishShopping_SaveReward();
        FinishShopping_ShowReward();
    }

    public void FinishShopping_SaveReward() => Hub.Grant(Goods.title, [Goods.Reward()], Object);

    public void FinishShopping_ShowReward() => Hub.ShowGranted([Goods.Reward()], RewardOrigin, showsList: true);

    protected override void Draw(int fromPage)
    {
        ShowPicture();
        TextAt("Text_Gem").Value = Goods.rewardItemCount.ToText();
        TextAt("Button_CostGem/Price/Text_Cost").Value = Goods.costGems.ToText();
    }
}
