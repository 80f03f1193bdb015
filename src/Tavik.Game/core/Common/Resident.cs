namespace Tavik.Game.Core;

/// <summary>A component that stays through every scene. The first of its kind wins; a later one removes its object.</summary>
public abstract class Resident<T> : Component where T : Resident<T>
{
    private static readonly PerGame<T?> s_instance = new();

    public static T instance => s_instance.Value ?? throw new MissingObjectException($"There is no {typeof(T).Name} before the first scene.");

    /// <summary>False for a latecomer in the frame before it goes.</summary>
    protected bool IsResident => s_instance.Value == this;

    protected override void OnCreate()
    {
        if (s_instance.Value.IsAlive())
        {
            Object.Destroy();
            return;
        }
        s_instance.Value = (T)this;
        Object.OutlivesScene = true;
    }
}
