namespace Tavik.Game.Menu;

/// <summary>
/// Walks the player through a newly opened feature with a mask that has one hole. Step 0 of any script starts a guide; the screens
/// call the later steps, which do nothing unless one is running. A guide that is broken off is not resumed.
/// </summary>
public sealed partial class NewGuideController : MenuComponent
{
    // Less than the gap between any two controls, so that the hole uncovers no neighbour.
    private const float HoleMargin = 6;

    // Longer than any page takes to open, and than a flight of rewards blocks the screen.
    private const float PatienceSeconds = 3;

    private NewGuideArrow _newGuideArrow = null!;

    /// <summary>The hole.</summary>
    private Widget _targetRectTransform = null!;

    private SceneObject? _target;
    private int _handDirection;
    private bool _isGuiding;
    private double _reachableAt;

    /// <summary>Opens the hole over a control, or hides the overlay when there is none.</summary>
    public void Set_NewGuideStep(SceneObject? target)
    {
        (_target, _reachableAt) = (target, Time.Now);
        Object.Active = target is not null;
        if (target is not null)
            Follow(target);
    }

    /// <summary>Whether the overlay takes a press at this pixel.</summary>
    public bool IsRaycastLocationValid(Vector2 pixel) => _target is not null && !_targetRectTransform.WorldRect.Contains(Screen.ToWorld(pixel));

    protected override void OnCreate()
    {
        _newGuideArrow = Object.Get<NewGuideArrow>("GuideArrow");
        _targetRectTransform = Object.Get<Blocker>().Hole = Object.Get<Widget>("Image_Target");
    }

    protected override void OnLateUpdate()
    {
        // A target that stays hidden or covered would leave the player behind the mask for good.
        if (!_target.IsAlive() || Time.Now - _reachableAt > PatienceSeconds)
        {
            EndGuide();
            return;
        }
        // Pages slide in and windows are resized while a step is shown.
        Follow(_target);
        if (Pointer.Reaches(_target))
            _reachableAt = Time.Now;
    }

    private void Follow(SceneObject target)
    {
        Rect area = target.Widget!.WorldRect;
        _targetRectTransform.Object.Position = area.Center;
        _targetRectTransform.SizeDelta = area.Size / Object.WorldScale + new Vector2(2 * HoleMargin);
        _newGuideArrow.Object.LocalPosition = HandPosition();
    }

    private Vector2 HandPosition()
    {
        Vector2 half = _targetRectTransform.SizeDelta / 2;
        return _targetRectTransform.Object.LocalPosition + _handDirection switch
        {
            HandDirection.Left => new Vector2(half.X + NewGuideArrow._offsetMax, 0),
            HandDirection.Right => new Vector2(-half.X - NewGuideArrow._offsetMax, 0),
            HandDirection.Up => new Vector2(0, -half.Y - NewGuideArrow._offsetMax),
            _ => new Vector2(-half.X, half.Y),
        };
    }

    private void PointAt(SceneObject? target, int handDirection)
    {
        _handDirection = handDirection;
        _isGuiding = target is not null;
        Set_NewGuideStep(target);
        _newGuideArrow.Set_GuideHand(handDirection, HandPosition());
    }

    private void EndGuide()
    {
        _isGuiding = false;
        Set_NewGuideStep(null);
    }
}
