/*
 * Runs one reusable message in either of two ways, both set up by Begin. Set_Message lets a tween
 * raise the text and a timer hide it. Set_MessageAndButton stores a button instead, and OnUpdate
 * then moves the text frame by frame and frees the button at the end. OnLateUpdate fits the
 * backing to the text in both cases. Hiding makes the object free for FloatingMessage to use
 * again.
 */
namespace Tavik.Game.Core;

/// <summary>One rising message. It keeps its pace while play is paused. <see cref="FloatingMessage"/> makes and places them.</summary>
public sealed class Popup_MainPageMessageController : Component
{
    public const int AlignLeft = 1;
    public const int AlignRight = 2;

    private const float _startPos = 50;
    private const float RiseSeconds = 0.5f;
    private const int LingerFramesPerRiseFrame = 4;

    private static readonly Vector2 s_lineBox = new(300, 100);
    private static readonly Vector2 s_wrappedBox = new(600, 100);
    private static readonly Vector2 s_padding = new(56, 24);

    private Text _popup_Message_Text = null!;
    private Widget _backing = null!;
    private float _activeTime;
    private float _endPos;
    private float _moveSpeed;
    private int _lingerFrames;
    /// <summary>
    /// Set only while a message holds a button; OnUpdate does nothing when it is null.
    /// </summary>
    private Button? _button_OB;

    private Widget TextBox => _popup_Message_Text.Widget;

    /// <summary>Rises to a height in half a second and stays for the active time. The offset is an alignment.</summary>
    public void Set_Message(string _p_message, int _p_fontSize, Color _p_color, float _p_height, float _p_activeTime, int _p_offset = 0,
        bool _p_isChangeLine = false)
    {
        Begin(_p_message, _p_fontSize, _p_color, _p_activeTime, _p_isChangeLine);
        _popup_Message_Text.Align = _p_offset switch { AlignLeft => Anchor.TopLeft, AlignRight => Anchor.TopRight, _ => Anchor.Center };
        // The active time starts to count only once the rise has ended, so the message shows for
        // half a second more than it.
        TextBox.TweenOffset(new Vector2(0, _p_height), RiseSeconds).Eased(Ease.OutQuad).Unscaled().Then(DelayHideSelf);
    }

    /// <summary>Rises for the active time and stays four times as long. The button cannot be pressed meanwhile.</summary>
    public void Set_MessageAndButton(string _p_message, int _p_fontSize, Color _p_color, float _p_height, float _p_activeTime, Button _p_button)
    {
        Begin(_p_message, _p_fontSize, _p_color, _p_activeTime, wraps: false);
        _popup_Message_Text.Align = Anchor.Center;
        _endPos = _p_height;
        // Canvas units for each frame. At 60 frames a second, a height of 65 over 0.25 seconds
        // gives (65 - 50) / 60 / 0.25 = 1, so the rise takes 15 frames.
        _moveSpeed = (_p_height - _startPos) / Time.FramesPerSecond / _p_activeTime;
        _button_OB = _p_button;
        _p_button.Interactable = false;
    }

    public void HideSelf() => Object.Active = false;

    public void DelayHideSelf() => After(_activeTime, HideSelf, unscaled: true);

    protected override void OnCreate()
    {
        _popup_Message_Text = Object.Get<Text>("Popup_Message_Text");
        _backing = Object.Get<Widget>("Backing");
    }

    protected override void OnUpdate()
    {
        if (_button_OB is null)
            return;
        if (TextBox.Offset.Y < _endPos)
        {
            TextBox.Offset += new Vector2(0, _moveSpeed);
            // The stay is earned during the rise: 15 rising frames leave 60 to count down. A
            // height of 50 or less earns none.
            _lingerFrames += LingerFramesPerRiseFrame;
        }
        else if (_lingerFrames > 0)
        {
            _lingerFrames--;
        }
        else
        {
            _button_OB.Interactable = true;
            _button_OB = null;
            HideSelf();
        }
    }

    protected override void OnLateUpdate()
    {
        Vector2 extent = _popup_Message_Text.Extent;
        _backing.Size = extent + s_padding;
        // The backing follows the text rather than its wider box. Centred text needs no shift;
        // text 100 wide at the left of a box of 300 moves the backing by half of the spare 200, to
        // the left.
        _backing.Offset = TextBox.Offset + (_popup_Message_Text.Align.Fraction() - new Vector2(0.5f)) * (TextBox.Size - extent);

        // A message from a control at the screen's edge is drawn where all of it can be read.
        Rect shown = _backing.WorldRect, screen = Screen.WorldView;
        Vector2 margin = Gap.Tight * Object.WorldScale;
        // Each term is zero unless the backing passes that edge's margin. One that starts 10 units
        // left of the margin is drawn 10 to the right.
        Object.DrawOffset = Vector2.Max(screen.Min + margin - shown.Min, Vector2.Zero) + Vector2.Min(screen.Max - margin - shown.Max, Vector2.Zero);
    }

    private void Begin(string message, int fontSize, Color color, float activeTime, bool wraps)
    {
        // The object may still carry the timer or tween of its last message, which would hide or
        // move this one.
        CancelTimers();
        TextBox.Object.KillTweens();
        _activeTime = activeTime;
        (_popup_Message_Text.Value, _popup_Message_Text.Size, _popup_Message_Text.Color) = (message, fontSize, color);
        _popup_Message_Text.Wraps = wraps;
        TextBox.Size = wraps ? s_wrappedBox : s_lineBox;
        TextBox.Offset = new Vector2(0, _startPos);
        Object.Active = true;
    }
}
