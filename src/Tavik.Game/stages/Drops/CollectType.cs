namespace Tavik.Game.Stages;

/// <summary>How the skill box takes an arriving orb.</summary>
public static class CollectType
{
    /// <summary>It counts the orbs, and updates when the last has come.</summary>
    public const int Counted = 1;

    public const int Immediate = 2;
}
