/*
 * Drives a jump from press to release, with the jetpack taking over once the legs are spent.
 * JumpUpController checks press, hold and release in that order, so a new jump already rises in
 * the frame of its press. TakeOff sets the timer and RiseByLegs uses it up, but a jump or a
 * jetpack use is paid for only in LetGo. RefillJumps sets both counters back, and the movement
 * code calls it on the ground and on walls.
 */
namespace Tavik.Game.Combat;

public sealed partial class CharacterController
{
    private const float JetpackLingerSeconds = 0.25f;
    private const int TakeOffPuffs = 5;

    public float _jumpCounter;
    public float _rocketFireCounter;

    private bool _isJumping;
    /// <summary>
    /// Tells LetGo which counter to charge; a press that began with the legs and went on to the
    /// jetpack costs a jetpack use.
    /// </summary>
    private Rise _jumpCloseType;
    private float _jumpTimeCounter;

    private enum Rise { Jump, Jetpack }

    private SceneObject _bagRocket => _bag_Rocket_Controller.Object;
    private bool CanThrust => _isGetJetpack && _rocketFireCounter > 0;

    private void RefillJumps() => (_jumpCounter, _rocketFireCounter) = (_jumpTimes, _rocketFireTimes);

    private void JumpUpController()
    {
        bool hasLift = _jumpCounter > 0 || _rocketFireCounter > 0;
        if (_jumpButton.WentDown && !_isJumping && hasLift)
            TakeOff();
        if (_jumpButton.IsDown && _isJumping)
            KeepRising();
        if (_jumpButton.WentUp && hasLift)
            LetGo();
    }

    private void TakeOff()
    {
        (_jumpCloseType, _isJumping, _isJumpDown, _isCanPlayGroundSound) = (Rise.Jump, true, false, true);
        _jumpTimeCounter = _jumpTime;
        Lift(_jumpForceRatio, _drag0, _rig2d.GravityScale);
        SetPose(isJumping: true, isClimbing: false);
        ShowJumpButton(isDown: true);
        UpdateAtkSpeed_By_FastGunner(true);
        _dust.Emit(TakeOffPuffs);
    }

    private void KeepRising()
    {
        if (_jumpCounter > 0 && _jumpTimeCounter > 0)
            RiseByLegs();
        else if (CanThrust && _bag_Rocket_Controller.Get_FuelStatus())
            RiseByJetpack();
        else
            EndJump();
    }

    private void RiseByLegs()
    {
        // _jumpTimeCounter runs down from _jumpTime, so the shares must fall from Sub1 to Sub3.
        // With a time of 0.4 and a first share of 0.75, this stage lasts until 0.3 seconds are
        // left.
        if (_jumpTimeCounter > _jumpTime * _jumpTimeSub1)
            Lift(_jumpForceRatio1, _drag1, _gravityScale1);
        else if (_jumpTimeCounter > _jumpTime * _jumpTimeSub2)
            Lift(_jumpForceRatio2, _drag2, _gravityScale2);
        else if (_jumpTimeCounter > _jumpTime * _jumpTimeSub3)
            Lift(_jumpForceRatio3, _drag3, _gravityScale3);
        else
            Lift(_jumpForceRatio4, _drag4, _gravityScale4);
        _jumpTimeCounter -= Time.Delta;
    }

    private void RiseByJetpack()
    {
        // The end of an earlier jump may have left a timer that would switch the jetpack off in
        // mid-thrust.
        if (_jumpCloseType == Rise.Jump)
            CancelTimers(Stop_BagRocket);
        _jumpCloseType = Rise.Jetpack;
        _bagRocket.Active = true;
        _bag_Rocket_Controller.Set_BagRocketConfig(_rocketFuelRestore);
        _bag_Rocket_Controller.Cost_RocketFuel();
        Lift(_jumpForceRatio_Jetpack, _drag4, _gravityScale4);
    }

    private void Lift(float forceRatio, float drag, float gravityScale) =>
        (_rig2d.VelocityY, _rig2d.Drag, _rig2d.GravityScale) = (_jumpForce * forceRatio, drag, gravityScale);

    private void LetGo()
    {
        // Letting go early in a leg jump changes the upward speed at once; a full jump or a
        // jetpack rise keeps its speed.
        if (_isJumping && _jumpTimeCounter > 0 && _jumpCloseType == Rise.Jump)
            _rig2d.VelocityY = _jumpForce * _jumpForceRatio5;
        EndJump();
        ShowJumpButton(isDown: false);
        // A tap let go while the feet still touch ground costs nothing.
        if (_isGrounded)
            return;
        if (_jumpCloseType == Rise.Jetpack)
            _rocketFireCounter--;
        else
        {
            _jumpCounter--;
            JumpTimes_Compute();
        }
    }

    /// <summary>The hero hangs for a moment at the top of a rise.</summary>
    private void EndJump()
    {
        _isJumping = false;
        (_rig2d.Drag, _rig2d.GravityScale) = (_drag, _gravityScale5);
        After(_hoverTime, Reset_GravityScale);
        After(JetpackLingerSeconds, Stop_BagRocket);
    }

    /// <summary>A stunned or dead hero never sees the button come up.</summary>
    private void InterruptJump()
    {
        // Unlike LetGo, this charges no counter.
        if (_isJumping)
            EndJump();
        ShowJumpButton(isDown: false);
    }

    private void JumpTimes_Compute()
    {
        // _jumpCounter is already lowered: with 2 jumps and 1 left, this was the first. True means
        // released before the time ran out, false held to the end.
        switch (_jumpTimes - _jumpCounter, _jumpTimeCounter > 0)
        {
            case (1, true): StageController._junmpTimes_1++; break;
            case (2, true): StageController._junmpTimes_2++; break;
            case (3, true): StageController._junmpTimes_3++; break;
            case (1, false): StageController._junmpTimes_Long_1++; break;
            case (2, false): StageController._junmpTimes_Long_2++; break;
            case (3, false): StageController._junmpTimes_Long_3++; break;
        }
    }

    private void Reset_GravityScale() => _rig2d.GravityScale = _gravityScale;
    private void Stop_BagRocket() => _bagRocket.Active = false;
}
