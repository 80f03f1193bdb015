namespace Tavik.Engine.Audio;

/// <summary>A value that moves from one figure to another.</summary>
internal readonly record struct Sweep(float From, float To)
{
    public float Linear(float progress) => From + (To - From) * progress;

    /// <summary>Moves by equal ratios, which is how the ear hears frequencies.</summary>
    public float Geometric(float progress) => From * MathF.Pow(To / From, progress);
}
