/*
 * Turns a record and its row in the monster table into a live enemy. EnemyInstantiate keeps the
 * request in fields, and EnemyInstantiateToDo, at once or after the delay, finds the row, takes a
 * body from the pool, fills its controller and counts it into the stage. A second call during a
 * delay would overwrite the first one's fields, so EnemyPortalController makes a new instance for
 * its enemy. Spawned stays null while a delay runs.
 */
namespace Tavik.Game.Combat;

/// <summary>The one way in for every enemy: waves, placed groups, splits and summons.</summary>
public sealed class EnemyInstantiateController
{
    private Data_Monster_Config _dataMonster = null!;
    private float _stageRatioHp;
    private float _stageRatioAtk;
    private SceneObject _rewardsBasicOB = null!;
    private EnemyController? _gameObjectParent;
    private Vector2 _targetDir;
    private SceneObject _ob_StageRoot_Enemy = null!;

    /// <summary>The enemy, once it is out. A monster id without a row gives none.</summary>
    public EnemyController? Spawned { get; private set; }

    /// <summary>
    /// The place comes from the record, not from the table's row. It is a world position, which is
    /// why the body keeps its world pose when it gets its parent.
    /// </summary>
    private Vector2 _enmeyPosition => new(_dataMonster.x, _dataMonster.y);

    /// <param name="record">The id, place, facing and a summoned one's attack. The monster table gives the rest.</param>
    public void EnemyInstantiate(Data_Monster_Config record, float stageRatioHp, float stageRatioAtk, SceneObject rewardsRoot, float delay,
        EnemyController? parent, Vector2 push, SceneObject enemyRoot)
    {
        (_dataMonster, _stageRatioHp, _stageRatioAtk) = (record, stageRatioHp, stageRatioAtk);
        (_rewardsBasicOB, _gameObjectParent, _targetDir, _ob_StageRoot_Enemy) = (rewardsRoot, parent, push, enemyRoot);
        if (delay > 0)
            enemyRoot.TweenValue(delay, 0, delay, static _ => { }).Then(EnemyInstantiateToDo);
        else
            EnemyInstantiateToDo();
    }

    private void EnemyInstantiateToDo()
    {
        if (Data_GameConfig.Instance.data_Monster_Config_List.Find(monster => monster.monster_ID == _dataMonster.monster_ID) is not { } row)
            return;
        SceneObject body = Pool.Spawn(PoolType.Enemy, row.prefab, _enmeyPosition);
        body.SetParent(_ob_StageRoot_Enemy, keepWorldPose: true);
        EnemyController enemy = Spawned = body.Get<EnemyController>();
        WriteFields(enemy, row);
        enemy.StandClear();
        enemy.Set_EnemyStatus();
        // Register adds _hpMax to the stage's total, so WriteFields has to come first. An
        // Uncounted enemy enters neither the list, nor that total, nor the monster count.
        if (row.monsterType != MonsterType.Uncounted)
            Register(enemy);
        enemy._rig2dEnemy.AddForce(_targetDir);
    }

    private void WriteFields(EnemyController enemy, Data_Monster_Config row)
    {
        enemy.Monster = row;
        enemy._monster_ID = row.monster_ID;
        enemy._monsterType = row.monsterType;
        enemy._attackType = row.attackType;
        enemy._moveType = row.moveType;
        enemy._isCanAttack = row.isCanAttack;
        enemy._isCanAttacked = row.isCanAttacked;
        enemy._enemyMoveSpeedX = row.moveSpeed;
        enemy._attackCD_First = row.attackCD_First;
        enemy._hpMax = enemy._hpOwn = row.hpOwn * _stageRatioHp;
        // A summoned enemy takes the record's attack unscaled: 15 stays 15 at any ratio, where a
        // row's 10 at a ratio of 2 becomes 20. Its health is still the row's, scaled.
        enemy._atk = _dataMonster.isSummonEnemy ? _dataMonster.atk : row.atk * _stageRatioAtk;
        enemy._monsterFlipX = _dataMonster.monsterFlipX;
        enemy._monsterActive = _dataMonster.monsterActive;
        enemy._isSummonEnemy = _dataMonster.isSummonEnemy;
        enemy._stageRatioHp = _stageRatioHp;
        enemy._stageRatioAtk = _stageRatioAtk;
        enemy._gameObjectParent = _gameObjectParent;
        enemy._rewardsBasicOB = _rewardsBasicOB;
    }

    private static void Register(EnemyController enemy)
    {
        PlayerGameDataTemp.Instance.enemies.Add(enemy.Object);
        PlayerGameDataTemp.Instance.enemiesHP += enemy._hpMax;
        StageController._dataStageConfig.monsterCount++;
    }
}
