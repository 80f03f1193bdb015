namespace Tavik.Game.DevTools;

/// <summary>What keeps players out of the developer panels.</summary>
public static class DeveloperGate
{
    /// <summary>A hidden control opens its panel only after it has been tapped more often than this.</summary>
    public const int Taps = 10;
}
