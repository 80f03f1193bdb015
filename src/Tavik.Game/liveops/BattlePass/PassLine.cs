namespace Tavik.Game.LiveOps;

/// <summary>One of the three reward lines: where its rewards and their states are kept, and who may collect them.</summary>
public sealed class PassLine
{
    public static readonly PassLine Free = new(1), Pass = new(2), Super = new(3);
    public static readonly IReadOnlyList<PassLine> All = [Free, Pass, Super], Paid = [Pass, Super];

    private PassLine(int number) => Number = number;

    /// <summary>From 1, as in the names of its cells.</summary>
    public int Number { get; }

    public bool IsOwned => this == Free || BuyStatus != PassBuyStatus.NotBought;

    /// <summary>A paid line's <see cref="PassBuyStatus"/>.</summary>
    public ref int BuyStatus => ref this == Pass ? ref PassSeason.Saved.battlePass_BuyStatus : ref PassSeason.Saved.superBattlePass_BuyStatus;

    /// <summary>A <see cref="PassRewardStatus"/>.</summary>
    public ref int StatusOf(Data_BattlePass_Reward_Status level) =>
        ref this == Free ? ref level.freePass_RewardStatus
        : ref this == Pass ? ref level.battlePass_RewardStatus
        : ref level.superBattlePass_RewardStatus;

    /// <summary>Null, and logged, when the table has none for the level.</summary>
    public Data_ItemConfig_Temp? RewardOf(Data_BattlePass_Config season, int levelIndex)
    {
        List<Data_ItemIDAndCount_Temp> rewards = this == Free ? season.rewardGroup1 : this == Pass ? season.rewardGroup2 : season.rewardGroup3;
        if (levelIndex < rewards.Count)
            return Prize.Of(rewards[levelIndex]);
        Log.Error($"Season {season.seasonID} has no reward for level {levelIndex} of line {Number}.");
        return null;
    }
}
