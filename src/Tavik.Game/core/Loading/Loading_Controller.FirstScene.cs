namespace Tavik.Game.Core;

public sealed partial class Loading_Controller
{
    private const int NoChapter = -1;
    private const int TutorialChapter = 0;
    private const string ChoiceError = "Loading_Controller.Loading_GoTo_Scene(): ";

    private static PlayerGameData Player => PlayerGameData.Instance;

    private void Loading_GoTo_Scene()
    {
        StampsAhead.BringBack();
        WornPieces.Loading_PlayerGameDataPretreatment();
        Common_BI_Controller.BI_Set_UserABGroup(Player.userData_Basic.groupAB);
        Common_BI_Controller.BI_Set_UserABGroup_Device(Player.userData_Basic.groupAB);
        Common_BI_Controller.Reset_LastTime_BI_Submit();
        if (Player.userData_Stage.guieFinished)
            OpenForReturningPlayer();
        else
            OpenForNewPlayer();
    }

    private void OpenForReturningPlayer()
    {
        Common_BI_Controller.MyBI_SetUserLevel(Player.userData_Basic.playLevel);
        PlayerGameDataTemp run = PlayerGameDataTemp.Instance;
        // After a run's last door the saved index is past the end, and there is nothing to resume. A hero that fell is resumed only
        // on the revive page, whose offer it has spent.
        if (Player.userData_Stage is { finished: false, unFinishedStageName: not "" and var scene }
            && (run.attributeCurrent.hpOwn > 0 || run.isReviving) && run.stageSequence.ElementAtOrDefault(run.stageIndex) is { } stage)
        {
            Open(stage.chapterID, scene, "Loading_GoTo_Scene: unFinishedStage, " + scene);
        }
        else
        {
            EndFallenRun(run);
            Open(NoChapter, DataConst.CONST_SCENE_NAME_MAIN, "Loading_GoTo_Scene: Main");
        }
    }

    /// <summary>
    /// A hero that fell and was not resumed, as in a game closed during its fall or on the revive page of a build that did not keep
    /// it, has lost the run, and the menu is to credit the finds as after any lost run.
    /// </summary>
    private static void EndFallenRun(PlayerGameDataTemp run)
    {
        if (Player.userData_Stage is not { finished: false, unFinishedStageName: not "" } progress || run.attributeCurrent.hpOwn > 0)
            return;
        using IDisposable saves = JsonManager.SaveAsOne();
        (progress.finished, progress.unFinishedStageName, progress.unFinishedStageStatus) = (true, "", false);
        run.stageRewardsStatus = false;
        JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
        JsonManager.SAVE_PLAYERGAMEDATA();
    }

    private void OpenForNewPlayer()
    {
        if (BuildTutorial() is { Length: > 0 } scene)
        {
            Open(TutorialChapter, scene, "Loading_GoTo_Scene-NewUser-Scene: " + scene);
            return;
        }
        Log.Error("报错: 获取新手关卡数据失败，LoginLoading/LoadingController()");
        Common_BI_Controller.MyBI_SetUserLevel(Player.userData_Basic.playLevel);
        CommonFunction.Init_NewUserData_WithoutTutorial();
        Open(NoChapter, DataConst.CONST_SCENE_NAME_MAIN, "Loading_GoTo_Scene: Main「System.Exception」");
    }

    /// <summary>The tutorial's first scene; empty when its run cannot be built.</summary>
    private static string BuildTutorial()
    {
        try
        {
            Common_BI_Controller.MyBI_SetUserLevel(1);
            GetDataAttributePlayer.PlayerAttributeSystemInstantiate(PlayerGameDataLocal.Instance.heroIDSelected);
            JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
            return new StageSequenceController().CreateStageSequence(_p_costEnerge: 0, _p_chapterGroupID: 0, TutorialChapter,
                ChapterType.Tutorial, ReturnPage.Main, _p_isNewUserBattle: true, _p_TestStageID: "");
        }
        catch (Exception fault)
        {
            Log.Error(ChoiceError + fault);
            Common_BI_Controller.BI_ShowError(ChoiceError, fault.ToString());
            return "";
        }
    }

    private void Open(int chapterID, string sceneName, string status)
    {
        _loadingProgressName = status;
        Common_BI_Controller.BI_Loading_ChangeScene(sceneName);
        StartRoutine(Loading_Scene(CommonFunction.COMMONFUNCTION_ChangeScene(chapterID, sceneName)));
    }

    private IEnumerator<Wait> Loading_Scene(SceneLoad load)
    {
        while (!load.IsDone)
        {
            _loaderScenePointCurrent = load.Progress * _loading_JsonScenePointPercentage + SceneHeadStart;
            yield return Wait.Frame;
        }
    }
}
