namespace Tavik.Game.Stages;

// The King's arena is one long stage, so it is resumed where it was left rather than from its first wave.
public sealed partial class StageController
{
    private static bool KeepsState => Run.chapterType == ChapterType.King;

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
        Run.stageRealTime_Drops = Lying(PickupGroups.TouchOrbs).ConvertAll(orb => new Data_ItemConfig_Drop_Temp
        {
            dataItemConfigTemp = orb._dataItemConfigTemp,
            scenesType = Reward_InStage_Controller.StageScene,
            position = new Vector3(orb.Object.Position, 0),
        });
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
        };
    }

    private void Load_StageRealTimeData()
    {
        _refreshTimesIndex = Run.stageRealTime_refreshTimesIndex;
        EnemyGroupInstantiate(Run.stageRealTime_enemys);
        foreach (Data_ItemConfig_Drop_Temp drop in Run.stageRealTime_Drops)
        {
            Reward_InStage_Controller.Instantiate_RewardItemIcon(drop.dataItemConfigTemp, drop.scenesType, drop.position.AsVector2(), 0,
                _rewardsBasicOB, push: false);
            Add_RewardsListTemps(drop.dataItemConfigTemp);
        }
    }
}
