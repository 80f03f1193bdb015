namespace Tavik.Game.Combat;

/// <summary>A trigger that knows the enemies inside it, for weapons that strike them all at once.</summary>
public abstract class StrikeArea : Component, ITriggerListener
{
    protected readonly List<SceneObject> _enemiesInside = [];
    protected Damage _damage = null!;

    void ITriggerListener.OnTriggerEnter(Contact contact)
    {
        if (contact.Tag == Tags.Enemy)
            _enemiesInside.Add(contact.Object);
    }

    void ITriggerListener.OnTriggerExit(Contact contact) => _enemiesInside.Remove(contact.Object);

    protected override void OnCreate() => _damage = Object.Get<Damage>();
    protected override void OnDeactivated() => _enemiesInside.Clear();
}
