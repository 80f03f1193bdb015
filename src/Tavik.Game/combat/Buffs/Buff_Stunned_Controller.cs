/*
 * Stays up until DestroyBuff_Delay's timer or EffectUnSpawn returns it; a timer never carries over
 * into the next use.
 */
namespace Tavik.Game.Combat;

/// <summary>The stars over a stunned hero.</summary>
public sealed class Buff_Stunned_Controller : Component, IReuseable
{
    public void OnSpawn() => CancelTimers();
    public void OnUnSpawn() => CancelTimers();
    public void DestroyBuff_Delay(float seconds) => After(seconds, EffectUnSpawn);
    public void EffectUnSpawn() => Pool.Return(Object);
}
