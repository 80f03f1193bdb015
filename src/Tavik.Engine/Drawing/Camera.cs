namespace Tavik.Engine;

/// <summary>Looks at the world from its object's position. The one activated last is in use.</summary>
public sealed class Camera : Component
{
    private static readonly PerGame<Camera?> s_main = new();

    public static Camera? Main => s_main.Value;

    /// <summary>World units from the bottom of the window to its top; null shows the canvas at the menu's scale.</summary>
    public float? ViewHeight { get; set; }

    public Color Background { get; set; } = Color.Black;

    protected override void OnActivated()
    {
        s_main.Value = this;
        Widgets.Canvas.FitAll();
    }

    protected override void OnDeactivated()
    {
        if (s_main.Value == this)
            s_main.Value = null;
    }
}
