namespace Tavik.Game.Core;

/// <summary>Logs what touches its object, for finding out why a pickup is not collected.</summary>
public sealed class RewardCollectCheck_Controller : Component, ITriggerListener, ICollisionListener
{
    public void OnTriggerEnter(Contact contact) => Log.Trace("Reward_OnTriggerEnter2D: " + contact.Object.Name);

    public void OnCollisionEnter(Contact contact) => Log.Trace("Reward_OnCollisionEnter2D: " + contact.Object.Name);
}
