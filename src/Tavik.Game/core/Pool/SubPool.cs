/*
 * Hands out copies of one template, reusing a free one before it makes another. Copies stay in the
 * list when freed; their Active flag alone tells whether they can be taken.
 */
namespace Tavik.Game.Core;

/// <summary>The copies of one template, oldest first. An active one is in use, an inactive one is free.</summary>
public sealed class SubPool(Template template)
{
    private readonly List<SceneObject> _mySubPool = [];

    public string Name => template.Name;

    public SceneObject SubPool_Spawn()
    {
        // Dead copies are skipped, since a destroyed object may still be listed.
        if (_mySubPool.Find(static each => each.IsAlive() && !each.Active) is not { } copy)
            _mySubPool.Add(copy = template.Spawn());
        copy.Active = true;
        copy.TryGet<IReuseable>()?.OnSpawn();
        return copy;
    }

    public void SubPool_UnSpawn(SceneObject _p_obj)
    {
        if (!ContainObject(_p_obj))
            return;
        _p_obj.Active = false;
        _p_obj.TryGet<IReuseable>()?.OnUnSpawn();
    }

    /// <summary>
    /// FindAll makes a separate list, so an OnUnSpawn that spawns from this pool cannot upset the
    /// loop.
    /// </summary>
    public void SubPool_UnSpawnALL() => _mySubPool.FindAll(static each => each.IsAlive() && each.Active).ForEach(SubPool_UnSpawn);

    public bool ContainObject(SceneObject _p_obj) => _mySubPool.Contains(_p_obj);
}
