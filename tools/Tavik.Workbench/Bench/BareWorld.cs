/*
 * Mirrors the scene's running colliders as bodies in a separate physics world. FollowScene gives
 * each twin the speed that takes it to its original's place, and Step then moves them all by one
 * physics step, so the two are called in that order for each step. Twins outlive their collider's
 * rest: they leave the world but stay in the dictionary for its return.
 */
using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using NativeType = nkast.Aether.Physics2D.Dynamics.BodyType;
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Tavik.Workbench.Bench;

/// <summary>The physics library alone, with a twin of each body of a <see cref="Fight"/> that goes the same way and meets the same layers.</summary>
internal sealed class BareWorld
{
    /// <summary>A longer way is a pooled object's leap to its next life.</summary>
    private const float LongestStride = 1;

    /// <summary>
    /// No gravity, for the twins' speeds come from the scene alone.
    /// </summary>
    private readonly World _world = new(NativeVector.Zero);
    private readonly Dictionary<Collider, NativeBody> _twins = [];
    private readonly List<Collider> _colliders = [];

    public BareWorld()
    {
        Vertices room =
        [
            new(Fight.LeftWall, Fight.Floor), new(Fight.RightWall, Fight.Floor), new(Fight.RightWall, Fight.Ceiling), new(Fight.LeftWall, Fight.Ceiling),
        ];
        Assign(_world.CreateBody().CreateLoopShape(room), Layers.Ground);
    }

    /// <summary>Aims every twin at the place where its original is now.</summary>
    public void FollowScene()
    {
        _colliders.Clear();
        foreach (SceneObject root in Scene.Roots)
            root.GetAllInChildren(_colliders);
        foreach (Collider collider in _colliders)
        {
            // A twin already out of the world has a null World and is not removed twice.
            if (collider is { IsRunning: true, Body: not null })
                Follow(collider);
            else if (_twins.GetValueOrDefault(collider) is { World: not null } twin)
                _world.Remove(twin);
        }
    }

    public void Step() => _world.Step(Time.PhysicsStep);

    private static void Assign(Fixture fixture, int layer)
    {
        // A layer is one bit, and the mask adds the bits of those it meets: layers 0 and 3 give 1
        // + 8 = 9.
        fixture.CollisionCategories = (Category)(1 << layer);
        fixture.CollidesWith = (Category)Enumerable.Range(0, LayerMask.LayerCount).Where(other => LayerPairs.Meet(layer, other)).Sum(other => 1 << other);
    }

    private void Follow(Collider collider)
    {
        var place = new NativeVector(collider.Bounds.Center.X, collider.Bounds.Center.Y);
        if (!_twins.TryGetValue(collider, out NativeBody? twin))
            _twins[collider] = twin = TwinOf(collider, place);
        if (twin.World is null)
            _world.Add(twin);
        // A twin 3 units away is put in place and gets speed zero. One 0.5 away keeps its position
        // and gets 0.5 divided by the step, so a single step covers the gap unless a contact stops
        // it.
        if ((place - twin.Position).Length() > LongestStride)
            twin.Position = place;
        twin.LinearVelocity = (place - twin.Position) * (1 / Time.PhysicsStep);
    }

    private NativeBody TwinOf(Collider collider, NativeVector place)
    {
        // Dynamic, because the library makes no contacts between two bodies when neither is
        // dynamic. The shape is sized once from the collider's bounds, and the fixed rotation
        // keeps contacts from turning it.
        NativeBody twin = _world.CreateBody(place, bodyType: NativeType.Dynamic);
        twin.FixedRotation = true;
        Fixture fixture = collider is CircleCollider circle
            ? twin.CreateCircle(circle.Radius, density: 1)
            : twin.CreateRectangle(collider.Bounds.Width, collider.Bounds.Height, density: 1, NativeVector.Zero);
        fixture.IsSensor = collider.IsTrigger;
        Assign(fixture, collider.Object.Layer);
        return twin;
    }
}
