namespace Tavik.Game.Stages;

/// <summary>
/// Moves a HUD banner aside, away from the hero, for as long as it would cover the hero's health: a message at a room's start or a
/// boss's banner must not hide what the player most needs to see.
/// </summary>
public sealed class ClearOfHeroHealth : Component
{
    /// <summary>Kept between the banner and the health, in world units.</summary>
    private const float Clearance = 0.2f;

    private Widget _extent = null!;
    private Vector2 _restingOffset;
    private HealthBar? _health;
    private HudTopRow? _topRow;

    /// <summary>The child whose rectangle is the banner's, or the object itself when empty.</summary>
    public string Extent { get; init; } = "";

    protected override void OnCreate()
    {
        _extent = Extent.Length == 0 ? Object.Widget! : Object.Get<Widget>(Extent);
        _restingOffset = Object.Widget!.Offset;
        _topRow = Object.TryGetInParents<HudTopRow>();
    }

    protected override void OnLateUpdate()
    {
        Object.Widget!.Offset = _restingOffset;
        if (!_extent.Object.IsActiveInTree || Health() is not { } health)
            return;
        Rect banner = _extent.WorldRect, label = health.WorldRect.Inflate(Clearance);
        if (!banner.Overlaps(label))
            return;

        // Aside to the far side of the hero, else to the near side, else over the health, else under the hero's feet: whichever
        // first stays in view and clear of the row along the top. With none, the banner stays: it never leaves the window.
        float right = label.Max.X - banner.Min.X, left = label.Min.X - banner.Max.X;
        bool heroIsLeft = label.Center.X < banner.Center.X;
        ReadOnlySpan<Vector2> ways =
        [
            new(heroIsLeft ? right : left, 0),
            new(heroIsLeft ? left : right, 0),
            new(0, label.Max.Y - banner.Min.Y),
            new(0, health.Object.Parent!.Get<PolygonCollider>().Bounds.Min.Y - Clearance - banner.Max.Y),
        ];
        foreach (Vector2 shift in ways)
        {
            if (!Fits(new Rect(banner.Min + shift, banner.Size)))
                continue;
            Object.Widget.Offset = _restingOffset + Object.Parent!.ToLocal(banner.Center + shift) - Object.Parent.ToLocal(banner.Center);
            return;
        }
    }

    private bool Fits(Rect banner)
    {
        Rect view = Screen.WorldView;
        return banner.Min.X >= view.Min.X && banner.Min.Y >= view.Min.Y && banner.Max.X <= view.Max.X
            && banner.Max.Y <= MathF.Min(view.Max.Y, _topRow?.Ceiling(banner.Min.X, banner.Max.X) ?? float.PositiveInfinity);
    }

    private HealthBar? Health()
    {
        if (_health is null && StageController._ob_characterTavik.IsAlive())
            _health = StageController._ob_characterTavik.GetInChildren<HealthBar>();
        return _health is { Object.IsActiveInTree: true } ? _health : null;
    }
}
