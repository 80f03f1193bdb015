namespace Tavik.Game.Sdk;

/// <summary>A settings class that keeps its loaded object for the rest of the game.</summary>
public abstract class LoadedSetting<T> : QKSetting where T : LoadedSetting<T>, new()
{
    private static readonly PerGame<T> s_instance = new(() => new T());

    /// <summary>Holds the class's defaults until <see cref="Load"/> has run.</summary>
    public static T Instance
    {
        get => s_instance.Value;
        set => s_instance.Value = value;
    }

    public static T Load() => Instance = RuntimeLoad<T>() ?? new T();
}
