namespace Tavik.Engine.Physics;

/// <summary>Two colliders that touch, seen from one of them. Only a collision has a point and a normal.</summary>
/// <param name="Normal">Points from the other collider to the own one: up, for a body that stands on a floor.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector2 Point = default, Vector2 Normal = default)
{
    /// <summary>The other collider's own object, which need not be its body's.</summary>
    public SceneObject Object => Other.Object;

    public string Tag => Other.Tag;

    internal Contact Reversed => new(Other, Own, Point, -Normal);
}
