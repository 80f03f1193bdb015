namespace Tavik.Engine.Physics;

/// <summary>A circle centred on its object. It stays round: the larger of the two scales counts.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override void Trace(Shape shape, in Matrix3x2 matrix) =>
        shape.AddRound([matrix.Translation], Radius * MathF.Sqrt(MathF.Max(matrix[0].LengthSquared(), matrix[1].LengthSquared())));
}
