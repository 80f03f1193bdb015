namespace Tavik.Game.Core;

/// <summary>How health reads wherever it is shown as a number: whole, and rounded up, so that what still lives never reads 0.</summary>
public static class HealthText
{
    public static string Of(float health) => ((int)MathF.Ceiling(health)).ToText();
}
