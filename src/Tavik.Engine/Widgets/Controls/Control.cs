/*
 * Turns pointer events into the hooks that subclasses override, and tracks whether a press is
 * held. A press counts only if the control is interactable when it starts. Pointer up and
 * deactivation both end it through Release, so an override of OnDeactivated must call the base.
 */
namespace Tavik.Engine.Widgets;

/// <summary>A widget that is operated with the pointer. It stops the pointer even while it cannot be used.</summary>
public abstract class Control : Component, IPointerTarget, IPressListener
{
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            OnInteractableChanged();
        }
    } = true;

    public bool IsHeld { get; private set; }
    public bool IsHovered => Interactable && Pointer.Hovered == Object;
    public Widget Widget => Object.Widget!;

    void IPressListener.OnPointerDown()
    {
        IsHeld = Interactable;
        if (IsHeld)
            OnPress();
    }

    void IPressListener.OnPointerUp() => Release();

    void IPressListener.OnClick()
    {
        // Asked again here, since a press may have begun before the control was turned off.
        if (Interactable)
            OnClick();
    }

    protected virtual void OnPress() { }
    protected virtual void OnRelease() { }
    protected virtual void OnClick() { }
    protected virtual void OnInteractableChanged() { }

    protected override void OnDeactivated() => Release();

    private protected override void OnAttached() => Object.RequireWidget();

    private void Release()
    {
        if (!IsHeld)
            return;
        // Cleared before the hook, so OnRelease already sees the control as not held.
        IsHeld = false;
        OnRelease();
    }
}
