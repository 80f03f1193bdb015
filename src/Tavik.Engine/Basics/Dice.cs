namespace Tavik.Engine;

/// <summary>The game's seeded random numbers.</summary>
public static class Dice
{
    /// <summary>A stream of its own for looks, so that an added spark never changes a roll.</summary>
    public static Random Cosmetic => GameLoop.Current.CosmeticRandom;

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max <= min ? min : GameLoop.Current.Random.Next(min, max);

    public static float Range(float min, float max) => GameLoop.Current.Random.Between(min, max);

    /// <summary>A random id. It comes from the cosmetic stream, so that making one never changes a roll.</summary>
    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Cosmetic.NextBytes(bytes);
        return new Guid(bytes);
    }

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}
