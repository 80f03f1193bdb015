namespace Tavik.Game.Stages;

/// <summary>The ways to pay for a revive.</summary>
public enum RevivePayment
{
    Item = 1,
    Gems,
    Video,
}
