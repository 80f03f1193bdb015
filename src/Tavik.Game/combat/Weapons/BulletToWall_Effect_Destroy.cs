namespace Tavik.Game.Combat;

/// <summary>A spark that plays once and goes back to the pool.</summary>
public sealed class BulletToWall_Effect_Destroy : Component, IReuseable
{
    private const float LifeSeconds = 1;

    private readonly Action _objectUnSpawn;

    public BulletToWall_Effect_Destroy() => _objectUnSpawn = () => Pool.Return(Object);

    public void OnSpawn() => After(LifeSeconds, _objectUnSpawn);
    public void OnUnSpawn() => CancelTimers();
}
