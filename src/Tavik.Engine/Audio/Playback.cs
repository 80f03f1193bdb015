namespace Tavik.Engine.Audio;

/// <summary>The settings that a source may change while its clip plays.</summary>
internal readonly record struct Playback(float Volume, float Pitch, bool Loop);
