namespace Tavik.Game.Combat;

/// <summary>Returns the dust of a smash to the pool once it has settled.</summary>
public sealed class Earthquake_Controller : Component, IReuseable
{
    private const float LifeTime = 2;

    public void OnSpawn() => After(LifeTime, EffectUnSpawn);

    public void OnUnSpawn() => CancelTimers();

    private void EffectUnSpawn() => Pool.Return(Object);
}
