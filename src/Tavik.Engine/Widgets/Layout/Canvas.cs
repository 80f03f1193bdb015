namespace Tavik.Engine.Widgets;

/// <summary>
/// The root rectangle of an interface. It covers the window and rides with the camera, so its widgets have world positions too.
/// </summary>
public sealed class Canvas : Widget
{
    private static readonly PerGame<List<Canvas>> s_shown = new(() => []);

    /// <summary>A higher canvas is drawn over a lower one and gets the pointer first.</summary>
    public int Depth { get; init; }

    /// <summary>The size in canvas units that is fitted to the window.</summary>
    public Vector2 ReferenceSize { get; set; } = Screen.ReferenceSize;

    /// <summary>Whether the reference height or the reference width fills the window; null for whichever keeps both in view.</summary>
    public bool? MatchesHeight { get; set; }

    internal float PixelsPerUnit
    {
        get
        {
            Vector2 fit = Screen.Size / ReferenceSize;
            return (MatchesHeight ?? fit.Y < fit.X) ? fit.Y : fit.X;
        }
    }

    /// <summary>The active canvases from the lowest to the highest.</summary>
    internal static List<Canvas> Shown => s_shown.Value;

    internal static void FitAll()
    {
        foreach (Canvas canvas in Shown)
            canvas.Fit();
    }

    private protected override void OnAttached()
    {
        base.OnAttached();
        Fit();
    }

    protected override void OnActivated()
    {
        Shown.Insert(Shown.FindLastIndex(other => other.Depth <= Depth) + 1, this);
        Fit();
    }

    protected override void OnDeactivated() => Shown.Remove(this);

    private void Fit()
    {
        SizeDelta = Screen.Size / PixelsPerUnit;
        Object.LocalScale = new Vector2(PixelsPerUnit / Screen.PixelsPerWorldUnit);
        Object.Position = Screen.WorldView.Center;
    }
}
