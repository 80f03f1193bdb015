namespace Tavik.Game.Stages;

/// <summary>What lies behind a room: the sheet art/Scenery/Name.backdrop.svg, and the motes that drift through its air.</summary>
/// <param name="Drift">The direction in which the motes go, in degrees.</param>
public sealed record Backdrop(string Name, Color Motes, float Drift, float MotesPerSecond, bool MotesAreRain = false);
