/*
 * Poses the guide's hand for a direction and then bobs it around its resting point. Two objects
 * share the work: this component's own object holds the resting point, which NewGuideController
 * moves along with the target, and the child GuideHand carries the turn, the mirroring and the
 * bob. Set_GuideHand chooses the axes that bob, and OnUpdate moves the hand along them.
 */
namespace Tavik.Game.Menu;

/// <summary>The guide's bobbing hand. Unturned, it points down and to the right.</summary>
public sealed class NewGuideArrow : Component
{
    /// <summary>How far the hand bobs each way.</summary>
    public const float _offsetMax = 25;

    /// <summary>World units a frame.</summary>
    private const float _offsetSpeed = 0.22f;

    private SceneObject _ob_GuideHand = null!;
    private bool _isOffsetX;
    private bool _isOffsetY;
    private float _offsetDirX = 1;
    private float _offsetDirY = 1;

    /// <param name="dir">A <see cref="HandDirection"/>.</param>
    public void Set_GuideHand(int dir, Vector2 handPosition)
    {
        Object.LocalPosition = handPosition;
        _isOffsetY |= dir is HandDirection.Up or HandDirection.Down;
        if (dir == HandDirection.Up)
        {
            // From below, turned from down-and-right to straight up.
            (_isOffsetX, _offsetDirY) = (false, 1);
            _ob_GuideHand.LocalPosition = Vector2.Zero;
            _ob_GuideHand.LocalScale = Vector2.One;
            _ob_GuideHand.LocalRotation = 135;
            return;
        }
        if (dir is not (HandDirection.Right or HandDirection.DownRight or HandDirection.Left))
            return;
        bool isDiagonal = dir == HandDirection.DownRight;
        // Left is the mirror image of Right: a scale of -1 makes the hand point down and to the
        // left, and the turn of -45 then lifts it to straight left.
        float side = dir == HandDirection.Left ? -1 : 1;
        (_isOffsetX, _isOffsetY) = (true, isDiagonal);
        // On the diagonal, Y runs against X. Both start from zero at the same speed, so the hand
        // moves along the line it points in.
        _offsetDirY = isDiagonal ? -_offsetDirX : _offsetDirX;
        _ob_GuideHand.LocalPosition = Vector2.Zero;
        _ob_GuideHand.LocalScale = new Vector2(side, 1);
        _ob_GuideHand.LocalRotation = isDiagonal ? 0 : 45 * side;
    }

    protected override void OnCreate() => _ob_GuideHand = Object.Find("GuideHand");

    protected override void OnUpdate()
    {
        Vector2 offset = _ob_GuideHand.LocalPosition;
        _ob_GuideHand.LocalPosition = new Vector2(
            _isOffsetX ? Bob(offset.X, ref _offsetDirX) : offset.X,
            _isOffsetY ? Bob(offset.Y, ref _offsetDirY) : offset.Y);
    }

    private static float Bob(float offset, ref float direction)
    {
        // Past the limit the direction is set towards zero rather than flipped, so an offset still
        // beyond 25 on the next frame keeps coming back.
        if (MathF.Abs(offset) >= _offsetMax)
            direction = -MathF.Sign(offset);
        return offset + direction * _offsetSpeed * Screen.MenuScale;
    }
}
