namespace Tavik.Game.Theme;

/// <summary>The themed parts that every screen is made of. This file has pictures and texts; docs/screens.md is the guide.</summary>
public static partial class Ui
{
    private const float OutlineWidth = 0.11f;

    /// <summary>An empty rectangle.</summary>
    public static SceneObject Box(string name, float width = 0, float height = 0) => new SceneObject(name).Sized(width, height);

    /// <summary>An empty rectangle as large as its parent.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) => Box(name).Stretched().Containing(children);

    /// <summary>Children side by side, in a rectangle that is just large enough.</summary>
    public static SceneObject Row(string name, float spacing, params IEnumerable<SceneObject> children) =>
        Box(name).AsRow(spacing).Fitted().Containing(children);

    /// <summary>Children below each other, in a rectangle that is just large enough.</summary>
    public static SceneObject Column(string name, float spacing, params IEnumerable<SceneObject> children) =>
        Box(name).AsColumn(spacing).Fitted().Containing(children);

    /// <summary>A sprite, at its own size unless one is given. With no path, the controller supplies the sprite.</summary>
    public static SceneObject Picture(string name, string? spritePath, float? width = null, float? height = null,
        ImageFit fit = ImageFit.Contain, Color? color = null)
    {
        Sprite? sprite = spritePath is null ? null : Resources.Sprite(spritePath);
        Vector2 size = width is { } given ? new Vector2(given, height ?? given) : sprite?.Size ?? Vector2.Zero;
        return Box(name, size.X, size.Y).With(new Image { Sprite = sprite, Fit = fit, Color = color ?? Color.White });
    }

    /// <summary>One of the interface icons, such as "lock".</summary>
    public static SceneObject Icon(string name, string icon, float size = 72) => Picture(name, "Icon/Ui/" + icon, size);

    /// <summary>A plain colour over the whole parent, for fades and shades.</summary>
    public static SceneObject Wash(string name, Color color) => Picture(name, null, fit: ImageFit.PlainColor, color: color).Stretched();

    /// <summary>One outlined line. With no width it is as wide as its text; with one it shrinks to fit.</summary>
    public static SceneObject Label(string name, string text, float size = TextSize.Body, float? width = null,
        Anchor align = Anchor.Center, Color? color = null) =>
        Box(name, width ?? 0, size * 1.3f).Fitted(width is null, false).With(Outlined(text, size, align, color ?? Color.White));

    /// <summary>One outlined line that fills its parent up to a margin.</summary>
    public static SceneObject Caption(string name, string text, float size = TextSize.Body, float margin = Gap.Tight) =>
        Label(name, text, size, width: 0).Stretched(margin, 0, margin, 0);

    /// <summary>Wrapped prose. With no height it is as tall as its text; with one it shrinks to fit.</summary>
    public static SceneObject Paragraph(string name, string text, float width, float? height = null, Anchor align = Anchor.Center,
        float size = TextSize.Body, Color? color = null) =>
        Box(name, width, height ?? 0).Fitted(false, height is null)
            .With(Outlined(text, size, align, color ?? Palette.Soft))
            .Set<Text>(prose => (prose.Wraps, prose.Weight, prose.Outline) = (true, FontWeight.Medium, OutlineWidth / 2));

    /// <summary>A picture with a number beside it, for costs and rewards.</summary>
    public static SceneObject Amount(string name, string? spritePath, string text = "", float size = TextSize.Large, string textName = "Text") =>
        Row(name, Gap.Tight / 2, Picture("Icon", spritePath, size * 1.5f), Label(textName, text, size));

    /// <summary>A soft light to put behind something.</summary>
    public static SceneObject Glow(string name, float size, Color color) =>
        Picture(name, "Fx/glow", size, color: color).Set<Image>(image => image.Blend = Blend.Additive);

    /// <summary>A slowly turning sunburst to put behind a prize.</summary>
    public static SceneObject Rays(string name, float size, Color color) =>
        Picture(name, "Fx/rays", size, color: color).Set<Image>(image => image.Blend = Blend.Additive).With(new Spin());

    private static Text Outlined(string text, float size, Anchor align, Color color) =>
        new() { Size = size, Align = align, Color = color, Outline = OutlineWidth, OutlineColor = Palette.Ink, Value = text };
}
