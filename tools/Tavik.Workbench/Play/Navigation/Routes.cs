/*
 * Simulates each move of Move.All from each spot of a Terrain and joins the results into a table
 * of least efforts between spots. The constructor does all of that once, so a table holds only for
 * the terrain it was built from. Prospects then combines the table with a caller's cost of
 * staying, and ProspectAt reads that result at any position, which is how Legs compares where its
 * moves end.
 */
namespace Tavik.Workbench.Play;

/// <summary>How much effort, in seconds, it takes a hero with no skills from each spot of a room to each other.</summary>
internal sealed class Routes
{
    /// <summary>
    /// Has to exceed any real effort, since it marks pairs with no known way and still takes part
    /// in sums and minimums.
    /// </summary>
    private const float NoWay = 1000;

    /// <summary>Walking is preferred where it is as quick.</summary>
    private const float LeapEffort = 0.3f;

    private readonly float[,] _effort;

    public Routes(Terrain terrain)
    {
        Terrain = terrain;
        int count = terrain.Spots.Length;
        _effort = new float[count, count];
        for (int from = 0; from < count; from++)
            TryEveryMove(from);
        // The stop on the way must be the outermost loop: after each round the table holds the
        // best routes through the stops tried so far.
        for (int via = 0; via < count; via++)
        {
            for (int from = 0; from < count; from++)
            {
                for (int to = 0; to < count; to++)
                    _effort[from, to] = MathF.Min(_effort[from, to], _effort[from, via] + _effort[via, to]);
            }
        }
    }

    public Terrain Terrain { get; }

    public static float EffortOf(Move move, int ticks) => ticks * Ghost.TickSeconds + LeapEffort * (move.Drops ? 1 : move.Jumps);

    /// <summary>For each spot, the least that going somewhere and staying there costs.</summary>
    public float[] Prospects(Func<Vector2, float> costOfStaying)
    {
        // The minimum is taken over staying, which is left unchanged, so prospects has to be a
        // copy.
        float[] staying = Array.ConvertAll(Terrain.Spots, spot => costOfStaying(spot)), prospects = [.. staying];
        for (int from = 0; from < staying.Length; from++)
        {
            for (int to = 0; to < staying.Length; to++)
                prospects[from] = MathF.Min(prospects[from], _effort[from, to] + staying[to]);
        }
        return prospects;
    }

    /// <summary>The prospect between the spots, so that half a step counts too.</summary>
    public float ProspectAt(Vector2 feet, float[] prospects)
    {
        // Relies on Spots running left to right within a row, so that index ±1 is the neighbour if
        // it lies exactly 1 away. With prospects 4 here and 2 there, feet a quarter of the way
        // across get 3.5.
        int nearest = Terrain.SpotNear(feet), other = nearest + MathF.Sign(feet.X - Terrain.Spots[nearest].X);
        bool isBetween = (uint)other < prospects.Length && Vector2.Distance(Terrain.Spots[other], Terrain.Spots[nearest]) == 1;
        return isBetween
            ? float.Lerp(prospects[nearest], prospects[other], MathF.Min(MathF.Abs(feet.X - Terrain.Spots[nearest].X), 1))
            : prospects[nearest] + StepTo(nearest, feet);
    }

    private float StepTo(int spot, Vector2 feet) => MathF.Abs(Terrain.Spots[spot].X - feet.X) / Ghost.PlainRunSpeed;

    private void TryEveryMove(int from)
    {
        for (int to = 0; to < Terrain.Spots.Length; to++)
            _effort[from, to] = to == from ? 0 : NoWay;
        foreach (Move move in Move.All)
        {
            var ghost = new Ghost(Terrain, Terrain.Spots[from]);
            int tick = 0;
            while (tick < Ghost.LongestMove && !ghost.HasFinished(move, tick))
                ghost.Advance(move, tick++);
            int to = Terrain.SpotNear(ghost.Feet);
            // A move that ends in the air gives no route. One that lands off the middle of a spot
            // also pays for the walk there.
            if (ghost.IsGrounded)
                _effort[from, to] = MathF.Min(_effort[from, to], EffortOf(move, tick) + StepTo(to, ghost.Feet));
        }
    }
}
