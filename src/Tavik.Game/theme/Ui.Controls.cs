namespace Tavik.Game.Theme;

public static partial class Ui
{
    private const float FieldHeight = 84;

    /// <summary>
    /// How thick a list's bar is. It is drawn over the edge of the list, so a list whose cells can be pressed keeps this much room
    /// at that edge, and a press there always reaches the bar.
    /// </summary>
    public const float BarRoom = 22;

    public static SceneObject CheckBox(string name, string text, Action<bool>? onChanged = null, float width = 420)
    {
        SceneObject mark = Icon("Mark", "check", 68);
        return Box(name, width, 72).With(new Toggle { Mark = mark, Changed = onChanged }).Containing(
            Well("Box", 68, 68).At(Anchor.Left).Containing(mark),
            Label("Text", text, width: width - 84, align: Anchor.Left).At(Anchor.Right));
    }

    public static SceneObject SliderBar(string name, float width, float min, float max, Action<float>? onChanged = null, bool whole = false)
    {
        SceneObject track = Bar("Track", width, 36, BarFill.Blue), knob = Picture("Handle", "Theme/knob");
        return Box(name, width, 72).Containing(track, knob).With(new Slider
        {
            Min = min,
            Max = max,
            WholeNumbers = whole,
            Changed = onChanged,
            Fill = track.Get<Image>("Fill"),
            Handle = knob.Widget,
        });
    }

    public static SceneObject TextBox(string name, float width, string placeholder = "", Action<string>? onChanged = null, int maxLength = 64)
    {
        SceneObject hint = FieldText("Placeholder", placeholder, Palette.Muted), caret = Plate("Caret", Color.White, 4, 44).At(Anchor.Left);
        SceneObject display = FieldText("Text", "", Color.White).Set<Text>(text => text.IsLiteral = true).Containing(caret.Hidden());
        return Well(name, width, FieldHeight).Containing(hint, display).With(new InputField
        {
            Display = display.Get<Text>(),
            Placeholder = hint,
            Caret = caret.Widget,
            MaxLength = maxLength,
            Changed = onChanged,
        });
    }

    public static SceneObject Choice(string name, float width, IReadOnlyList<string> options, Action<int>? onChanged = null)
    {
        SceneObject caption = FieldText("Label", "", Color.White).Stretched(Gap.Normal, 0, 76, 10);
        return Picture(name, Face.TabOff, width, FieldHeight)
            .Containing(caption, Icon("Arrow", "arrow_down", 48).At(Anchor.Right, -18, 4))
            .With(new DropDown { Caption = caption.Get<Text>(), BuildList = OpenChoice, Options = options, Changed = onChanged });
    }

    /// <summary>
    /// Scrolls a content widget up and down. Give the content a layout; it spans the view's width and is as tall as its children.
    /// The content is a direct child, or under a viewport of the given name.
    /// </summary>
    public static SceneObject VerticalScroll(string name, SceneObject content, string? viewportName = null) =>
        Scroll(name, content.At(Anchor.Top).Wide().Fitted(width: false), viewportName, isVertical: true);

    /// <summary>Scrolls a content widget sideways; it spans the view's height and is as wide as its children.</summary>
    public static SceneObject HorizontalScroll(string name, SceneObject content) =>
        Scroll(name, content.At(Anchor.Left).Tall().Fitted(height: false), viewportName: null, isVertical: false);

    private static SceneObject Scroll(string name, SceneObject content, string? viewportName, bool isVertical)
    {
        // Thick enough for a mouse to take hold of, and drawn over the margin that the lists keep at their edge.
        const float BarThickness = BarRoom, ThumbThickness = 18, BarMargin = 0;
        SceneObject thumb = isVertical
            ? Picture("Thumb", "Theme/scroll_thumb", ThumbThickness, 64).Containing(Picture("Grip", "Theme/scroll_grip"))
            : Picture("Thumb", "Theme/scroll_thumb_across", 64, ThumbThickness).Containing(Picture("Grip", "Theme/scroll_grip_across"));
        SceneObject bar = isVertical
            ? Picture("ScrollBar", "Theme/scroll_track", BarThickness, 0).At(Anchor.Right, -BarMargin).Tall(BarMargin)
            : Picture("ScrollBar", "Theme/scroll_track_across", 0, BarThickness).At(Anchor.Bottom, y: BarMargin).Wide(BarMargin);
        return Box(name).Clipping().With(new ScrollView { Content = content.Widget!, IsVertical = isVertical })
            .Containing(viewportName is null ? content : Group(viewportName, content),
                bar.With(new ScrollBar { Thumb = thumb.Widget! }).Containing(thumb));
    }

    private static SceneObject FieldText(string name, string text, Color color) =>
        Label(name, text, width: 0, align: Anchor.Left, color: color).Stretched(Gap.Normal, 0, Gap.Normal, 0);

    private static SceneObject OpenChoice(DropDown choice)
    {
        const int MostRowsShown = 7;
        const float RowHeight = 76;
        Rect field = choice.Widget.WorldRect;
        Widget canvas = choice.Object.GetInParents<Canvas>();
        Vector2 at = canvas.Object.ToLocal(field.Center);
        float height = Math.Min(choice.Options.Count, MostRowsShown) * RowHeight + 2 * Gap.Tight;
        // A list too long to show whole has a bar beside its options, not over them.
        float barRoom = choice.Options.Count > MostRowsShown ? BarRoom : 0, rowWidth = choice.Widget.Width - 2 * Gap.Tight - barRoom;
        // It opens towards the middle of the screen, where there is room.
        float y = at.Y - MathF.CopySign((FieldHeight + height) / 2, at.Y);

        SceneObject rows = Box("Options").AsColumn(padding: new Insets(0, 0, barRoom, 0)).Containing(choice.Options.Select((option, index) =>
            Tab("Option_" + index.ToText(), option, () => choice.Choose(index), rowWidth, RowHeight)
                .Set<Image>(face => face.Show(Face.Tab(index == choice.Value)))));
        return Group("ChoiceList",
            ClickArea("Backdrop", choice.Close),
            Bubble("List", choice.Widget.Width, height).At(at.X, y).Containing(VerticalScroll("Scroll", rows).Stretched(Gap.Tight)));
    }
}
