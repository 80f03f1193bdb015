/*
 * Traces the capsule as two end points and a radius, taken from the object's transformed half
 * axes.
 */
namespace Tavik.Engine.Physics;

/// <summary>A rectangle centred on its object whose two shorter sides are half circles.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = new(0.5f, 1);

    private protected override void Trace(Shape shape, in Matrix3x2 matrix)
    {
        Vector2 across = matrix[0] * Size.X / 2, along = matrix[1] * Size.Y / 2;
        // Scaling can make either axis the longer one; the shorter gives the radius.
        if (across.LengthSquared() > along.LengthSquared())
            (across, along) = (along, across);
        float radius = across.Length();
        // Unscaled, size (0.5, 1) puts the ends 0.5 - 0.25 = 0.25 from the centre.
        Vector2 reach = along - along.Normalized() * radius;
        shape.AddRound([matrix.Translation - reach, matrix.Translation + reach], radius);
    }
}
