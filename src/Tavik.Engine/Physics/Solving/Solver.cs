using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using NativeContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Tavik.Engine.Physics;

/// <summary>Keeps solid colliders apart, with the physics library. Gravity, drag and forces are already in the velocities it gets.</summary>
internal sealed class Solver
{
    /// <summary>How far below a platform's top the feet may be and still land on it.</summary>
    private const float LandingDepth = 0.04f;

    private const float LeastUpwardNormal = 0.5f;
    private const float RisingSpeed = 0.01f;

    /// <summary>
    /// The library collides a chain's edges through one edge that all its worlds share, so worlds on other threads, as games run
    /// side by side, take turns to step.
    /// </summary>
    private static readonly Lock s_stepping = new();

    private readonly World _world = new(Vector2.Zero.ToNative());
    private readonly List<SolidBody> _bodies = [];

    public Solver(ColliderSet colliders)
    {
        _world.ContactManager.ContactFilter = (a, b) => colliders.Partners(PartOf(a).Layer).Has(PartOf(b).Layer);
        _world.ContactManager.PreSolve = Judge;
    }

    public void Add(SolidBody body)
    {
        _bodies.Add(body);
        _world.Add(body.Native);
    }

    public void Remove(SolidBody body)
    {
        _bodies.Remove(body);
        _world.Remove(body.Native);
    }

    public void Step(ContactLedger ledger)
    {
        foreach (SolidBody body in _bodies)
            body.Push();
        lock (s_stepping)
            _world.Step(Time.PhysicsStep);
        foreach (SolidBody body in _bodies)
            body.Pull();
        for (NativeContact contact = _world.ContactList.Next; contact != _world.ContactList; contact = contact.Next)
        {
            if (!contact.IsTouching || !contact.Enabled)
                continue;
            var (point, normal) = Locate(contact);
            ledger.Note(new Contact(PartOf(contact.FixtureB).Collider, PartOf(contact.FixtureA).Collider, point, normal), isTrigger: false);
        }
    }

    private static SolidPart PartOf(Fixture fixture) => (SolidPart)fixture.Tag;

    /// <summary>The normal points from the first fixture to the second.</summary>
    private static (Vector2 Point, Vector2 Normal) Locate(NativeContact contact)
    {
        contact.GetWorldManifold(out var normal, out var points);
        return (points[0].ToEngine(), normal.ToEngine());
    }

    private static void Judge(NativeContact contact, ref Manifold oldManifold)
    {
        SolidPart a = PartOf(contact.FixtureA), b = PartOf(contact.FixtureB);
        contact.Friction = MathF.Max(a.Collider.Friction, b.Collider.Friction);
        contact.Restitution = MathF.Max(a.Collider.Bounciness, b.Collider.Bounciness);
        // The library also asks about pairs that are merely near. One switched off then would not be swept, and a landing missed.
        if (contact.Manifold.PointCount == 0 || a.Platform is null && b.Platform is null)
            return;
        var (point, normal) = Locate(contact);
        contact.Enabled = a.Platform is not null
            ? Carries(contact.FixtureA, contact.FixtureB, point, normal) && FacesUp(contact.FixtureA, contact.ChildIndexA)
            : Carries(contact.FixtureB, contact.FixtureA, point, -normal);
    }

    private static bool Carries(Fixture platform, Fixture rider, Vector2 point, Vector2 normal) =>
        PartOf(platform).Platform!.Mask.Has(PartOf(rider).Layer)
        && normal.Y > LeastUpwardNormal
        && rider.Body.LinearVelocity.Y - platform.Body.LinearVelocity.Y < RisingSpeed
        && PartOf(rider).Collider.Shape.Min.Y > point.Y - LandingDepth;

    /// <summary>The library's edges have two sides, and nobody may stand on the inside of a platform's bottom.</summary>
    private static bool FacesUp(Fixture platform, int edge) =>
        platform.Shape is not ChainShape chain || platform.Body.GetWorldVector(chain.Vertices[edge + 1] - chain.Vertices[edge]).X < 0;
}
