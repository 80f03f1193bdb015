namespace Tavik.Game.Stages;

// The King's arena is one long stage, so it is resumed where it was left rather than from its first wave. A stage closed on its
// revive page comes back as the hero fell in it, since the page and the room behind it are the player's choice as it was left.
public sealed partial class StageController
{
    private static bool KeepsState => Run.chapterType == ChapterType.King || Run.isReviving;

    public void Save_StageRealTimeData()
    {
        if (!KeepsState || _stageIsOver)
            return;
        Run.stageRealTime_characterPosition = new Vector3(_ob_characterTavik.Position, 0);
        // A wave counts as sent once its portals are open, so those still inside would otherwise never come.
        var passengers = Run.enemiePortals.Select(portal => portal.Get<EnemyPortalController>().Passenger).OfType<Data_Monster_Config>();
        Run.stageRealTime_enemys = [.. Run.enemies.Select(Placement), .. passengers];
        Run.stageRealTime_enemyIsKilledCount = _enemyIsKilledCount;
        Run.stageRealTime_refreshTimesIndex = _refreshTimesIndex;
        Run.stageRealTime_refreshTime = _refreshTime;
        // The enemies that fell before the hero do not come again, so nothing that they dropped may be left behind.
        IEnumerable<string> kept = Run.isReviving ? PickupGroups.All : [PickupGroups.TouchOrbs];
        Run.stageRealTime_Drops = [.. kept.SelectMany(Lying).Select(pickup => new Data_ItemConfig_Drop_Temp
        {
            dataItemConfigTemp = pickup._dataItemConfigTemp,
            scenesType = Reward_InStage_Controller.StageScene,
            position = new Vector3(pickup.Object.Position, 0),
        })];
        JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
    }

    private static Data_Monster_Config Placement(SceneObject enemyObject)
    {
        EnemyController enemy = enemyObject.Get<EnemyController>();
        return new Data_Monster_Config
        {
            monster_ID = enemy._monster_ID,
            x = enemyObject.Position.X,
            y = enemyObject.Position.Y,
            monsterFlipX = enemy._monsterFlipX,
            monsterActive = enemy._monsterActive,
            hpOwn = enemy._hpOwn,
        };
    }

    private void Load_StageRealTimeData()
    {
        _refreshTimesIndex = Run.stageRealTime_refreshTimesIndex;
        // A save of a build that did not keep the countdown has none, and the next wave then waits its whole time.
        if (Run.isReviving && Run.stageRealTime_refreshTime > 0)
            _refreshTime = Run.stageRealTime_refreshTime;
        // The King's arena has always sent its enemies back whole; those of a stage left on its revive page stand as the hero fell.
        EnemyGroupInstantiate(Run.stageRealTime_enemys, keepsHealth: Run.isReviving);
        foreach (Data_ItemConfig_Drop_Temp drop in Run.stageRealTime_Drops)
        {
            Reward_InStage_Controller.Instantiate_RewardItemIcon(drop.dataItemConfigTemp, drop.scenesType, drop.position.AsVector2(), 0,
                _rewardsBasicOB, push: false);
            Add_RewardsListTemps(drop.dataItemConfigTemp);
        }
    }
}
