/*
 * Builds object trees by chaining: each call changes the object it is given and hands that same
 * object back, so the calls nest as arguments. Steps take effect in the order written, which
 * matters where one reads what another set up. On an object already in a graph, adding a component
 * runs its creation hook at once, before later links of the chain.
 */
namespace Tavik.Engine;

/// <summary>The words for writing a tree of objects as one nested expression.</summary>
public static class Building
{
    public static SceneObject Node(string name, params IEnumerable<SceneObject> children) => new SceneObject(name).Containing(children);

    public static SceneObject Containing(this SceneObject target, params IEnumerable<SceneObject> children)
    {
        foreach (SceneObject child in children)
            child.SetParent(target);
        return target;
    }

    public static SceneObject With(this SceneObject target, Component component)
    {
        target.Add(component);
        return target;
    }

    public static SceneObject With<T>(this SceneObject target) where T : Component, new() => target.With(new T());

    /// <summary>Adds a controller, and children that may bind its methods.</summary>
    public static SceneObject With<T>(this SceneObject target, Func<T, IEnumerable<SceneObject>> children) where T : Component, new() =>
        target.Containing(children(target.Add<T>()));

    /// <summary>Adjusts a component that the object already has.</summary>
    public static SceneObject Set<T>(this SceneObject target, Action<T> adjust) where T : class
    {
        // Throws MissingObjectException when nothing on the object matches, so the component must
        // be added earlier in the chain; T may also be an interface.
        adjust(target.Get<T>());
        return target;
    }

    public static SceneObject Hidden(this SceneObject target)
    {
        target.Active = false;
        return target;
    }

    public static SceneObject Tagged(this SceneObject target, string tag)
    {
        target.Tag = tag;
        return target;
    }

    public static SceneObject OnLayer(this SceneObject target, int layer)
    {
        target.Layer = layer;
        return target;
    }

    public static SceneObject Placed(this SceneObject target, float x, float y)
    {
        // With a widget present the position moves its pivot instead of being stored directly, so
        // add the widget first.
        target.LocalPosition = new Vector2(x, y);
        return target;
    }

    public static SceneObject Rotated(this SceneObject target, float degrees)
    {
        target.LocalRotation = degrees;
        return target;
    }

    public static SceneObject Scaled(this SceneObject target, float x, float? y = null)
    {
        // Without y the scale is uniform: 2 gives (2, 2), while 2 and 0.5 give (2, 0.5).
        target.LocalScale = new Vector2(x, y ?? x);
        return target;
    }

    /// <summary>Multiplies the colour of the object and all below it.</summary>
    public static SceneObject Tinted(this SceneObject target, Color tint)
    {
        // Replaces the whole colour, including any alpha set earlier through Opacity.
        target.Tint = tint;
        return target;
    }
}
