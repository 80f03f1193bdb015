namespace Tavik.Engine.Animation;

/// <summary>When a clip plays: while a bool is set, once after a trigger, or with neither whenever nothing above it does.</summary>
internal sealed record StateRule(string Clip)
{
    public string? While { get; init; }
    public string[] On { get; init; } = [];

    /// <summary>A trigger that ends the state; until it comes, the clip's last pose is held.</summary>
    public string? Until { get; init; }

    /// <summary>Seconds to blend into the clip.</summary>
    public float Fade { get; init; } = 0.12f;

    public bool IsFallback => While is null && On.Length == 0;
}
