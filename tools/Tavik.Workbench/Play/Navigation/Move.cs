namespace Tavik.Workbench.Play;

/// <summary>A short plan for the keys. Times are in ticks of <see cref="Ghost.FramesPerTick"/> frames.</summary>
/// <param name="Jumps">Held jumps, one after the other.</param>
/// <param name="Lead">The heading before <paramref name="From"/>.</param>
/// <param name="Heading">The heading from <paramref name="From"/> to <paramref name="Until"/>.</param>
internal sealed record Move(int Jumps = 0, bool Drops = false, int Lead = 0, int Heading = 0, int From = 0, int Until = 0)
{
    /// <summary>Just as long as a plain jump lifts, so that a jet-pack never starts.</summary>
    public const int JumpTicks = 9;

    private const int TicksBetweenJumps = 15;
    private const int DropTicks = 2;

    public static readonly Move Stand = new();

    public static readonly Move[] All = [Stand, .. Walks(), .. Leaps(new(Jumps: 1)), .. Leaps(new(Jumps: 2)), .. Leaps(new(Drops: true))];

    public int Ticks => Math.Max(Until, Drops ? DropTicks : Jumps * TicksBetweenJumps);

    public int HeadingAt(int tick) => tick < From ? Lead : tick < Until ? Heading : 0;

    public bool JumpsAt(int tick) => tick < Jumps * TicksBetweenJumps && tick % TicksBetweenJumps < JumpTicks;

    public bool DropsAt(int tick) => Drops && tick < DropTicks;

    private static IEnumerable<Move> Walks() =>
        from heading in (int[])[-1, 1] from ticks in (int[])[3, 6, 12, 24] select new Move(Heading: heading, Until: ticks);

    /// <summary>Straight, off to each side at once or later, and out and back round an overhang.</summary>
    private static IEnumerable<Move> Leaps(Move straight)
    {
        (int Lead, int From, int Until)[] courses =
            [(0, 0, 6), (0, 0, 12), (0, 0, 20), (0, 0, 30), (0, 0, 42), (0, 9, 18), (0, 9, 30), (0, 21, 30), (0, 21, 40), (-1, 9, 32)];
        return (from heading in (int[])[-1, 1]
                from course in courses
                select straight with { Lead = course.Lead * heading, Heading = heading, From = course.From, Until = course.Until })
            .Prepend(straight);
    }
}
