namespace Tavik.Harness;

public sealed partial class GameHost
{
    /// <summary>Clicks the control at a path, such as "Popup_AgreeTerms/Popup/Button_Agree".</summary>
    public void Click(string path) => Click(Scene.Find(path));

    /// <summary>Clicks a control where it is on the screen. Fails if it is hidden, off the screen or covered.</summary>
    public void Click(SceneObject control)
    {
        if (!Pointer.Reaches(control))
        {
            string reason = control.IsActiveInTree ? $"there is '{Pointer.HitTest(PixelOf(control))?.Path ?? "nothing"}'" : "it is hidden";
            throw new HostException($"'{control.Path}' cannot be clicked at {PixelOf(control)}: {reason}.");
        }
        // A player who has just clicked here waits a moment before a click meant for what that one brought up.
        if (!Pointer.Takes(control))
            StepUntil(() => Pointer.Takes(control), 1, $"'{control.Path}' takes a press of its own");
        ClickAt(PixelOf(control));
    }

    /// <summary>Waits until a control is shown, uncovered, at rest and usable, then clicks it.</summary>
    public void ClickWhenReady(string path, float seconds = 20)
    {
        Vector2? before = null;
        StepUntil(() =>
        {
            Vector2? now = Scene.TryFind(path) is { } control && CanClick(control) ? PixelOf(control) : null;
            (bool rests, before) = (now is not null && now == before, now);
            return rests;
        }, seconds, $"'{path}' can be clicked");
        Click(path);
    }

    /// <summary>Clicks controls one after the other, each when it is ready.</summary>
    public void ClickThrough(params string[] paths)
    {
        foreach (string path in paths)
            ClickWhenReady(path);
    }

    /// <summary>Clicks a control if it is there and can be clicked now.</summary>
    public bool TryClick(string path)
    {
        if (Scene.TryFind(path) is not { } control || !CanClick(control))
            return false;
        Click(control);
        return true;
    }

    public static bool CanClick(SceneObject control) => Pointer.Reaches(control) && control.TryGet<Control>()?.Interactable != false;

    public static Vector2 PixelOf(SceneObject target) => Screen.ToPixels(target.Widget?.WorldRect.Center ?? target.Position);

    public void ClickAt(Vector2 pixel)
    {
        SetPointer(pixel, isDown: true);
        SetPointer(pixel, isDown: false);
    }

    /// <summary>Moves the pointer, sets its button and steps a frame.</summary>
    public void SetPointer(Vector2 pixel, bool isDown)
    {
        Loop.Input.MovePointer(pixel);
        Loop.Input.SetPointerButton(isDown);
        Step();
    }

    public void Drag(Vector2 fromPixel, Vector2 toPixel, int frames = 10)
    {
        for (int frame = 0; frame <= frames; frame++)
            SetPointer(Vector2.Lerp(fromPixel, toPixel, (float)frame / frames), isDown: true);
        SetPointer(toPixel, isDown: false);
    }

    /// <summary>Drags a list's thumb, taken near its start, to a share of its bar's length from the bar's start.</summary>
    public void DragThumb(ScrollView list, float share, int frames = 30)
    {
        ScrollBar bar = list.Object.Get<ScrollBar>("ScrollBar");
        Rect track = bar.Widget.WorldRect, thumb = bar.Thumb.WorldRect;
        Vector2 from = list.IsVertical ? new Vector2(thumb.Center.X, thumb.Max.Y - thumb.Height / 4) : new Vector2(thumb.X + thumb.Width / 4, thumb.Center.Y);
        Vector2 to = list.IsVertical ? new Vector2(from.X, track.Max.Y - share * track.Height) : new Vector2(track.X + share * track.Width, from.Y);
        Drag(Screen.ToPixels(from), Screen.ToPixels(to), frames);
    }

    /// <summary>Turns the wheel over the list that holds a widget until the widget's middle is in view.</summary>
    public void ScrollTo(SceneObject target)
    {
        ScrollView list = target.GetInParents<ScrollView>();
        Loop.Input.MovePointer(PixelOf(list.Viewport.Object));
        StepUntil(() =>
        {
            Vector2 at = target.Widget!.WorldRect.Center, away = at - list.Viewport.WorldRect.Center;
            float notches = list.IsVertical ? away.Y : -away.X;
            bool isAtEnd = notches > 0 ? list.Position < 1 : list.Position > list.Range - 1;
            if (isAtEnd || MathF.Abs(notches) * Screen.PixelsPerWorldUnit < 100 * Screen.PixelsPerCanvasUnit)
                return true;
            // A little at a time, so that the list's glide does not carry the widget far past the middle.
            Loop.Input.TurnWheel(MathF.CopySign(22.5f / list.WheelStep, notches));
            return false;
        }, seconds: 120, $"'{target.Path}' is scrolled into view");
        StepSeconds(1);
    }

    public void Hold(Key key) => Loop.Input.SetKey(key, isDown: true);
    public void Release(Key key) => Loop.Input.SetKey(key, isDown: false);

    /// <summary>Holds a key for some frames and steps one more for its release.</summary>
    public void Tap(Key key, int frames = 1)
    {
        Hold(key);
        Step(frames);
        Release(key);
        Step();
    }

    public void Type(string text)
    {
        foreach (char character in text)
            Loop.Input.Type(character);
        Step();
    }
}
