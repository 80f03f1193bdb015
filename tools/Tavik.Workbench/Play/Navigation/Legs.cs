namespace Tavik.Workbench.Play;

/// <summary>Chooses the move with the best mix of progress and safety, and plays it on the keys.</summary>
internal sealed class Legs(GameHost host, Random random)
{
    /// <summary>Below 1, so that a step toward the goal always beats standing.</summary>
    private const float EffortWeight = 0.7f;

    /// <summary>Keeps the pilot from dithering between moves that are about as good.</summary>
    private const float CostOfSwitching = 0.02f;

    private const float CostOfNotLanding = 5;

    private Move _move = Move.Stand;
    private int _frame;

    /// <summary>A jump once begun is held to its end, and the key comes up before the next.</summary>
    public bool IsCommitted => _move.JumpsAt(Tick) || _frame > 0 && _move.JumpsAt((_frame - 1) / Ghost.FramesPerTick);

    private int Tick => _frame / Ghost.FramesPerTick;

    public void Choose(Ghost hero, Routes routes, float[] prospects, Lookout lookout)
    {
        float least = CostOf(_move, Tick) - CostOfSwitching;
        foreach (Move move in Move.All)
        {
            if (CostOf(move, 0) is var cost && cost < least)
            {
                least = cost;
                Begin(move);
            }
        }

        float CostOf(Move move, int firstTick)
        {
            Span<Vector2> path = stackalloc Vector2[Lookout.HorizonTicks];
            Ghost ghost = hero;
            int ticks = 0;
            for (; ticks < Ghost.LongestMove && !ghost.HasFinished(move, firstTick + ticks); ticks++)
            {
                ghost.Advance(move, firstTick + ticks);
                if (ticks < path.Length)
                    path[ticks] = ghost.Center;
            }
            path[Math.Min(ticks, path.Length)..].Fill(ghost.Center);
            float effort = Routes.EffortOf(firstTick == 0 ? move : Move.Stand, ticks);
            return routes.ProspectAt(ghost.Feet, prospects) + EffortWeight * effort + lookout.DangerOf(path)
                + (ghost.IsGrounded ? 0 : CostOfNotLanding);
        }
    }

    /// <summary>What a player does who is getting nowhere.</summary>
    public void TryAnything() => Begin(Move.All[random.Next(Move.All.Length)]);

    public void Begin(Move move) => (_move, _frame) = (move, 0);

    /// <summary>Sets the keys for the coming frame.</summary>
    public void Press()
    {
        int heading = _move.HeadingAt(Tick);
        InputQueue input = host.Loop.Input;
        input.SetKey(Key.A, heading < 0);
        input.SetKey(Key.D, heading > 0);
        input.SetKey(Key.S, _move.DropsAt(Tick));
        input.SetKey(Key.Space, _move.JumpsAt(Tick));
        _frame++;
    }

    public void Rest()
    {
        Begin(Move.Stand);
        Press();
    }
}
