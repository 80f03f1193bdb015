namespace Tavik.Game.Stages;

/// <summary>The exit of a stage. It moves the run on when the hero walks in.</summary>
public sealed partial class SceneDoor : Component, ITriggerListener
{
    private const int FirstChapter = 1;

    private UI_Stage_Controller _UI_Stage_Controller = null!;
    private bool _isUsed;

    private static PlayerGameData Player => PlayerGameData.Instance;
    private static PlayerGameDataTemp Run => PlayerGameDataTemp.Instance;

    public static Data_ItemOwn_Status Get_ITEM(Data_ItemConfig_Temp item) => Belongings.EntryFor(item, item.count, level: 1);

    public void OnTriggerEnter(Contact contact)
    {
        if (_isUsed || contact.Tag != Tags.Player)
            return;
        _isUsed = true;
        _UI_Stage_Controller.Hide_Button_Pause();
        _UI_Stage_Controller.Report(StageProgress.Cleared);
        Update_BI_StageInfo_QK();
        SoundManager_Controller.instance._audioSource_Long.Pause();

        if (Run.stageIndex + 1 < Run.stageSequence.Count)
            Leave(contact.Object, IsNot_StageEnd, nameof(IsNot_StageEnd));
        else if (!Player.userData_Stage.guieFinished && _UI_Stage_Controller._stageID == DataConst.CONST_SCENE_NAME_NewGuide_STAGE_0_5)
            Leave(contact.Object, Is_NewUser_StageEnd, nameof(Is_NewUser_StageEnd));
        else
            WinRun();
    }

    protected override void OnCreate() => _UI_Stage_Controller = UI_Stage_Controller.Find();

    private void Leave(SceneObject hero, Action advance, string place)
    {
        hero.Active = false;
        try
        {
            advance();
            Data_StageSequence_Temp next = Run.stageSequence[Run.stageIndex];
            if (next.stageSceneName == "")
                throw new InvalidOperationException($"The stage '{next.stageID}' names no scene.");
            StartRoutine(SceneFade.Current.FadeScene(next.chapterID, next.stageSceneName));
        }
        catch (Exception failure)
        {
            string text = $"stageSequence.count: {Run.stageSequence.Count.ToText()}stageSequence.stageIndex: {Run.stageIndex.ToText()}， ex: {failure}";
            Log.Error(text);
            Common_BI_Controller.BI_ShowError(place + "-3", text);
            StageController.AbandonRun();
        }
    }

    private static void IsNot_StageEnd()
    {
        using IDisposable saves = JsonManager.SaveAsOne();
        Player.userData_Stage.unFinishedStageStatus = false;
        JsonManager.SAVE_PLAYERGAMEDATA();
        Run.stageIndex++;
        StageController.ReportBegun();
        JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
    }

    private static void Is_NewUser_StageEnd()
    {
        using IDisposable saves = JsonManager.SaveAsOne();
        UserData_Stage progress = Player.userData_Stage;
        progress.guieFinished = progress.finished = true;
        progress.unFinishedStageStatus = false;
        progress.selectedChapterID_CurrentBattle = FirstChapter;
        CommonFunction.Init_NewUserData();
        JsonManager.SAVE_PLAYERGAMEDATA();

        if (new StageSequenceController().CreateStageSequence(0, 0, FirstChapter, ChapterType.Main, ReturnPage.Main, true, "") == "")
            throw new InvalidOperationException("The first chapter cannot be built.");
        // The player goes on into the chapter before the menu has ever listed the chapters, and a chapter without its status would
        // keep none of the marks of this run. They are listed after the run is built, which draws its box scheme from the progress as it stood.
        ModeComponent.Check_StageGeneralData();
        // The tutorial has stood in for the chapter's starting room.
        Run.stageIndex++;
        JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
        ReportNewPlayer();
    }

    private void WinRun()
    {
        Run.stageIndex++;
        _UI_Stage_Controller.OnGoToGameOverPage(RunOutcome.Won);
    }
}
