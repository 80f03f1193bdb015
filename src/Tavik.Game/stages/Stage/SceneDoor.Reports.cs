/*
 * Sends the door's reports: a new player's starting balances, and a one-time milestone for
 * attribution, social and backend logging. The milestone is guarded by a flag in the player's
 * data, so repeated calls do nothing.
 */
namespace Tavik.Game.Stages;

// What the door tells analytics and marketing.
public sealed partial class SceneDoor
{
    private const int RoomsOfFirstChapter = 20;

    private static void ReportNewPlayer()
    {
        const string Reason = "用户数据初始化";
        UserData_Currency purse = Player.userData_Currency;
        Common_BI_Controller.BI_Use_Item(CommonFunction.GetChapterType(ChapterType.Main), DataConst.CONST_ITEM_Energy, 0, purse.energyOwnCount);
        StageController.ReportBegun();
        Common_BI_Controller.MyBI_SetUserLevel(1);
        // The whole balance counts as just received, so the owned count is passed twice: 100 gold
        // is sent as 100 and 100.
        Common_BI_Controller.BI_Get_Item(Reason, DataConst.CONST_ITEM_Gold, purse.goldOwnCount, purse.goldOwnCount);
        Common_BI_Controller.BI_Get_Item(Reason, DataConst.CONST_ITEM_Gem, purse.gemOwnCount, purse.gemOwnCount);
        Common_BI_Controller.BI_Get_Item(Reason, DataConst.CONST_ITEM_Energy, purse.energyOwnCount, purse.energyOwnCount);
    }

    /// <summary>Once for each player, on first leaving the second chapter's starting room.</summary>
    private void Update_BI_StageInfo_QK()
    {
        if (Player.userData_Basic.firstKillBoss1020 || _UI_Stage_Controller._stageID != DataConst.CONST_SCENE_NAME_STAGE_2000)
            return;
        // Set before the events go out, so a later call stops at the check above. It marks this
        // report, whatever its name says of a boss.
        Player.userData_Basic.firstKillBoss1020 = true;
        QKMobilePlugin.Attribution.LogEvent("firstKillBoss1020");
        QKMobilePlugin.Attribution.LogEvent("attr_level_achieved");
        QKMobilePlugin.Social.LogAppEvent("social_mobile_level_achieved", [new("social_level", RoomsOfFirstChapter)]);
        QKMobilePlugin.Backend.LogEvent("level_achieved");
    }
}
