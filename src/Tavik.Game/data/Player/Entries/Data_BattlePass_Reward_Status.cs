namespace Tavik.Game.Data;

/// <summary>The three rewards of one battle-pass level, each a <see cref="PassRewardStatus"/>.</summary>
public sealed class Data_BattlePass_Reward_Status
{
    public int battlePassProgress_Index;
    public int freePass_RewardStatus;
    public int battlePass_RewardStatus;
    public int superBattlePass_RewardStatus;
}
