namespace Tavik.Engine.Animation;

/// <summary>What a track changes about a limb. Every value is an offset from the pose as drawn, so that clips add up.</summary>
internal enum Channel
{
    X,

    /// <summary>Downwards, as in the drawing.</summary>
    Y,

    /// <summary>Degrees clockwise, as in the drawing.</summary>
    Turn,
    Width,
    Height,

    /// <summary>Width and height at once.</summary>
    Size,
    Alpha,
}
