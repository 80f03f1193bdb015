namespace Tavik.Game.Combat;

/// <summary>The picture of a blast, which plays once and goes back to the pool.</summary>
public sealed class Buff_Boom_Controller : Component, IReuseable
{
    private const float LifeSeconds = 1.5f;

    public void OnSpawn() => After(LifeSeconds, DestroyEnemyPortal);
    public void OnUnSpawn() => CancelTimers();
    public void DestroyEnemyPortal() => Pool.Return(Object);
}
