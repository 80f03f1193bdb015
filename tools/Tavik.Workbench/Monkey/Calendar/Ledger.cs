namespace Tavik.Workbench.Monkey;

/// <summary>
/// The calendar player's own account of what it was shown as earned, kept apart from the game's records: a collectable reward
/// on the pass page is owed until it is collected there or its season's result lists it, and a result has paid each reward that
/// it listed when the save gained that item by at least its count. A result shown again after its payment has reached the disk
/// is paid twice. A year that never showed the pass page, a reward to collect there or a result has checked nothing.
/// </summary>
internal sealed class Ledger
{
    /// <summary>Names repeat after a few seasons, so a result's payment is remembered for less than that.</summary>
    private static readonly TimeSpan s_resultMemory = TimeSpan.FromDays(60);

    private readonly Dictionary<string, HashSet<int>> _owedLevels = [];
    private readonly Dictionary<string, DateTimeOffset> _ends = [];
    private readonly Dictionary<string, HashSet<int>> _waiting = [];
    private readonly Dictionary<string, DateTimeOffset> _paid = [];
    private readonly Dictionary<string, (int Unpaid, int Paid)> _cutShort = [];
    private readonly HashSet<string> _unbegun = [];
    private string? _passSeasonShown;

    public int Lost { get; private set; }
    public int PaidTwice { get; private set; }
    public int Results { get; private set; }
    public int PassPages { get; private set; }

    /// <summary>Pass pages that showed a season not begun by the true time, while the seasons that are live could not be played.</summary>
    public int Unbegun { get; private set; }

    /// <summary>Rewards that the pass page offered to collect, each level of a season counted once.</summary>
    public int Offered { get; private set; }

    /// <summary>What was lost or paid twice, and when.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>What the year never saw, so that its losses went unchecked.</summary>
    public List<string> Unchecked { get; } = [];

    /// <summary>
    /// The pass page shows a season, which ends at the time given, and the levels whose free reward it offers to collect. A season
    /// is named by what tells the save's one from another, which is not always its title.
    /// </summary>
    public void PassPageShown(string season, DateTimeOffset end, IEnumerable<int> collectable, DateTimeOffset now)
    {
        PassPages++;
        _passSeasonShown = season;
        _ends[season] = end;
        // A season that has given way without its result showing has lost what it owed, unless its time is still to come: a clock
        // that stood before it, behind or once ahead, left it waiting for the clock to come into it.
        foreach (string other in _owedLevels.Keys.Where(key => key != season).ToList())
        {
            if (_ends[other] > now && _owedLevels.Remove(other, out HashSet<int>? owedThen))
                _waiting[other] = owedThen;
            else
                Lose(other, $"gave way to {season} on {now:u}");
        }
        if (!_owedLevels.TryGetValue(season, out HashSet<int>? owed))
            _owedLevels[season] = owed = _waiting.Remove(season, out HashSet<int>? waited) ? waited : [];
        Offered += collectable.Count(owed.Add);
    }

    public void SeasonNotBegun(string season, DateTimeOffset now)
    {
        Unbegun++;
        if (_unbegun.Add(season))
            Faults.Add($"The pass page showed {season} on {now:u}, before it had begun, so the season that was live could not be played");
    }

    /// <summary>
    /// What a pass result is remembered by: its title and the season that the pass page last showed, since a title comes back with
    /// the table's seasons, and a clock a year ahead shows next year's season under this year's title.
    /// </summary>
    public string PassResultName(string title) => _passSeasonShown is null ? title : $"{title}, {_passSeasonShown}";

    public void CollectedOnPage(string season, int level) => _owedLevels.GetValueOrDefault(season)?.Remove(level);

    /// <summary>A season's result is shown with its rewards. A pass result settles the season that the pass page last showed.</summary>
    public void ResultShown(string result, bool isPass, IReadOnlyList<Reward> rewards, DateTimeOffset now)
    {
        Results++;
        if (_paid.TryGetValue(result, out DateTimeOffset paidAt) && now - paidAt < s_resultMemory && rewards.Count > 0)
            PaidTwice += Fault(rewards.Count, $"{result} was shown again on {now:u}, after it had paid on {paidAt:u}");
        // A kill that let part of the payment reach the disk, and the whole result again: that part is paid once more.
        if (_cutShort.Remove(result, out var cut) && cut.Paid > 0)
            PaidTwice += Fault(cut.Paid, $"{result} was shown again on {now:u}, after {cut.Paid} of its rewards had paid before a kill");
        if (!isPass)
            return;
        // A season that waited for its time and came back after its end shows its result without the page.
        if (_owedLevels.Count == 0 && _waiting.Keys.Where(season => _ends[season] <= now).MinBy(season => _ends[season]) is { } came)
            _owedLevels[came] = _waiting[came];
        _waiting.Remove(_owedLevels.Keys.FirstOrDefault() ?? "");
        int owed = _owedLevels.Values.Sum(levels => levels.Count);
        _owedLevels.Clear();
        if (owed > rewards.Count)
            Lost += Fault(owed - rewards.Count, $"{result} listed {rewards.Count} rewards on {now:u}, but the pass page had offered {owed}");
    }

    /// <summary>
    /// What the save gained of each item by a result's collection, counted on what the next start read when the game was killed.
    /// </summary>
    public void ResultCollected(string result, IReadOnlyList<Reward> rewards, IReadOnlyDictionary<string, long> gained, bool wasKilled,
        DateTimeOffset now)
    {
        List<Reward> unpaid = Unpaid(rewards, gained);
        if (unpaid.Count == 0)
        {
            _paid[result] = now;
        }
        else if (wasKilled)
        {
            _cutShort[result] = (unpaid.Count, rewards.Count - unpaid.Count);
        }
        else
        {
            if (unpaid.Count < rewards.Count)
                _paid[result] = now;
            Lost += Fault(unpaid.Count, $"{result} was collected on {now:u}, and the save did not gain {Describe(unpaid, gained)}");
        }
    }

    /// <summary>The menu has settled: a result that a kill left unpaid must have been shown again by now.</summary>
    public void Settled()
    {
        foreach (var (result, cut) in _cutShort)
            Lost += Fault(cut.Unpaid, $"{result} had {cut.Unpaid} rewards unpaid at a kill and did not come back");
        _cutShort.Clear();
    }

    /// <summary>The year is over, and the player has come back long after its last season.</summary>
    public void YearOver()
    {
        Settled();
        foreach (string season in _owedLevels.Keys.ToList())
            Lose(season, "was still shown when the year was over");
    }

    /// <summary>
    /// The first end after the time given of a season that waits for its time, as one that a clock set a year ahead chose: the year
    /// comes back after it, since only its result tells whether it was kept.
    /// </summary>
    public DateTimeOffset? NextWaitingEnd(DateTimeOffset now) =>
        _waiting.Keys.Select(season => _ends[season]).Where(end => end > now).Order().Cast<DateTimeOffset?>().FirstOrDefault();

    /// <summary>The year has come back after the end of every season that waited: one that still waits has lost what it owed.</summary>
    public void Close()
    {
        YearOver();
        foreach (string season in _waiting.Keys.ToList())
        {
            _owedLevels[season] = _waiting[season];
            Lose(season, $"waited for its time, which ended on {_ends[season]:u}");
        }
        if (PassPages == 0)
            Unchecked.Add("The year showed no pass page, so no season's rewards were checked");
        else if (Offered == 0)
            Unchecked.Add("The pass page never offered a reward to collect, so none was followed to its result");
        if (Results == 0)
            Unchecked.Add("The year showed no season's result, so no payment was checked");
    }

    /// <summary>
    /// The rewards that the gains do not cover, in the order listed: each takes its count from what is left of its item's gain.
    /// </summary>
    private static List<Reward> Unpaid(IReadOnlyList<Reward> rewards, IReadOnlyDictionary<string, long> gained)
    {
        Dictionary<string, long> left = new(gained);
        List<Reward> unpaid = [];
        foreach (Reward reward in rewards)
        {
            long gain = left.GetValueOrDefault(reward.Item);
            if (gain >= reward.Count)
                left[reward.Item] = gain - reward.Count;
            else
                unpaid.Add(reward);
        }
        return unpaid;
    }

    private static string Describe(List<Reward> unpaid, IReadOnlyDictionary<string, long> gained)
    {
        const int Named = 4;
        string named = string.Join(", ", unpaid.Take(Named).Select(reward => $"{reward.Count} {reward.Item} (it gained {gained.GetValueOrDefault(reward.Item)})"));
        return unpaid.Count > Named ? $"{named} and {unpaid.Count - Named} more rewards" : named;
    }

    private void Lose(string season, string how)
    {
        if (_owedLevels.Remove(season, out HashSet<int>? owed) && owed.Count > 0)
            Lost += Fault(owed.Count, $"{season} {how} with {owed.Count} rewards offered on the pass page, and no result showed");
    }

    private int Fault(int count, string what)
    {
        Faults.Add(what);
        return count;
    }
}
