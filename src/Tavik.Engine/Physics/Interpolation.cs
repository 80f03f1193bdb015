namespace Tavik.Engine.Physics;

/// <summary>Where a body is drawn between two physics steps.</summary>
public enum Interpolation
{
    None,

    /// <summary>On its way from the last step but one to the last: smooth, and a step behind.</summary>
    Interpolate,

    /// <summary>Ahead of the last step, as if it went on the same way.</summary>
    Extrapolate,
}
