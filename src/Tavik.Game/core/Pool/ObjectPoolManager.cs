namespace Tavik.Game.Core;

/// <summary>Reuses what comes and goes many times a second in a stage: bullets, enemies and effects.</summary>
public sealed class ObjectPoolManager : XJ_Singleton<ObjectPoolManager>
{
    private readonly Dictionary<string, SubPool> _myPools = [];

    /// <summary>An active copy of the named template of a <see cref="PoolType"/>, at a world position and turned by some degrees.</summary>
    public SceneObject ObjectPoolController_Spawn(string _p_objType, string _p_name, Vector2 _p_position, float _p_rotation = 0)
    {
        if (!_myPools.ContainsKey(_p_name))
            RegistSubPool(_p_objType, _p_name);
        SceneObject copy = _myPools[_p_name].SubPool_Spawn();
        copy.Position = _p_position;
        copy.Rotation = _p_rotation;
        return copy;
    }

    /// <summary>Frees a copy. An object that did not come from the pool is left alone.</summary>
    public void ObjectPoolController_UnSpawn(SceneObject _p_obj)
    {
        foreach (SubPool pool in _myPools.Values)
        {
            if (!pool.ContainObject(_p_obj))
                continue;
            pool.SubPool_UnSpawn(_p_obj);
            return;
        }
    }

    public void ObjectPoolController_UnSpawnALL() => _myPools.Values.ToList().ForEach(pool => pool.SubPool_UnSpawnALL());

    /// <summary>Forgets every copy; they go with their scene.</summary>
    public void ClearPool() => _myPools.Clear();

    private void RegistSubPool(string _p_objType, string _p_name) =>
        _myPools[_p_name] = new SubPool(Resources.Template(PoolType.FolderOf(_p_objType) + _p_name));
}
