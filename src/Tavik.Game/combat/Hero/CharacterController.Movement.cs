namespace Tavik.Game.Combat;

public sealed partial class CharacterController : ICollisionListener
{
    private const int Left = -1;
    private const int Right = 1;
    private const int LandingPuffs = 7;

    private SceneObject _groundCheck = null!;
    private SceneObject _leftWallCheck = null!;
    private SceneObject _rightWallCheck = null!;
    private PassPlatform? _currentPlatform;

    // What the probes touch in this frame and touched in the last: 1 is solid ground, 2 a one-way platform.
    private bool _isGrounded1, _isGrounded2, _isLeftWall, _isRightWall;
    private bool _lastGrounded1, _lastGrounded2, _lastLeftWall, _lastRightWall;
    private float _lastY;
    private bool _isCanPlayGroundSound;
    private bool _isJumpDown;
    private bool _isFalling;

    private bool _lastGrounded => _lastGrounded1 || _lastGrounded2;

    private bool IsResting => (_isGrounded1 || _isGrounded2 && _currentPlatform is not null) && _rig2d.VelocityY == 0;

    void ICollisionListener.OnCollisionEnter(Contact contact) => Touch(contact);
    void ICollisionListener.OnCollisionStay(Contact contact) => Touch(contact);

    void ICollisionListener.OnCollisionExit(Contact contact)
    {
        if (contact.Object == _currentPlatform?.Object)
            _currentPlatform = null;
        if (_isGrounded)
            return;
        _isFalling = true;
        _anim.SetBool("Jump", true);
    }

    /// <summary>Also for a contact that goes on: the probes see a landing only in the frame after it, and a floor may be one piece with its walls.</summary>
    private void Touch(Contact contact)
    {
        if (_isJumping || contact.Normal.Y <= 0 || !(contact.Tag == Tags.Step2 || Tags.IsSolid(contact.Tag)))
            return;
        if (contact.Tag == Tags.Step2)
            _currentPlatform = contact.Object.TryGet<PassPlatform>();
        if (!_isGrounded)
            return;
        CloseAtkSpeed_By_FastGunner();
        if (!_isCanPlayGroundSound)
            return;
        _isCanPlayGroundSound = false;
        _soundManager.AudioIsGrounnd();
        _dust.Emit(LandingPuffs);
    }

    private bool GetStaticStatus() => _isGrounded && _moveInputX == 0 && !_isJumping && !_isJumpDown;

    private void BindProbes()
    {
        _groundCheck = Object.Find("groundCheck");
        _leftWallCheck = Object.Find("leftWallCheck");
        _rightWallCheck = Object.Find("rightWallCheck");
    }

    private void CharacterMoveX()
    {
        int heading = MathF.Abs(_moveInputX) > _moveInputXDead ? MathF.Sign(_moveInputX) : 0;
        _rig2d.VelocityX = heading * _moveSpeed;
        ShowRunning(heading != 0 && _isGrounded);
        if (heading == 0 || _attacktarget is not null)
            return;
        bool clings = _isClimb && !_isGrounded && (heading == Right ? _isRightWall : _isLeftWall);
        _skeletonAnimator.Facing = clings ? -heading : heading;
    }

    private void ShowRunning(bool isRunning)
    {
        _anim.SetBool("Run", isRunning);
        if (isRunning == _soundManager._audioSource_Long.IsPlaying)
            return;
        if (isRunning)
            _soundManager.AudioWalk();
        else
            _soundManager._audioSource_Long.Pause();
    }

    private void JumpGrounded()
    {
        (_isGrounded1, _isGrounded2) = (FeetTouch(Layers.Solid), FeetTouch(LayerMask.Of(Layers.GroundStep2)));
        (_isLeftWall, _isRightWall) = (WallAt(_leftWallCheck), WallAt(_rightWallCheck));
        _isGrounded = _isGrounded1 || _isGrounded2;
        if (_isGrounded)
            _isJumpDown = _isFalling = false;
        else
            _isCanPlayGroundSound = true;
        if (_isGrounded1 || IsResting)
            _anim.SetBool("Jump", false);
        if (!FollowGround() && _isClimb && !FollowWall(Left, _isLeftWall, _lastLeftWall))
            FollowWall(Right, _isRightWall, _lastRightWall);
        if (_isLeftWall || _isRightWall)
            CloseAtkSpeed_By_FastGunner();
        else if (_lastLeftWall || _lastRightWall)
            UpdateAtkSpeed_By_FastGunner(true);
        (_lastGrounded1, _lastGrounded2, _lastLeftWall, _lastRightWall) = (_isGrounded1, _isGrounded2, _isLeftWall, _isRightWall);
        _lastY = Object.Position.Y;
    }

    /// <summary>Probes under both feet, so that a hero who stands on the very edge of a ledge has landed on it.</summary>
    private bool FeetTouch(LayerMask floors)
    {
        var foot = new Vector2(HeroTemplate.FootReach * Object.LocalScale.X, 0);
        (Vector2 from, Vector2 to) = (Object.Position, _groundCheck.Position);
        return Cast.Line(from - foot, to - foot, floors) is not null || Cast.Line(from + foot, to + foot, floors) is not null;
    }

    private bool WallAt(SceneObject probe) => Cast.Line(Object.Position, probe.Position, Layers.Solid) is not null;

    /// <summary>Gives whether the hero has just met or left the ground.</summary>
    private bool FollowGround()
    {
        bool meetsSolid = _isGrounded1 && !_lastGrounded1;
        bool meetsPlatform = _isGrounded2 && !_lastGrounded2;
        // Resting counts too: a hero who barely clears a platform never meets it anew, and a skill may add jumps to one who stands.
        if (meetsSolid || meetsPlatform && Object.Position.Y <= _lastY || IsResting && !_isJumping)
        {
            RefillJumps();
            _anim.SetBool("Climb", false);
        }
        bool leaves = _lastGrounded && !_isGrounded && (_isJumping || _isFalling || _isJumpDown);
        if (leaves)
            _anim.SetBool("Jump", true);
        return meetsSolid || meetsPlatform || leaves;
    }

    /// <summary>Clings to the wall on one side; gives whether that wall had anything to say.</summary>
    private bool FollowWall(int side, bool touches, bool touched)
    {
        if (touches && !touched && _moveInputX != 0)
        {
            RefillJumps();
            SetPose(isJumping: false, isClimbing: true);
            _soundManager.AudioIsGrounnd();
        }
        // A jump carries on up a left wall, while a right wall catches it.
        else if (touches && touched && _moveInputX * side > 0 && (side == Right || !_isJumping))
        {
            RefillJumps();
            if (!_isJumpDown)
                _rig2d.VelocityY = 0;
            SetPose(_isJumping && _anim.GetBool("Jump"), isClimbing: !_isGrounded);
        }
        else if (touched && !touches)
            SetPose(isJumping: true, isClimbing: false);
        else
            return false;
        return true;
    }

    private void SetPose(bool isJumping, bool isClimbing)
    {
        _anim.SetBool("Jump", isJumping);
        _anim.SetBool("Climb", isClimbing);
    }

    private void JumpDownController()
    {
        if (_moveInputY > _isJumpDownPosition || !_isGrounded || _isJumpDown || _currentPlatform is null)
            return;
        _currentPlatform.Fall(Object);
        _currentPlatform = null;
        _anim.SetBool("Jump", true);
        _isJumpDown = true;
        UpdateAtkSpeed_By_FastGunner(true);
        StageController._junmpTimes_Down++;
    }
}
