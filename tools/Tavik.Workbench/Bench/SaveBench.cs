/*
 * Fills the bag, saves once to learn what bytes a save holds, then times saves in turn with plain
 * writes of those bytes. The ratio of the two medians is reported beside the absolute figures, so
 * that a slow disk weighs on both sides of it.
 */
namespace Tavik.Workbench.Bench;

/// <summary>Times a late player's save against a plain write and flush of the same bytes to the same folder.</summary>
internal static class SaveBench
{
    private const int Saves = 300;
    private const int PiecesInTheBag = 120;

    public static void Run(Report report)
    {
        using GameHost host = new GameHost().PrepareLatePlayer();
        FillBag(PlayerGameData.Instance.userData_Item.itemOwn);
        // This untimed save puts the filled bag into the file that is read next, from which the
        // plain writes take their bytes.
        host.Run(JsonManager.SAVE_PLAYERGAMEDATA);
        byte[] bytes = File.ReadAllBytes(Path.Combine(host.DataFolder, DataConst.CONST_JSON_PlayerGameData));

        Timings saves = new(), writes = new();
        for (int turn = 0; turn < Saves; turn++)
        {
            saves.Measure(() => host.Run(JsonManager.SAVE_PLAYERGAMEDATA));
            writes.Measure(() => WriteAndFlush(Path.Combine(host.DataFolder, "plain"), bytes));
        }
        report.Add("save_ratio", saves.Median / writes.Median);
        report.Add("save_ms", saves.Median);
        report.Add("save_kb", bytes.Length / 1024);
    }

    private static void FillBag(List<Data_ItemOwn_Status> bag)
    {
        List<Data_ItemOwn_Status> pieces = bag.FindAll(item => ItemType.IsEquipment(item.itemType));
        // Counts up from the pieces already held, so a bag with 120 or more gets none. The list is
        // a snapshot and must not be empty: with 50 in it, count 50 copies pieces[0] and count 119
        // copies pieces[19].
        for (int count = pieces.Count; count < PiecesInTheBag; count++)
        {
            Data_ItemOwn_Status like = pieces[count % pieces.Count];
            bag.Add(new Data_ItemOwn_Status
            {
                itemAssetsID = CommonFunction.NewItemAssetsID(like.itemID),
                itemID = like.itemID,
                itemType = like.itemType,
                count = 1,
                itemLevel = 1,
            });
        }
    }

    private static void WriteAndFlush(string path, byte[] bytes)
    {
        using FileStream file = File.Create(path);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }
}
