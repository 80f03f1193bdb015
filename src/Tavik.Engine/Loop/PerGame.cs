namespace Tavik.Engine;

/// <summary>A static value that belongs to one running game: a new loop finds it fresh, with nothing to reset by hand.</summary>
public sealed class PerGame<T>(Func<T>? create = null)
{
    private GameLoop? _owner;
    private T _value = default!;

    public ref T Value
    {
        get
        {
            if (_owner != GameLoop.CurrentOrNull || _owner is null)
            {
                GameLoop loop = GameLoop.Current;
                _value = create is null ? default! : create();
                _owner = loop;
            }
            return ref _value;
        }
    }
}
