namespace Tavik.Game.Sdk;

/// <summary>The base of a component of which there is one, found or made on first use and kept across scenes.</summary>
public abstract class MBSingleton<T> : Component where T : MBSingleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static readonly PerGame<T?> _instance = new();
    private static readonly PerGame<bool> applicationIsQuitting = new();

    /// <summary>Null for good once it has been destroyed. A second one that is set is destroyed.</summary>
    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting.Value)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit. Won't create again - returning null.");
                return null;
            }

            lock (_lock)
                return _instance.Value ??= FindOrCreate();
        }
        set
        {
            if (value is null || value == _instance.Value)
                return;
            if (_instance.Value is null)
                (_instance.Value = value).Object.OutlivesScene = true;
            else
                value.Object.Destroy();
        }
    }

    // Turning away a duplicate must not take the real one down with it.
    protected override void OnDestroy() => applicationIsQuitting.Value |= _instance.Value == this;

    private static T FindOrCreate()
    {
        List<T> found = Scene.FindAll<T>();
        if (found.Count == 0)
        {
            Log.Trace($"[Singleton] An instance of {typeof(T).Name} was created.");
            return Scene.Spawn(new SceneObject(typeof(T).Name) { OutlivesScene = true }.With<T>()).Get<T>();
        }

        if (found.Count > 1)
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.");
        else
            Log.Trace("[Singleton] Using instance already created: " + found[0].Object.Name);
        return found[0];
    }
}
