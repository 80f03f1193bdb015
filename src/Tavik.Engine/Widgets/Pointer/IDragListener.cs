namespace Tavik.Engine.Widgets;

/// <summary>Hears drags that begin at or below its object; the nearest listener that wants the drag gets it.</summary>
public interface IDragListener
{
    /// <summary>Asked once the pointer has moved a little, with that movement in canvas units.</summary>
    bool WantsDrag(Vector2 movement) => true;

    /// <summary>Called every frame of the drag with that frame's movement in canvas units.</summary>
    void OnDrag(Vector2 movement);

    void OnDragEnd() { }
}
