namespace Tavik.Engine.Physics;

/// <summary>What moves a body.</summary>
public enum BodyType
{
    /// <summary>Its velocity, gravity, forces and collisions.</summary>
    Dynamic,

    /// <summary>Its velocity alone; it pushes dynamic bodies and passes through everything else.</summary>
    Kinematic,

    Static,
}
