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

    /// <summary>Stretches a vertical list within margins, and lowers its top so that rows too few to fill it sit in its middle.</summary>
    public static void CenterRows(this ScrollView list, Insets margins)
    {
        float room = list.Object.Parent!.Widget!.Height - margins.Total.Y, slack = MathF.Max(0, room - list.Content.Height);
        list.Object.Stretched(margins.Left, margins.Top + slack / 2, margins.Right, margins.Bottom);
    }

    /// <inheritdoc cref="ShowCells{TItem, TCell}(SceneObject, string, IEnumerable{TItem}, Action{TCell, TItem, int})"/>
    public static void ShowCells<TItem, TCell>(this SceneObject list, string templatePath, IEnumerable<TItem> items,
        Action<TCell, TItem> fill) where TCell : class =>
        list.ShowCells(templatePath, items, (TCell cell, TItem item, int _) => fill(cell, item));
}
