namespace Tavik.Workbench.Play;

/// <param name="Seconds">By the wall clock, pages included.</param>
/// <param name="Hits">How often the hero lost health.</param>
/// <param name="Damage">What it lost, as a share of its full health.</param>
internal sealed record StageOutcome(string StageID, bool IsLeftByDoor, float Seconds, int Hits, float Damage);
