namespace Tavik.Engine.Physics;

/// <summary>Tells whether any collider lies in an area now. A list, if one is given, is cleared and takes them all.</summary>
public static class Overlap
{
    public static bool Circle(Vector2 center, float radius, LayerMask mask, List<Collider>? found = null, bool hitsTriggers = true)
    {
        Shape probe = PhysicsWorld.Current.TakeProbe();
        probe.AddRound([center], radius);
        return Find(probe, mask, found, hitsTriggers);
    }

    public static bool Box(Rect area, LayerMask mask, List<Collider>? found = null, bool hitsTriggers = true)
    {
        Shape probe = PhysicsWorld.Current.TakeProbe();
        probe.AddBox(area.Size, Matrix3x2.CreateTranslation(area.Center));
        return Find(probe, mask, found, hitsTriggers);
    }

    private static bool Find(Shape probe, LayerMask mask, List<Collider>? found, bool hitsTriggers)
    {
        found?.Clear();
        foreach (Collider collider in PhysicsWorld.Current.Colliders.On(mask))
        {
            if (collider.IsTrigger && !hitsTriggers || !collider.Overlaps(probe))
                continue;
            if (found is null)
                return true;
            found.Add(collider);
        }
        return found?.Count > 0;
    }
}
