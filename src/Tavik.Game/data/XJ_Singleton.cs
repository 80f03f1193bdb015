namespace Tavik.Game.Data;

/// <summary>Base of the plain classes that exist once per game.</summary>
public abstract class XJ_Singleton<T> where T : class, new()
{
    private static readonly PerGame<Slot> s_slot = new(() => new Slot());

    /// <summary>
    /// The held instance, created empty on the first read. A set only fills an empty slot, so references that others keep stay true.
    /// </summary>
    public static T Instance
    {
        get => s_slot.Value._instance ??= new T();
        set => s_slot.Value._instance ??= value;
    }

    /// <summary>Whether the slot is filled, for code that must not create the instance by reading it.</summary>
    public static bool HasInstance => s_slot.Value._instance is not null;

    private sealed class Slot
    {
        public T? _instance;
    }
}
