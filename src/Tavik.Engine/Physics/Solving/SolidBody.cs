/*
 * Carries one body's state into the solver before its step and the result back after it. Push
 * writes place, type, mass and velocity; Pull returns the movement and the new velocity, so the
 * two must run as a pair around the step. Several colliders may add fixtures to one instance,
 * which joins the solver with the first and leaves with the last.
 */
using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using NativeType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Tavik.Engine.Physics;

/// <summary>The solver's twin of a body, or of a collider without one. It is in the solver only while it has fixtures.</summary>
internal sealed class SolidBody(SceneObject owner, Body? body, Solver solver)
{
    /// <summary>The solver leaves rounding errors in the velocity of what rests, and game rules compare it with zero.</summary>
    private const float RestingSpeed = 1e-3f;

    private const float PoseTolerance = 1e-4f;

    private Vector2 _pushedPosition;
    private float _appliedMass;

    public NativeBody Native { get; } = new() { SleepingAllowed = false, FixedRotation = true };
    public bool IsInWorld { get; private set; }

    /// <summary>From the world to the space of the fixtures, which has the owner's place and angle but no scale.</summary>
    public Matrix3x2 WorldToBody => Matrix3x2.CreateTranslation(-owner.Position) * Matrix3x2.CreateRotation(-Angle);

    private float Angle => float.DegreesToRadians(owner.Rotation);

    /// <summary>
    /// Without a body, or with one that isn't running, colliders still block others but don't move.
    /// </summary>
    private NativeType WantedType => body switch
    {
        { IsRunning: true, Type: BodyType.Dynamic } => NativeType.Dynamic,
        { IsRunning: true, Type: BodyType.Kinematic } => NativeType.Kinematic,
        _ => NativeType.Static,
    };

    public void Add(List<Fixture> fixtures)
    {
        if (!IsInWorld)
        {
            IsInWorld = true;
            solver.Add(this);
            FollowOwner();
        }
        foreach (Fixture fixture in fixtures)
            Native.Add(fixture);
        // The library works the mass out anew from density when fixtures change. No longer
        // matching, the zero makes the next Push apply the body's own mass again.
        _appliedMass = 0;
    }

    public void Remove(List<Fixture> fixtures)
    {
        foreach (Fixture fixture in fixtures)
            Native.Remove(fixture);
        _appliedMass = 0;
        IsInWorld = Native.FixtureList.Count > 0;
        if (!IsInWorld)
            solver.Remove(this);
    }

    public void Push()
    {
        // Takes over whatever moved the owner since the last step, before the solver starts from
        // there.
        FollowOwner();
        if (Native.BodyType != WantedType)
        {
            Native.BodyType = WantedType;
            _appliedMass = 0;
        }
        if (body is null || Native.BodyType == NativeType.Static)
            return;
        if (_appliedMass != body.Mass)
            ApplyMass(body);
        Native.LinearVelocity = body.Velocity.ToNative();
        // Read back from the solver, since it may differ from the owner's place by up to the
        // tolerance. Pull then passes on only what the solver moved: with the owner at 5.00005 and
        // the twin going from 5 to 5.1, the body moves by 0.1.
        _pushedPosition = Native.Position.ToEngine();
    }

    public void Pull()
    {
        // Matches the early return in Push, which leaves no fresh position to measure from.
        if (body is null || Native.BodyType == NativeType.Static)
            return;
        body.Move(Native.Position.ToEngine() - _pushedPosition);
        body.Velocity = new Vector2(Settled(Native.LinearVelocity.X), Settled(Native.LinearVelocity.Y));
    }

    /// <summary>
    /// Works on each axis alone: 0.0005 becomes 0, while 0.002 stays.
    /// </summary>
    private static float Settled(float speed) => MathF.Abs(speed) < RestingSpeed ? 0 : speed;

    private void FollowOwner()
    {
        var (position, angle) = (owner.Position, Angle);
        // Smaller differences are left alone, so rounding doesn't count as a move.
        if (Vector2.Distance(position, Native.Position.ToEngine()) > PoseTolerance || MathF.Abs(angle - Native.Rotation) > PoseTolerance)
            Native.SetTransform(position.ToNative(), angle);
    }

    private void ApplyMass(Body source)
    {
        // Noted for kinematic bodies too, though only dynamic ones receive it, so that Push
        // doesn't repeat this at each step.
        _appliedMass = source.Mass;
        Native.ResetMassData();
        if (Native.BodyType == NativeType.Dynamic)
            Native.Mass = source.Mass;
    }
}
