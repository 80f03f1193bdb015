namespace Tavik.Game.Menu;

/// <summary>The reward cell of the chapter-reward tracks.</summary>
public sealed class GridItemRewardInfo_ChapterRewardOnUI : RewardCellVariant
{
    protected override float CountSize(Data_ItemConfig_Temp item) => item.itemType == ItemType.Currency ? 42 : TextSize.Large;
}
