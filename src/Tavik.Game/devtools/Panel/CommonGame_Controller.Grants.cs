/*
 * Handles the developer panel's grant and reset buttons by changing the player's records directly.
 * A handler changes the record first and then saves through JsonManager, so that the save holds
 * the new state, and gives its feedback on screen after that. The currency buttons share
 * AddCurrency, and the random item goes through AddStack or AddToBag, which leave saving to their
 * caller.
 */
namespace Tavik.Game.DevTools;

// What the panel writes straight into the player's record. On purpose, none of it minds a limit.
public sealed partial class CommonGame_Controller
{
    public const int EnergyGrant = 10;
    public const int GoldGrant = 10000;
    public const int GemGrant = 1000;

    private const string GrantButtons = "Panel_Developer/Sections/Grants/Buttons/";
    private const int StackGrant = 10000;
    private const int ExpPerLevel = 15;
    private const int PastEveryRoom = 30;

    /// <summary>
    /// The currency fields are passed by ref so that AddCurrency changes the record itself, which
    /// works only while they are fields and not ordinary properties.
    /// </summary>
    private static UserData_Currency Wallet => Player.userData_Currency;

    public void OnAddEnergy() => AddCurrency(ref Wallet.energyOwnCount, EnergyGrant, DataConst.CONST_ITEM_Energy);

    public void OnAddGold() => AddCurrency(ref Wallet.goldOwnCount, GoldGrant, DataConst.CONST_ITEM_Gold);

    public void OnAddGem() => AddCurrency(ref Wallet.gemOwnCount, GemGrant, DataConst.CONST_ITEM_Gem);

    public void OnUpdatePlayerLevel()
    {
        PlayClick();
        UserData_Basic basic = Player.userData_Basic;
        // The increment comes first, so the new level is reported and used below: from level 4 the
        // report says 5 and exp becomes 5 * 15 = 75.
        Common_BI_Controller.MyBI_SetUserLevel(++basic.playLevel);
        basic.exp = basic.playLevel * ExpPerLevel;
        JsonManager.SAVE_PLAYERGAMEDATA();
        Hub.CheckPlayerLevelUp(false);
        ShowBalances();
    }

    public void OnResetGuide()
    {
        PlayClick();
        UserData_Stage progress = Player.userData_Stage;
        // Saves from before the hand-out was marked had it at the tutorial's end, so the next end must not give it again.
        progress.newUserData_Given |= progress.guieFinished;
        // Cleared only after the line above has read it; the other order would lose the fact that
        // the tutorial had ended.
        progress.guieFinished = false;
        JsonManager.SAVE_PLAYERGAMEDATA();
        Confirm("^Dev_ResetGuide_Done");
    }

    /// <summary>Marks every main chapter as won, with its milestones ready to claim.</summary>
    public void OnClick_ResetStageProgress()
    {
        PlayClick();
        // The chapter number is the count of table rows, so 20 rows give 20. Only chapters with a
        // status entry get the rooms and milestones below.
        Player.userData_Stage.highestWinChapter = Tables.data_StageGeneral_Config_List.Count;
        foreach (Data_StageGeneral_Status chapter in Player.userData_Stage.stageGeneral_Status)
        {
            // The same 30 goes to each chapter, whatever its own number of rooms.
            chapter.highestWinStageIndex = PastEveryRoom;
            chapter.stage_TargetStatus1 = chapter.stage_TargetStatus2 = chapter.stage_TargetStatus3 = ClaimStatus.Claimable;
        }
        JsonManager.SAVE_PLAYERGAMEDATA();
        Confirm();
    }

    public void OnClick_ClearShopLog()
    {
        UserData_Shop shop = Player.userData_Shop;
        shop.status_Gem_1 = shop.status_Gem_2 = shop.status_Gem_3 = shop.status_Gem_4 = shop.status_Gem_5 = shop.status_Gem_6 = false;
        shop.shopBoughtLog_Temp_List.Clear();
        JsonManager.SAVE_PLAYERGAMEDATA();
        Confirm();
    }

    /// <summary>Draws any row of the item table. One that does not go into the bag gives nothing.</summary>
    public void OnAddItemByRandom()
    {
        PlayClick();
        // The table needs at least one row, as indexing an empty list throws.
        Data_Item_Config row = Tables.data_Item_Config_List[Dice.Range(0, Tables.data_Item_Config_List.Count)];
        switch (row.showInBagType)
        {
            case BagType.Stacked:
                AddStack(row);
                break;
            case BagType.Unique:
                // A unique item gets a newly made assets ID and an entry of its own, whereas a
                // stack uses the item ID for both.
                AddToBag(row, CommonFunction.NewItemAssetsID(row.itemID), count: 1, level: 1);
                Log.Trace("平铺摆放-添加");
                break;
            default:
                FloatingMessage.Show("^Dev_Random_Blank", Object.Find(GrantButtons + "Button_AddItemByRandom"));
                // Nothing was added, so the save and the confirmation are skipped.
                return;
        }
        JsonManager.SAVE_PLAYERGAMEDATA();
        Confirm(row.itemName);
    }

    /// <summary>The panel covers the top bar, so its buttons show what the player has.</summary>
    public void ShowBalances()
    {
        Show("Button_AddEnergy", Wallet.energyOwnCount);
        Show("Button_AddGold", Wallet.goldOwnCount);
        Show("Button_AddGem", Wallet.gemOwnCount);
        Show("Button_PlayerLevel", Player.userData_Basic.playLevel);

        void Show(string button, int balance) => Object.Get<Text>($"{GrantButtons}{button}/Balance/Text").Value = balance.ToText();
    }

    private void AddCurrency(ref int balance, int amount, string itemID)
    {
        PlayClick();
        // Added before the save and the report, as both need the new balance.
        Counts.Add(ref balance, amount);
        JsonManager.SAVE_PLAYERGAMEDATA();
        Common_BI_Controller.BI_Get_Item(DataConst.CONST_BI_System_GM, itemID, amount, balance);
        Hub.Refresh_Currency_All();
        ShowBalances();
    }

    private static void AddStack(Data_Item_Config row)
    {
        // An existing stack is raised in place, so drawing the same item again does not add
        // another entry.
        if (Belongings.Stack(row.itemID) is { } stack)
        {
            Counts.Add(ref stack.count, StackGrant);
            Log.Trace("重叠摆放-更新");
        }
        else
        {
            AddToBag(row, row.itemID, StackGrant, level: 0);
            Log.Trace("重叠摆放-添加");
        }
    }

    private static void AddToBag(Data_Item_Config row, string assetID, int count, int level) => Player.userData_Item.itemOwn.Add(
        new Data_ItemOwn_Status { itemAssetsID = assetID, itemID = row.itemID, itemType = row.itemType, count = count, itemLevel = level });
}
