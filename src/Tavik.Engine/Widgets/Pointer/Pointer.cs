namespace Tavik.Engine.Widgets;

/// <summary>The mouse, as the interface sees it.</summary>
public static class Pointer
{
    public static Vector2 Pixel => GameLoop.Current.Input.PointerPosition;
    public static Vector2 WorldPosition => Screen.ToWorld(Pixel);
    public static bool WentDown => GameLoop.Current.Input.PointerWentDown;

    /// <summary>The control that was pressed last, by pointer or key: a button's handler finds its button here.</summary>
    public static SceneObject? Pressed => GameLoop.Current.Pointer.Pressed;

    /// <summary>The control that a press would reach now.</summary>
    public static SceneObject? Hovered => GameLoop.Current.Pointer.Hovered;

    /// <summary>The topmost object that stops the pointer at a window pixel.</summary>
    public static SceneObject? HitTest(Vector2 pixel)
    {
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(pixel))
            return null;
        Vector2 point = Screen.ToWorld(pixel);
        List<Canvas> canvases = Canvas.Shown;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (Hit(canvases[i].Object, canvases[i].Object.ToLocal(point), point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The object whose press listeners a press at a window pixel would reach.</summary>
    public static SceneObject? ControlAt(Vector2 pixel) => ControlOf(HitTest(pixel));

    /// <summary>Whether a press in the middle of a control would reach it: it is shown, on the screen and not covered.</summary>
    public static bool Reaches(SceneObject control) =>
        control is { IsActiveInTree: true, Widget: { } widget } && ControlAt(Screen.ToPixels(widget.WorldRect.Center)) == control;

    /// <summary>
    /// Takes a key press for a control that a press could reach, as the pointer would: the key then reaches nothing else this frame,
    /// and the control is the one pressed.
    /// </summary>
    internal static bool TakesKey(Key key, SceneObject control)
    {
        GameLoop loop = GameLoop.Current;
        if (!loop.Input.WasPressed(key) || !Reaches(control))
            return false;
        loop.Input.Consume(key);
        loop.Pointer.Pressed = control;
        return true;
    }

    internal static SceneObject? ControlOf(SceneObject? hit) => (hit?.TryGetInParents<IPressListener>() as Component)?.Object;

    private static SceneObject? Hit(SceneObject target, Vector2 local, Vector2 world)
    {
        bool inside = target.Widget?.Rect.Contains(local) == true;
        ReadOnlySpan<SceneObject> children = inside || target.Widget is not { ClipsChildren: true } ? target.ChildSpan : [];
        for (int i = children.Length - 1; i >= 0; i--)
        {
            if (children[i] is { Active: true, IsDoomed: false } child && Matrix3x2.Invert(child.LocalMatrix, out Matrix3x2 toChild)
                && Hit(child, Vector2.Transform(local, toChild), world) is { } hit)
                return hit;
        }
        return inside && Catches(target, world) ? target : null;
    }

    private static bool Catches(SceneObject target, Vector2 world)
    {
        foreach (Component component in target.Components)
        {
            if (component.IsRunning && component is IPointerTarget catcher && catcher.Catches(world))
                return true;
        }
        return false;
    }
}
