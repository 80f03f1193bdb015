namespace Tavik.Game.Theme;

/// <summary>The sprites that buttons wear.</summary>
public static class Face
{
    /// <summary>The main action of a screen.</summary>
    public const string Gold = "Button/button_yellow";

    /// <summary>Confirms or collects.</summary>
    public const string Green = "Button/button_green";

    public const string Blue = "Button/button_sky";

    /// <summary>Not possible now.</summary>
    public const string Grey = "Button/button_gray";

    /// <summary>Closes, gives up or destroys.</summary>
    public const string Red = "Button/button_red";

    public const string Purple = "Button/button_purple";
    public const string Navy = "Button/button_navy";
    public const string TabOn = "Button/menuButton_purple";
    public const string TabOff = "Button/menuButton_blue2";

    public static string Possible(bool isPossible) => isPossible ? Green : Grey;
    public static string Tab(bool isSelected) => isSelected ? TabOn : TabOff;
}
