namespace Tavik.Game.DevTools;

/// <summary>Starts any unranked daily battle as a test run, whatever the day.</summary>
public sealed class Popup_GM_Stage_DailyBattle_Controller : DeveloperPopup
{
    private int chapterGroupID;
    private int chapterID;
    private int difficulty;

    public void OnClick_GM_BeginDailyBattle()
    {
        PlayClick();
        string button = Pointer.Pressed?.Name ?? "";
        Log.Trace("OnClick_GM_BeginDailyBattle: " + button);
        Set_DailyBattle_Info(button);
        Hub.StageBeginCheck(Midnight(0), Midnight(1), difficulty, energyCost: 0, chapterGroupID, chapterID, ChapterType.DailyBattle,
            ReturnPage.DailyBattles, DataConst.CONST_ADStage_Lable + chapterID.ToText());
    }

    private static string Midnight(int daysAhead) => CommonFunction.Get_LocalDate_From_UTC(CommonFunction.Get_Reset_TimeStamp(true, daysAhead), 0);

    private void Set_DailyBattle_Info(string p_btnName)
    {
        foreach (DailyTest battle in DailyTest.All)
        {
            foreach (int level in DailyTest.Difficulties.Where(level => battle.ButtonAt(level) == p_btnName))
                (chapterGroupID, chapterID, difficulty) = (battle.Group, battle.ChapterAt(level), level);
        }
    }
}
