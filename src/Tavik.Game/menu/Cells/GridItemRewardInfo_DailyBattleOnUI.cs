namespace Tavik.Game.Menu;

/// <summary>The reward cell of the daily-battle cards.</summary>
public sealed class GridItemRewardInfo_DailyBattleOnUI : RewardCellVariant
{
    protected override float CountSize(Data_ItemConfig_Temp item) => item.itemType == ItemType.Currency ? 50 : TextSize.Large;
}
