namespace Tavik.Engine.Physics;

/// <summary>A rectangle centred on its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override void Trace(Shape shape, in Matrix3x2 matrix) => shape.AddBox(Size, matrix);
}
