namespace Tavik.Engine.Audio;

/// <summary>Where a track sits in the mix.</summary>
/// <param name="Gain">Its level against the other tracks.</param>
/// <param name="Pan">-1 is left, 1 is right.</param>
/// <param name="Width">Seconds by which the right channel lags, which spreads the track out.</param>
/// <param name="Duck">How far it dips on each beat to make room for the bass drum.</param>
/// <param name="Wet">How much of it reaches the echo and the reverb.</param>
internal readonly record struct Placement(float Gain, float Pan, float Width, float Duck, float Wet);
