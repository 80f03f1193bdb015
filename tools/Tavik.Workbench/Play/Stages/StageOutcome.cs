namespace Tavik.Workbench.Play;

/// <param name="Seconds">As a player's watch would show them, pages included.</param>
/// <param name="Hits">How often the hero lost health.</param>
/// <param name="Damage">What it lost, as a share of its full health.</param>
internal sealed record StageOutcome(string StageID, bool IsLeftByDoor, float Seconds, int Hits, float Damage)
{
    /// <summary>The least share of its full health that the hero had at any moment; 0 once it has died.</summary>
    public float LowestHealth { get; init; } = 1;

    /// <summary>How long each boss of the stage lived from when it came into view, by its monster's id.</summary>
    public IReadOnlyList<(string Boss, float Seconds)> BossSeconds { get; init; } = [];

    public override string ToString() =>
        $"{StageID} seconds={Seconds:0} hits={Hits} damage={Damage:0.00} lowest={LowestHealth:0.00}"
        + string.Concat(BossSeconds.Select(boss => $" {boss.Boss}={boss.Seconds:0}s"));
}
