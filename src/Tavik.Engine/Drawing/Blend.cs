namespace Tavik.Engine;

/// <summary>How a sprite's texels meet what is already drawn.</summary>
public enum Blend
{
    Normal,

    /// <summary>Adds light, for glows and sparks.</summary>
    Additive,

    /// <summary>The sprite's shape in plain white at the tint's alpha, for hit flashes.</summary>
    Flash,
}
