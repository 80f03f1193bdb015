namespace Tavik.Game.Theme;

/// <summary>The spacing scale, in canvas units.</summary>
public static class Gap
{
    public const float Tight = 12;
    public const float Normal = 24;
    public const float Wide = 40;

    /// <summary>The height of a window's title band.</summary>
    public const float Header = 104;

    /// <summary>The strip at the top of a page that holds its back button, its title and the currencies.</summary>
    public const float TopBar = 150;
}
