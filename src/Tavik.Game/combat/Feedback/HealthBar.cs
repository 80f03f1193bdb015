namespace Tavik.Game.Combat;

/// <summary>A combatant's hit points, with a trailing bar for what was just lost. The owner writes the two numbers.</summary>
public sealed class HealthBar : Component
{
    public float hpOwn;
    public float hpMax;

    /// <summary>The share of the bar that the trail loses in a frame.</summary>
    public float hurtSpeed = 0.005f;

    public Image hpImage = null!;
    public Image hpEffectImage = null!;

    /// <summary>For the hero's own bar: it moves down or aside rather than leave the view, as at the top of a tall room.</summary>
    public bool staysInView;

    /// <summary>
    /// For the hero's bar: the highest it may reach over a span from left to right, under what the screen shows along its top.
    /// </summary>
    public Func<float, float, float>? ceiling;

    /// <summary>From the edge of the view to the bar's outside, in world units.</summary>
    private const float ViewMargin = 0.15f;

    private Text _healthBarTMP = null!;
    private Widget _track = null!;
    private float _shownHp = float.NaN;
    private Vector2 _restingPosition;

    /// <summary>Where the bar and its number are, in world units: what the HUD keeps clear of.</summary>
    public Rect WorldRect
    {
        get
        {
            Rect track = _track.WorldRect;
            if (!_healthBarTMP.Object.Active)
                return track;
            Rect number = _healthBarTMP.Widget.WorldRect;
            return Rect.Between(Vector2.Min(track.Min, number.Min), Vector2.Max(track.Max, number.Max));
        }
    }

    protected override void OnCreate()
    {
        hpImage = Object.Get<Image>("Track/Fill");
        hpEffectImage = Object.Get<Image>("Track/Trail");
        _healthBarTMP = Object.Get<Text>("Track/Number");
        _track = Object.Get<Widget>("Track");
        _restingPosition = Object.LocalPosition;
    }

    protected override void OnActivated() => hpEffectImage.Fill = 0;

    protected override void OnLateUpdate()
    {
        if (staysInView)
            KeepInView();
        hpImage.Fill = hpOwn / hpMax;
        hpEffectImage.Fill = MathF.Max(hpEffectImage.Fill - hurtSpeed, hpImage.Fill);
        if (hpOwn == _shownHp)
            return;
        _shownHp = hpOwn;
        _healthBarTMP.Value = HealthText.Of(hpOwn);
    }

    private void KeepInView()
    {
        Object.LocalPosition = _restingPosition;
        Rect view = Screen.WorldView, bar = WorldRect;
        if (!view.Contains(Object.Parent!.Position))
            return;
        Vector2 low = view.Min + new Vector2(ViewMargin), high = view.Max - new Vector2(ViewMargin);
        if (ceiling is not null)
            high.Y = MathF.Min(high.Y, ceiling(bar.Min.X, bar.Max.X) - ViewMargin);
        Vector2 shift = Vector2.Max(low - bar.Min, Vector2.Zero) + Vector2.Min(high - bar.Max, Vector2.Zero);
        if (shift != Vector2.Zero)
            Object.Position += shift;
    }
}
