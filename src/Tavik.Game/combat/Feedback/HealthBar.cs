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

    private Text _healthBarTMP = null!;
    private float _shownHp = float.NaN;

    protected override void OnCreate()
    {
        hpImage = Object.Get<Image>("Track/Fill");
        hpEffectImage = Object.Get<Image>("Track/Trail");
        _healthBarTMP = Object.Get<Text>("Track/Number");
    }

    protected override void OnActivated() => hpEffectImage.Fill = 0;

    protected override void OnLateUpdate()
    {
        hpImage.Fill = hpOwn / hpMax;
        hpEffectImage.Fill = MathF.Max(hpEffectImage.Fill - hurtSpeed, hpImage.Fill);
        if (hpOwn == _shownHp)
            return;
        _shownHp = hpOwn;
        _healthBarTMP.Value = HealthText.Of(hpOwn);
    }
}
