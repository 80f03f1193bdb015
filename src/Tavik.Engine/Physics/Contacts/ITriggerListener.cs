namespace Tavik.Engine.Physics;

/// <summary>A component that hears of overlaps in which either side is a trigger, on a collider's object or on its body's.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Contact contact) { }

    /// <summary>Runs after each later step for as long as the overlap lasts.</summary>
    void OnTriggerStay(Contact contact) { }

    void OnTriggerExit(Contact contact) { }
}
