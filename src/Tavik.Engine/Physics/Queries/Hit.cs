namespace Tavik.Engine.Physics;

/// <summary>Where a cast met a collider. The normal points away from the surface.</summary>
public readonly record struct Hit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
    public string Tag => Collider.Tag;
}
