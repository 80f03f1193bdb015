namespace Tavik.Services.Accounts;

/// <summary>Names a slice of one version of a leaderboard.</summary>
/// <param name="Include">Another board whose value is returned beside each entry.</param>
/// <param name="AroundCaller">Counts <paramref name="Skip"/> from the slice that is centred on the caller.</param>
public sealed record BoardQuery(string Board, int Version, int Skip, int Limit, string? Include = null, bool AroundCaller = false)
{
    public const int CurrentVersion = -1;
    public const int MaxLimit = 200;
}
