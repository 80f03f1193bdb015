namespace Tavik.Game.Combat;

/// <summary>The pooled burst that a dying enemy leaves.</summary>
public sealed class EnemyBloodEffect_Controller : Component, IReuseable
{
    private const float LifeTime = 1.5f;

    public void OnSpawn() => After(LifeTime, DestroyEnemyPortal);

    public void OnUnSpawn() => CancelTimers();

    /// <summary>Takes the colour and the size of what has burst.</summary>
    public void Match(Color splash, Vector2 bodySize)
    {
        Object.Find(EnemyEffects.SplashName).Tint = splash;
        Object.LocalScale = new Vector2(MathF.Sqrt(bodySize.X * bodySize.Y));
    }

    private void DestroyEnemyPortal() => Pool.Return(Object);
}
