namespace Tavik.Game.Data;

/// <summary>
/// The seasons whose result was paid, newest last, so that a clock which comes back into one of them does not open it afresh and
/// pay it again: a clock set ahead pays the season that it finds over, and the right date is then still inside it.
/// </summary>
public static class SettledSeasons
{
    // Enough for a year of the shortest seasons, as a clock set a year ahead leaves them, and no more, so that the save does not
    // grow a season at a time for ever.
    public const int Kept = 32;

    public static void Add<T>(List<T> settled, T season) where T : notnull
    {
        if (settled.Contains(season))
            return;
        settled.Add(season);
        if (settled.Count > Kept)
            settled.RemoveRange(0, settled.Count - Kept);
    }
}
