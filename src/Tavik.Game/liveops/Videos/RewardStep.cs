namespace Tavik.Game.LiveOps;

/// <summary>The steps in which a watched video is paid.</summary>
public static class RewardStep
{
    public const int Save = 1;
    public const int Show = 2;
}
