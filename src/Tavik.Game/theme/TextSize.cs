namespace Tavik.Game.Theme;

/// <summary>The type scale, in canvas units.</summary>
public static class TextSize
{
    public const float Small = 30;
    public const float Body = 36;
    public const float Large = 44;
    public const float Title = 54;
    public const float Huge = 76;
}
