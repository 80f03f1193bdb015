namespace Tavik.Engine.Widgets;

/// <summary>A picture that fills a widget. Outside a canvas it is sorted with the world, like any drawable.</summary>
public abstract class Graphic : Drawable
{
    public Widget Widget => Object.Widget!;

    private protected override void OnAttached() => Object.RequireWidget();
}
