using System.Runtime.InteropServices;

namespace Tavik.Engine.Effects;

/// <summary>A band through given points, for beams and aiming lines.</summary>
public sealed class Line : Ribbon
{
    public List<Vector2> Points { get; } = [];

    /// <summary>Whether points and widths are in the world or in the object's space.</summary>
    public bool InWorldSpace { get; set; } = true;

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected internal override void Draw(in DrawContext context) =>
        DrawThrough(CollectionsMarshal.AsSpan(Points), InWorldSpace ? context.WorldToScreen : context.ToScreen, context);
}
