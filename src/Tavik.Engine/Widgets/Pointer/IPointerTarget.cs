namespace Tavik.Engine.Widgets;

/// <summary>A component that makes its widget stop the pointer. Pictures and texts alone let it through.</summary>
public interface IPointerTarget
{
    /// <summary>Asked for a world point that is inside the widget.</summary>
    bool Catches(Vector2 point) => true;
}
