namespace Tavik.Game.LiveOps;

/// <summary>One <see cref="RewardStep"/> of a placement, waiting for the main thread.</summary>
public readonly record struct AdCallbackInfo_Reward_Temp(string scenario_reward_name, int optionType);
