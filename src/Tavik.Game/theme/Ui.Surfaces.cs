namespace Tavik.Game.Theme;

public static partial class Ui
{
    /// <summary>The navy ground of a group of things. It stops the pointer.</summary>
    public static SceneObject Panel(string name, float width = 0, float height = 0) =>
        Picture(name, "Theme/panel", width, height).With<Blocker>();

    /// <summary>A dark recess in a panel, for lists and read-outs.</summary>
    public static SceneObject Well(string name, float width = 0, float height = 0) => Picture(name, "Theme/well", width, height);

    /// <summary>A raised tile, for one entry of a list.</summary>
    public static SceneObject Card(string name, float width = 0, float height = 0) => Picture(name, "Theme/card", width, height);

    /// <summary>A card in a colour, usually a <see cref="Hue"/>.</summary>
    public static SceneObject TintedCard(string name, Color color, float width = 0, float height = 0) =>
        Picture(name, "Theme/card_white", width, height, color: color);

    /// <summary>A dark capsule behind a number or a short text.</summary>
    public static SceneObject Pill(string name, float width, float height = 64) => Picture(name, "Theme/pill", width, height);

    /// <summary>A flat rounded rectangle of one colour, for covers, tags and rules.</summary>
    public static SceneObject Plate(string name, Color color, float width = 0, float height = 0) =>
        Picture(name, "Theme/plate", width, height, color: color);

    /// <summary>The ground of a tip or of speech.</summary>
    public static SceneObject Bubble(string name, float width = 0, float height = 0) => Picture(name, "Theme/bubble", width, height);

    /// <summary>The downward point of a bubble.</summary>
    public static SceneObject BubbleTip(string name) => Picture(name, "Theme/bubble_tip");

    /// <summary>A gold outline around its parent, for the selected entry.</summary>
    public static SceneObject FocusRing(string name) => Picture(name, "Theme/focus").Stretched(-8);

    /// <summary>A banner for a celebration's title.</summary>
    public static SceneObject Ribbon(string name, string text, float width = 900, string textName = "Text") =>
        Picture(name, "Theme/ribbon", width, 132).Containing(Caption(textName, text, TextSize.Title).Stretched(90, 4, 90, 28));

    /// <summary>The frame of an item of a quality from 1 to 6, or of an empty slot for 0.</summary>
    public static SceneObject ItemFrame(string name, int quality = 0, float size = 180) => Picture(name, FramePath(quality), size);

    public static string FramePath(int quality) => "Icon/ItemFrame/equipment_frame_" + quality.ToText();

    /// <summary>The red dot that says "something to do here", on its parent's upper right corner.</summary>
    public static SceneObject Badge(string name, string text = "", string textName = "Text") =>
        Picture(name, "Theme/badge", 56).At(Anchor.TopRight, -8, -8, pivot: Anchor.Center).OutsideLayout()
            .With(new Sway { Swell = 0.07f, Period = 1.1f })
            .Containing(Caption(textName, text, TextSize.Small, margin: 6));

    /// <summary>A progress bar; set <see cref="Image.Fill"/> of its fill.</summary>
    public static SceneObject Bar(string name, float width, float height = 48, string fill = BarFill.Green, string fillName = "Fill") =>
        Picture(name, "Theme/bar_track", width, height).Containing(Picture(fillName, fill).Stretched(MathF.Min(6, height / 6)));

    /// <summary>The root of a pop-up: it dims the whole screen and keeps the pointer from it.</summary>
    public static SceneObject Modal(string name, params IEnumerable<SceneObject> children) =>
        Wash(name, Palette.Scrim).With<Blocker>().Containing(children);

    /// <summary>A pop-up's frame with a title band, and a close button if it can be closed. It springs open when shown.</summary>
    public static SceneObject Window(string name, float width, float height, string title, Action? onClose = null,
        string closeName = "Button_Close")
    {
        SceneObject window = TitledPanel(name, width, height, title).With<PopIn>();
        return onClose is null ? window : window.Containing(CloseButton(closeName, onClose).At(Anchor.TopRight, 18, 18));
    }

    /// <summary>A window that asks before something that cannot be undone: red answers yes, green or Esc goes back.</summary>
    /// <param name="texts">The key of the red button's text, and the start of the title's, the line's and the green button's.</param>
    /// <param name="info">The line's key, where it is not the one that <paramref name="texts"/> names.</param>
    public static SceneObject Question(string texts, string icon, string yesName, Action yes, Action no, string? info = null) =>
        Window("Popup", 1040, 640, texts + "_Title").Containing(
            Icon("Icon", icon, 170).At(0, 105),
            Paragraph("Text_Info", info ?? texts + "_Info", width: 880).At(0, -55),
            Row("Buttons", Gap.Wide,
                TextButton(yesName, texts, yes, Face.Red),
                TextButton("Button_Cancel", texts + "_Cancel", no, Face.Green).WithHotkey(Key.Escape))
                .At(Anchor.Bottom, y: Gap.Wide));

    /// <summary>A panel with a title band, <see cref="Gap.Header"/> tall.</summary>
    public static SceneObject TitledPanel(string name, float width, float height, string title, string titleName = "Text_Title") =>
        Panel(name, width, height).Containing(
            Picture("Header", "Theme/header", 0, Gap.Header).At(Anchor.Top).Wide(),
            Label(titleName, title, TextSize.Title, width: 0).At(Anchor.Top, y: -16).Wide(100));

    /// <summary>The root of a full-screen page: an opaque backdrop that keeps the pointer from what is behind.</summary>
    public static SceneObject Page(string name, params IEnumerable<SceneObject> children) =>
        Picture(name, "Theme/page", fit: ImageFit.Stretch).Stretched().With<Blocker>()
            .Containing(Picture("Pattern", "Theme/page_pattern", fit: ImageFit.Tile, color: Color.White.WithAlpha(0.035f)).Stretched())
            .Containing(children);

    /// <summary>A page's title, beside its <see cref="BackButton"/>.</summary>
    public static SceneObject PageTitle(string name, string text) =>
        Label(name, text, TextSize.Title, width: 620, align: Anchor.Left).At(Anchor.TopLeft, 190, -40);
}
