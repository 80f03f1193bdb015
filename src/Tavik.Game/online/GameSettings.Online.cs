namespace Tavik.Game;

public sealed partial record GameSettings
{
    /// <summary>The server whose accounts, boards and tables the game uses; without one they are all in the data folder.</summary>
    public Uri? ServerAddress { get; init; }

    /// <summary>Given out by the server. The id also names the game to analytics.</summary>
    public string ClientId { get; init; } = "";

    public string ClientToken { get; init; } = "";

    /// <summary>The name on the player's own account.</summary>
    public string ProfileName { get; init; } = "Player";
}
