namespace Tavik.Game.Core;

public static partial class CommonFunction
{
    private const int TestGroups = 12;

    /// <summary>Draws the A/B group and notes the time, once in a player's life. The caller saves.</summary>
    public static void Check_UserGroup()
    {
        UserData_Basic basic = Player.userData_Basic;
        if (basic.groupAB != 0)
            return;
        basic.groupAB = Dice.Range(1, TestGroups + 1);
        basic.registerTime_UTC = GetTimeStamp(true);
    }

    /// <summary>
    /// Hands over the starting currencies and the first weapon, once in a player's life: a tutorial played again must not hand them
    /// out twice. They are added to what is held, which keeps what a tutorial lost on the way found. The caller saves.
    /// </summary>
    public static void Init_NewUserData()
    {
        UserData_Stage progress = Player.userData_Stage;
        if (progress.newUserData_Given)
            return;
        progress.newUserData_Given = true;
        Data_Game_Config rules = Tables.data_Game_Config_List[0];
        UserData_Currency currency = Player.userData_Currency;
        Counts.Add(ref currency.energyOwnCount, rules.energy);
        Counts.Add(ref currency.goldOwnCount, rules.gold);
        Counts.Add(ref currency.gemOwnCount, rules.gem);

        Data_ItemConfig_Temp weapon = Get_DataItemConfigTemp_From_ItemID(DataConst.CONST_ITEM_Weapon_1001, 1, _p_isGetItemAssetsID: true);
        weapon.equipStatus = true;
        Player.userData_Item.itemOwn.Add(Get_ITEM_Weapon1001(weapon));
        Set_DataItemConfigTemp_To_PlayerGameData(Player.userData_Item.equipmentLeft1, weapon);
        Set_DataItemConfigTemp_To_PlayerGameDataLocal(PlayerGameDataLocal.Instance.equipmentLeft1, weapon);
        Common_BI_Controller.BI_Get_Item("用户数据初始化", weapon.itemID, 1, 1);
    }

    /// <summary>
    /// Gives a new player whose tutorial cannot be built what its last door gives, and counts the tutorial as done, so that no later
    /// start tries it again. Saves both records.
    /// </summary>
    public static void Init_NewUserData_WithoutTutorial()
    {
        using IDisposable saves = JsonManager.SaveAsOne();
        Init_NewUserData();
        Player.userData_Stage.guieFinished = Player.userData_Stage.finished = true;
        JsonManager.SAVE_PLAYERGAMEDATA();
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
    }

    /// <summary>The owned entry of a new piece.</summary>
    public static Data_ItemOwn_Status Get_ITEM_Weapon1001(Data_ItemConfig_Temp piece) => Belongings.EntryFor(piece, count: 1, level: 1);

    /// <summary>Puts a piece into a slot of the player record, as worn.</summary>
    public static void Set_DataItemConfigTemp_To_PlayerGameData(Data_Equip_Status slot, Data_ItemConfig_Temp piece)
    {
        GroupHero_Controller.Set_DataItemConfigTemp_To_PlayerGameData(slot, piece);
        (slot.equipStatus, slot.systemType) = (true, ItemSystemType.Bag);
    }

    /// <summary>Puts a piece, with its table row, into a slot of the device record, as worn.</summary>
    public static void Set_DataItemConfigTemp_To_PlayerGameDataLocal(Data_ItemConfig_Temp slot, Data_ItemConfig_Temp piece)
    {
        GroupHero_Controller.Set_DataItemConfigTemp_To_PlayerGameDataLocal(slot, piece);
        (slot.equipStatus, slot.systemType) = (true, ItemSystemType.Bag);
    }
}
