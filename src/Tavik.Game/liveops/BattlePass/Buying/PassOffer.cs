namespace Tavik.Game.LiveOps;

/// <summary>What the buy page shows. A pass that is shown alone can also be had for ad points.</summary>
public static class PassOffer
{
    public const int Both = 0;
    public const int Pass = 1;
    public const int SuperPass = 2;
}
