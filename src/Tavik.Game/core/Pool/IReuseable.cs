namespace Tavik.Game.Core;

/// <summary>A component that resets itself when its object leaves or enters the pool.</summary>
public interface IReuseable
{
    /// <summary>The object is active, but not yet where it was asked for.</summary>
    void OnSpawn();

    /// <summary>The object has been deactivated.</summary>
    void OnUnSpawn();
}
