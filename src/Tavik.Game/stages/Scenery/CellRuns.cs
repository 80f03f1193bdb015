namespace Tavik.Game.Stages;

/// <summary>Gathers the cells that pass a test, in a room and a margin around it, into as few pieces as it easily can.</summary>
internal sealed class CellRuns(Room room, int margin = 0)
{
    public IEnumerable<(int X, int Y)> Cells(Func<int, int, bool> test) =>
        from y in Along(room.Height) from x in Along(room.Width) where test(x, y) select (x, y);

    public IEnumerable<Rect> Rows(Func<int, int, bool> test) =>
        from y in Along(room.Height) from run in Runs(room.Width, x => test(x, y)) select new Rect(run.Start, y, run.Length, 1);

    public IEnumerable<Rect> Columns(Func<int, int, bool> test) =>
        from x in Along(room.Width) from run in Runs(room.Height, y => test(x, y)) select new Rect(x, run.Start, 1, run.Length);

    /// <summary>The rows, with equal ones that lie on each other joined.</summary>
    public List<Rect> Rectangles(Func<int, int, bool> test)
    {
        List<Rect> found = [];
        foreach (Rect row in Rows(test))
        {
            int below = found.FindIndex(other => other.X == row.X && other.Width == row.Width && other.Max.Y == row.Y);
            if (below < 0)
                found.Add(row);
            else
                found[below] = Rect.Between(found[below].Min, row.Max);
        }
        return found;
    }

    private IEnumerable<int> Along(int size) => Enumerable.Range(-margin, size + 2 * margin);

    private IEnumerable<(int Start, int Length)> Runs(int size, Func<int, bool> test)
    {
        int end = size + margin, start = -margin;
        for (int at = start; at <= end; at++)
        {
            if (at < end && test(at))
                continue;
            if (at > start)
                yield return (start, at - start);
            start = at + 1;
        }
    }
}
