namespace Tavik.Game.Core;

/// <summary>
/// Gives new pieces ids that no owned piece has: the item id and the time in milliseconds, raised past those taken. It reads the
/// bag once, so that a grant of many pieces costs one pass over it, not one for each piece.
/// </summary>
public sealed class ItemAssetsIDs(IEnumerable<Data_ItemOwn_Status> owned)
{
    private readonly HashSet<string> _taken = [.. owned.Select(entry => entry.itemAssetsID)];
    private readonly Dictionary<string, long> _next = [];

    /// <summary>The next id for a piece of that item, which it counts as taken from now on.</summary>
    public string New(string itemID)
    {
        // Those below the last one given for the item are taken already, so the search goes on from there.
        long number = Math.Max(CommonFunction.GetTimeStamp(false), _next.GetValueOrDefault(itemID));
        string id;
        while (!_taken.Add(id = itemID + number.ToText()))
            number++;
        _next[itemID] = number + 1;
        return id;
    }
}
