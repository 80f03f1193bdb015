namespace Tavik.Game.Combat;

/// <summary>What the hero and its chain shots ask when they pick a target.</summary>
internal static class Sight
{
    public static bool IsLiving(SceneObject? enemy) => enemy.IsAlive() && enemy.TryGet<Damageable>()?._hpOwn > 0;

    /// <summary>Any enemy that is first in the way counts, since a shot would hit it. One-way platforms hide nothing.</summary>
    public static bool SeesEnemy(Vector2 from, SceneObject enemy) =>
        Cast.Ray(from, enemy.Position - from, Layers.Solid | Layers.EnemyBodies)?.Tag == Tags.Enemy;
}
