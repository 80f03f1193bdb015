using System.Globalization;

namespace Tavik.Game.Menu;

public sealed partial class UI_Main_Controller
{
    private const float BeginLockSeconds = 3;
    private const float FadeAfter = 1;
    private const string NoTime = "0";
    private const float BeginMessageRise = 100;
    private const float RefusalSeconds = 0.75f;
    private const float SeasonMessageSeconds = 2.5f;

    // Canvas units from the begin button's middle, so that a message wrapped to its width rises within it.
    private static readonly Vector2 s_onBeginButton = new(0, -90);

    private bool _status_BtnStageBegin;
    private bool _isStartPending;
    private int _battleButtonValue;
    private int _chapterIDSelected;
    private string _targetSceneName = "";

    /// <summary>Sets the energy that the begin button shows and spends.</summary>
    public void Set_ButtonBegin_Info(int energyCost)
    {
        _battleButtonValue = energyCost;
        Object.Get<Button_3_Controller>(BeginButton).Set_ButtonInfo(energyCost);
    }

    public void OnClick_StageBegin()
    {
        if (_status_BtnStageBegin || _isStartPending)
            return;
        _status_BtnStageBegin = true;
        After(BeginLockSeconds, Reset_Btn_StageBegin);
        UserData_Stage stages = Player.userData_Stage;
        if (stages.selectedChapterType == SelectedChapterType.Endless && !CanEnterEndless())
            return;
        SoundManager_Controller.instance.AudioButtonClick();
        _chapterIDSelected = stages.selectedChapterID;
        switch (stages.selectedChapterType)
        {
            case SelectedChapterType.Main:
                BeginSelected(ChapterType.Main);
                break;
            case SelectedChapterType.King:
                BeginSelected(ChapterType.King);
                break;
            case SelectedChapterType.Endless when PlayableEndlessSeason() is { } season:
                BeginSelected(ChapterType.Endless, season.chapterGroupID, season.startTime.ToText(), season.endTime.ToText());
                break;
        }
    }

    /// <summary>The start of every run: builds it, pays for it and leaves the menu. Ignored while another start is under way.</summary>
    /// <param name="stageConfigChapterType">A <see cref="ChapterType"/>.</param>
    /// <param name="initializePageType">A <see cref="ReturnPage"/>.</param>
    public void StageBeginCheck(string startTime, string endTime, int difficulty, int energyCost, int chapterGroupID, int chapterID,
        int stageConfigChapterType, int initializePageType, string testStageID = "")
    {
        if (_isStartPending)
            return;
        Local.ADStageID = testStageID;
        if (Player.userData_Currency.energyOwnCount < energyCost)
        {
            Open_energyCollect_Controller(EnergyFromBegin);
            return;
        }
        using IDisposable saves = JsonManager.SaveAsOne();
        Player.userData_Stage.selectedChapterID_CurrentBattle = chapterID;
        _targetSceneName = new StageSequenceController().CreateStageSequence(
            energyCost, chapterGroupID, chapterID, stageConfigChapterType, initializePageType, false, testStageID);
        if (_targetSceneName.Length == 0)
        {
            Log.Warning($"Chapter {chapterID} gives no run.");
            return;
        }
        if (stageConfigChapterType == ChapterType.DailyBattle && testStageID.Length == 0)
            UseDailyBattle(chapterGroupID);
        _energe_Controller.Show_EnergeValueChangeAnimation(energyCost);
        CountBattle(chapterID);
        JsonManager.SAVE_PLAYERGAMEDATA();
        ReportStart(startTime, endTime, difficulty, energyCost, chapterID, stageConfigChapterType);
        LeaveForTheRun();
    }

    public void Reset_Btn_StageBegin() => _status_BtnStageBegin = false;

    private void LeaveForTheRun()
    {
        _isStartPending = true;
        BlockInput();
        SoundManager_BGM_Controller.instance.BGMCollect(SoundManager_BGM_Controller.MenuMusic, true);
        After(FadeAfter, StageBegin);
    }

    private void StageBegin() => StartRoutine(SceneFade.Current.FadeScene(_chapterIDSelected, _targetSceneName));

    private void BeginSelected(int chapterType, int chapterGroupID = 0, string startTime = NoTime, string endTime = NoTime) =>
        StageBeginCheck(startTime, endTime, 0, _battleButtonValue, chapterGroupID, _chapterIDSelected, chapterType, ReturnPage.Main);

    private bool CanEnterEndless()
    {
        if (string.IsNullOrEmpty(Player.userName))
        {
            AskForName();
            return false;
        }
        if (Tables.data_StageConfigEndless_Config_List is not null)
            return true;
        _getGetDataFromOnline_Controller.LoadingConfigData_Endless();
        SayOnBeginButton("^Popup_Message_11", RefusalSeconds);
        return false;
    }

    /// <summary>
    /// The selected season's record. One that is over and paid out is dropped, and the open season is played in its place; without
    /// one the press says so, since a press that does nothing reads as a broken button.
    /// </summary>
    private Data_StageEndless_Status? PlayableEndlessSeason()
    {
        UserData_Stage stages = Player.userData_Stage;
        if (!stages.stageEndless_Status.Exists(each => each.chapterGroupID == stages.selectedchapterGroupID_Endless && each.rankingName_Group != ""))
            EndlessList.SelectOpenSeason();
        Data_StageEndless_Status? season = SelectedEndlessSeason();
        if (season is { rankingRewardCollected: true } && Now >= season.endTime)
        {
            stages.stageEndless_Status.Remove(season);
            EndlessList.SelectOpenSeason();
            season = SelectedEndlessSeason();
        }
        if (season is not null && (!season.rankingRewardCollected || Now < season.endTime))
            return season;
        // A sentence rather than a word, so it stays long enough to be read.
        SayOnBeginButton("^Popup_Message_Endless_NoSeason", SeasonMessageSeconds);
        return null;
    }

    /// <summary>Says why a press of the begin button did nothing, on the button itself and so clear of the free revives above it.</summary>
    private void SayOnBeginButton(string key, float seconds) =>
        FloatingMessage.At(Object.Find(BeginButton), s_onBeginButton)
            .Set_Message(key, FloatingMessage.FontSize, Color.White, BeginMessageRise, seconds, _p_isChangeLine: true);

    private static Data_StageEndless_Status? SelectedEndlessSeason()
    {
        UserData_Stage stages = Player.userData_Stage;
        return stages.stageEndless_Status.Find(each => each.chapterGroupID == stages.selectedchapterGroupID_Endless);
    }

    private static void UseDailyBattle(int chapterGroupID)
    {
        if (Player.userData_Stage.DailyStatusAt(chapterGroupID, Now) is { remainingBattleTimes: > 0 } status)
            status.remainingBattleTimes--;
    }

    private static void CountBattle(int chapterID)
    {
        List<Data_IntInt_Temp> counts = Player.userData_Stage.chapterBattleTimes;
        Data_IntInt_Temp? count = counts.Find(each => each.value1 == chapterID);
        if (count is null)
            counts.Add(count = new Data_IntInt_Temp { value1 = chapterID });
        Run.chapterBattleTimes = ++count.value2;
    }

    private static void ReportStart(string startTime, string endTime, int difficulty, int energyCost, int chapterID, int chapterType)
    {
        Common_BI_Controller.BI_PlayChapterInfo(
            Local.heroIDSelected, ChapterProgress.Begun, chapterID.ToText(), startTime, endTime, difficulty.ToText());
        Common_BI_Controller.BI_Use_Item(
            CommonFunction.GetChapterType(chapterType), DataConst.CONST_ITEM_Energy, energyCost, Player.userData_Currency.energyOwnCount);
        StageController.ReportBegun();
        if (Run.rankingType > 0)
        {
            Common_BI_Controller.BI_Ranking(RankingAction.StageBegun, Run.rankingType, Seconds(startTime), Seconds(endTime));
        }
    }

    // The cards pass Unix seconds; the developer's daily battles pass dates, which would otherwise end the start half done.
    private static long Seconds(string time) =>
        long.TryParse(time, NumberStyles.Integer, CultureInfo.InvariantCulture, out long seconds) ? seconds
        : new DateTimeOffset(DateTime.ParseExact(time, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture), TimeSpan.Zero).ToUnixTimeSeconds();
}
