/*
 * Names the card pictures and applies one to a cell by its colour code. The cell needs an Image on
 * its own object and a child at "Reward/Glow".
 */
namespace Tavik.Game.LiveOps;

/// <summary>The coloured cards that goods lie on.</summary>
public static class ShopFrame
{
    private const string Prefix = DataConst.CONST_PATH_Icon_Shop + "shop_frame_";

    public const string Green = Prefix + "large_green2";
    public const string Blue = Prefix + "blue";
    public const string Purple = Prefix + "purple";
    public const string OrnatePurple = Prefix + "purple3";
    public const string Yellow = Prefix + "yellow";
    public const string Pale = Prefix + "yellow2";

    /// <summary>Gives a cell the frame of a table's colour code. An unknown code changes nothing.</summary>
    public static void SetColorBG(SceneObject cell, int colorBG, string purple = Purple, float yellowShade = 0.95f)
    {
        (string Sprite, Color Tint)? look = colorBG switch
        {
            1 => (Green, Color.White),
            2 => (Blue, Color.White),
            3 => (purple, Color.White),
            4 => (Yellow, new Color(yellowShade, yellowShade, yellowShade)),
            5 => (Pale, new Color(0.6f, 0.2f, 0.2f)),
            _ => null,
        };
        // With an unknown code, such as 0 or 6, the cell keeps the frame, tint and glow it had
        // before.
        if (look is not var (sprite, tint))
            return;
        Image frame = cell.Get<Image>();
        frame.Show(sprite);
        frame.Color = tint;
        // Only code 3 leaves the glow on. The comparison uses the parameter, so this also holds
        // when a caller passes another purple, such as OrnatePurple.
        cell.Find("Reward/Glow").Active = sprite == purple;
    }
}
