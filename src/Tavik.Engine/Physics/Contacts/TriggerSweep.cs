/*
 * Copies the bounds of each collider that has a shape into parallel arrays, sorts them by left
 * side, and compares each entry only with those that start before it ends. Find drives this:
 * Gather fills the arrays, the loops rule pairs out by layer and height, and Test makes the exact
 * check and notes the contact in the ledger. The arrays outlive the call and double when full.
 */
namespace Tavik.Engine.Physics;

/// <summary>
/// Finds what the triggers overlap by sweeping all bounds from left to right. The solver is no help here: it never pairs two
/// bodies that are not dynamic.
/// </summary>
internal sealed class TriggerSweep
{
    private float[] _lefts = new float[64];
    private Entry[] _entries = new Entry[64];
    private Collider[] _colliders = new Collider[64];

    public void Find(ColliderSet colliders, ContactLedger ledger)
    {
        int count = Gather(colliders);
        Span<float> lefts = _lefts.AsSpan(0, count);
        Span<Entry> entries = _entries.AsSpan(0, count);
        // Sorts the keys and moves the entries with them. The colliders stay in gathered order,
        // which is why an entry carries its Index.
        lefts.Sort(entries);
        for (int i = 0; i < count; i++)
        {
            Entry a = entries[i];
            // With the lefts in order, the first one past a.Right ends the search: if a ends at 2
            // and the next lefts are 1, 2 and 3, only the first two are compared.
            for (int j = i + 1; j < count && lefts[j] <= a.Right; j++)
            {
                ref Entry b = ref entries[j];
                if ((a.Partners & b.LayerBit) != 0 && a.Bottom <= b.Top && b.Bottom <= a.Top)
                    Test(_colliders[a.Index], _colliders[b.Index], ledger);
            }
        }
        // Otherwise the array would keep removed colliders alive.
        Array.Clear(_colliders, 0, count);
    }

    private static void Test(Collider a, Collider b, ContactLedger ledger)
    {
        if ((a.IsTrigger || b.IsTrigger) && a.Overlaps(b) && (a.Body?.Object ?? a.Object) != (b.Body?.Object ?? b.Object))
            ledger.Note(new Contact(a, b), isTrigger: true);
    }

    private int Gather(ColliderSet colliders)
    {
        int count = 0;
        foreach (Collider collider in colliders.On(LayerMask.All))
        {
            if (collider.Shape is not { IsEmpty: false } shape)
                continue;
            if (count == _entries.Length)
            {
                Array.Resize(ref _lefts, count * 2);
                Array.Resize(ref _entries, count * 2);
                Array.Resize(ref _colliders, count * 2);
            }
            int layer = collider.Slot.Layer;
            _lefts[count] = shape.Min.X;
            _entries[count] = new Entry(count, shape.Max.X, shape.Min.Y, shape.Max.Y, 1 << layer, colliders.Partners(layer).Bits);
            _colliders[count++] = collider;
        }
        return count;
    }

    private readonly record struct Entry(int Index, float Right, float Bottom, float Top, int LayerBit, int Partners);
}
