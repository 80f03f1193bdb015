/*
 * Hands out fixed colours by name, with channels written as fractions of 1; Color_LightBlack alone
 * passes a fourth value, 0.3 like its other three.
 */
namespace Tavik.Game.Core;

public static partial class CommonFunction
{
    public static Color Color_White() => Color.White;
    public static Color Color_Green() => new(0, 1, 0);
    public static Color Color_Blue() => new(0, 0.75f, 1);
    public static Color Color_Purple() => new(0.65f, 0, 1);
    public static Color Color_Gold() => new(1, 1, 0);
    public static Color Color_Red() => new(1, 0, 0);
    public static Color Color_LightPurple() => new(0.75f, 0.75f, 1);
    public static Color Color_LightBlack() => new(0.3f, 0.3f, 0.3f, 0.3f);
}
