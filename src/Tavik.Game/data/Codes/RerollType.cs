namespace Tavik.Game.Data;

/// <summary>How a reroll of the skill roulette is paid for.</summary>
public static class RerollType
{
    public const int Free = 0;
    public const int Gems = 1;
    public const int Video = 2;
}
