namespace Tavik.Game.Combat;

/// <summary>The pivot of an enemy's fans and smashes, and its warning sign. Both keep to the side that it faces.</summary>
public sealed class BulletPointEffect_Enemy : Component
{
    private const float PulsesPerSecond = 5;
    private const float PulseSize = 0.14f;

    public float _showTimeAttackWarning;

    private Figure _spriteRendererInParent = null!;
    private SceneObject _spriteRendererAttackWarning = null!;
    private SceneObject _bulletPointEffectFaceDirSubOB = null!;

    // Their places when it faces right, and when it faces left.
    private Vector2 _face1, _face2;
    private Vector2 _attackWarning1, _attackWarning2;

    private bool FacesLeft => _spriteRendererInParent.Facing < 0;

    public void InstantiateAttackWarning() => (_showTimeAttackWarning, _spriteRendererAttackWarning.Active) = (0, false);

    public void ShowAttackWarning(float _p_showTime) => _showTimeAttackWarning = _p_showTime;

    public void ChangeBulletPointEffectFaceDirPosition() => Object.LocalPosition = FacesLeft ? _face2 : _face1;

    /// <summary>Puts the spawn point at an offset from the pivot, and tells where in the world that is.</summary>
    public Vector2 PlaceSpawnPoint(Vector2 offset) => _bulletPointEffectFaceDirSubOB.Placed(offset.X, offset.Y).Position;

    protected override void OnCreate()
    {
        _spriteRendererInParent = Object.GetInParents<Enemy>().Object.GetInChildren<Figure>();
        _spriteRendererAttackWarning = Object.Find(DataConst.CONST_NAME_AttackWarning);
        _bulletPointEffectFaceDirSubOB = Object.Find(DataConst.CONST_NAME_BulletPointEffectFaceDirSub);
        (_face1, _attackWarning1) = (Object.LocalPosition, _spriteRendererAttackWarning.LocalPosition);
        (_face2, _attackWarning2) = (_face1 with { X = -_face1.X }, _attackWarning1 with { X = -_attackWarning1.X });
    }

    protected override void OnUpdate()
    {
        ChangeBulletPointEffectFaceDirPosition();
        _spriteRendererAttackWarning.Active = _showTimeAttackWarning > 0;
        if (!_spriteRendererAttackWarning.Active)
            return;
        _showTimeAttackWarning -= Time.Delta;
        _spriteRendererAttackWarning.LocalPosition = FacesLeft ? _attackWarning2 : _attackWarning1;
        _spriteRendererAttackWarning.DrawScale = new Vector2(1 + PulseSize * MathF.Sin(_showTimeAttackWarning * PulsesPerSecond * MathF.Tau));
    }
}
