using System.Text.Json;

namespace Tavik.Game;

public sealed partial record GameSettings
{
    /// <summary>The server whose accounts, boards and tables the game uses; without one they are all in the data folder.</summary>
    public Uri? ServerAddress { get; init => field = WebAddress(value); }

    /// <summary>Given out by the server. The id also names the game to analytics.</summary>
    public string ClientId { get; init; } = "";

    public string ClientToken { get; init; } = "";

    /// <summary>The name on the player's own account.</summary>
    public string ProfileName { get; init; } = "Player";

    // Refused here: any other address fails at every request, and one without a scheme never answers at all.
    private static Uri? WebAddress(Uri? address) =>
        address is null or { IsAbsoluteUri: true, Scheme: "http" or "https", Host.Length: > 0 }
            ? address
            : throw new JsonException($"serverAddress must be an absolute http:// or https:// address, and {address} is not.");
}
