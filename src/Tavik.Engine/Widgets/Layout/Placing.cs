namespace Tavik.Engine.Widgets;

/// <summary>The words for placing widgets in a nested expression. Distances are canvas units, x to the right and y up.</summary>
public static class Placing
{
    public static Widget RequireWidget(this SceneObject target) => target.Widget ?? target.Add<Widget>();

    /// <summary>The point as fractions of a rectangle, from its lower left.</summary>
    public static Vector2 Fraction(this Anchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);

    /// <summary>Puts the widget's own point of that name on its parent's, shifted by x and y.</summary>
    public static SceneObject At(this SceneObject target, Anchor anchor, float x = 0, float y = 0, Anchor? pivot = null)
    {
        Widget widget = target.RequireWidget();
        widget.AnchorMin = widget.AnchorMax = anchor.Fraction();
        widget.Pivot = (pivot ?? anchor).Fraction();
        widget.Offset = new Vector2(x, y);
        return target;
    }

    /// <summary>Centres the widget on a point measured from its parent's centre.</summary>
    public static SceneObject At(this SceneObject target, float x, float y) => target.At(Anchor.Center, x, y);

    public static SceneObject Sized(this SceneObject target, float width, float? height = null)
    {
        target.RequireWidget().SizeDelta = new Vector2(width, height ?? width);
        return target;
    }

    /// <summary>Fills the parent up to a margin on every side.</summary>
    public static SceneObject Stretched(this SceneObject target, float margin = 0) => target.Stretched(margin, margin, margin, margin);

    public static SceneObject Stretched(this SceneObject target, float left, float top, float right, float bottom)
    {
        Widget widget = target.RequireWidget();
        (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
        widget.SizeDelta = -new Vector2(left + right, top + bottom);
        widget.Offset = new Vector2(left - right, bottom - top) / 2;
        return target;
    }

    /// <summary>Spans the parent's width and keeps the height and vertical place. Write it after At and Sized.</summary>
    public static SceneObject Wide(this SceneObject target, float left = 0, float? right = null) => target.Span(0, left, right ?? left);

    /// <summary>Spans the parent's height and keeps the width and horizontal place. Write it after At and Sized.</summary>
    public static SceneObject Tall(this SceneObject target, float top = 0, float? bottom = null) => target.Span(1, bottom ?? top, top);

    /// <summary>Sizes the widget to its text or to the children that it arranges.</summary>
    public static SceneObject Fitted(this SceneObject target, bool width = true, bool height = true)
    {
        Widget widget = target.RequireWidget();
        (widget.FitsWidth, widget.FitsHeight) = (width, height);
        return target;
    }

    public static SceneObject AsRow(this SceneObject target, float spacing = 0, Anchor align = Anchor.Center, Insets padding = default) =>
        target.With(new StackLayout { Spacing = spacing, Align = align, Padding = padding });

    public static SceneObject AsColumn(this SceneObject target, float spacing = 0, Anchor align = Anchor.Top, Insets padding = default) =>
        target.With(new StackLayout { IsVertical = true, Spacing = spacing, Align = align, Padding = padding });

    public static SceneObject AsGrid(this SceneObject target, float cellWidth, float cellHeight, float spacing = 0, int columns = 0,
        Anchor align = Anchor.TopLeft, Insets padding = default) =>
        target.With(new GridLayout
        {
            Cell = new Vector2(cellWidth, cellHeight),
            Spacing = new Vector2(spacing),
            Columns = columns,
            Align = align,
            Padding = padding,
        });

    public static SceneObject OutsideLayout(this SceneObject target)
    {
        target.RequireWidget().IgnoresLayout = true;
        return target;
    }

    public static SceneObject Clipping(this SceneObject target)
    {
        target.RequireWidget().ClipsChildren = true;
        return target;
    }

    private static SceneObject Span(this SceneObject target, int axis, float before, float after)
    {
        Widget widget = target.RequireWidget();
        widget.AnchorMin = widget.AnchorMin.WithElement(axis, 0);
        widget.AnchorMax = widget.AnchorMax.WithElement(axis, 1);
        widget.Pivot = widget.Pivot.WithElement(axis, 0.5f);
        widget.SizeDelta = widget.SizeDelta.WithElement(axis, -before - after);
        widget.Offset = widget.Offset.WithElement(axis, (before - after) / 2);
        return target;
    }
}
