/*
 * Opens the main menu for a new or a late player and shows its settings, tips, guides and reward
 * windows. Whatever the menu has to react to on opening, such as a stored sign-in or the loot of a
 * finished stage, is written after the player is prepared and before the scene opens. Loot
 * supplies one shared set of items to the level-up and reward shots. Widgets is different: it
 * spawns a page of its own into the hub and fills the parts by hand, with ShowBagStates setting
 * the cells.
 */
namespace Tavik.Harness.Shots;

/// <summary>The main page, the settings and the pop-ups that the hub itself opens.</summary>
public static class MenuShots
{
    private static readonly (string Id, int Count)[] s_loot =
        [("item80002", 1250), ("item80003", 20), ("item80001", 5), ("item10203", 1), ("item16001", 6), ("item21001", 4), ("item80101", 1)];

    [Shot("menu-new")]
    public static void NewPlayer(GameHost host)
    {
        host.OpenMenu();
        // A new player still has the runes locked, so this presses the lock and the shot shows the
        // answer to it.
        host.Click("Lock_Rune");
        host.StepSeconds(0.6f);
    }

    [Shot("menu-late")]
    public static void LatePlayer(GameHost host) => host.OpenLateMenu();

    /// <summary>Esc on the main page, with nothing open, asks before the game closes.</summary>
    [Shot("menu-quit")]
    public static void Quit(GameHost host)
    {
        host.OpenLateMenu();
        host.Tap(Key.Escape);
        host.StepSeconds(0.5f);
    }

    [Shot("menu-settings")]
    public static void Settings(GameHost host)
    {
        host.OpenLateMenu();
        host.Click("Button_Set");
        host.Click("Btn_SaveGame");
        host.StepSeconds(3.5f);
    }

    [Shot("menu-settings-refused")]
    public static void SettingsRefused(GameHost host)
    {
        host.OpenLateMenu();
        host.Click("Button_Set");
        // Set after the settings are open and before the press, so it is the save that meets the
        // failure.
        host.Services.AccountConditions.IsFailing = true;
        host.Click("Btn_SaveGame");
        host.StepSeconds(3.5f);
    }

    [Shot("menu-settings-signed-in")]
    public static void SignedIn(GameHost host)
    {
        host.PrepareLatePlayer();
        // The sign-in has to be stored before the menu opens, so that the settings find the player
        // signed in.
        Preferences.Set(DataConst.CONST_PlayerPrefsKey_Login, 1);
        Preferences.Set(DataConst.CONST_PlayerPrefsKey_UserName, "Robin");
        host.OpenMenu();
        host.Click("Button_Set");
    }

    [Shot("menu-level-tip")]
    public static void LevelTip(GameHost host)
    {
        host.OpenLateMenu();
        host.Click("Page_Main/PlayerLevelInfo");
        host.StepSeconds(0.3f);
    }

    [Shot("menu-level-up")]
    public static void LevelUp(GameHost host)
    {
        host.Prepare();
        // A rewards status of false marks the stage's loot as not yet handed out, so the hub
        // grants it on opening; the 150 experience in it brings on the level-up.
        PlayerGameDataTemp run = PlayerGameDataTemp.Instance;
        (run.stageRewardsStatus, run.itemOwnInStage) = (false, [.. Loot(), Item(DataConst.CONST_ITEM_PlayerExp, 150)]);
        host.OpenScene(DataConst.CONST_SCENE_NAME_MAIN);
        host.StepSeconds(1.15f);
        host.Snap();
        // The level-up window follows the rewards, so the shot waits for the window itself and
        // then half a second for it to settle.
        host.StepUntil(() => Hub.IsShown("Popup_PlayerLevelUp"));
        host.StepSeconds(0.5f);
    }

    [Shot("menu-guide")]
    public static void Guide(GameHost host)
    {
        host.Prepare();
        PlayerGameData.Instance.userData_Basic.playLevel = 2;
        host.OpenMenu();
    }

    /// <summary>The hero's guide at the bag's first armour, then at its equip button, with the hero's stars and scrolls in view.</summary>
    [Shot("menu-guide-hero")]
    public static void HeroGuide(GameHost host)
    {
        host.Prepare();
        UserData_Basic basic = PlayerGameData.Instance.userData_Basic;
        (basic.unlockCharacter, basic.unlockRune, basic.playLevel) = (false, true, 2);
        // Raises the chapter to at least 1 without lowering it: 0 becomes 1, and 4 stays 4.
        PlayerGameData.Instance.userData_Stage.highestWinChapter = Math.Max(PlayerGameData.Instance.userData_Stage.highestWinChapter, 1);
        PlayerGameDataTemp run = PlayerGameDataTemp.Instance;
        (run.stageRewardsStatus, run.itemOwnInStage) = (false, [Item(DataConst.CONST_ITEM_Armor_1001)]);
        host.OpenMenu();
        // Found once, but its pixel is worked out again on each pass, so the click follows the
        // guide's hole to its next target.
        SceneObject hole = Scene.Find("NewGuidePanel/Image_Target");
        // Two rounds of picture and press, after which the guide's third view is left standing.
        for (int step = 0; step < 2; step++)
        {
            host.StepSeconds(1.5f);
            host.Snap();
            host.ClickAt(GameHost.PixelOf(hole));
        }
        host.StepSeconds(1.5f);
    }

    [Shot("menu-rewards")]
    public static void Rewards(GameHost host)
    {
        ShowRewards(host, helpings: 1);
        host.Click(Hub._popup_RewardSettlement_Controller.Object.GetInChildren<ItemList_RewardSettlement_Controller>().Object.Children[3]);
    }

    /// <summary>
    /// Three helpings of the seven kinds put 21 entries in the list.
    /// </summary>
    [Shot("menu-rewards-many")]
    public static void ManyRewards(GameHost host) => ShowRewards(host, helpings: 3);

    [Shot("menu-widgets")]
    public static void Widgets(GameHost host)
    {
        UI_Main_Controller hub = host.OpenMenu();
        // Eight cells, to match the eight items in ShowBagStates, where cells and items are paired
        // by position.
        SceneObject cells = Row("Cells", Gap.Normal, Enumerable.Range(0, 8).Select(_ => ItemCellLayout.Bag("Cell")));
        SceneObject skill = TipLayout.SkillInfo("Skill", SkillTipWidth.Narrow), countdown = CountdownLayout.Build("Countdown", TextSize.Large);
        host.Run(() =>
        {
            // The page is placed second among the hub's children, and its parts are filled only
            // once it is in the scene.
            Scene.Spawn(Page("Widgets", cells.At(0, 200), skill.At(-400, -250), countdown.At(400, -250)), hub.Object).SiblingIndex = 1;
            ShowBagStates(cells);
            skill.Get<SkillInfo_UI_Controller>().SetSkillInfo(Data_GameConfig.Instance.data_Hero_Config_List[0].heroSkill1[0]);
            // Ends 3900 seconds from now, so the countdown starts at about 1 hour and 5 minutes.
            countdown.Get<EndTime_UI_Controller>().Set_EndTime(0, CommonFunction.GetTimeStamp(true) + 3900, CountdownType.Event);
        });
        host.Click("Skill/Image_SkillIcon");
        host.StepSeconds(0.3f);
    }

    private static void ShowBagStates(SceneObject row)
    {
        Data_ItemConfig_Temp[] items =
        [
            Item("item10001"), Item("item11202"), Item("item12303"), Item("item10304"), Item("item11405"), Item("item10506"),
            Item("item16000", 12), Item("item21002", 30),
        ];
        // These flags belong to the item data, so they must be set before ShowItemInfo reads it.
        // Cell 1 shows two at once, while cells 6 and 7 stay plain and show only their counts.
        items[1].levelupStatus = items[1].equipStatus = items[2].fuseStatus = items[3].fuseLockStatus = items[4].fuseSelectedStatus = true;
        List<GridItemBagInfo> cells = row.GetAllInChildren<GridItemBagInfo>();
        foreach (var (cell, item) in cells.Zip(items))
            cell.ShowItemInfo(cell.Object, item);
        // These three marks are set on the cells themselves, after ShowItemInfo has filled them.
        // The indexes need at least six cells in the row.
        cells[0].SetItemIsNewStatus(true);
        cells[2].SetItemCanUseStatus(true);
        cells[5].SetItemFocus(true, 0);
    }

    private static void ShowRewards(GameHost host, int helpings)
    {
        UI_Main_Controller hub = host.OpenLateMenu();
        // Calls Loot anew for each helping, so repeated entries come from separate Item calls and
        // not from one shared list.
        host.Run(() => hub.GrantAndShow("", [.. Enumerable.Range(0, helpings).SelectMany(_ => Loot())], hub.Object, showsList: true));
        host.StepSeconds(0.5f);
    }

    private static List<Data_ItemConfig_Temp> Loot() => [.. s_loot.Select(each => Item(each.Id, each.Count))];
}
