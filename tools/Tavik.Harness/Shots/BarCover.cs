namespace Tavik.Harness.Shots;

/// <summary>
/// Finds what a list's bar keeps from the pointer: a control of the list, shown in its view, where a press on it would go to the
/// bar instead; and a bar whose track would not be drawn along it.
/// </summary>
public static class BarCover
{
    /// <summary>Each control under a shown bar, with the bar that takes its presses, such as "Shop/.../Buy under Shop/.../ScrollBar".</summary>
    public static List<string> Find()
    {
        List<string> covered = [];
        foreach (ScrollBar bar in Scene.FindAll<ScrollBar>())
        {
            if (!bar.IsRunning || !bar.Object.IsActiveInTree || !bar.IsNeeded)
                continue;
            ScrollView list = bar.Object.GetInParents<ScrollView>();
            // A sliced track whose ends meet has no middle to stretch, and shows only its two ends.
            if (bar.Object.TryGet<Image>()?.Sprite is { } sprite
                && (list.IsVertical ? sprite.Size.Y - sprite.Slice.Top - sprite.Slice.Bottom : sprite.Size.X - sprite.Slice.Left - sprite.Slice.Right) <= 0)
                covered.Add($"{bar.Object.Path} shows no track between its ends");
            Rect track = bar.Widget.WorldRect, view = list.Viewport.WorldRect;
            foreach (Control control in list.Content.Object.GetAllInChildren<Control>())
            {
                if (!control.IsRunning || !control.Object.IsActiveInTree || !control.Interactable)
                    continue;
                Rect under = control.Widget.WorldRect.Intersect(view).Intersect(track);
                // A hair's breadth of an edge is not a place that a player can press.
                if (under.Width < 1 || under.Height < 1)
                    continue;
                if (Pointer.ControlAt(Screen.ToPixels(under.Center)) == bar.Object)
                    covered.Add($"{control.Object.Path} under {bar.Object.Path}");
            }
        }
        return covered;
    }
}
