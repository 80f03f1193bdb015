namespace Tavik.Engine.Effects;

/// <summary>A range to draw a number from. Write it as a pair, or as a single number for no variation.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);
    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Roll() => Dice.Cosmetic.Between(Min, Max);
}
