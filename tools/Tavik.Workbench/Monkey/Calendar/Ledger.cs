namespace Tavik.Workbench.Monkey;

/// <summary>
/// The calendar player's own account of what it was shown as earned, kept apart from the game's records: a collectable reward
/// on the pass page is owed until it is collected there or its season's result lists it, and a result is paid when the save
/// gains by its collection. A result shown again after its payment has reached the disk is paid twice.
/// </summary>
internal sealed class Ledger
{
    /// <summary>Names repeat after a few seasons, so a result's payment is remembered for less than that.</summary>
    private static readonly TimeSpan s_resultMemory = TimeSpan.FromDays(60);

    private readonly Dictionary<string, HashSet<int>> _owedLevels = [];
    private readonly Dictionary<string, DateTimeOffset> _paid = [];
    private readonly Dictionary<string, int> _unpaid = [];

    public int Lost { get; private set; }
    public int PaidTwice { get; private set; }
    public int Results { get; private set; }

    /// <summary>What was lost or paid twice, and when.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>The pass page shows a season and the levels whose free reward it offers to collect.</summary>
    public void PassPageShown(string season, IEnumerable<int> collectable)
    {
        // A season that has given way without its result showing has lost what it owed.
        foreach (string other in _owedLevels.Keys.Where(key => key != season).ToList())
            Lose(other);
        if (!_owedLevels.TryGetValue(season, out HashSet<int>? owed))
            _owedLevels[season] = owed = [];
        owed.UnionWith(collectable);
    }

    public void CollectedOnPage(string season, int level) => _owedLevels.GetValueOrDefault(season)?.Remove(level);

    /// <summary>A season's result is shown with so many rewards. Pass results are named after their season.</summary>
    public void ResultShown(string result, string? passSeason, int rewards, DateTimeOffset now)
    {
        Results++;
        if (_paid.TryGetValue(result, out DateTimeOffset paidAt) && now - paidAt < s_resultMemory && rewards > 0)
            PaidTwice += Fault(rewards, $"{result} was shown again on {now:u}, after it had paid on {paidAt:u}");
        _unpaid.Remove(result);
        if (passSeason is not null && _owedLevels.Remove(passSeason, out HashSet<int>? owed) && owed.Count > rewards)
            Lost += Fault(owed.Count - rewards, $"{result} listed {rewards} rewards on {now:u}, but the pass page had offered {owed.Count}");
    }

    /// <summary>What the save gained by a result's collection, counted on what the next start read when the game was killed.</summary>
    public void ResultCollected(string result, int rewards, bool gained, bool wasKilled, DateTimeOffset now)
    {
        if (gained || rewards == 0)
            _paid[result] = now;
        else if (wasKilled)
            _unpaid[result] = rewards;
        else
            Lost += Fault(rewards, $"{result} was collected on {now:u}, and the save gained nothing");
    }

    /// <summary>The menu has settled: a result that a kill left unpaid must have been shown again by now.</summary>
    public void Settled()
    {
        foreach (var (result, rewards) in _unpaid)
            Lost += Fault(rewards, $"{result} was not paid before a kill and did not come back");
        _unpaid.Clear();
    }

    /// <summary>The year is over, and the player has come back long after its last season.</summary>
    public void Close()
    {
        Settled();
        foreach (string season in _owedLevels.Keys.ToList())
            Lose(season);
    }

    private void Lose(string season)
    {
        if (_owedLevels.Remove(season, out HashSet<int>? owed) && owed.Count > 0)
            Lost += Fault(owed.Count, $"{season} gave way with {owed.Count} rewards offered on the pass page, and no result showed");
    }

    private int Fault(int count, string what)
    {
        Faults.Add(what);
        return count;
    }
}
