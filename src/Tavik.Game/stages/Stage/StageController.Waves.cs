/*
 * Sends a battle's waves onto the field and shows the countdown to the next. BeginBattle sets the
 * wave count and the timer, then starts a routine that waits until the timer runs out or the field
 * is clear. RefreshStageInfo, called from OnUpdate once the stage is ready, lowers that timer, so
 * the routine and the text share _refreshTime and _refreshTimesIndex. Active monsters of a wave
 * come through portals, while EnemyGroupInstantiate places its enemies directly.
 */
namespace Tavik.Game.Stages;

// The waves of a battle, their countdown and its text.
public sealed partial class StageController
{
    /// <summary>The waves sent in so far, which is also the index of the next.</summary>
    public int _refreshTimesIndex;

    public int _refreshTimesMax;

    /// <summary>Seconds until the next wave comes, whether or not the field is clear.</summary>
    private float _refreshTime;

    private Text _stageRefreshInfo = null!;
    /// <summary>
    /// The wave and second last written to the text, which is set again only when one of them
    /// changes.
    /// </summary>
    private (int Wave, int Seconds) _shownCountdown;

    private bool _isBornHpMonster => _entry.isBornHpMonster;
    private static float _refreshCD => _dataStageConfig.refreshCD;
    /// <summary>
    /// Portals count as well, so a wave still arriving does not pass for a beaten one.
    /// </summary>
    private static bool FieldIsClear => Run.enemiePortals.Count == 0 && Run.enemies.Count == 0;

    /// <summary>A second longer than the layout says, so that the whole seconds shown start at its number.</summary>
    private static float WaveCountdown => _refreshCD + 1;

    /// <summary>Moves the sighting device's mark to one enemy, chosen at random.</summary>
    public void Set_Target_SightingDevice()
    {
        if (!characterController._isGetSightingDevice || Run.enemies.Count == 0)
            return;
        int target = Dice.Range(0, Run.enemies.Count);
        for (int i = 0; i < Run.enemies.Count; i++)
        {
            EnemyController enemy = Run.enemies[i].Get<EnemyController>();
            // Calls only the new target and enemies already marked; the latter are switched off
            // unless chosen again.
            if (i == target || enemy._isGetSightingDevice)
                enemy.Set_Status_SightingDevice(i == target);
        }
    }

    /// <summary>Puts enemies on the field at once, without portals; those that come back may keep the health that each record holds.</summary>
    public void EnemyGroupInstantiate(List<Data_Monster_Config> monsters, bool keepsHealth = false)
    {
        foreach (Data_Monster_Config monster in monsters.Where(each => each.monsterActive))
        {
            EnemyInstantiateController spawner = new();
            spawner.EnemyInstantiate(
                monster, _entry.stageRatioHp, _entry.stageRatioAtk, _rewardsBasicOB, 0, null, Vector2.Zero, _ob_StageRoot_Enemy);
            if (keepsHealth)
                spawner.Spawned?.KeepHealth(monster.hpOwn);
        }
    }

    public void EnemyPortal(Data_Monster_Config _p_dataMonster, float _p_stageRatioHp, float _p_stageRatioAtk, bool _p_isThisWaveEnd)
    {
        SceneObject portal = Pool.Spawn(
            PoolType.EnemyPortal, DataConst.CONST_NAME_Prefab_EnemyPortal, new Vector2(_p_dataMonster.x, _p_dataMonster.y));
        portal.SetParent(_ob_StageRoot_Portal, keepWorldPose: true);
        // From here on FieldIsClear is false, which keeps the routine from sending the next wave
        // straight after this one.
        Run.enemiePortals.Add(portal);
        portal.Get<EnemyPortalController>().Show_Portal(
            true, _p_dataMonster, _p_stageRatioHp, _p_stageRatioAtk, _rewardsBasicOB, _ob_StageRoot_Enemy, _p_isThisWaveEnd, this);
    }

    private void BeginBattle()
    {
        if (_dataStageConfig.stageType == StageType.Boss)
            _foreground.Color = _color_Foreground2;
        ShowDoorWall();
        // Count and timer are set before Load_StageRealTimeData, so that they cannot overwrite
        // anything it sets.
        _refreshTimesMax = _dataStageConfig.monsterGroup_List.Count;
        _refreshTime = WaveCountdown;
        if (KeepsState)
            Load_StageRealTimeData();
        StartRoutine(EnemyGroupRefreshControler());
    }

    private IEnumerator<Wait> EnemyGroupRefreshControler()
    {
        while (_refreshTimesIndex < _refreshTimesMax)
        {
            // The first wave of a fresh battle does not wait for the timer, as Prepare has emptied
            // both lists.
            yield return Wait.Until(() => _refreshTime <= 0 || FieldIsClear);
            int wave = _refreshTimesIndex++;
            // The last wave does not restart the timer, which runs on below 0; RefreshStageInfo
            // then blanks the text once no enemies are left.
            if (_refreshTimesIndex < _refreshTimesMax)
                _refreshTime = WaveCountdown;
            EnemyPortalInstantiate(_dataStageConfig.monsterGroup_List[wave].monsterList);
            if (wave == 0 && _isBornHpMonster)
                EnemyGroupInstantiate(_dataStageConfig.monsterGroup_HP_List);
        }
    }

    private void EnemyPortalInstantiate(List<Data_Monster_Config> wave)
    {
        for (int i = 0; i < wave.Count; i++)
        {
            if (wave[i].monsterActive)
                EnemyPortal(wave[i], _entry.stageRatioHp, _entry.stageRatioAtk, _p_isThisWaveEnd: i == wave.Count - 1);
        }
    }

    private void RefreshStageInfo()
    {
        // A single wave has nothing to count down to, so its timer stands still.
        bool counts = !_stageIsOver && _refreshTimesMax > 1;
        if (counts)
            _refreshTime -= Time.Delta;

        if (!counts || _refreshTimesIndex == 0 || (_refreshTime < 0 && Run.enemies.Count == 0))
        {
            _stageRefreshInfo.Value = "";
        }
        else if (_refreshTimesIndex >= _refreshTimesMax)
        {
            _stageRefreshInfo.Value = "^Stage_UI_LastWaveMonster";
        }
        else if (_shownCountdown != (_refreshTimesIndex, (int)_refreshTime))
        {
            // The cast drops the fraction: with a refreshCD of 20 the timer starts at 21, and
            // 20.98 a frame later shows as 20.
            _shownCountdown = (_refreshTimesIndex, (int)_refreshTime);
            _stageRefreshInfo.Set("^Stage_UI_NextWaveMonster", _refreshTimesIndex, _refreshTimesMax, _shownCountdown.Seconds);
        }
    }
}
