/*
 * Pulses the cross-hair with two tweens that start each other, from its activation until OnUnSpawn
 * kills them.
 */
namespace Tavik.Game.Combat;

/// <summary>The pulsing cross-hair on the enemy that the sighting device has marked.</summary>
public sealed class Buff_SightingDevice_Controller : Component, IReuseable
{
    private readonly float _small = 0.75f;
    private readonly float _big = 1.25f;
    private readonly float _time = 0.25f;

    public void OnSpawn() => Object.Active = true;
    public void OnUnSpawn() => Object.KillTweens();

    protected override void OnActivated()
    {
        // A loop left from an earlier activation would otherwise pull at the scale alongside the
        // new one.
        Object.KillTweens();
        Object.LocalScale = Vector2.One;
        Shrink();
    }

    private void Shrink() => Object.TweenScale(_small, _time).Then(Swell);
    private void Swell() => Object.TweenScale(_big, _time).Then(Shrink);
}
