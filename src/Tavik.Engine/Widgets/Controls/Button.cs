namespace Tavik.Engine.Widgets;

/// <summary>Calls its listeners when clicked. It swells under the pointer and dips while it is held.</summary>
public sealed class Button : Control
{
    private const float HoverScale = 1.035f;
    private const float HeldScale = 0.94f;
    private const float ScalePerFrame = 0.025f;

    /// <summary>The listeners: assign to replace them, add to keep them.</summary>
    public Action? Clicked { get; set; }

    /// <summary>A key that clicks the button whenever the pointer could.</summary>
    public Key? Hotkey { get; set; }

    /// <summary>Off for backdrops and other areas that should not look like buttons.</summary>
    public bool Dips { get; set; } = true;

    /// <summary>What the object's image shows while the button is not interactable.</summary>
    public Sprite? DisabledFace { get; set; }

    protected override void OnClick() => Clicked?.Invoke();

    protected override void OnCreate() => OnInteractableChanged();

    protected override void OnInteractableChanged()
    {
        if (DisabledFace is not null && Object?.TryGet<Image>() is { } face)
            face.Substitute = Interactable ? null : DisabledFace;
    }

    protected override void OnUpdate()
    {
        if (Dips)
            Object.DrawScale = new Vector2(Object.DrawScale.X.MoveTowards(IsHeld ? HeldScale : IsHovered ? HoverScale : 1, ScalePerFrame));

        if (Hotkey is { } key && Interactable && Pointer.TakesKey(key, Object))
            OnClick();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        if (Dips)
            Object.DrawScale = Vector2.One;
    }
}
