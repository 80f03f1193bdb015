namespace Tavik.Engine.Physics;

/// <summary>A filled polygon, its corners in order either way round. On a dynamic body it must be convex, with at most 8 corners.</summary>
public sealed class PolygonCollider : Collider
{
    private Vector2[] _corners = [];

    public IReadOnlyList<Vector2> Points
    {
        get => _corners;
        set
        {
            Reshape(ref _corners, [.. value]);
            if (Shape.SignedArea(_corners) < 0)
                Array.Reverse(_corners);
        }
    }

    private protected override void Trace(Shape shape, in Matrix3x2 matrix) => shape.AddFilled(_corners, matrix);
}
