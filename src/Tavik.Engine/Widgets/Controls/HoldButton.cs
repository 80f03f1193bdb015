namespace Tavik.Engine.Widgets;

/// <summary>A button that is polled, like the jump button. Its key works only while it is shown.</summary>
public sealed class HoldButton : Control
{
    private long _pressFrame = -1, _releaseFrame = -1;

    public Key? Key { get; init; }
    public bool IsDown { get; private set; }
    public bool WentDown => _pressFrame == Time.Frame;
    public bool WentUp => _releaseFrame == Time.Frame;

    // Before the components that poll it.
    protected internal override int Order => int.MinValue;

    protected override void OnUpdate()
    {
        bool isDown = IsHeld || Interactable && Key is { } key && GameLoop.Current.Input.IsHeld(key);
        if (isDown != IsDown)
            (isDown ? ref _pressFrame : ref _releaseFrame) = Time.Frame;
        IsDown = isDown;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        // Those who have polled already in this frame must still see the release.
        if (IsDown)
            _releaseFrame = Time.Frame + 1;
        IsDown = false;
    }
}
