/*
 * Plays a looping key-press demonstration on a card that slides in and out of view. A show request
 * records the move at once and starts its script after the delay; from then on each update
 * advances the beat, lights the held key and poses the performer. Hiding drops the script, which
 * stops playback, and cancels a show still waiting.
 */
namespace Tavik.Game.Stages;

/// <summary>A card that slides up from the screen's foot, on which a hand presses the keys of a move and a little hero performs it.</summary>
public sealed class NewGuide_Stage_Animator : Component
{
    private const float BeatSeconds = 0.16f;
    private const float KeyTravel = 8;
    private const float HandSpeed = 60;

    private static readonly Vector2 _localPosition_Show = new(0, 6);
    private static readonly Vector2 _localPosition_Hide = new(0, StageHintLayout.HiddenY);

    private SceneObject _sub_OB = null!;
    private SceneObject _keys = null!;
    private SceneObject _hand = null!;
    private SceneObject _performer = null!;
    private HintMove _animType;
    private HintScript? _script;
    private float _beat;

    /// <summary>The move that is shown or on its way.</summary>
    public HintMove Shown => _animType;

    public void Show_NewGuide_Stage(float delay, HintMove type)
    {
        // Callers may ask in every frame: the same move neither restarts the loop nor queues
        // another timer, even while its delay runs.
        if (type == _animType)
            return;
        _animType = type;
        After(delay, Show_Animator);
    }

    public void Hide_NewGuide_Stage()
    {
        if (_animType == HintMove.None)
            return;
        Stop_Animator();
        Slide(_localPosition_Hide, 1);
    }

    protected override void OnCreate()
    {
        _sub_OB = Object.Find("NewGuide_Animator");
        _keys = _sub_OB.Find("Keys");
        _hand = _sub_OB.Find("Hand");
        _performer = _sub_OB.Find("Floor/Performer");
    }

    protected override void OnUpdate()
    {
        if (_script is not { } script)
            return;
        // Each character of Keys is held for 0.16 s and the beat wraps at the end, so 10
        // characters loop in 1.6 s. Keys must not be empty, as a remainder by zero would be NaN.
        _beat = (_beat + Time.Delta / BeatSeconds) % script.Keys.Length;
        char held = script.Keys[(int)_beat];
        Press(held);
        Perform(new Vector2(script.X.At(_beat / script.Keys.Length), script.Y.At(_beat / script.Keys.Length)), held);
    }

    private void Show_Animator()
    {
        (_script, _beat) = (HintScript.For(_animType), 0);
        _sub_OB.Active = true;
        _sub_OB.Find("Floor/Ledge").Active = _script.HasLedge;
        Slide(_localPosition_Show, 0.5f);
    }

    private void Stop_Animator()
    {
        (_animType, _script) = (HintMove.None, null);
        CancelTimers();
    }

    private void Slide(Vector2 place, float seconds)
    {
        // Ends a slide still under way, so that a show and a hide don't both drive the offset.
        _sub_OB.KillTweens();
        _sub_OB.Widget!.TweenOffset(place, seconds);
    }

    private void Press(char held)
    {
        for (int i = 0; i < _keys.Children.Count; i++)
        {
            SceneObject key = _keys.Children[i];
            // 'J' presses the key named Jump. A character that starts no key's name, such as '.',
            // leaves the keys navy and the hand's position unchanged.
            bool isHeld = key.Name[0] == held;
            key.Get<Image>().Show(isHeld ? Face.Gold : Face.Navy);
            key.DrawScale = new Vector2(isHeld ? 0.92f : 1);
            if (isHeld)
                _hand.LocalPosition = _hand.LocalPosition.MoveTowards(_sub_OB.ToLocal(key.Position) + StageHintLayout.Fingertip, HandSpeed);
        }
        _hand.DrawOffset = new Vector2(0, held == '.' ? -KeyTravel : 0) * _sub_OB.WorldScale;
    }

    private void Perform(Vector2 place, char held)
    {
        Animator animator = _performer.Get<Animator>();
        animator.SetBool("Run", held is 'A' or 'D');
        // Compares with the height set by the last update, so the new position must be written
        // after this.
        animator.SetBool("Jump", place.Y != _performer.LocalPosition.Y);
        if (held is 'A' or 'D')
            _performer.Get<Figure>().Facing = held == 'D' ? 1 : -1;
        _performer.LocalPosition = place;
    }
}
