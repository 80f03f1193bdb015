namespace Tavik.Game.Core;

/// <summary>
/// What one grant needs to know of the bag, read in a single pass: the first entry of each item, which stacks add to and whose
/// count the analytics report, and the ids taken. The grant appends through it, so that it stays true to the end of the grant and
/// no reward has to search the bag again.
/// </summary>
internal sealed class GrantedBag
{
    private readonly List<Data_ItemOwn_Status> _bag;
    private readonly Dictionary<string, Data_ItemOwn_Status> _first = [];
    private int _count;

    public GrantedBag(List<Data_ItemOwn_Status> bag)
    {
        _bag = bag;
        Ids = new ItemAssetsIDs(Read(bag));
        _count = bag.Count;
    }

    public ItemAssetsIDs Ids { get; }

    /// <summary>The earliest entry of that item, as a search of the bag from its start would find it.</summary>
    public Data_ItemOwn_Status? First(string itemID) => _first.GetValueOrDefault(itemID);

    /// <summary>
    /// Whether this reading still stands for that bag: the same list, which nothing but this has changed since. A reading kept across
    /// rewards is read anew rather than trusted when a record was loaded or the bag was changed between them.
    /// </summary>
    public bool IsTrueTo(List<Data_ItemOwn_Status> bag) => ReferenceEquals(bag, _bag) && bag.Count == _count;

    public void Add(Data_ItemOwn_Status entry)
    {
        _bag.Add(entry);
        _count++;
        Remember(entry);
    }

    private IEnumerable<Data_ItemOwn_Status> Read(List<Data_ItemOwn_Status> bag)
    {
        foreach (Data_ItemOwn_Status entry in bag)
        {
            Remember(entry);
            yield return entry;
        }
    }

    // A damaged save may hold an entry without an item; no reward can be of it.
    private void Remember(Data_ItemOwn_Status entry)
    {
        if (entry.itemID is { } itemID)
            _first.TryAdd(itemID, entry);
    }
}
