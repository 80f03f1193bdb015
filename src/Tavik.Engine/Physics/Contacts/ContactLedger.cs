/*
 * Turns the contacts of each step into enter, stay and exit calls. Note gathers the step's pairs
 * in _touching and _current; Deliver, called after the last Note, compares them with _previous,
 * tells the listeners on both sides and then makes the lists ready for the next step.
 */
namespace Tavik.Engine.Physics;

/// <summary>Compares what touches after a step with what touched after the one before, and tells the listeners.</summary>
internal sealed class ContactLedger
{
    private readonly HashSet<Pair> _touching = [];
    /// <summary>
    /// Pairs whose Enter went out. A pair that was held back is not in here, so it gets no Exit
    /// either.
    /// </summary>
    private readonly HashSet<Pair> _entered = [];
    private List<(Pair Pair, Contact Contact)> _current = [];
    private List<(Pair Pair, Contact Contact)> _previous = [];

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    public void Note(Contact contact, bool isTrigger)
    {
        // The lower identity goes first, so that 7 meeting 3 and 3 meeting 7 give the same pair.
        if (contact.Own.Identity > contact.Other.Identity)
            contact = contact.Reversed;
        var pair = new Pair(contact.Own.Identity, contact.Other.Identity, isTrigger);
        // Of several contacts of one pair in a step, the first is kept.
        if (_touching.Add(pair))
            _current.Add((pair, contact));
    }

    public void Deliver()
    {
        // Exits go first: who steps from one platform to the next must end up knowing the new one.
        foreach (var (pair, contact) in _previous)
        {
            if (!_touching.Contains(pair) && _entered.Remove(pair))
                TellBoth(contact, pair.IsTrigger, Phase.Exit);
        }
        foreach (var (pair, contact) in _current)
        {
            // An earlier listener may have switched either side off: a spent bullet hits no second target.
            if (IsStill(contact.Own, pair.First) && IsStill(contact.Other, pair.Second))
                TellBoth(contact, pair.IsTrigger, _entered.Add(pair) ? Phase.Enter : Phase.Stay);
        }
        (_previous, _current) = (_current, _previous);
        // After the swap this is the list of the step before; clearing it earlier would lose the
        // contacts just delivered.
        _current.Clear();
        _touching.Clear();
    }

    /// <summary>
    /// A collider switched off and on again since Note has a new identity, so its old contact no
    /// longer counts.
    /// </summary>
    private static bool IsStill(Collider collider, int identity) => collider.Identity == identity && !collider.Object.IsDoomed;

    private static void TellBoth(Contact contact, bool isTrigger, Phase phase)
    {
        TellSide(contact, isTrigger, phase);
        TellSide(contact.Reversed, isTrigger, phase);
    }

    private static void TellSide(Contact contact, bool isTrigger, Phase phase)
    {
        SceneObject own = contact.Own.Object;
        SceneObject? carrier = contact.Own.Body?.Object;
        TellObject(own, contact, isTrigger, phase);
        // A body on a parent object hears of its colliders' contacts too; one on the same object
        // is not told twice.
        if (carrier is not null && carrier != own)
            TellObject(carrier, contact, isTrigger, phase);
    }

    private static void TellObject(SceneObject target, Contact contact, bool isTrigger, Phase phase)
    {
        foreach (Component component in target.Components)
        {
            // Caught for each component, so that one failing listener does not keep the rest from
            // hearing.
            try
            {
                if (isTrigger && component is ITriggerListener triggered && component.TakesFrames)
                    Tell(triggered, contact, phase);
                else if (!isTrigger && component is ICollisionListener collided && component.TakesFrames)
                    Tell(collided, contact, phase);
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
    }

    private static void Tell(ITriggerListener listener, Contact contact, Phase phase)
    {
        if (phase == Phase.Enter)
            listener.OnTriggerEnter(contact);
        else if (phase == Phase.Stay)
            listener.OnTriggerStay(contact);
        else
            listener.OnTriggerExit(contact);
    }

    private static void Tell(ICollisionListener listener, Contact contact, Phase phase)
    {
        if (phase == Phase.Enter)
            listener.OnCollisionEnter(contact);
        else if (phase == Phase.Stay)
            listener.OnCollisionStay(contact);
        else
            listener.OnCollisionExit(contact);
    }

    /// <summary>
    /// IsTrigger is part of the key: a collider that becomes a trigger while touching ends the
    /// collision and enters as a new pair.
    /// </summary>
    private readonly record struct Pair(int First, int Second, bool IsTrigger);
}
