namespace Tavik.Engine.Audio;

/// <summary>A note of a phrase, placed and held in steps.</summary>
internal readonly record struct Note(int Step, int Steps, int Pitch, float Velocity);
