namespace Tavik.Engine.Physics;

/// <summary>Which layers collide with and trigger each other. All do at first; a change outlives the scene and acts on live contacts.</summary>
public static class LayerPairs
{
    public static bool Meet(int a, int b) => PhysicsWorld.Current.Colliders.Partners(a).Has(b);

    public static void Set(int a, int b, bool meet) => PhysicsWorld.Current.SetPair(a, b, meet);

    /// <summary>Makes a layer meet these layers and no others.</summary>
    public static void Limit(int layer, LayerMask partners)
    {
        for (int other = 0; other < LayerMask.LayerCount; other++)
            Set(layer, other, partners.Has(other));
    }
}
