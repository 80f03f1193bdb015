namespace Tavik.Engine.Physics;

/// <summary>A line through points with nothing inside, met from both sides: a ledge or, when closed, the walls of a room.</summary>
public sealed class OutlineCollider : Collider
{
    private Vector2[] _points = [];

    public IReadOnlyList<Vector2> Points { get => _points; set => Reshape(ref _points, [.. value]); }
    public bool IsClosed { get; set => Reshape(ref field, value); } = true;

    private protected override void Trace(Shape shape, in Matrix3x2 matrix) => shape.AddHollow(_points, matrix, IsClosed);
}
