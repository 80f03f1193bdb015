/*
 * Runs a trap in a three-second cycle of warning, flame and rest. It sits on Sub_Attack and
 * reaches the glow and the sparks, which are siblings, through the parent. OnStart sets two timers
 * of equal period, Warn leading Set_Attack by 0.8 seconds; Set_Attack ends in Rest, which restores
 * the idle state that OnCreate also begins with.
 */
namespace Tavik.Game.Stages;

/// <summary>The flame of a trap: it glows a warning, then shoots up and hurts what it touches.</summary>
public sealed class Mechanism_Controller : Component, ICollisionListener
{
    private const float Period = 3;
    private const float WarningSeconds = 0.8f;
    private const float RiseSeconds = 0.25f;

    private static readonly Vector2 _localScale1 = new(1, 0);
    private static readonly Vector2 _localScale2 = new(1, 2);

    private readonly Data_AttributeBattle_Temp _attributes = new() { atk = 100, hit = 1000 };

    private SceneObject _ob_Sub_Attack = null!;
    private SceneObject _warning = null!;
    private Damage _damage = null!;
    private ParticleEmitter _effect_Sub_Mechanism = null!;
    private BoxCollider _boxCollider2D = null!;

    protected override void OnCreate()
    {
        SceneObject mechanism = Object.Parent!;
        _ob_Sub_Attack = mechanism.Find("Sub_Attack");
        _warning = mechanism.Find("Warning");
        _damage = _ob_Sub_Attack.Get<Damage>();
        _boxCollider2D = _ob_Sub_Attack.Get<BoxCollider>();
        _effect_Sub_Mechanism = mechanism.Get<ParticleEmitter>("Sub_Mechanism_Red");
        Rest();
    }

    protected override void OnStart()
    {
        // Warnings come at 2.2, 5.2 and 8.2 seconds, flames at 3, 6 and 9.
        Every(Period, Warn, firstAfter: Period - WarningSeconds);
        Every(Period, Set_Attack, firstAfter: Period);
    }

    public void Set_Attack()
    {
        _effect_Sub_Mechanism.Play();
        _boxCollider2D.Enabled = true;
        _ob_Sub_Attack.LocalScale = _localScale1;
        // The flame rises for 0.25 seconds and sinks for as long, so the collider is on for about
        // half a second of each cycle.
        _ob_Sub_Attack.TweenScale(_localScale2, RiseSeconds).Then(() => _ob_Sub_Attack.TweenScale(_localScale1, RiseSeconds).Then(Rest));
    }

    public void OnCollisionEnter(Contact contact) =>
        _damage.OnDamage(Object, _attributes, contact.Object, _ob_Sub_Attack, 1, 1, HitKind.Melee, 0);

    /// <summary>
    /// Each pass takes 0.8 / 5 = 0.16 seconds, so five fill the warning.
    /// </summary>
    private void Warn() => _warning.TweenOpacity(1, WarningSeconds / 5).Repeated(5, backAndForth: true);

    private void Rest()
    {
        _effect_Sub_Mechanism.Stop();
        _boxCollider2D.Enabled = false;
        _ob_Sub_Attack.LocalScale = _localScale1;
        _warning.Opacity = 0;
    }
}
