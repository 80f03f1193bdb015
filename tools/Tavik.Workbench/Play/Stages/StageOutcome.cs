namespace Tavik.Workbench.Play;

/// <param name="Seconds">As a player's watch would show them, pages included.</param>
/// <param name="Hits">How often the hero lost health.</param>
/// <param name="Damage">What it lost, as a share of its full health.</param>
internal sealed record StageOutcome(string StageID, bool IsLeftByDoor, float Seconds, int Hits, float Damage)
{
    public override string ToString() => $"{StageID} seconds={Seconds:0} hits={Hits} damage={Damage:0.00}";
}
