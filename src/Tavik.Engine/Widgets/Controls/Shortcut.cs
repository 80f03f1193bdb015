namespace Tavik.Engine.Widgets;

/// <summary>
/// A key of its own for a page, beside the control it sits on: it runs its action whenever a press could reach that control, so
/// that whatever covers the control takes the key first.
/// </summary>
public sealed class Shortcut : Component
{
    public Key Key { get; init; }
    public Action? Pressed { get; init; }

    protected override void OnUpdate()
    {
        if (Pointer.TakesKey(Key, Object))
            Pressed?.Invoke();
    }
}
