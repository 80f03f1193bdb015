namespace Tavik.Game.Theme;

/// <summary>Lists that reuse their cells.</summary>
public static class Cells
{
    /// <summary>Shows one child of the list per item: existing ones first, then copies of the template. The rest are hidden.</summary>
    public static void ShowCells<TItem, TCell>(this SceneObject list, string templatePath, IEnumerable<TItem> items,
        Action<TCell, TItem, int> fill) where TCell : class
    {
        int index = 0;
        foreach (TItem item in items)
        {
            SceneObject cell = index < list.Children.Count ? list.Children[index] : Scene.Spawn(templatePath, list);
            cell.Active = true;
            fill(cell.Get<TCell>(), item, index++);
        }
        for (; index < list.Children.Count; index++)
            list.Children[index].Active = false;
    }

    /// <inheritdoc cref="ShowCells{TItem, TCell}(SceneObject, string, IEnumerable{TItem}, Action{TCell, TItem, int})"/>
    public static void ShowCells<TItem, TCell>(this SceneObject list, string templatePath, IEnumerable<TItem> items,
        Action<TCell, TItem> fill) where TCell : class =>
        list.ShowCells(templatePath, items, (TCell cell, TItem item, int _) => fill(cell, item));
}
