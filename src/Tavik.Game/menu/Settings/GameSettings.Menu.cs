namespace Tavik.Game;

public sealed partial record GameSettings
{
    /// <summary>The makers' web site. Its button is hidden while this is empty.</summary>
    public string StudioAddress { get; init; } = "";

    /// <summary>The invitation to the players' chat group. Its buttons are hidden while this is empty.</summary>
    public string ChatAddress { get; init; } = "";
}
