namespace Tavik.Engine;

/// <summary>A static value that belongs to one running game: a new loop finds it fresh, with nothing to reset by hand.</summary>
/// <remarks>
/// Each loop keeps its own value, so that games running side by side on other threads do not share or reset it. The value last
/// asked for is kept at hand, since the same game asks again and again within a frame.
/// </remarks>
public sealed class PerGame<T>(Func<T>? create = null)
{
    private readonly int _number = PerGameNumbers.Next();
    private Held? _last;

    public ref T Value
    {
        get
        {
            GameLoop loop = GameLoop.Current;
            if (_last is { } last && last.Owner == loop)
                return ref last.Value;
            Held held = HeldBy(loop);
            _last = held;
            return ref held.Value;
        }
    }

    private Held HeldBy(GameLoop loop)
    {
        if (Slots(loop)[_number] is Held held)
            return held;
        // Making the value may ask for other values of the loop, and so grow its slots: take them anew after.
        held = new Held(loop, create is null ? default! : create());
        Slots(loop)[_number] = held;
        return held;
    }

    private object?[] Slots(GameLoop loop)
    {
        if (_number >= loop.PerGameValues.Length)
        {
            object?[] grown = loop.PerGameValues;
            Array.Resize(ref grown, Math.Max(_number + 1, PerGameNumbers.Count));
            loop.PerGameValues = grown;
        }
        return loop.PerGameValues;
    }

    private sealed class Held(GameLoop owner, T value)
    {
        public GameLoop Owner { get; } = owner;
        public T Value = value;
    }
}

/// <summary>Numbers the slots of all kinds of <see cref="PerGame{T}"/> together, so that no two share one.</summary>
internal static class PerGameNumbers
{
    private static int s_count;

    public static int Count => Volatile.Read(ref s_count);

    public static int Next() => Interlocked.Increment(ref s_count) - 1;
}
