/*
 * Runs a portal from the pool and back: OnSpawn unfolds the gate and starts a timer of one second,
 * and DestroyEnemyPortal then releases the enemy and shrinks the portal for half a second before
 * returning it. Show_Portal has to come between the two, since OnSpawn clears what the last use
 * left behind. The enemy itself is made by EnemyInstantiateController.
 */
namespace Tavik.Game.Combat;

/// <summary>A pooled portal: it swirls for a second, lets its enemy out if it has one, and closes.</summary>
public sealed class EnemyPortalController : Component, IReuseable
{
    private const float OpenTime = 1;
    private const float UnfoldTime = 0.3f;
    private const float ClosingTime = 0.5f;
    private const float ClosedScale = 0.1f;

    private bool _isInstantiateEnemy;
    private Data_Monster_Config _dataMonster = null!;
    private float _stageRatioHp;
    private float _stageRatioAtk;
    private SceneObject _rewardsBasicOB = null!;
    private SceneObject _ob_StageRoot_Enemy = null!;
    private StageController _stageController = null!;
    private bool _isThisWaveEnd;

    /// <summary>The enemy that has yet to come out.</summary>
    public Data_Monster_Config? Passenger => _isInstantiateEnemy ? _dataMonster : null;

    public void OnSpawn()
    {
        _isInstantiateEnemy = _isThisWaveEnd = false;
        Object.LocalScale = Vector2.One;
        SceneObject gate = Object.Find(EnemyEffects.GateName);
        gate.LocalScale = new Vector2(0, ClosedScale);
        gate.TweenScale(1, UnfoldTime).Eased(Ease.OutBack);
        After(OpenTime, DestroyEnemyPortal);
    }

    public void OnUnSpawn()
    {
        // A portal that is returned early must not let its enemy out later, nor may a closing
        // tween still under way return it a second time.
        CancelTimers();
        Object.KillTweens(withChildren: true);
        PlayerGameDataTemp.Instance.enemiePortals.Remove(Object);
    }

    /// <summary>Gives the portal its enemy. Without this call it is only an effect.</summary>
    public void Show_Portal(bool isInstantiateEnemy, Data_Monster_Config? record, float stageRatioHp, float stageRatioAtk,
        SceneObject? rewardsRoot, SceneObject? enemyRoot, bool isThisWaveEnd, StageController stage)
    {
        (_isThisWaveEnd, _stageController) = (isThisWaveEnd, stage);
        // With anything missing, or a ratio of zero or less, the portal stays empty. The end of
        // the wave is already noted and still takes effect.
        if (!isInstantiateEnemy || record is null || rewardsRoot is null || enemyRoot is null || stageRatioHp <= 0 || stageRatioAtk <= 0)
            return;
        (_isInstantiateEnemy, _dataMonster, _stageRatioHp, _stageRatioAtk) = (true, record, stageRatioHp, stageRatioAtk);
        (_rewardsBasicOB, _ob_StageRoot_Enemy) = (rewardsRoot, enemyRoot);
    }

    private void DestroyEnemyPortal()
    {
        Object.TweenScale(ClosedScale, ClosingTime).Eased(Ease.InBack).Then(() => Pool.Return(Object));
        if (_isInstantiateEnemy)
        {
            // Cleared before the enemy registers, so that it is never both a Passenger and in the
            // list of enemies.
            _isInstantiateEnemy = false;
            new EnemyInstantiateController().EnemyInstantiate(
                _dataMonster, _stageRatioHp, _stageRatioAtk, _rewardsBasicOB, 0, null, Vector2.Zero, _ob_StageRoot_Enemy);
        }
        // Comes last, so that an enemy released without delay is already out. The flag is set only
        // together with the stage, which is therefore not null here.
        if (_isThisWaveEnd)
            _stageController.Set_Target_SightingDevice();
    }
}
