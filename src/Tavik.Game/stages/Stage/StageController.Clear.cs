namespace Tavik.Game.Stages;

// Noticing that the stage is over, and collecting what it earned.
public sealed partial class StageController
{
    private const float ShortestBattle = 3.5f;
    private const float SweepDelay = 1.5f;
    private const float DoorDelay = 0.25f;

    public int _enemyIsKilledCount;
    public bool _stageIsOver;
    public bool _doorIsOpen;

    /// <summary>One record for each drop of this stage. They become the run's when the stage is over.</summary>
    public List<Data_ItemConfig_Temp> _rewardsListTemps = [];

    public static void Add_ItemOwnInStage(Data_ItemConfig_Temp? item)
    {
        if (string.IsNullOrEmpty(item?.itemID))
            return;
        if (Run.itemOwnInStage.Find(found => found.itemID == item.itemID) is { } stack)
            Counts.Add(ref stack.count, item.count);
        else
            Run.itemOwnInStage.Add(item);
    }

    /// <summary>The player's items as the bag lists them.</summary>
    public static List<Data_ItemConfig_Temp> GetOwnItemInfo() =>
    [
        .. PlayerGameData.Instance.userData_Item.itemOwn.Select(BagView).Where(item => item.itemID != "")
            .OrderByDescending(item => item.itemIndex).ThenByDescending(item => item.itemLevel),
    ];

    public void Add_RewardsListTemps(Data_ItemConfig_Temp? item)
    {
        if (!string.IsNullOrEmpty(item?.itemID))
            _rewardsListTemps.Add(item);
    }

    /// <summary>Adds to the skill box's experience, with the bonus of a clever hero.</summary>
    public void GainExperience(int amount) =>
        Run.exp += characterController._isGetClever ? amount * (1 + characterController._dataSkill_Clever!.skillParam1) : amount;

    private static Data_ItemConfig_Temp BagView(Data_ItemOwn_Status owned)
    {
        const int BagCell = 1;
        Data_ItemConfig_Temp item = Reward_InStage_Controller.Get_DataItemConfigTemp_From_ItemID(owned.itemID, owned.count);
        (item.itemAssetsID, item.equipStatus, item.systemType) = (owned.itemAssetsID, owned.equipStatus, BagCell);
        (item.itemLevel, item.itemLevelExp) = (owned.itemLevel, owned.itemLevelExp);
        (item.itemStar, item.itemStarExp) = (owned.itemStar, owned.itemStarExp);
        return item;
    }

    private void CheckStageOver()
    {
        bool isFight = _dataStageConfig.stageType != StageType.Npc;
        if (_enemyIsKilledCount < _dataStageConfig.monsterCount || !FieldIsClear)
            return;
        if (isFight && (_stageTime < ShortestBattle || _refreshTimesIndex < _refreshTimesMax))
            return;

        _stageIsOver = true;
        if (_dataStageConfig.stageType == StageType.Boss)
            Run.dataTaskStatus_InStage.bossStageBattleTimes++;
        After(0, RewardCollect);
        After(0, StageIsFinish);
        After(SweepDelay, RewardsIconMove);
        if (isFight)
            characterController.Get_HP_ByFinishStage();
    }

    private void CheckDoor()
    {
        if (!IsTutorial && !_UI_Stage_Controller.SkillBox.Get_ExpUpdateFinishStatus())
            return;
        _doorIsOpen = true;
        After(DoorDelay, HideDoorWall);
    }

    private void RewardCollect()
    {
        CollectMonsterDropRewards();
        CollectStageRewards();
    }

    private void CollectMonsterDropRewards()
    {
        foreach (Data_ItemConfig_Temp drop in _rewardsListTemps)
        {
            if (drop is { itemType: ItemType.Currency, itemType2: ItemSubType.StageExp })
            {
                // After the last stage there is nothing left to use a skill on.
                if (!IsLastStage)
                    GainExperience(drop.count);
            }
            else if (drop.itemType != ItemType.Pickup)
            {
                AddFound(drop.itemID, drop.count);
            }
        }
    }

    private static void CollectStageRewards()
    {
        Data_Stage_Config layout = _dataStageConfig;
        AddFound(layout.stageRewardItem1, layout.stageRewardCount1);
        AddFound(layout.stageRewardItem2, layout.stageRewardCount2);
        AddFound(layout.stageRewardItem3, layout.stageRewardCount3);
        AddFound(layout.stageRewardItem4, layout.stageRewardCount4);
        AddFound(layout.stageRewardItem5, layout.stageRewardCount5);
    }

    private static void AddFound(string itemID, int count) =>
        Add_ItemOwnInStage(Reward_InStage_Controller.Get_DataItemConfigTemp_From_ItemID(itemID, count));

    /// <summary>Sends what lies around to the hero, and the experience to the skill box.</summary>
    private void RewardsIconMove()
    {
        foreach (string group in PickupGroups.All.Except([PickupGroups.HpBoxes, PickupGroups.StageExp]))
            Lying(group).ForEach(pickup => pickup.Sweep(_ob_characterTavik, PickupTarget.Hero));
        Lying(PickupGroups.StageExp).ForEach(orb => orb.Sweep(_UI_Stage_Controller.SkillBox.Chest, PickupTarget.SkillBox));
        // The door waits for the box, which otherwise stirs only when an orb arrives.
        if (!HasOrbsInFlight)
            _UI_Stage_Controller.SkillBox.UpdateSkillRandomBoxExp();
    }

    /// <summary>The pickups of one of the <see cref="PickupGroups"/> that have not paid yet.</summary>
    public List<GridItemStageDropInfo> Lying(string group) =>
        _rewardsBasicOB.Find(group).GetAllInChildren<GridItemStageDropInfo>().FindAll(pickup => pickup.IsRunning && !pickup.IsPaid);
}
