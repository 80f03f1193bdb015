namespace Tavik.Engine;

/// <summary>How a run of text looks. <paramref name="Size"/> is the em and <paramref name="Outline"/> a width, in local units.</summary>
public readonly record struct TextStyle(float Size, FontWeight Weight, Color Color, float Outline, Color OutlineColor);
