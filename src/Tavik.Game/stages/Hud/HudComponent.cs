namespace Tavik.Game.Stages;

/// <summary>A component on a stage's canvas, with the HUD, the sounds and the player's records at hand.</summary>
public abstract class HudComponent : Component
{
    protected static PlayerGameData Player => PlayerGameData.Instance;
    protected static PlayerGameDataTemp Run => PlayerGameDataTemp.Instance;
    protected static PlayerGameDataLocal Local => PlayerGameDataLocal.Instance;
    protected static Data_GameConfig Tables => Data_GameConfig.Instance;
    protected static UserData_Stage Progress => Player.userData_Stage;
    protected static SoundManager_Controller Sounds => SoundManager_Controller.instance;

    protected static Data_Hero_Config? SelectedHero => CommonFunction.FindHero(Local.heroIDSelected);

    /// <summary>The name that the selected hero's pictures go by.</summary>
    protected static string HeroPicture => SelectedHero?.heroIcon ?? "Tavik";

    protected static string FallenHeroPath => $"Icon/HeroDead/{HeroPicture}_Dead";

    protected UI_Stage_Controller Hud => field ??= Object.GetInParents<UI_Stage_Controller>();

    protected static bool IsRankedDailyBattle(int chapterGroupID) => chapterGroupID is DataConst.CONST_RankingType_DailyBattle_4010
        or DataConst.CONST_RankingType_DailyBattle_4020 or DataConst.CONST_RankingType_DailyBattle_4030
        or DataConst.CONST_RankingType_DailyBattle_4040;

    protected static void SaveRunAndPlayer()
    {
        using IDisposable saves = JsonManager.SaveAsOne();
        JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
        JsonManager.SAVE_PLAYERGAMEDATA();
    }

    /// <summary>Reports a <see cref="ChapterProgress"/> of this run to analytics.</summary>
    protected static void ReportChapter(int progress) =>
        Common_BI_Controller.BI_PlayChapterInfo(Local.heroIDSelected, progress, Progress.selectedChapterID_CurrentBattle.ToText(), "", "", "");
}
