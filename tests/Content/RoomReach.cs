using Tavik.Game.Stages;

namespace Tavik.Tests.Content;

/// <summary>Where a hero with no skills can get in a room, cell by cell and on the safe side of what the real jumps do.</summary>
internal sealed class RoomReach
{
    public const int SingleJump = 2;
    public const int DoubleJump = 4;
    public const int PadJump = 8;

    private readonly Room _room;
    private readonly int _jump;

    public RoomReach(Room room, RoomCell from, int jump)
    {
        (_room, _jump) = (room, jump);
        HashSet<Motion> seen = [];
        Stack<Motion> open = new([new Motion(from.X, from.Y, 0, 0)]);
        while (open.TryPop(out Motion motion))
        {
            if (!Fits(motion.X, motion.Y) || !seen.Add(motion))
                continue;
            Cells.Add(new RoomCell(motion.X, motion.Y));
            foreach (Motion next in Onward(motion))
                open.Push(next);
        }
    }

    public HashSet<RoomCell> Cells { get; } = [];

    public static bool IsFooting(Room room, RoomCell cell) => room.IsSolid(cell.X, cell.Y - 1) || room[cell.X, cell.Y - 1] == Mark.Platform;

    private bool Fits(int x, int y) => !_room.IsSolid(x, y) && !_room.IsSolid(x, y + 1);

    private IEnumerable<Motion> Onward(Motion now)
    {
        if (IsFooting(_room, new RoomCell(now.X, now.Y)))
            yield return now with { Rise = _room[now.X, now.Y] == Mark.Pad ? PadJump : _jump, Drift = _jump + 1 };
        if (now.Rise > 0)
            yield return now with { Y = now.Y + 1, Rise = now.Rise - 1 };
        if (now.Drift > 0)
        {
            yield return now with { X = now.X - 1, Drift = now.Drift - 1 };
            yield return now with { X = now.X + 1, Drift = now.Drift - 1 };
        }
        yield return now with { Y = now.Y - 1, Rise = 0 };
    }

    /// <summary>A place, and how many more cells this jump can go up and sideways.</summary>
    private readonly record struct Motion(int X, int Y, int Rise, int Drift);
}
