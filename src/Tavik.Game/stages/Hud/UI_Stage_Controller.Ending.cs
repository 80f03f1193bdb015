namespace Tavik.Game.Stages;

// The ways in which a run ends.
public sealed partial class UI_Stage_Controller
{
    private UI_Page_GameOver_Controller _resultsPage = null!;
    private SceneObject _expiredPage = null!;

    private bool RunIsSettled => _resultsPage.Object.Active;

    /// <param name="_p_type">A <see cref="RunOutcome"/>.</param>
    public void OnGoToGameOverPage(int _p_type)
    {
        if (RunIsSettled)
            return;
        Sounds.AudioButtonClick();
        Time.Scale = 1;
        CloseRevivePage();
        ShowJumpButton(false);
        Object.Find(DataConst.CONST_NAME_VARIABLEJOYSTICK).Active = Object.Find(DataConst.CONST_NAME_StageRefreshInfo).Active = false;
        Message.Object.Active = SkillBox.Object.Active = PauseButton.Object.Active = false;
        // The page saves these with the result, so that a game closed on it starts in the menu.
        (Progress.finished, Progress.unFinishedStageStatus) = (true, false);
        _resultsPage.Show_Page_GameOver(_p_type);
    }

    public void OnGoToMainMenu()
    {
        Sounds.AudioButtonClick();
        ReturnToPlay();
        SoundManager_BGM_Controller.instance.BGMCollect(SoundManager_BGM_Controller.StageMusic, true);
        BeginFade(SceneFade.Out);
        StageController.AbandonRun();
    }

    public void Show_StageIsExpiredUI()
    {
        _expiredPage.Get<Text>("Popup/Refund/Text").Value = "+" + Run.costEnerge.ToText();
        _expiredPage.Active = true;
        ShowJumpButton(false);
    }

    /// <summary>The menu credits the run's list of finds, so the energy goes back by taking their place.</summary>
    public void OnClick_StageIsExpired()
    {
        using IDisposable saves = JsonManager.SaveAsOne();
        Run.itemOwnInStage = [CommonFunction.Get_DataItemConfigTemp_From_ItemID(DataConst.CONST_ITEM_Energy, Run.costEnerge)];
        Run.stageRewardsStatus = false;
        JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
        OnGoToMainMenu();
    }

    /// <summary>Closes the game. The run is resumed at the next start.</summary>
    public void QuickGame()
    {
        _stagePageStatus = StagePageStatus.None;
        ShowJumpButton(true);
        Device.Quit();
    }
}
