namespace Tavik.Services.Accounts;

/// <summary>One user's line on a leaderboard.</summary>
/// <param name="Rank">The place on the board that was read, counted from 0.</param>
/// <param name="Included">The user's value on the included board; 0 without one.</param>
public sealed record BoardEntry(string UserId, string UserName, int Rank, double Value, double Included);
