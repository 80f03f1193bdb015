namespace Tavik.Workbench.Monkey;

/// <summary>
/// The few visits of a year at which the device's clock is wrong, as after a dead clock battery or a player who sets it: once a year
/// ahead, twice a day back. Each lasts one visit, and the clock is right again at the next. The seed decides on which days.
/// </summary>
internal sealed class ClockJumps
{
    public static readonly TimeSpan YearAhead = TimeSpan.FromDays(365), DayBack = TimeSpan.FromDays(-1);

    private readonly Queue<(double Day, TimeSpan Error)> _due;

    /// <param name="days">The length of the year, over which they are spread.</param>
    public ClockJumps(int seed, int days)
    {
        var random = new Random(seed);
        // The year ahead comes once a season has been entered, and early enough for the seasons after it to show what it did.
        (double Day, TimeSpan Error)[] jumps =
            [(days * (0.1 + 0.4 * random.NextDouble()), YearAhead), (days * random.NextDouble(), DayBack), (days * random.NextDouble(), DayBack)];
        _due = new(jumps.OrderBy(jump => jump.Day));
    }

    private ClockJumps() => _due = [];

    /// <summary>A year with a clock that is always right.</summary>
    public static ClockJumps None => new();

    /// <summary>How wrong the clock is at a visit on the given day of the year: by the first jump that is due then, if any.</summary>
    public TimeSpan ErrorOn(double day) => _due.TryPeek(out var jump) && jump.Day <= day ? _due.Dequeue().Error : TimeSpan.Zero;
}
