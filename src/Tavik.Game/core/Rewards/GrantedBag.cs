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

    public GrantedBag(List<Data_ItemOwn_Status> bag)
    {
        _bag = bag;
        Ids = new ItemAssetsIDs(Read(bag));
    }

    public ItemAssetsIDs Ids { get; }

    /// <summary>The earliest entry of that item, as a search of the bag from its start would find it.</summary>
    public Data_ItemOwn_Status? First(string itemID) => _first.GetValueOrDefault(itemID);

    public void Add(Data_ItemOwn_Status entry)
    {
        _bag.Add(entry);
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
