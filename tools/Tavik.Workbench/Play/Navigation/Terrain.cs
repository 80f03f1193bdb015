/*
 * Copies a room into a grid of marks and answers questions about it in world coordinates: where a
 * hero's body fits, what lies under the feet, and whether a line is free of ground. The
 * constructor fills the grid first, because finding Spots already reads it through Fits and At.
 * Spot indices serve as the row and column numbers of the table in Routes, so their order matters
 * there.
 */
namespace Tavik.Workbench.Play;

/// <summary>A room's map as the hero's feet meet it, with the door barred or open. Positions are in the world.</summary>
internal sealed class Terrain
{
    public const float HalfWidth = 0.3f;
    public const float HeroHeight = 1.4f;

    private const float PadHeight = 0.3f;
    private const float Skin = 0.01f;

    private readonly char[,] _marks;
    private readonly Vector2 _origin;

    public Terrain(Room room, bool isBarred)
    {
        _origin = room.Origin;
        _marks = new char[room.Width, room.Height];
        RoomCell door = room.CellsOf(Mark.Door).First();
        var bar = new Rect(new Vector2(door.X, door.Y), isBarred ? DoorLayout.Size : Vector2.Zero);
        for (int x = 0; x < room.Width; x++)
        {
            for (int y = 0; y < room.Height; y++)
                _marks[x, y] = room.IsSolid(x, y) || bar.Contains(new Vector2(x, y)) ? Mark.Ground : room[x, y];
        }
        Traps = [.. room.CellsOf(Mark.Trap).Select(room.FootOf)];
        // Goes row by row and left to right, an order that Routes.ProspectAt needs to find
        // neighbours by index.
        Spots =
        [
            .. from y in Enumerable.Range(0, room.Height)
               from x in Enumerable.Range(0, room.Width)
               let feet = room.FootOf(new RoomCell(x, y))
               where Fits(feet) && At(x, y) != Mark.Pad && At(x, y - 1) is Mark.Ground or Mark.Platform
               select feet,
        ];
    }

    /// <summary>The middle of every cell in which the hero can stand.</summary>
    public Vector2[] Spots { get; }

    public Vector2[] Traps { get; }

    /// <summary>
    /// Samples just above the feet, at 1 and at 1.4. No gap is wider than a cell, so no ground cell
    /// can slip between the samples.
    /// </summary>
    public bool Fits(Vector2 feet) =>
        !Meets(Mark.Ground, feet.X, feet.Y + Skin) && !Meets(Mark.Ground, feet.X, feet.Y + 1) && !Meets(Mark.Ground, feet.X, feet.Y + HeroHeight);

    public bool IsOnPlatform(Vector2 feet) => Meets(Mark.Platform, feet.X, feet.Y - 0.5f);

    /// <summary>
    /// Skin keeps feet a hair below a cell's floor in that cell: 1.995 counts as row 2, not as
    /// 0.995 up in row 1.
    /// </summary>
    public bool IsOnPad(Vector2 feet) => feet.Y - MathF.Floor(feet.Y + Skin) < PadHeight && Meets(Mark.Pad, feet.X, feet.Y + Skin);

    public bool IsOnGround(Vector2 feet) => Meets(Mark.Ground, feet.X, feet.Y - 0.5f);

    /// <summary>Whether a shot has a clear way, with a little room to spare.</summary>
    public bool Sees(Vector2 from, Vector2 to)
    {
        // About three samples per unit, both ends left out: a distance of 4 gives 12 steps and
        // tests 11 points. Below two thirds of a unit nothing is tested and the way counts as
        // clear.
        int samples = (int)(Vector2.Distance(from, to) * 3);
        for (int i = 1; i < samples; i++)
        {
            Vector2 point = Vector2.Lerp(from, to, (float)i / samples);
            if (At(point.X, point.Y + 0.15f) == Mark.Ground || At(point.X, point.Y - 0.15f) == Mark.Ground)
                return false;
        }
        return true;
    }

    /// <summary>The index of the nearest spot, with height counting for more than width.</summary>
    public int SpotNear(Vector2 feet)
    {
        (int Index, float Distance) nearest = (0, float.MaxValue);
        for (int i = 0; i < Spots.Length; i++)
        {
            // A spot 2 to the side on the same level scores 2 and beats one straight below by 1,
            // which scores 3. On a tie the lower index wins.
            float distance = MathF.Abs(Spots[i].X - feet.X) + 3 * MathF.Abs(Spots[i].Y - feet.Y);
            if (distance < nearest.Distance)
                nearest = (i, distance);
        }
        return nearest.Index;
    }

    /// <summary>
    /// The sides are drawn in by Skin, so a hero flush against a wall does not count as inside it.
    /// </summary>
    private bool Meets(char mark, float x, float y) => At(x - HalfWidth + Skin, y) == mark || At(x + HalfWidth - Skin, y) == mark;

    private char At(float x, float y) => At((int)MathF.Floor(x - _origin.X), (int)MathF.Floor(y - _origin.Y));

    /// <summary>
    /// Beyond the map everything is ground, which closes the room and gives the bottom row a floor.
    /// The cast turns a negative index into a huge one, so one comparison covers both ends.
    /// </summary>
    private char At(int x, int y) => (uint)x < _marks.GetLength(0) && (uint)y < _marks.GetLength(1) ? _marks[x, y] : Mark.Ground;
}
