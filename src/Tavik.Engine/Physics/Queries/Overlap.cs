/*
 * Builds the area as a shape in the world's shared probe and compares it with the colliders on the
 * mask's layers, stopping at the first that overlaps. As the probe is shared, each query fills and
 * uses it before another may begin.
 */
namespace Tavik.Engine.Physics;

/// <summary>Tells whether any collider lies in an area now.</summary>
public static class Overlap
{
    public static bool Circle(Vector2 center, float radius, LayerMask mask, bool hitsTriggers = true)
    {
        Shape probe = PhysicsWorld.Current.TakeProbe();
        probe.AddRound([center], radius);
        return AnyTouches(probe, mask, hitsTriggers);
    }

    public static bool Box(Rect area, LayerMask mask, bool hitsTriggers = true)
    {
        Shape probe = PhysicsWorld.Current.TakeProbe();
        // The box is built around its own middle, so the matrix has to carry it to the area's
        // centre.
        probe.AddBox(area.Size, Matrix3x2.CreateTranslation(area.Center));
        return AnyTouches(probe, mask, hitsTriggers);
    }

    private static bool AnyTouches(Shape probe, LayerMask mask, bool hitsTriggers)
    {
        foreach (Collider collider in PhysicsWorld.Current.Colliders.On(mask))
        {
            if ((hitsTriggers || !collider.IsTrigger) && collider.Overlaps(probe))
                return true;
        }
        return false;
    }
}
