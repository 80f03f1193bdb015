/*
 * Paints one frame from the scene graph. Collect walks the tree, multiplying matrices and tints
 * downwards, and gathers the world's drawables with a sort key each; Draw sorts the keys and
 * paints in that order. Canvases are left out of that walk and painted afterwards by PaintTree,
 * which draws as it goes and narrows the clip where a widget asks for it. Both walks use Place for
 * an object's matrix and Paint for the drawing itself.
 */
using System.Runtime.InteropServices;
using Tavik.Engine.Widgets;

namespace Tavik.Engine;

/// <summary>Walks the scene and paints it: first the world, sorted, then each canvas in tree order.</summary>
internal sealed class SceneRenderer
{
    private readonly List<(Drawable Drawable, Matrix3x2 ToScreen, Color Tint)> _world = [];
    private readonly List<long> _sortKeys = [];
    private Matrix3x2 _worldToScreen;

    public void Draw(SceneGraph graph, IPainter painter)
    {
        Canvas.FitAll();
        var window = new Rect(Vector2.Zero, Screen.Size);
        _worldToScreen = Screen.WorldToScreen;
        painter.Clip(window);
        painter.Fill(window, Matrix3x2.Identity, Camera.Main?.Background ?? Color.Black);

        foreach (SceneObject root in graph.Roots)
            Collect(root, _worldToScreen, Color.White);
        // Each key ends in its own index, so no two are equal and ties in layer and order keep
        // tree order.
        CollectionsMarshal.AsSpan(_sortKeys).Sort();
        foreach (long key in _sortKeys)
        {
            // The cast keeps the low 32 bits of the key, which are the index into _world.
            var (drawable, toScreen, tint) = _world[(int)key];
            Paint(drawable, new DrawContext(painter, toScreen, _worldToScreen, tint, window));
        }
        _world.Clear();
        _sortKeys.Clear();

        foreach (Canvas canvas in Canvas.Shown)
            PaintTree(canvas.Object, new DrawContext(painter, Screen.Centered(canvas.PixelsPerUnit), _worldToScreen, canvas.Object.Tint, window));
    }

    private void Collect(SceneObject target, in Matrix3x2 parentToScreen, Color parentTint)
    {
        if (!IsVisible(target) || target.Widget is Canvas)
            return;
        Matrix3x2 toScreen = Place(target, parentToScreen);
        Color tint = parentTint * target.Tint;
        foreach (Component component in target.Components)
        {
            if (component is not Drawable { IsRunning: true } drawable)
                continue;
            // From the top: 16 bits of layer, 16 of order, 32 of index. Adding 32768 makes a
            // negative order sort first without disturbing the layer bits: -1 becomes 32767 and 0
            // becomes 32768. The order must fit in a short.
            _sortKeys.Add((long)drawable.SortingLayer << 48 | (long)(drawable.SortingOrder - short.MinValue) << 32 | (uint)_world.Count);
            _world.Add((drawable, toScreen, tint * drawable.Color));
        }
        foreach (SceneObject child in target.ChildSpan)
            Collect(child, toScreen, tint);
    }

    private void PaintTree(SceneObject target, in DrawContext context)
    {
        foreach (Component component in target.Components)
        {
            if (component is Drawable { IsRunning: true } drawable)
                Paint(drawable, context with { Tint = context.Tint * drawable.Color });
        }

        // The clipper's own drawables are already painted, so its rectangle limits only its
        // children.
        if (target.Widget is not { ClipsChildren: true } clipper)
        {
            PaintChildren(target, context);
            return;
        }
        Rect visible = context.Visible.Intersect(clipper.Rect.Transform(context.ToScreen));
        if (visible.IsEmpty)
            return;
        context.Painter.Clip(visible);
        PaintChildren(target, context with { Visible = visible });
        // Clip replaces the limit rather than nesting it, so the outer one must be put back for
        // the siblings that follow.
        context.Painter.Clip(context.Visible);
    }

    private void PaintChildren(SceneObject target, in DrawContext context)
    {
        foreach (SceneObject child in target.ChildSpan)
        {
            if (IsVisible(child))
                PaintTree(child, context with { ToScreen = Place(child, context.ToScreen), Tint = context.Tint * child.Tint });
        }
    }

    /// <summary>
    /// The leftmost matrix applies first: draw scale, then local matrix, then parent. The offset is
    /// turned into pixels by the world's matrix without its translation, so the parents' rotation
    /// and scale don't affect it. Children inherit both scale and offset.
    /// </summary>
    private Matrix3x2 Place(SceneObject target, in Matrix3x2 parentToScreen)
    {
        Matrix3x2 toScreen = target.LocalMatrix * parentToScreen;
        if (target.DrawScale != Vector2.One)
            toScreen = Matrix3x2.CreateScale(target.DrawScale, target.Widget?.Rect.Center ?? Vector2.Zero) * toScreen;
        toScreen.Translation += Vector2.TransformNormal(target.DrawOffset, _worldToScreen);
        return toScreen;
    }

    private static bool IsVisible(SceneObject target) =>
        target.Active && target.Tint.A > 0 && target.LocalScale.X != 0 && target.LocalScale.Y != 0;

    /// <summary>
    /// A drawable that throws is logged and the rest of the frame is still painted.
    /// </summary>
    private static void Paint(Drawable drawable, in DrawContext context)
    {
        try
        {
            if (context.Tint.A > 0)
                drawable.Draw(context);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }
}
