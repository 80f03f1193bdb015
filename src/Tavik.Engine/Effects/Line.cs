using System.Runtime.InteropServices;

namespace Tavik.Engine.Effects;

/// <summary>A band through points of the world, for beams and aiming lines.</summary>
public sealed class Line : Ribbon
{
    public List<Vector2> Points { get; } = [];

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected internal override void Draw(in DrawContext context) =>
        DrawThrough(CollectionsMarshal.AsSpan(Points), context.WorldToScreen, context);
}
