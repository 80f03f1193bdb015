namespace Tavik.Game.Theme;

public static partial class Ui
{
    /// <summary>The mark of a rewarded video. Its hidden child "Line_Del" strikes it out while the video is waived.</summary>
    public static SceneObject VideoIcon(string name, float size = 76) => Icon(name, "video", size).Containing(StrikeLine(size));

    /// <summary>A button with a <see cref="VideoIcon"/> before its text.</summary>
    public static SceneObject VideoButton(string name, string text, Action? onClick, string face = Face.Green, float width = ButtonWidth,
        float height = ButtonHeight, string iconName = "Icon", string textName = "Text") =>
        BlankButton(name, onClick, face, width, height).Containing(
            VideoIcon(iconName, height * 0.68f).At(Anchor.Left, Gap.Normal, FaceLift),
            Caption(textName, text, height < 100 ? TextSize.Body : TextSize.Large).Stretched(Gap.Normal + height * 0.72f, 0, 20, 2 * FaceLift));

    /// <summary>A hidden slash across something of the given size.</summary>
    public static SceneObject StrikeLine(float size) =>
        Wash("Line_Del", Palette.Ink).At(0, 0).Sized(size * 1.2f, 18).Rotated(35).Hidden().Containing(Wash("Stroke", Palette.Red).Stretched(4));
}
