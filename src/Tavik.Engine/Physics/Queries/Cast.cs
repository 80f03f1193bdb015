namespace Tavik.Engine.Physics;

/// <summary>Finds the first collider along a line, as things stand now. A cast skips the shape that it starts in.</summary>
public static class Cast
{
    /// <summary>Farther than any stage is wide, and still a number to calculate with.</summary>
    private const float Unlimited = 1e6f;

    public static Hit? Line(Vector2 from, Vector2 to, LayerMask mask, bool hitsTriggers = true) =>
        Ray(from, to - from, mask, Vector2.Distance(from, to), hitsTriggers);

    public static Hit? Ray(Vector2 origin, Vector2 direction, LayerMask mask, float distance = Unlimited, bool hitsTriggers = true)
    {
        direction = direction.Normalized();
        if (direction == Vector2.Zero)
            return null;
        distance = MathF.Min(distance, Unlimited);
        Collider? nearest = null;
        Vector2 normal = default;
        foreach (Collider collider in PhysicsWorld.Current.Colliders.On(mask))
        {
            if ((hitsTriggers || !collider.IsTrigger) && collider.Shape.Cast(origin, direction, ref distance, ref normal))
                nearest = collider;
        }
        return nearest is null ? null : new Hit(nearest, origin + direction * distance, normal, distance);
    }
}
