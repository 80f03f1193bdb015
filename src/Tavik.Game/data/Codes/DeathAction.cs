namespace Tavik.Game.Data;

/// <summary>What a monster does as it dies.</summary>
public static class DeathAction
{
    public const int None = 0;
    public const int Split = 1;
}
