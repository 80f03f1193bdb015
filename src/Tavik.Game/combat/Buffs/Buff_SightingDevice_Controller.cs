namespace Tavik.Game.Combat;

/// <summary>The pulsing cross-hair on the enemy that the sighting device has marked.</summary>
public sealed class Buff_SightingDevice_Controller : Component, IReuseable
{
    private const float Small = 0.75f;
    private const float Big = 1.25f;
    private const float BeatSeconds = 0.25f;

    public void OnSpawn() => Object.Active = true;
    public void OnUnSpawn() => Object.KillTweens();

    protected override void OnActivated()
    {
        Object.KillTweens();
        Object.LocalScale = Vector2.One;
        Shrink();
    }

    private void Shrink() => Object.TweenScale(Small, BeatSeconds).Then(Swell);
    private void Swell() => Object.TweenScale(Big, BeatSeconds).Then(Shrink);
}
