namespace Tavik.Game.LiveOps;

/// <summary>A reward as the shop shows it beforehand. The tower's shop writes the count beside it instead.</summary>
public sealed class GridItemRewardInfo_ShopOnUI : RewardCellVariant
{
    private int _shopType;

    public void ShowItemInfo(SceneObject? _p_gameObject, Data_ItemConfig_Temp _p_itemConfigTemp, int _p_clickType, int _p_shopType)
    {
        _shopType = _p_shopType;
        ShowItemInfo(_p_gameObject, _p_itemConfigTemp, _p_clickType);
    }

    protected override bool FramesBox(Data_ItemConfig_Temp box) => box.itemType2 == ItemShowType.Framed;

    protected override string CountText(Data_ItemConfig_Temp item) =>
        _shopType == ShopEntry.EndlessShop || item is { itemType: ItemType.Box, itemType2: ItemShowType.Bare } ? "" : item.count.ToText();

    protected override float CountSize(Data_ItemConfig_Temp item) => 50;
}
