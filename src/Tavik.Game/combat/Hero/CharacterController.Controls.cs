/*
 * Connects the hero to the stick, the keys and the jump button. BindControls must run first: it
 * looks up the widgets on the canvas and picks thresholds for the kind of stick.
 * InputTypeController then fills _moveInputX and _moveInputY, which the movement, jump-down and
 * attack animation code read.
 */
namespace Tavik.Game.Combat;

public sealed partial class CharacterController
{
    public Image defaultJoystickImage = null!;
    public Image defaultJoystickThumbImage = null!;
    public Image defaultButton = null!;
    public Image defaultBtn = null!;
    public Image defaultBtn_Image = null!;

    private SceneObject _defaultJoystick = null!;
    private Joystick _joystickPack = null!;
    private HoldButton _jumpButton = null!;
    private float _moveInputX;
    private float _moveInputY;

    private static int _joystickType => Preferences.GetInt(DataConst.CONST_PlayerPrefsKey_Joystick);
    private SceneObject _joystickBackground => _joystickPack.Base.Object;

    /// <summary>
    /// A dynamic stick gets a dead zone of 0.175 and a drop threshold of -0.65, any other 0.3 and
    /// -0.45. A changed preference reaches these thresholds at the next bind.
    /// </summary>
    private void BindControls(SceneObject canvas)
    {
        _joystickPack = canvas.Get<Joystick>(DataConst.CONST_NAME_VARIABLEJOYSTICK);
        _jumpButton = canvas.Get<HoldButton>("ButtonJump");
        _defaultJoystick = canvas.Find(DataConst.CONST_NAME_DEFAULTJOYSTICK);
        defaultJoystickImage = _defaultJoystick.Get<Image>(DataConst.CONST_NAME_DEFAULTJOYSTICKIMAGE);
        defaultJoystickThumbImage = _defaultJoystick.Get<Image>(DataConst.CONST_NAME_DEFAULTJOYSTICKTHUMB);
        defaultButton = canvas.Get<Image>("defaultButton");
        defaultBtn = canvas.Get<Image>("defaultButton/defaultBtn");
        defaultBtn_Image = canvas.Get<Image>("defaultButton/defaultBtn_Image");
        (_joystickPack.Mode, _moveInputXDead, _isJumpDownPosition) = _joystickType == JoystickType.Dynamic
            ? (JoystickMode.Dynamic, 0.175f, -0.65f)
            : (JoystickMode.Fixed, 0.3f, -0.45f);
    }

    private void InputTypeController()
    {
        (Vector2 stick, Vector2 keys) = (_joystickPack.Direction, _joystickPack.Keys);
        // Keys count only while the stick reads exactly 0. Past the dead zone the stick gives a
        // full -1 or 1: with 0.3, a push of 0.31 gives 1 and 0.29 gives 0.
        _moveInputX = stick.X == 0 ? keys.X : MathF.Abs(stick.X) > _moveInputXDead ? MathF.Sign(stick.X) : 0;
        // Y stays unrounded, because JumpDownController compares it with _isJumpDownPosition.
        _moveInputY = stick.Y == 0 ? keys.Y : stick.Y;
    }

    /// <summary>A picture of the stick shows where to press while the real one is hidden.</summary>
    private void DefaultJoystickController() => _defaultJoystick.Active = !_joystickBackground.Active;

    private void ShowJumpButton(bool isDown) =>
        defaultBtn.Color = defaultBtn_Image.Color = isDown ? HeroControlsLayout.Pressed : HeroControlsLayout.Resting;
}
