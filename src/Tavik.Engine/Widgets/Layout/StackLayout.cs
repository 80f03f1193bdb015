/*
 * Lines up the arranged children one after another without resizing them. The base class asks
 * Measure for the block they fill, aligns it inside the padding and hands it to Place. Both must
 * skip the same children and count spacing alike, or the children would not fill the block.
 */
namespace Tavik.Engine.Widgets;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class StackLayout : Layout
{
    public bool IsVertical { get; init; }
    public float Spacing { get; init; }

    // The first child shown stands for the others, which are mostly alike in a list.
    internal override float Pitch(bool isVertical)
    {
        if (isVertical != IsVertical)
            return 0;
        foreach (SceneObject child in Object.ChildSpan)
        {
            if (child.Widget is { IsArranged: true } widget)
                return (IsVertical ? widget.Height : widget.Width) + Spacing;
        }
        return 0;
    }

    private protected override Vector2 Measure(float availableWidth)
    {
        float length = 0, breadth = 0, gap = 0;
        foreach (SceneObject child in Object.ChildSpan)
        {
            if (child.Widget is not { IsArranged: true, ResolvedSize: var size })
                continue;
            length += gap + (IsVertical ? size.Y : size.X);
            breadth = MathF.Max(breadth, IsVertical ? size.X : size.Y);
            // Set only after a child has counted, so three children 10 long with a spacing of 2
            // measure 34.
            gap = Spacing;
        }
        return IsVertical ? new Vector2(breadth, length) : new Vector2(length, breadth);
    }

    private protected override void Place(in Rect block, float availableWidth)
    {
        float used = 0;
        foreach (SceneObject child in Object.ChildSpan)
        {
            if (child.Widget is not { IsArranged: true, ResolvedSize: var size } widget)
                continue;
            Vector2 aligned = block.Min + (block.Size - size) * Align.Fraction();
            // Alignment holds only across the stack. As y points up, a column fills downwards:
            // under a top of 50 with a spacing of 2, children 10 high get corners at 40 and 28.
            widget.PlaceCorner(IsVertical ? aligned with { Y = block.Max.Y - used - size.Y } : aligned with { X = block.X + used });
            used += Spacing + (IsVertical ? size.Y : size.X);
        }
    }
}
