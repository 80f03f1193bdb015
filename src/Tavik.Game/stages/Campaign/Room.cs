namespace Tavik.Game.Stages;

/// <summary>A room's map and waves, free of any place or cast; docs/rooms.md has the format.</summary>
public sealed class Room
{
    /// <summary>The height of every room's floor in the world. The tutorial's hints count on it.</summary>
    public const float FloorY = -3;

    private const string Remark = "//";

    private readonly string[] _rowsFromFloor;

    /// <exception cref="InvalidDataException">The map is ragged, or lacks something that a stage needs.</exception>
    public Room(string name, string text)
    {
        Name = name;
        string[] lines =
            [.. text.Split('\n', StringSplitOptions.TrimEntries).Where(line => !line.StartsWith(Remark, StringComparison.Ordinal))];
        _rowsFromFloor = [.. lines.TakeWhile(line => line != "").Reverse()];
        Waves = [.. lines.Skip(Height).Where(line => line != "").Select(ReadWave)];

        Require(Height > 0 && _rowsFromFloor.All(row => row.Length == Width), "its rows differ in length");
        Require(CellsOf(Mark.Door).ToArray() is [var left, var right] && right == left with { X = left.X + 1 }, "it needs one doorway");
        foreach (char spot in Waves.SelectMany(wave => wave).Select(spawn => spawn.Spot).Append(Mark.Start))
            Require(CellsOf(spot).Count() == 1, $"it needs exactly one '{spot}'");
    }

    public string Name { get; }

    public int Width => _rowsFromFloor[0].Length;

    public int Height => _rowsFromFloor.Length;

    public IReadOnlyList<WaveSpawn[]> Waves { get; }

    /// <summary>The world position of the lower left corner; rooms are centred on x = 0.</summary>
    public Vector2 Origin => new(-Width / 2f, FloorY);

    /// <summary>Everything outside the map is ground, so a room is always closed.</summary>
    public char this[int x, int y] => x >= 0 && x < Width && y >= 0 && y < Height ? _rowsFromFloor[y][x] : Mark.Ground;

    public bool IsSolid(int x, int y) => this[x, y] is Mark.Ground or Mark.Block;

    public IEnumerable<RoomCell> CellsOf(char mark) =>
        from y in Enumerable.Range(0, Height) from x in Enumerable.Range(0, Width) where this[x, y] == mark select new RoomCell(x, y);

    /// <summary>The world position of the middle of a cell's lower edge, where something in it stands.</summary>
    public Vector2 FootOf(RoomCell cell) => Origin + new Vector2(cell.X + 0.5f, cell.Y);

    public Vector2 FootOf(char mark) => FootOf(CellsOf(mark).First());

    private static WaveSpawn[] ReadWave(string line) =>
    [
        .. from part in line.Split(',')
           let words = part.Split(' ', StringSplitOptions.RemoveEmptyEntries)
           from spot in words.Skip(1)
           select new WaveSpawn(words[0], spot[0]),
    ];

    private void Require(bool condition, string problem)
    {
        if (!condition)
            throw new InvalidDataException($"The room '{Name}' is not valid: {problem}.");
    }
}
