namespace Tavik.Engine.Physics;

/// <summary>
/// Moves its object in the physics steps, with the colliders at and below it. It never turns the object, which may also be
/// moved or turned by hand at any time. Deactivation brings the body to rest, so that a pooled object comes back still.
/// </summary>
public sealed class Body : Component
{
    public const float Gravity = -9.81f;

    /// <summary>A longer move in one step is a leap to another place, which is not smoothed.</summary>
    private const float LongestStride = 2;

    private const float LeastMass = 1e-4f;

    private Vector2 _force;
    private (SceneObject? Parent, Vector2 Position)? _beforeStep;
    private Vector2 _stride;

    public BodyType Type { get; set; }
    public float Mass { get; set => field = MathF.Max(value, LeastMass); } = 1;
    public Vector2 Velocity { get; set; }
    public float VelocityX { get => Velocity.X; set => Velocity = Velocity with { X = value }; }
    public float VelocityY { get => Velocity.Y; set => Velocity = Velocity with { Y = value }; }

    public float GravityScale { get; set; } = 1;

    /// <summary>Each step divides the velocity by 1 + drag x step.</summary>
    public float Drag { get; set => field = MathF.Max(value, 0); }

    public Interpolation Interpolation
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Object.DrawOffset = Vector2.Zero;
        }
    } = Interpolation.Interpolate;

    internal int Slot { get; set; }

    /// <summary>The body's twin in the solver. One with only triggers never needs it.</summary>
    internal SolidBody? Solid { get; set; }

    /// <summary>Pushes a dynamic body during the next step only.</summary>
    public void AddForce(Vector2 force) => _force += force;

    protected override void OnActivated() => PhysicsWorld.Current.Add(this);

    protected override void OnDeactivated()
    {
        PhysicsWorld.Current.Remove(this);
        Velocity = _force = _stride = Vector2.Zero;
        _beforeStep = null;
        if (Interpolation != Interpolation.None)
            Object.DrawOffset = Vector2.Zero;
    }

    internal void BeginStep() => _beforeStep = (Object.Parent, Object.LocalPosition);

    internal void Integrate()
    {
        if (Type == BodyType.Dynamic)
            Velocity = (Velocity + (new Vector2(0, Gravity * GravityScale) + _force / Mass) * Time.PhysicsStep) / (1 + Drag * Time.PhysicsStep);
        _force = Vector2.Zero;
        if (Type != BodyType.Static && Solid is not { IsInWorld: true })
            Move(Velocity * Time.PhysicsStep);
    }

    internal void Move(Vector2 shift)
    {
        if (shift != Vector2.Zero)
            Object.Position += shift;
    }

    /// <summary>Measures the object, not the velocity, so that what game code moves in its physics step is smoothed too.</summary>
    internal void EndStep()
    {
        _stride = Vector2.Zero;
        if (_beforeStep is not { } before || before.Parent != Object.Parent)
            return;
        Vector2 stride = Object.LocalPosition - before.Position;
        if (before.Parent is not null)
            stride = Vector2.TransformNormal(stride, before.Parent.WorldMatrix);
        if (stride.LengthSquared() <= LongestStride * LongestStride)
            _stride = stride;
    }

    internal void Smooth(float stepFraction)
    {
        if (Interpolation != Interpolation.None)
            Object.DrawOffset = _stride * (Interpolation == Interpolation.Interpolate ? stepFraction - 1 : stepFraction);
    }
}
