namespace Tavik.Engine.Widgets;

/// <summary>Hears presses. They go to the nearest object at or above the target that has such a listener.</summary>
public interface IPressListener
{
    void OnPointerDown() { }
    void OnPointerUp() { }

    /// <summary>The pointer came up over the same object without having dragged anything.</summary>
    void OnClick() { }
}
