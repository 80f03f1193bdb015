using System.Text.Json;

namespace Tavik.Game;

/// <summary>Keys, tokens and addresses. Each has a default; settings.json in the data folder overrides them by name.</summary>
public sealed partial record GameSettings
{
    public const string FileName = "settings.json";

    /// <summary>Whether the log file takes the developers' traces too.</summary>
    public bool DebugLog { get; init; }

    private static readonly JsonSerializerOptions s_json = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    /// <exception cref="JsonException">The file is not valid.</exception>
    /// <exception cref="InvalidDataException">The file is longer than any settings.</exception>
    public static GameSettings Read(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        return (File.Exists(path) ? JsonSerializer.Deserialize<GameSettings>(BoundedFile.ReadAllText(path, BoundedFile.SmallFileBytes), s_json) : null) ?? new GameSettings();
    }

    // The generated text would list the secrets.
    public override string ToString() => nameof(GameSettings);
}
