namespace Tavik.Game.Stages;

/// <summary>The monsters that play a room's roles.</summary>
public sealed class EnemyCast
{
    /// <summary>Monster ids by role.</summary>
    public Dictionary<string, string> Roles { get; init; } = [];

    /// <summary>What its members split into.</summary>
    public string[] Reserve { get; init; } = [];
}
