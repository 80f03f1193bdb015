namespace Tavik.Game.LiveOps;

/// <summary>The steps in which a watched video is paid.</summary>
public static class RewardStep
{
    public const int Save = 1;
    public const int Show = 2;

    /// <summary>What the two steps become for a video that shortens a chest's wait.</summary>
    public const int SaveSpeedUp = 3, ShowSpeedUp = 4;
}
