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

    /// <summary>The child whose rectangle is the banner's, or the object itself when empty.</summary>
    public string Extent { get; init; } = "";

    protected override void OnCreate()
    {
        _extent = Extent.Length == 0 ? Object.Widget! : Object.Get<Widget>(Extent);
        _restingOffset = Object.Widget!.Offset;
    }

    protected override void OnLateUpdate()
    {
        Object.Widget!.Offset = _restingOffset;
        if (!_extent.Object.IsActiveInTree || Health() is not { } health)
            return;
        Rect banner = _extent.WorldRect, label = health.WorldRect.Inflate(Clearance);
        if (!banner.Overlaps(label))
            return;

        // Aside, to the far side of the hero; where that side has no room, to the other.
        Rect view = Screen.WorldView;
        float right = label.Max.X - banner.Min.X, left = label.Min.X - banner.Max.X;
        bool goesRight = label.Center.X < banner.Center.X ? banner.Max.X + right <= view.Max.X : banner.Min.X + left < view.Min.X;
        Vector2 shift = new(goesRight ? right : left, 0);
        Object.Widget.Offset = _restingOffset + Object.Parent!.ToLocal(banner.Center + shift) - Object.Parent.ToLocal(banner.Center);
    }

    private HealthBar? Health()
    {
        if (_health is null && StageController._ob_characterTavik.IsAlive())
            _health = StageController._ob_characterTavik.GetInChildren<HealthBar>();
        return _health is { Object.IsActiveInTree: true } ? _health : null;
    }
}
