/*
 * Brings the hosted game to its menu for a new player, for records a test has edited, or for a
 * well-stocked late player. OpenMenu calls Prepare only if no player record is loaded, so edits
 * made after Prepare survive. PrepareLatePlayer fills the records in memory, saves them and signs
 * in, and OpenLateMenu then opens the menu on them. All of these end in WaitForMenu, which also
 * serves after a run that returns to the menu.
 */
namespace Tavik.Harness;

public sealed partial class GameHost
{
    /// <summary>Opens the menu for a new player, or for the records as they have been prepared, and steps until it takes input.</summary>
    public UI_Main_Controller OpenMenu()
    {
        if (!PlayerGameData.HasInstance)
            Prepare();
        OpenScene(DataConst.CONST_SCENE_NAME_MAIN);
        return WaitForMenu();
    }

    /// <summary>Opens the menu for <see cref="PrepareLatePlayer"/>'s player.</summary>
    public UI_Main_Controller OpenLateMenu() => PrepareLatePlayer().OpenMenu();

    /// <summary>Steps until the menu has faded in and settled the last run, and nothing blocks it unseen.</summary>
    public UI_Main_Controller WaitForMenu()
    {
        StepUntil(() => Scene.Name == DataConst.CONST_SCENE_NAME_MAIN);
        // Fetched only after the scene has changed, since the controller belongs to the menu.
        UI_Main_Controller hub = Hub;
        StepUntil(() => hub.IsReady && !hub.IsShown("Page_Empty") && SceneFade.Current._alpha == 0);
        return hub;
    }

    /// <summary>
    /// A named, signed-in player of level 20 who has won three chapters, with every feature open, full pockets and a filled bag.
    /// No offer pops up for a day.
    /// </summary>
    public GameHost PrepareLatePlayer()
    {
        // Must come first: it reads the records edited below and moves a new player past the
        // tutorial.
        Prepare();
        PlayerGameData player = PlayerGameData.Instance;
        player.userName = "Robin";
        OpenEveryFeature(player.userData_Basic);
        WinChapters(player.userData_Stage, 3);
        UserData_Currency owned = player.userData_Currency;
        (owned.goldOwnCount, owned.gemOwnCount, owned.energyOwnCount, owned.endlessPoint, owned.revivalTimes) = (124800, 3600, 24, 900, 2);
        (owned.key_Equip1, owned.key_Equip2, owned.key_Hero1, owned.key_Hero2) = (3, 1, 2, 1);
        FillBag();
        // Measured on the host's own clock, which moves only with frames and explicit advances.
        PlayerGameDataLocal.Instance.nextShopPopupTimeUTC = Clock.GetUtcNow().AddDays(1).ToUnixTimeSeconds();
        Run(() =>
        {
            JsonManager.SAVE_PLAYERGAMEDATA();
            JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
            Common_Account_Controller.CheckLoginStatus(true);
        });
        // Signing in finishes in later frames, so the player is handed back only once the uid has
        // arrived.
        StepUntil(() => player.uid.Length > 0);
        return this;
    }

    /// <summary>
    /// The patrol is dated five hours back, so it has already been running when the menu opens.
    /// </summary>
    private void OpenEveryFeature(UserData_Basic basic)
    {
        (basic.playLevel, basic.exp, basic.patrolStartTime_UTC) = (20, 240, Clock.GetUtcNow().AddHours(-5).ToUnixTimeSeconds());
        basic.unlockRune = basic.unlockCharacter = basic.unlockShop = basic.unlockBattlePass = true;
        basic.unlockPatrol = basic.unlockSignIn = basic.unlockDailyStage = true;
    }

    /// <summary>
    /// With three won, chapters 1 to 3 get their full stage count and chapter 4 gets 12. The last
    /// row found becomes the selected chapter, so this relies on the table listing chapters in
    /// ascending order.
    /// </summary>
    private static void WinChapters(UserData_Stage stages, int won)
    {
        const int RoomsIntoTheNext = 12;
        List<Data_StageGeneral_Config> chapters = [.. Data_GameConfig.Instance.data_StageGeneral_Config_List
            .Where(row => row.chapterType == SelectedChapterType.Main && row.chapterID <= won + 1)];
        stages.highestWinChapter = won;
        stages.selectedChapterID = stages.selectedChapterID_0 = chapters[^1].chapterID;
        stages.stageGeneral_Status = chapters.ConvertAll(row => new Data_StageGeneral_Status
        {
            chapterID = row.chapterID,
            highestWinStageIndex = row.chapterID <= won ? row.chapterStageCount : RoomsIntoTheNext,
        });
    }

    private void FillBag()
    {
        (string Id, int Count)[] goods =
        [
            ("item10102", 3), ("item10203", 1), ("item10304", 1), ("item10505", 1), ("item11001", 3), ("item11204", 1), ("item11406", 1),
            ("item12002", 1), ("item12103", 1), ("item12304", 1), ("item16000", 80), ("item16001", 80), ("item16002", 80), ("item16003", 20),
            ("item21000", 60), ("item21001", 60), ("item21002", 5), ("item21100", 200),
        ];
        foreach (var (id, count) in goods)
        {
            int type = CommonFunction.FindItem(id)!.itemType;
            bool isPiece = ItemType.IsEquipment(type);
            // A count of 3 gives three entries of level 1 with their own asset ids for equipment,
            // but a single entry holding 3, under the plain item id, for anything else.
            for (int made = 0; made < (isPiece ? count : 1); made++)
            {
                PlayerGameData.Instance.userData_Item.itemOwn.Add(new Data_ItemOwn_Status
                {
                    itemAssetsID = isPiece ? CommonFunction.NewItemAssetsID(id) : id,
                    itemID = id,
                    itemType = type,
                    count = isPiece ? 1 : count,
                    itemLevel = isPiece ? 1 : 0,
                });
            }
        }
    }
}
