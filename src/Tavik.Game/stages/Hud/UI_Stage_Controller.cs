/*
 * Ties the stage's canvas to the run and gives each frame to the page that needs it. OnCreate
 * finds the pages and widgets by name and clears the static page flags; OnStart then takes the
 * hero and the stage's ID and brings back a page that a resumed run had open. From then on
 * OnUpdate advances the clocks and uses _stagePageStatus to run the roulette, the revive countdown
 * or a pause request. Code that opens a page sets that status and calls DelayPause if play is to
 * be held, and ReturnToPlay undoes both.
 */
namespace Tavik.Game.Stages;

/// <summary>
/// A stage's HUD. It owns the modal pages, slows play while one is open, and leaves for the menu. This file has its references,
/// its start and its frame.
/// </summary>
public sealed partial class UI_Stage_Controller : HudComponent
{
    /// <summary>Pages and the pause button wait for the stage to fade in.</summary>
    private const float OpeningSeconds = 1;

    private static readonly PerGame<(bool IsPaused, bool ReviveIsOpen, StagePageStatus Status)> s_pages = new();

    public string _stageID = "";
    public float _stageTime;

    /// <summary>How long the hero has survived in a ranked daily battle.</summary>
    public float _liveTime;

    /// <summary>An NPC's page is open.</summary>
    public bool _page_NPC_Status;

    private StageController _stage = null!;
    private CharacterController _hero = null!;
    private SceneObject[] _pages = null!;
    private SceneObject _etcButtonJump = null!;
    private PopupObjectInfoController _itemTip = null!;
    private SceneObject _liveTimeWidget = null!;
    /// <summary>
    /// Starts at -1, which no time gives, so that second 0 also counts as a change and is written.
    /// </summary>
    private int _shownSeconds = -1;

    public static bool _gameIsPaused { get => s_pages.Value.IsPaused; private set => s_pages.Value.IsPaused = value; }
    public static bool _reviveMenuIsOpened { get => s_pages.Value.ReviveIsOpen; private set => s_pages.Value.ReviveIsOpen = value; }
    public static StagePageStatus _stagePageStatus { get => s_pages.Value.Status; private set => s_pages.Value.Status = value; }

    public Button PauseButton { get; private set; } = null!;
    public Popup_StageMessageController Message { get; private set; } = null!;
    public Stage_SkillRandomBoxProgress_Controllet SkillBox { get; private set; } = null!;
    public SkillOwnList_Controller OwnSkills { get; private set; } = null!;
    public Dialog_Controller Dialog { get; private set; } = null!;

    /// <summary>
    /// An NPC's page is not in _pages and has its own flag. Focus pauses and roulettes rely on this
    /// answer, so a new modal page must be added to _pages in OnCreate or they will open over it.
    /// </summary>
    public bool IsPageOpen => _page_NPC_Status || Array.Exists(_pages, static page => page.Active);

    /// <summary>After the hero and the skill box.</summary>
    protected override int Order => 10;

    /// <summary>The HUD of the present scene.</summary>
    public static UI_Stage_Controller Find() => Scene.FindByTag(Tags.CanvasStage).Get<UI_Stage_Controller>();

    /// <summary>
    /// The scale is set and not stacked, so a single ReturnToPlay restores it however many pages
    /// have called this.
    /// </summary>
    public static void DelayPause() => Time.Scale = StageController.PausedTimeScale;

    public static void BeginFade(int direction) => SceneFade.Current.BeginFade(direction);

    public void ShowJumpButton(bool isShown) => _etcButtonJump.Active = isShown;

    /// <summary>Reports a <see cref="StageProgress"/> of this stage to analytics.</summary>
    public void Report(int progress) =>
        Common_BI_Controller.BI_PlayStageInfo(_stageID, progress, _stageTime, Run.chapterBattleTimes, Run.attributeCurrent.hpOwn);

    public void OpenItemInfoPopup(string name, string description, Vector2 arrowPosition) =>
        _itemTip.OpenPopupObjectInfo(name, description, arrowPosition, PopupObjectInfoController.InStage);

    public void CloseTipsInfoPopup()
    {
        _itemTip.ClosePopupObjectInfo();
        OwnSkills.HideTip();
    }

    public void On_ClickBG() => CloseTipsInfoPopup();

    public void On_ChangeScrollRect() => CloseTipsInfoPopup();

    protected override void OnCreate()
    {
        _stage = StageController.Find();
        _pausePage = Object.Get<UI_Page_PauseMenu_Controller>(DataConst.CONST_Stage_Page_PauseMenu);
        _revivePage = Object.Find(DataConst.CONST_Stage_Page_Revive);
        _expiredPage = Object.Find(DataConst.CONST_Stage_Page_StageIsExpired);
        _resultsPage = Object.Get<UI_Page_GameOver_Controller>(DataConst.CONST_Stage_Page_GameOver);
        _skillRandomUI = Object.Find(DataConst.CONST_Stage_Page_SkillRandom);
        _pages = [_pausePage.Object, _revivePage, _expiredPage, _resultsPage.Object, _skillRandomUI, Object.Find(PauseLayout.GiveUpName),
            Object.Find(PauseLayout.QuitName)];
        _etcButtonJump = Object.Find(DataConst.CONST_BUTTON_BUTTONJUMP);
        _itemTip = Object.Get<PopupObjectInfoController>(DataConst.CONST_Popup_OwnObjectInfo);
        _liveTimeWidget = Object.Find("StageScore/StageScore_LiveTime");
        PauseButton = Object.Get<Button>("Button_Pause");
        Message = Object.Get<Popup_StageMessageController>("Popup_Message");
        SkillBox = Object.GetInChildren<Stage_SkillRandomBoxProgress_Controllet>();
        OwnSkills = Object.GetInChildren<SkillOwnList_Controller>();
        Dialog = Object.Get<Dialog_Controller>("Dialog");
        // Both binders search inside _revivePage and _skillRandomUI, so they must come after those
        // lookups.
        BindRevivePage();
        BindRoulette();
        // The flags are static and outlast a single HUD. A pause flag left from an earlier stage
        // would make the first pause request here call Resume.
        s_pages.Value = default;
    }

    protected override void OnStart()
    {
        // A stage that could not be built is on its way to the menu.
        Enabled = _stage._stageIsReady;
        if (!Enabled)
            return;
        // Fetched only once the stage is known to be ready, and before ReopenRevivePage, which
        // lays the hero down.
        _hero = StageController._ob_characterTavik.Get<CharacterController>();
        _stageID = _stage._currentStageID;
        Object.Get<Text>(DataConst.CONST_PATH_PAUSE_STAGEINFO).Value = StageController._stageInfoString;
        Hide_Button_Pause();
        After(OpeningSeconds, Show_Button_Pause);

        if (Run.isReviving)
            ReopenRevivePage();
        // At most one of these branches runs: a roulette cut short comes before a skill box that
        // is ready to open, and that before the run's first skill. With the revive page open as
        // well, OfferOnceFree tries again every OpeningSeconds until the page is gone and the hero
        // has health.
        if (Run.isSkillRandoming)
            OfferOnceFree(SkillRandomReopen);
        else if (SkillBox.Get_IsOpenSkillRandom())
            SkillBox.UpdateSkillRandomBoxExp();
        else if (Run is { stageIndex: 0, firstSkillStatus: true })
            OfferOnceFree(FirstSkill_Controller);

        if (!SoundManager_BGM_Controller.instance.Get_BGM_PlayingStatus())
            SoundManager_BGM_Controller.instance.BGMCollect(SoundManager_BGM_Controller.StageMusic, false);
    }

    protected override void OnUpdate()
    {
        _stageTime += Time.Delta;
        Refresh_StageScore();
        switch (_stagePageStatus)
        {
            case StagePageStatus.SkillRandom:
                WatchReels();
                break;
            // A lost run closes the revive page but leaves this status in place. Without the
            // condition the countdown would go on, and one that had run out would report TimedOut
            // again in each frame.
            case StagePageStatus.ReviveMenu when _reviveMenuIsOpened:
                ReviveMenuShow();
                break;
            // Must stand before the plain PauseMenu case. The first press finds _gameIsPaused
            // false and pauses; the second finds it true and resumes.
            case StagePageStatus.PauseMenu when _gameIsPaused:
                Resume();
                break;
            case StagePageStatus.PauseMenu:
                Pause();
                break;
        }
    }

    private static bool ShowsLiveTime => IsRankedDailyBattle(Run.chapterGroupID) && StageController._dataStageConfig.stageType != StageType.Npc;

    private void Refresh_StageScore()
    {
        // Survival time stands still on the pause page and once the hero has no health left, while
        // _stageTime is still advanced.
        if (ShowsLiveTime && !_gameIsPaused && _hero._hpOwn > 0)
            Refresh_StageScore_LiveTime();
    }

    private void Refresh_StageScore_LiveTime()
    {
        _liveTime += Time.Delta;
        ShowLiveTime();
    }

    private void ShowLiveTime()
    {
        // The cast drops the fraction, so 12.0 and 12.9 both give 12, and the text is looked up
        // and written once a second instead of in each frame.
        if (_shownSeconds == (int)_stageTime)
            return;
        _shownSeconds = (int)_stageTime;
        _liveTimeWidget.Active = true;
        _liveTimeWidget.Get<Text>("BG_Info/Text_Info").Value = $"{_shownSeconds.ToText()} {Texts.Get("^UI_Common_Time_Second")}";
    }
}
