namespace Tavik.Game.Stages;

/// <summary>The two conversations of the tutorial's skill lesson, in which the guide lends the hero six skills.</summary>
public sealed class Dialog_Controller : HudComponent
{
    private const string LessonStage = DataConst.CONST_SCENE_NAME_NewGuide_STAGE_0_6;
    private const float OpeningDelay = 1.5f;
    private const float GiftSpacing = 180;
    private const int GiftWeight = 5, GiftPicks = 3, GiftPriority = 50;
    private const int LineShown = 1, LineLeft = 2;

    private static readonly string[] s_gifts =
        [SkillId.Multishot, SkillId.FireBlast, SkillId.ObliqueShot, SkillId.Shield, SkillId.ObliqueShot, SkillId.AttackSpeed];

    private DialogType _dialogType;
    private int _dialogID;
    private int _dialogIndex;
    private bool _btnIsCanClick;
    private SceneObject _dialog_Left = null!;
    private SceneObject _dialog_Right = null!;

    /// <summary>The parent of the skill icons that fly over the HUD.</summary>
    public SceneObject _rewards_Skill { get; private set; } = null!;

    /// <summary>Holds the lesson's closing lines; in any other stage the opening door ends whatever bubble is up and gives play back.</summary>
    public void Dialog_Switch_StageEnd(string stageID)
    {
        if (stageID == LessonStage)
            Begin(DialogType.StageEnd, 0);
        // The door's delay runs in game time, so it can end under a page that holds play, such as the pause page; the page gives play
        // back when it closes.
        else if (Hud.IsPageOpen)
            _dialog_Left.Active = _dialog_Right.Active = false;
        else
            Close();
    }

    public void OnClick_NextStep()
    {
        if (!_btnIsCanClick)
            return;
        Sounds.AudioButtonClick();
        Common_BI_Controller.BI_Dailog(LessonStage, _dialogID, LineLeft);
        Dialog_Switch();
    }

    protected override void OnCreate()
    {
        _dialog_Left = Object.Find("Dialog_Left");
        _dialog_Right = Object.Find("Dialog_Right");
        _rewards_Skill = Object.Find("Rewards_Skill");
    }

    protected override void OnStart()
    {
        // This also gives every stage normal time, however the last one was left.
        Close();
        // A lesson that is resumed after its fight has begun its closing lines already.
        if (StageController.Find()._currentStageID == LessonStage && _dialogType == DialogType.None)
            Begin(DialogType.StageStart, OpeningDelay);
    }

    private void Begin(DialogType type, float delay)
    {
        (_dialogType, _dialogIndex) = (type, 0);
        After(delay, Dialog_Switch);
    }

    private void Dialog_Switch()
    {
        if (DialogLine.At(_dialogType, _dialogIndex++) is { } line)
        {
            Show_Dialog(line);
            return;
        }
        Close();
        HandOverGifts();
    }

    private void Show_Dialog(DialogLine line)
    {
        _dialogID = line.Id;
        Common_BI_Controller.BI_Dailog(LessonStage, _dialogID, LineShown);
        HoldPlay(true);
        SceneObject side = line.IsLeft ? _dialog_Left : _dialog_Right;
        side.Active = true;
        side.Children[0].Get<Text>("Dialog_Info/Dialog_Info_Text").Value = line.Key;
        Sounds._audioSource_Long.Pause();
        Lock(true);
        After(line.LockSeconds, BtnIsCanClick, unscaled: true);
        if (line.ShowsGifts)
            ShowGifts();
    }

    private void BtnIsCanClick() => Lock(false);

    private void Lock(bool isLocked)
    {
        _btnIsCanClick = !isLocked;
        foreach (Button button in Object.GetAllInChildren<Button>())
            button.Interactable = _btnIsCanClick;
    }

    private void Close() => HoldPlay(false);

    private void HoldPlay(bool isHeld)
    {
        _dialog_Left.Active = _dialog_Right.Active = false;
        Time.Scale = isHeld ? StageController.PausedTimeScale : 1;
        Hud.ShowJumpButton(!isHeld);
        Hud.Object.Find(DataConst.CONST_NAME_DEFAULTJOYSTICK).Find(DataConst.CONST_NAME_DEFAULTJOYSTICKIMAGE).Active = !isHeld;
    }

    private void ShowGifts()
    {
        for (int i = 0; i < s_gifts.Length; i++)
            Skill_Icon_Move(0.5f + 0.1f * i, new Vector2((i - (s_gifts.Length - 1) / 2f) * GiftSpacing, 0), s_gifts[i]);
    }

    private void Skill_Icon_Move(float delay, Vector2 target, string skillID)
    {
        Data_SkillPlayerInfo_Temp skill = RunSkills.Row(skillID)?.ToPick() ?? new();
        (skill.skillWeight, skill.skillTimes, skill.skillUnlock, skill.skillPriorityLevel) = (GiftWeight, GiftPicks, 0, GiftPriority);
        Dialog_Skill_OnUI_Controller.Spawn(skill, _rewards_Skill, Vector2.Zero).DropIn(delay, target);
    }

    private void HandOverGifts()
    {
        foreach (var (index, icon) in _rewards_Skill.GetAllInChildren<Dialog_Skill_OnUI_Controller>().Index())
            icon.CollectSkill_Begin(Vector2.One, 0.5f + 0.15f * index, isAddSkillList: true);
    }
}
