using System.Text;
using System.Text.Json;

namespace Tavik.Game;

public sealed partial record GameSettings
{
    /// <summary>The save files' key. Files written with one key and vector cannot be read with another.</summary>
    public string SaveKey { get; init => field = CipherBlock(value); } = "slimesovertheway";

    public string SaveVector { get; init => field = CipherBlock(value); } = "neonrooftopsglow";

    // Refused here, because with an unusable key every sound save would pass for a damaged one.
    private static string CipherBlock(string text) =>
        text.Length == 16 && Ascii.IsValid(text) ? text : throw new JsonException("SaveKey and SaveVector need 16 ASCII characters.");
}
