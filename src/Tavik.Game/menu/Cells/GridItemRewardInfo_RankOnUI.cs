namespace Tavik.Game.Menu;

/// <summary>The reward cell of the ranking screens. Here a box's sub-type, not its show type, says how it is framed.</summary>
public sealed class GridItemRewardInfo_RankOnUI : RewardCellVariant
{
    protected override float TipDrop => 4;

    protected override bool FramesBox(Data_ItemConfig_Temp box) => box.itemType2 == ItemShowType.Framed;

    protected override string CountText(Data_ItemConfig_Temp item) =>
        item is { itemType: ItemType.Box, itemType2: ItemShowType.Bare } ? "" : item.count.ToText();

    protected override float CountSize(Data_ItemConfig_Temp item) => item.itemType is ItemType.HeroShard or ItemType.Currency ? 45 : 50;
}
