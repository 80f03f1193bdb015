namespace Tavik.Engine.Widgets;

/// <summary>Places its widget's active children. The children keep their own sizes.</summary>
public abstract class Layout : Component, IPreferredSize
{
    public Insets Padding { get; init; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Align { get; init; } = Anchor.Center;

    Vector2 IPreferredSize.PreferredSize(float availableWidth) => Measure(availableWidth - Padding.Total.X) + Padding.Total;

    internal void Arrange(in Rect rect)
    {
        if (!Enabled)
            return;
        Rect inner = Padding.Shrink(rect);
        Vector2 block = Measure(inner.Width);
        Place(new Rect(inner.Min + (inner.Size - block) * Align.Fraction(), block), inner.Width);
    }

    /// <summary>How far one row of children and the gap after it reach along a direction; 0 where the children have no rows.</summary>
    internal virtual float Pitch(bool isVertical) => 0;

    private protected abstract Vector2 Measure(float availableWidth);
    private protected abstract void Place(in Rect block, float availableWidth);

    private protected override void OnAttached()
    {
        Widget widget = Object.RequireWidget();
        (widget.Layout, widget.Content) = (this, this);
        widget.Invalidate();
    }
}
