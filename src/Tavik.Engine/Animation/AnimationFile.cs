using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavik.Engine.Animation;

/// <summary>An animation file as it is written: what it builds on, its layers, and its clips as curves by "limb.channel".</summary>
internal sealed record AnimationFile
{
    private static readonly JsonSerializerOptions s_format = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public string? Base { get; init; }
    public StateRule[][]? Layers { get; init; }
    public Dictionary<string, Dictionary<string, JsonElement>> Clips { get; init; } = [];

    /// <summary>A file merged with all that it builds on: its own layers and tracks replace those of its base.</summary>
    public static AnimationFile Read(string name, Func<string, string> textOf)
    {
        AnimationFile file = JsonSerializer.Deserialize<AnimationFile>(textOf(name), s_format) ?? new();
        if (file.Base is null)
            return file;
        AnimationFile family = Read(file.Base, textOf);
        foreach (var (clip, tracks) in family.Clips)
        {
            file.Clips.TryAdd(clip, []);
            foreach (var (target, curve) in tracks)
                file.Clips[clip].TryAdd(target, curve);
        }
        return file with { Layers = file.Layers ?? family.Layers };
    }
}
