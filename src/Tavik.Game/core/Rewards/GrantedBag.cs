namespace Tavik.Game.Core;

/// <summary>
/// What one grant needs to know of the bag, read in a single pass: the first entry of each item, which stacks add to and whose
/// count the analytics report, and the ids taken. The grant appends through it, so that it stays true to the end of the grant and
/// no reward has to search the bag again.
/// </summary>
internal sealed class GrantedBag
{
    private static readonly PerGame<long> s_entriesRead = new();

    private readonly Entries _bag;
    private readonly Dictionary<string, Data_ItemOwn_Status> _first = [];
    private int _count;

    public GrantedBag(List<Data_ItemOwn_Status> bag)
    {
        _bag = new Entries(bag);
        Ids = new ItemAssetsIDs(Read());
        _count = bag.Count;
    }

    /// <summary>How many owned entries the grants of this game have read, however they read them: the measure of their work.</summary>
    public static long EntriesRead => s_entriesRead.Value;

    public ItemAssetsIDs Ids { get; }

    /// <summary>The earliest entry of that item, as a search of the bag from its start would find it.</summary>
    public Data_ItemOwn_Status? First(string itemID) => _first.GetValueOrDefault(itemID);

    /// <summary>
    /// Whether this reading still stands for that bag: the same list, which nothing but this has changed since. A reading kept across
    /// rewards is read anew rather than trusted when a record was loaded or the bag was changed between them.
    /// </summary>
    public bool IsTrueTo(List<Data_ItemOwn_Status> bag) => _bag.Is(bag) && bag.Count == _count;

    public void Add(Data_ItemOwn_Status entry)
    {
        _bag.Add(entry);
        _count++;
        Remember(entry);
    }

    private IEnumerable<Data_ItemOwn_Status> Read()
    {
        foreach (Data_ItemOwn_Status entry in _bag)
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

    /// <summary>
    /// The bag as a grant reads it: each entry that is handed out counts as read, whatever the search that asked for it. The list
    /// itself is not handed out, so that no search of it here escapes the count.
    /// </summary>
    private sealed class Entries(List<Data_ItemOwn_Status> list) : IEnumerable<Data_ItemOwn_Status>
    {
        public bool Is(List<Data_ItemOwn_Status> bag) => ReferenceEquals(bag, list);

        public void Add(Data_ItemOwn_Status entry) => list.Add(entry);

        public IEnumerator<Data_ItemOwn_Status> GetEnumerator()
        {
            long read = 0;
            try
            {
                foreach (Data_ItemOwn_Status entry in list)
                {
                    read++;
                    yield return entry;
                }
            }
            finally
            {
                s_entriesRead.Value += read;
            }
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
