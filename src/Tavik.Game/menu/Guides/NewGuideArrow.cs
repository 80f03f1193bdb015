namespace Tavik.Game.Menu;

/// <summary>The guide's bobbing hand. Unturned, it points down and to the right.</summary>
public sealed class NewGuideArrow : Component
{
    /// <summary>How far the hand bobs each way.</summary>
    public const float OffsetMax = 25;

    private const float StepPerFrame = 0.22f * Screen.MenuScale;

    private SceneObject _ob_GuideHand = null!;
    private Vector2 _axes;
    private Vector2 _heading = Vector2.One;

    /// <param name="dir">A <see cref="HandDirection"/>.</param>
    public void Set_GuideHand(int dir, Vector2 handPosition)
    {
        Object.LocalPosition = handPosition;
        if (dir is HandDirection.Up or HandDirection.Down)
            _axes.Y = 1;
        if (dir is not (HandDirection.Right or HandDirection.DownRight or HandDirection.Left))
            return;
        bool isDiagonal = dir == HandDirection.DownRight;
        float side = dir == HandDirection.Left ? -1 : 1;
        _axes = isDiagonal ? Vector2.One : Vector2.UnitX;
        _heading.Y = isDiagonal ? -_heading.X : _heading.X;
        _ob_GuideHand.LocalPosition = Vector2.Zero;
        _ob_GuideHand.LocalScale = new Vector2(side, 1);
        _ob_GuideHand.LocalRotation = isDiagonal ? 0 : 45 * side;
    }

    protected override void OnCreate() => _ob_GuideHand = Object.Find("GuideHand");

    protected override void OnUpdate()
    {
        Vector2 offset = _ob_GuideHand.LocalPosition;
        _heading = new Vector2(Turned(_heading.X, offset.X), Turned(_heading.Y, offset.Y));
        _ob_GuideHand.LocalPosition = offset + _axes * _heading * StepPerFrame;
    }

    private static float Turned(float heading, float offset) => MathF.Abs(offset) >= OffsetMax ? -MathF.Sign(offset) : heading;
}
