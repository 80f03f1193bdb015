namespace Tavik.Engine.Physics;

/// <summary>
/// A shape that follows its object's pose, scale, layer and activity. It belongs to the nearest <see cref="Physics.Body"/> at or
/// above it; without one it stands still unless its object is moved.
/// </summary>
public abstract class Collider : Component
{
    private readonly Shape _shape = new();
    private int? _tracedPose;

    private protected Collider() { }

    /// <summary>Shifts the shape in the object's space.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>A trigger reports what it overlaps and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Of two colliders that touch, the larger value counts.</summary>
    public float Friction { get; set; }

    /// <summary>The share of its speed that a body keeps in a bounce; the larger value of the two counts.</summary>
    public float Bounciness { get; set; }

    public Body? Body => Object.TryGetInParents<Body>();
    public string Tag => Object.Tag;

    /// <summary>The smallest world rectangle around the shape.</summary>
    public Rect Bounds => Rect.Between(Shape.Min, Shape.Max);

    /// <summary>New at each activation, so that a pooled object's contacts end and begin again; 0 while not running.</summary>
    internal int Identity { get; set; }

    internal (int Layer, int Index) Slot { get; set; }
    internal SolidPart? Solid { get; set; }

    /// <summary>Grows whenever the shape is traced anew.</summary>
    internal int Revision { get; private set; }

    /// <summary>The shape in the world, as of now.</summary>
    internal Shape Shape
    {
        get
        {
            if (_tracedPose != Object.PoseVersion)
            {
                _tracedPose = Object.PoseVersion;
                Revision++;
                TraceInto(_shape, Object.WorldMatrix);
            }
            return _shape;
        }
    }

    /// <summary>Whether the two shapes overlap now, whatever their layers.</summary>
    public bool Overlaps(Collider other) => other.MayReach(Shape) && Overlaps(other.Shape);

    internal bool Overlaps(Shape other) => MayReach(other) && Shape.Overlaps(other);

    internal void TraceInto(Shape shape, in Matrix3x2 matrix)
    {
        shape.Clear();
        if (MathF.Abs(matrix.GetDeterminant()) > Shape.LeastArea)
            Trace(shape, matrix with { Translation = Vector2.Transform(Offset, matrix) });
        if (shape.IsEmpty)
            shape.CollapseTo(matrix.Translation);
    }

    internal override void OnLayerChanged()
    {
        if (IsRunning)
            PhysicsWorld.Current.Refile(this);
    }

    protected override void OnActivated() => PhysicsWorld.Current.Add(this);
    protected override void OnDeactivated() => PhysicsWorld.Current.Remove(this);

    private protected abstract void Trace(Shape shape, in Matrix3x2 matrix);

    /// <summary>Lets a large shape rule an overlap out cheaply.</summary>
    private protected virtual bool MayReach(Shape other) => true;

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        _tracedPose = null;
    }
}
