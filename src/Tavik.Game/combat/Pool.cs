namespace Tavik.Game.Combat;

/// <summary>Short words for what bullets, buffs and effects do with the object pool all the time.</summary>
internal static class Pool
{
    public static SceneObject Spawn(string type, string name, Vector2 position, float rotation = 0) =>
        ObjectPoolManager.Instance.ObjectPoolController_Spawn(type, name, position, rotation);

    public static void Return(SceneObject copy) => ObjectPoolManager.Instance.ObjectPoolController_UnSpawn(copy);

    /// <summary>Puts a copy on its bearer, upright and at the bearer's scale, whatever it wore last.</summary>
    public static void AttachTo(this SceneObject copy, SceneObject bearer, Vector2 place = default)
    {
        copy.SetParent(bearer);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (place, 0, Vector2.One);
    }
}
