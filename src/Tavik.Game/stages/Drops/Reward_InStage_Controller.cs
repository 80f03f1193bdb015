namespace Tavik.Game.Stages;

/// <summary>Rolls what an enemy drops and lays it on the floor.</summary>
public static class Reward_InStage_Controller
{
    /// <summary>The scene type of pickups that lie in a stage, as opposed to icons that fly over the menu.</summary>
    public const int StageScene = 2;

    private const int WholeWeight = 10000;
    private const int PushSideways = 1000;
    private const int PushUp = 550;

    /// <summary>The drop types whose tables a lucky hero shifts from gold towards items.</summary>
    private static readonly int[] s_luckyDropTypes = [DropType.Material, DropType.Equipment];

    /// <param name="_p_dropRatio">Forces the highest roll, which gives a table's last entry.</param>
    /// <returns>Null for an unknown table; an empty record when nothing drops.</returns>
    public static Data_ItemConfig_Temp? Get_RewardItemInfo_From_DorpID(string dropID, int dropType, bool _p_dropRatio)
    {
        if (Data_GameConfig.Instance.data_Drop_Config_List.Find(row => row.dropID == dropID) is not { dataDropTemp: var entries })
            return null;
        int roll = _p_dropRatio ? WholeWeight : Dice.Range(1, WholeWeight + 1);
        float luck = s_luckyDropTypes.Contains(dropType) ? PlayerGameDataTemp.Instance.attributeCurrent.dropItemRatio : 0;
        return Choose(entries, roll, luck) is { } entry
            ? Get_DataItemConfigTemp_From_ItemID(entry.itemID, Dice.Range(entry.minDropCount, entry.maxDropCount + 1))
            : new Data_ItemConfig_Temp();
    }

    /// <summary>The entry that a roll falls on, after luck has moved weight from the gold evenly to the other entries.</summary>
    public static Data_Drop_Temp? Choose(List<Data_Drop_Temp> entries, int roll, float luck)
    {
        List<Data_Drop_Temp> items = entries.FindAll(entry => !IsGold(entry));
        float shift = luck * items.Sum(entry => entry.dropWeight);
        int total = 0;
        return entries.Find(entry => (total += entry.dropWeight + (int)MathF.Round(IsGold(entry) ? -shift : shift / items.Count)) >= roll);
    }

    /// <returns>An empty record for an unknown item.</returns>
    public static Data_ItemConfig_Temp Get_DataItemConfigTemp_From_ItemID(string itemID, int count) =>
        CommonFunction.Get_DataItemConfigTemp_From_ItemID(itemID, count, false);

    /// <summary>Lays one pickup down, whatever the count. Pickups are never rotated.</summary>
    public static void Instantiate_RewardItemIcon(Data_ItemConfig_Temp item, int scenesType, Vector2 position, float rotation,
        SceneObject rewardsRoot, bool push)
    {
        if (scenesType != StageScene || item.count == 0
            || CommonFunction.FindItem(item.itemID) is not { } row)
            return;
        SceneObject pickup = Pool.Spawn(PoolType.Drop, DataConst.CONST_NAME_RewardsItemIconInStage_Drop, position);
        pickup.SetParent(rewardsRoot.Find(PickupGroups.For(row.itemType2)), keepWorldPose: true);
        pickup.Get<GridItemStageDropInfo>().Show_ItemInfo(item);
        if (push)
            pickup.Get<Body>().AddForce(new Vector2(Dice.Range(-PushSideways, PushSideways + 1), PushUp));
        if (row.itemType is >= ItemType.Weapon and <= ItemType.HeroCard)
        {
            SoundManager_Controller.instance.Audio_Stage_Drop_Item();
            Show_DropItem_Effect(pickup);
        }
    }

    public static void Show_DropItem_Effect(SceneObject pickup) =>
        pickup.Get<GridItemStageDropInfo>().Carry(Pool.Spawn(PoolType.Effect, "DropItem_Effect", pickup.Position));

    private static bool IsGold(Data_Drop_Temp entry) => entry.itemID == DataConst.CONST_ITEM_Gold;
}
