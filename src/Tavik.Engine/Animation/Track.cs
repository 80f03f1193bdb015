namespace Tavik.Engine.Animation;

/// <summary>One channel of one limb over time. The limb is an index into its set's <see cref="AnimationSet.LimbNames"/>.</summary>
internal readonly record struct Track(int Limb, Channel Channel, Curve Curve);
