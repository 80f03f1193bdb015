namespace Tavik.Game.Core;

/// <summary>Applies rewards to the player's record, saves it and reports them. It sits on the menu's "Canvas".</summary>
public sealed partial class Reward_Controller : Component
{
    private static readonly PerGame<OneGrant> s_grant = new(() => new OneGrant());

    private static PlayerGameData Player => PlayerGameData.Instance;

    /// <summary>How many owned entries the grants of this game have read: the measure of their work that a test can hold to a bound.</summary>
    public static long BagEntriesRead => GrantedBag.EntriesRead;

    /// <summary>
    /// Makes the grants until it is disposed one grant that reads the bag once, for a caller that grants a list one reward at a
    /// time. Holds nest; the reading is dropped when the outermost ends, so nothing after it sees a bag that has changed since.
    /// </summary>
    public static IDisposable GrantAsOne() => s_grant.Value.Hold();

    /// <summary>Grants one reward. A box is opened on the screen, one for each call whatever its count.</summary>
    /// <param name="_p_from">The source, for analytics.</param>
    /// <param name="_p_dataItemConfigTemp">Nothing happens without a known id and a count.</param>
    /// <param name="_p_position">Where a box's icons start to fly.</param>
    public void Update_PlayerAssetsData_By_Rewards(string _p_from, Data_ItemConfig_Temp? _p_dataItemConfigTemp, Vector2 _p_position = default)
    {
        if (_p_dataItemConfigTemp is not { count: not 0 } reward || CommonFunction.FindItem(reward.itemID) is not { } row)
            return;
        if (row.itemType == ItemType.Box)
        {
            reward.systemType = ItemSystemType.RewardBox;
            Object.Get<Popup_RewardOpenBox_Controller>("Popup_RewardOpenBox").Set_RewardBox(reward, _p_position);
        }
        else
        {
            Credit(_p_from, [reward]);
        }
    }

    /// <summary>Grants rewards without any screen, so also outside the menu. Boxes are rolled unseen.</summary>
    public static void Credit(string source, IEnumerable<Data_ItemConfig_Temp> rewards)
    {
        using IDisposable saves = JsonManager.SaveAsOne();
        using IDisposable grant = GrantAsOne();
        GrantedBag? owned = null;
        foreach (Data_ItemConfig_Temp reward in CommonFunction.Get_RewardList_SplitBox(rewards))
        {
            if (reward.count != 0 && CommonFunction.FindItem(reward.itemID) is { } row && CanBeOwned(row.itemType))
                Update_PlayerOwnItemData(source, row, reward.count, ref owned);
        }
    }

    public static void Update_BI_RewardData(string reason, string item_id, int amount, int amount_ChangeAfter) =>
        Common_BI_Controller.BI_Get_Item(reason, item_id, amount, amount_ChangeAfter);

    private static bool CanBeOwned(int itemType) => ItemType.IsEquipment(itemType)
        || itemType is ItemType.HeroCard or ItemType.Material or ItemType.HeroShard or ItemType.Currency or ItemType.Bundle;

    /// <param name="owned">Read at the first reward that goes into the bag, and kept for the rest of the grant.</param>
    private static void Update_PlayerOwnItemData(string _p_from, Data_Item_Config _p_dataItemConfig, int _p_rewardItemCount, ref GrantedBag? owned)
    {
        int? balance = _p_dataItemConfig.showInBagType switch
        {
            BagType.None => AddCurrency(_p_dataItemConfig, _p_rewardItemCount),
            BagType.Stacked => AddToStack(_p_dataItemConfig, _p_rewardItemCount, owned ??= ReadBag()),
            BagType.Unique => AddPieces(_p_dataItemConfig, _p_rewardItemCount, owned ??= ReadBag()),
            _ => null,
        };
        JsonManager.SAVE_PLAYERGAMEDATA();
        if (balance is { } after)
            Update_BI_RewardData(_p_from, _p_dataItemConfig.itemID, _p_rewardItemCount, after);
    }

    /// <summary>The new balance; null for what has none.</summary>
    private static int? AddCurrency(Data_Item_Config row, int count)
    {
        UserData_Currency wallet = Player.userData_Currency;
        int? balance = (row.itemType2, row.itemID) switch
        {
            (ItemSubType.Energy, _) => Counts.Add(ref wallet.energyOwnCount, count),
            (ItemSubType.Gold, _) => Counts.Add(ref wallet.goldOwnCount, count),
            (ItemSubType.Gem, _) => Counts.Add(ref wallet.gemOwnCount, count),
            (ItemSubType.EquipmentKey, DataConst.CONST_ITEM_Key_Equip1) => Counts.Add(ref wallet.key_Equip1, count),
            (ItemSubType.EquipmentKey, DataConst.CONST_ITEM_Key_Equip2) => Counts.Add(ref wallet.key_Equip2, count),
            (ItemSubType.HeroKey, DataConst.CONST_ITEM_Key_Hero1) => Counts.Add(ref wallet.key_Hero1, count),
            (ItemSubType.HeroKey, DataConst.CONST_ITEM_Key_Hero2) => Counts.Add(ref wallet.key_Hero2, count),
            (ItemSubType.StageKey, DataConst.CONST_ITEM_Key_Stage1) => Counts.Add(ref wallet.key_Stage1, count),
            (ItemSubType.StageKey, DataConst.CONST_ITEM_Key_Stage2) => Counts.Add(ref wallet.key_Stage2, count),
            (ItemSubType.StageKey, DataConst.CONST_ITEM_Key_Stage3) => Counts.Add(ref wallet.key_Stage3, count),
            (ItemSubType.StageKey, DataConst.CONST_ITEM_Key_Stage4) => Counts.Add(ref wallet.key_Stage4, count),
            (ItemSubType.StageKey, DataConst.CONST_ITEM_Key_Stage5) => Counts.Add(ref wallet.key_Stage5, count),
            (ItemSubType.Revive, _) => Counts.Add(ref wallet.revivalTimes, count),
            (ItemSubType.BattlePassPoint, _) => Counts.Add(ref wallet.battlePassPoint, count),
            (ItemSubType.EndlessPoint, _) => Counts.Add(ref wallet.endlessPoint, count),
            (ItemSubType.AdPoint, _) => Counts.Add(ref wallet.ADPoint, count),
            _ => null,
        };
        if (row.itemType2 == ItemSubType.PlayerExp)
            UpdatePlayerLevelData(count);
        else if (balance is null && row.itemType2 != ItemSubType.StageExp)
            Log.Error("异常：未知货币！Reward_Controller.Update_PlayerOwnItemData() 物品ID:" + row.itemID);
        return balance;
    }

    private static int AddToStack(Data_Item_Config row, int count, GrantedBag bag)
    {
        if (bag.First(row.itemID) is not { } stack)
            bag.Add(stack = new Data_ItemOwn_Status { itemAssetsID = row.itemID, itemID = row.itemID, itemType = row.itemType });
        return Counts.Add(ref stack.count, count);
    }

    private static int AddPieces(Data_Item_Config row, int count, GrantedBag bag)
    {
        for (int i = 0; i < count; i++)
        {
            Data_ItemConfig_Temp view = CommonFunction.Get_DataItemConfigTemp_From_DataItemConfig(row, 1);
            view.itemAssetsID = bag.Ids.New(row.itemID);
            Data_ItemOwn_Status piece = CommonFunction.Get_ITEM_Weapon1001(view);
            bag.Add(piece);
            PlayerGameDataLocal.Instance.newGetItemList.Add(piece);
        }
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
        return bag.First(row.itemID) is { count: not 0 } first ? first.count : count;
    }

    private static GrantedBag ReadBag()
    {
        OneGrant grant = s_grant.Value;
        List<Data_ItemOwn_Status> bag = Player.userData_Item.itemOwn;
        if (grant.Bag is { } read && read.IsTrueTo(bag))
            return read;
        return grant.Bag = new GrantedBag(bag);
    }

    /// <summary>The reading of the bag that the grants share while a <see cref="GrantAsOne"/> is held.</summary>
    private sealed class OneGrant : IDisposable
    {
        private int _holds;

        public GrantedBag? Bag { get; set; }

        public IDisposable Hold()
        {
            _holds++;
            return this;
        }

        public void Dispose()
        {
            if (--_holds == 0)
                Bag = null;
        }
    }
}
