namespace Tavik.Game.Theme;

public static partial class Ui
{
    private const float ButtonWidth = 360;
    private const float ButtonHeight = 112;

    /// <summary>How far the middle of a button's face lies above the middle of the button, which includes its lip.</summary>
    public const float FaceLift = 7;

    /// <summary>Makes any widget a button.</summary>
    public static SceneObject Clickable(this SceneObject target, Action? onClick, bool dips = true) =>
        target.With(new Button { Clicked = onClick, Dips = dips });

    /// <summary>A bevelled button with nothing on it yet. It turns grey while it is not interactable.</summary>
    public static SceneObject BlankButton(string name, Action? onClick, string face = Face.Blue, float width = ButtonWidth,
        float height = ButtonHeight) =>
        Picture(name, face, width, height).With(new Button { Clicked = onClick, DisabledFace = Resources.Sprite(Face.Grey) });

    public static SceneObject TextButton(string name, string text, Action? onClick, string face = Face.Blue, float width = ButtonWidth,
        float height = ButtonHeight, string textName = "Text") =>
        BlankButton(name, onClick, face, width, height)
            .Containing(Caption(textName, text, height < 100 ? TextSize.Body : TextSize.Large).Stretched(20, 0, 20, 2 * FaceLift));

    public static SceneObject IconButton(string name, string icon, Action? onClick, string face = Face.Blue, float size = 104) =>
        BlankButton(name, onClick, face, size, size).Containing(Icon("Icon", icon, size * 0.66f).At(0, FaceLift * 0.8f));

    /// <summary>A button with icons, words and a price side by side. Hidden parts leave no gap.</summary>
    public static SceneObject RowButton(string name, Action? onClick, string face, float width, float height,
        params IEnumerable<SceneObject> parts) =>
        BlankButton(name, onClick, face, width, height).AsRow(Gap.Tight, padding: new Insets(0, 0, 0, 2 * FaceLift)).Containing(parts);

    /// <summary>A square button with a large picture over a caption, as on the main page.</summary>
    public static SceneObject TileButton(string name, string icon, string text, Action? onClick, float size = 196) =>
        Picture(name, Face.Navy, size, size).Clickable(onClick).Containing(
            Icon("Icon", icon, size * 0.64f).At(Anchor.Top, y: -size * 0.05f),
            Label("Text", text, TextSize.Body, size - 20).At(Anchor.Bottom, y: 18));

    /// <summary>Esc presses it too.</summary>
    public static SceneObject CloseButton(string name, Action onClick) =>
        IconButton(name, "close", onClick, Face.Red, 96).WithHotkey(Key.Escape);

    /// <summary>Sits in a page's upper left corner. Esc presses it too.</summary>
    public static SceneObject BackButton(string name, Action onClick) =>
        IconButton(name, "back", onClick).Sized(132, 104).At(Anchor.TopLeft, 32, -24).WithHotkey(Key.Escape);

    /// <summary>Its controller shows the selection with <see cref="Face.Tab"/>.</summary>
    public static SceneObject Tab(string name, string text, Action? onClick, float width = 280, float height = 92) =>
        Picture(name, Face.TabOff, width, height).Clickable(onClick).Containing(Caption("Text", text).Stretched(16, 0, 16, 10));

    public static SceneObject Link(string name, string text, Action onClick, float width = 420) =>
        Box(name, width, 64).Clickable(onClick).Containing(
            Label("Text", text, color: Palette.Cyan).Containing(Plate("Underline", Palette.Cyan, 0, 4).At(Anchor.Bottom, y: -2).Wide()));

    /// <summary>An invisible button over its whole parent, for "click anywhere".</summary>
    public static SceneObject ClickArea(string name, Action? onClick) => Group(name).Clickable(onClick, dips: false);

    public static SceneObject WithHotkey(this SceneObject button, Key key) => button.Set<Button>(each => each.Hotkey = key);
}
