namespace Tavik.Engine.Physics;

/// <summary>A component that hears of solid contacts, on a collider's object or on its body's.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Contact contact) { }

    /// <summary>Runs after each later step for as long as the contact lasts.</summary>
    void OnCollisionStay(Contact contact) { }

    void OnCollisionExit(Contact contact) { }
}
