/*
 * Runs one lesson per frame, chosen by the stage's ID, and picks its hint from the hero's
 * position, the enemies left and the step reached. A hint's text appears at once, while its
 * demonstration waits until the hint's timer has passed four seconds. Lessons call the show and
 * hide helpers in every frame; the step index and the timer, which they share, make a
 * demonstration start or end only once per step. NewPlayerGuide must therefore be called each
 * frame for the timer to advance.
 */
namespace Tavik.Game.Stages;

/// <summary>Teaches the controls while a stage is played, from where the hero stands and what is left to fight.</summary>
public sealed class StageGuide(StageController stage, UI_Stage_Controller hud, CharacterController hero)
{
    /// <summary>A demonstration is only for a player who has not found the move in this many seconds.</summary>
    private const float _newGuideTimeCD = 4;

    private const float _jumpPanelColorChangeCD = 0.5f;
    private const float _jumpPanelColorChangeSpeed = 0.4f;
    private const float FlashPeak = _jumpPanelColorChangeCD / 2;
    private const float DoubleJump = 2;
    private const string JumpDownText = "^NewGuide_Info_4_2";
    private const string DoubleJumpText = "^NewGuide_Info_5_1";

    private static readonly Color s_flashColor = new(0.3f, 1, 0);

    /// <summary>
    /// Looked up during construction, so the HUD must already hold the card by then.
    /// </summary>
    private readonly NewGuide_Stage_Animator _newGuide_Stage_Animator = hud.Object.GetInChildren<NewGuide_Stage_Animator>();
    /// <summary>
    /// The highest step reached, 0 at first. It only rises, so a step that was shown or skipped
    /// doesn't come back.
    /// </summary>
    private int _guideStepIndex;
    private float _newGuideTimeController;
    private bool _isON_TimeController;
    private float _jumpPanelColorTimeController;

    private static bool HasEnemies => PlayerGameDataTemp.Instance.enemies.Count > 0;
    private float X => hero.Object.Position.X;
    private float Y => hero.Object.Position.Y;
    /// <summary>
    /// A triangle wave: 0 at time 0, 0.25 at time 0.25 and 0 again at 0.5.
    /// </summary>
    private float _jumpPanelColorTransparency => FlashPeak - MathF.Abs(_jumpPanelColorTimeController - FlashPeak);

    /// <summary>
    /// The main stages listed here each have a case in NewPlayerGuide; keep the two in step when
    /// adding one.
    /// </summary>
    public static bool Teaches(Data_Stage_Config layout) => layout.chapterType == ChapterType.Tutorial || layout is
    {
        chapterType: ChapterType.Main,
        stageID: DataConst.CONST_SCENE_NAME_STAGE_1005 or DataConst.CONST_SCENE_NAME_STAGE_1015 or DataConst.CONST_SCENE_NAME_STAGE_1018
            or DataConst.CONST_SCENE_NAME_STAGE_2001_3,
    };

    /// <summary>One frame of the stage's lesson.</summary>
    public void NewPlayerGuide()
    {
        // Uses the switch as the previous frame's lesson left it. One frame with it off is enough
        // to bring the time back to 0.
        _newGuideTimeController = _isON_TimeController ? _newGuideTimeController + Time.Delta : 0;
        if (StageController._dataStageConfig.chapterType == ChapterType.Tutorial)
            hud.PauseButton.Object.Active = false;
        switch (stage._currentStageID)
        {
            case DataConst.CONST_SCENE_NAME_NewGuide_STAGE_0_1: TeachWalking(); break;
            case DataConst.CONST_SCENE_NAME_NewGuide_STAGE_0_2: TeachJumping(); break;
            case DataConst.CONST_SCENE_NAME_NewGuide_STAGE_0_3: TeachFighting(); break;
            case DataConst.CONST_SCENE_NAME_NewGuide_STAGE_0_4: TeachLedges(); break;
            case DataConst.CONST_SCENE_NAME_NewGuide_STAGE_0_6: ReturnDoubleJump(); break;
            case DataConst.CONST_SCENE_NAME_NewGuide_STAGE_0_5: TeachAllTogether(); break;
            case DataConst.CONST_SCENE_NAME_STAGE_1005: RemindInTvRoom(); break;
            // While the condition of such a case is false no lesson runs, so the timer's switch
            // and the message stay as they were.
            case DataConst.CONST_SCENE_NAME_STAGE_1015 when X >= 2: DoubleJumpHint(); break;
            case DataConst.CONST_SCENE_NAME_STAGE_1018 when !HasEnemies && Y > 3.5f: JumpDownHint(3); break;
            case DataConst.CONST_SCENE_NAME_STAGE_2001_3: RemindDownAndUp(); break;
        }
    }

    private void TeachWalking()
    {
        hud.ShowJumpButton(false);
        hero.defaultJoystickImage.Color = hero.defaultJoystickThumbImage.Color = Color.White;
        TintJumpButton(0, 0);
        hud.Message.ShowPopup(StageMessageType.TwoHints, "^NewGuide_Info_1_1", "^NewGuide_Info_1_2", Popup_StageMessageController.UntilHidden);
        if (X <= 0)
            ShowHint(1, HintMove.Move);
    }

    /// <summary>
    /// Left of -6.5 the single jump is taught. The middle branch runs for one frame only: it raises
    /// the step to 2, so from the next frame the hero falls through to the double jump anywhere up
    /// to 2.5, even if he walks back to the start.
    /// </summary>
    private void TeachJumping()
    {
        hero._jumpTimes = DoubleJump;
        if (X <= -6.5f && _guideStepIndex < 2)
        {
            ShowHint(1, HintMove.Jump);
            Say("^NewGuide_Info_2_1", "^NewGuide_Info_2_2");
            FlashJumpButton();
        }
        else if (X < -2 && _guideStepIndex < 2)
        {
            HideHint(2);
            TintJumpButton(0, HeroControlsLayout.Resting.A);
        }
        else if (X <= 2.5f)
        {
            DoubleJumpHint();
        }
    }

    private void TeachFighting()
    {
        hero._jumpTimes = DoubleJump;
        if (HasEnemies)
            Say("^NewGuide_Info_3_1");
    }

    private void TeachLedges()
    {
        // One jump only, so that the ledges have to be climbed one by one; ReturnDoubleJump undoes
        // it in later lessons.
        hero._jumpTimes = 1;
        if (Y < 3 && _guideStepIndex < 2)
        {
            ShowHint(1, HintMove.JumpUp);
            // The ledges stand in a stair, not a shaft: most are reached only by steering while the hero rises, which the
            // second line says, or a newcomer jumps straight up under a ledge out of reach.
            hud.Message.ShowPopup(StageMessageType.TwoHints, "^NewGuide_Info_4_1", "^NewGuide_Info_4_3", Popup_StageMessageController.UntilHidden);
        }
        else if (Y >= 3 && HasEnemies)
        {
            HideHint(2);
        }
        else if (!HasEnemies && X >= 3)
        {
            JumpDownHint(3);
        }
    }

    /// <summary>The run remembers the single jump of the lesson on ledges.</summary>
    private void ReturnDoubleJump() => hero._jumpTimes = MathF.Max(hero._jumpTimes, DoubleJump);

    private void TeachAllTogether()
    {
        // Raises the count to at least 2 but keeps a higher one, unlike the plain assignments in
        // the other lessons.
        ReturnDoubleJump();
        if (X <= -3 && _guideStepIndex < 2)
        {
            ShowHint(1, HintMove.DoubleJump);
            Say(DoubleJumpText);
        }
        else if (HasEnemies)
        {
            // Ends only the demonstration; the text stays up during the fight.
            EndDemo(2);
        }
        else if (X > -3 && Y > 3.3f)
        {
            JumpDownHint(3);
        }
    }

    /// <summary>Takes no step, so it comes again whenever the hero lingers up there.</summary>
    private void RemindInTvRoom()
    {
        // Below height 1 the timer is switched off, so each climb back up waits the full four
        // seconds again.
        _isON_TimeController = Y >= 1;
        if (!_isON_TimeController)
        {
            _newGuide_Stage_Animator.Hide_NewGuide_Stage();
            return;
        }
        if (_newGuideTimeController > _newGuideTimeCD)
            _newGuide_Stage_Animator.Show_NewGuide_Stage(0, HintMove.JumpDown);
        Say(JumpDownText);
    }

    private void RemindDownAndUp()
    {
        // Steps 1 and 2 belong to the first kill, 3 and 4 to the finished stage. A hero who drops
        // to height 1 or lower before the wait is over goes straight to step 2 and never sees the
        // first demonstration. Between heights 1 and 2 nothing changes once the stage is over.
        if (stage._enemyIsKilledCount == 1)
        {
            if (Y > 1)
                JumpDownHint(1);
            else
                HideHint(2);
        }
        else if (stage._stageIsOver && Y <= 1)
        {
            ShowHint(3, HintMove.DoubleJump);
            Say(DoubleJumpText);
        }
        else if (stage._stageIsOver && Y > 2)
        {
            HideHint(4);
        }
    }

    private void JumpDownHint(int step)
    {
        ShowHint(step, HintMove.JumpDown);
        Say(JumpDownText);
    }

    private void DoubleJumpHint()
    {
        ShowHint(3, HintMove.DoubleJump);
        Say(DoubleJumpText);
        TintJumpButton(0, 0.1f);
    }

    private void ShowHint(int step, HintMove move)
    {
        // Switched on even for a step already passed. The time isn't reset when a demonstration
        // starts, so a later step with no EndDemo in between can show without a new wait.
        _isON_TimeController = true;
        if (_guideStepIndex >= step || _newGuideTimeController <= _newGuideTimeCD)
            return;
        _guideStepIndex = step;
        _newGuide_Stage_Animator.Show_NewGuide_Stage(0, move);
    }

    private void HideHint(int step)
    {
        EndDemo(step);
        // Runs on every call, even when the step was already reached and EndDemo did nothing.
        hud.Message.HidePopup();
    }

    private void EndDemo(int step)
    {
        // Lets lessons call this in every frame, and keeps an earlier step from closing a later
        // step's demonstration.
        if (_guideStepIndex >= step)
            return;
        (_isON_TimeController, _guideStepIndex) = (false, step);
        _newGuide_Stage_Animator.Hide_NewGuide_Stage();
    }

    private void Say(string text1, string text2 = "") =>
        hud.Message.ShowPopup(StageMessageType.Hint, text1, text2, Popup_StageMessageController.UntilHidden);

    private void FlashJumpButton()
    {
        // Time advances at 0.4 of its normal rate through a span of 0.5, so one flash lasts 1.25
        // s.
        _jumpPanelColorTimeController = (_jumpPanelColorTimeController + Time.Delta * _jumpPanelColorChangeSpeed) % _jumpPanelColorChangeCD;
        // The glow peaks at 0.25; dividing by that peak lets the opacity run the full way from 0
        // to 1.
        TintJumpButton(_jumpPanelColorTransparency, _jumpPanelColorTransparency / FlashPeak);
    }

    private void TintJumpButton(float glow, float opacity)
    {
        hero.defaultButton.Color = s_flashColor.WithAlpha(glow);
        hero.defaultBtn.Color = hero.defaultBtn_Image.Color = Color.White.WithAlpha(opacity);
    }
}
