/*
 * Shows a message of one or two lines on a background fitted round them, until its time runs out
 * or it is hidden. ShowPopup lays the lines out only when the type or a text changes, and OnUpdate
 * counts the time since the last call. The message type doubles as the visible state: None means
 * that nothing is shown.
 */
namespace Tavik.Game.Stages;

/// <summary>One or two lines over the play: the room's number, a skill just won, a hint.</summary>
public sealed class Popup_StageMessageController : Component
{
    /// <summary>A time to hide after that never comes.</summary>
    public const float UntilHidden = -1;

    private const float OneLineY = 300;
    private const float FirstLineY = 333;
    private const float SecondLineY = 250;
    private const float TitleSize = 60;
    private const float TextSize = 45;
    private const float HintSize = 50;
    private const float SideMargin = 56;

    private Widget _background = null!;
    private Text _line1 = null!;
    private Text _line2 = null!;
    private int _messageType;
    private float _autoHideTime;
    private float _timeController;

    /// <summary>Cheap to repeat with the same message, as the tutorial does in every frame.</summary>
    /// <param name="messageType">A <see cref="StageMessageType"/>.</param>
    public void ShowPopup(int messageType, string text1, string text2, float autoHideTime)
    {
        (_autoHideTime, _timeController) = (autoHideTime, 0);
        // The time was already restarted above, so repeating a message prolongs it without a new
        // layout. After HidePopup the type is None, so the same message passes this check and is
        // laid out again.
        if ((_messageType, _line1.Value, _line2.Value) == (messageType, text1, text2))
            return;
        // Must come before the new values are stored, as it resets the type. It also turns off a
        // second line left by the previous message, which LayOut wouldn't do for a single line.
        HidePopup();
        (_messageType, _line1.Value, _line2.Value) = (messageType, text1, text2);
        if (messageType != StageMessageType.None)
            LayOut();
    }

    public void HidePopup()
    {
        (_messageType, _timeController) = (StageMessageType.None, 0);
        _background.Object.Active = _line1.Object.Active = _line2.Object.Active = false;
    }

    protected override void OnCreate()
    {
        _background = Object.Get<Widget>("Img_Background");
        _line1 = Object.Get<Text>("Text_Info1");
        _line2 = Object.Get<Text>("Text_Info2");
    }

    protected override void OnUpdate()
    {
        // A negative time fails the second test, so the clock doesn't even advance. A time of 0
        // hides at the first update in which time passes.
        if (_messageType != StageMessageType.None && _autoHideTime >= 0 && (_timeController += Time.Delta) > _autoHideTime)
            HidePopup();
    }

    private void LayOut()
    {
        bool isHint = _messageType is StageMessageType.Hint or StageMessageType.TwoHints;
        bool hasTwoLines = _messageType is StageMessageType.TitleAndText or StageMessageType.TwoHints;
        _line1.Color = _messageType == StageMessageType.TitleAndText ? Palette.Gold : Color.White;
        Rect extent = Place(_line1, hasTwoLines ? FirstLineY : OneLineY, isHint ? HintSize : TitleSize);
        if (hasTwoLines)
        {
            Rect second = Place(_line2, SecondLineY, isHint ? HintSize : TextSize);
            // The union of both lines. For two hints of size 50, each 70 high, it reaches from 215
            // to 368, so the background is centred at 291.5.
            extent = Rect.Between(Vector2.Min(extent.Min, second.Min), Vector2.Max(extent.Max, second.Max));
        }
        _background.Object.Active = true;
        _background.Offset = extent.Center;
        // The margin counts on both sides: 56 makes the background 112 wider than the text boxes.
        _background.SizeDelta = extent.Size + 2 * new Vector2(SideMargin, Gap.Tight);
    }

    private static Rect Place(Text line, float y, float size)
    {
        line.Object.Active = true;
        line.Size = size;
        line.Widget.Height = size * 1.4f;
        line.Widget.Offset = new Vector2(0, y);
        // Read after the height and offset are set, since the background is fitted to this
        // rectangle. The width is the widget's own, not that of the words.
        return Rect.Around(line.Widget.Offset, line.Widget.Size);
    }
}
