namespace Tavik.Engine;

/// <summary>One corner of a free quad: a place in window pixels, a point of the sprite in its units, and a tint.</summary>
public readonly record struct Corner(Vector2 Screen, Vector2 Source, Color Color);
