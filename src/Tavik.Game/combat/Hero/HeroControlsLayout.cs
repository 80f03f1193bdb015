/*
 * Builds two layers for each control. Faint pictures show where the stick and button rest, while
 * larger pads without a picture take the touches through Joystick and HoldButton. The names from
 * DataConst and the literal ones identify the nodes to other code, so renaming one here can break
 * a lookup.
 */
namespace Tavik.Game.Combat;

/// <summary>The stick and the jump button, which go at the back of the stage's canvas. Each also answers to its keys while it is shown.</summary>
public static class HeroControlsLayout
{
    public static readonly Color Resting = Color.White.WithAlpha(0.25f);
    public static readonly Color Pressed = Color.White.WithAlpha(0.5f);

    private const float RingSize = 280;
    private const float KnobSize = 124;
    /// <summary>
    /// The pads are far larger than the 280 unit rings, so a thumb need not land on the picture.
    /// </summary>
    private const float PadWidth = 1200;
    private const float PadHeight = 860;
    private const float InsetX = 300;
    private const float InsetY = 220;

    public static SceneObject[] Build() =>
    [
        Box(DataConst.CONST_NAME_DEFAULTJOYSTICK).At(Anchor.BottomLeft, InsetX, InsetY).Containing(
            Picture(DataConst.CONST_NAME_DEFAULTJOYSTICKIMAGE, "Theme/stick_ring", RingSize, color: Resting).Containing(
                Picture("defaultJoystickThumb", "Theme/stick_knob", KnobSize, color: Resting))),
        Stick(),
        Picture("defaultButton", "Fx/glow", 3 * RingSize, color: Color.Clear).At(Anchor.BottomRight, -InsetX, InsetY, Anchor.Center).Containing(
            Picture("defaultBtn", "Theme/jump_ring", RingSize, color: Resting),
            Picture("defaultBtn_Image", "Icon/Ui/jump", RingSize / 2, color: Resting)),
        Box("ButtonJump", PadWidth, PadHeight).At(Anchor.BottomRight).With(new HoldButton { Key = Key.Space }),
    ];

    private static SceneObject Stick()
    {
        SceneObject knob = Picture("Handle", "Theme/stick_knob", KnobSize);
        // Turns the inset from the canvas corner into an offset from the pad's middle: 300 - 600 =
        // -300 and 220 - 430 = -210. The live ring thus lies over the resting one.
        SceneObject ring = Picture("JoystickBackground", "Theme/stick_ring", RingSize).Tinted(Pressed)
            .At(InsetX - PadWidth / 2, InsetY - PadHeight / 2).Containing(knob);
        return Box(DataConst.CONST_NAME_VARIABLEJOYSTICK, PadWidth, PadHeight).At(Anchor.BottomLeft).Containing(ring)
            .With(new Joystick { Base = ring.Widget!, Handle = knob.Widget! });
    }
}
