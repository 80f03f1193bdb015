namespace Tavik.Tests.Game.Online;

/// <summary>A bag as years of play fill it: pieces of many items, gathered over six years, each levelled and starred its own way.</summary>
internal static class Bag
{
    private static readonly string[] s_items = [.. Enumerable.Range(0, 60).Select(i => $"item{(10001 + i * 97).ToText()}")];

    public static void Fill(int pieces) => Fill(pieces, new Random(pieces));

    private static void Fill(int pieces, Random dice)
    {
        List<Data_ItemOwn_Status> own = PlayerGameData.Instance.userData_Item.itemOwn;
        for (int piece = 0; piece < pieces; piece++)
        {
            string item = s_items[dice.Next(s_items.Length)];
            own.Add(new Data_ItemOwn_Status
            {
                itemAssetsID = item + (1_700_000_000_000L + dice.NextInt64(200_000_000_000L)).ToText(),
                itemID = item,
                itemType = dice.Next(1, 6),
                count = 1,
                itemLevel = dice.Next(1, 41),
                itemLevelExp = dice.Next(0, 100),
                itemStar = dice.Next(0, 6),
                itemStarExp = dice.Next(0, 100),
            });
        }
    }

    /// <summary>Fills the bag until the save holds nearly the bytes given, as the save's own writer counts them.</summary>
    public static void FillTo(int bytes)
    {
        // Two rounds: the first at the size of one piece, the second at the pieces' measured average.
        var dice = new Random(bytes);
        for (int round = 0; round < 2; round++)
        {
            int now = RecordJson.Write(PlayerGameData.Instance).Length, count = PlayerGameData.Instance.userData_Item.itemOwn.Count;
            int each = count > 0 ? (now - Empty) / count + 1 : 170;
            Fill((bytes - 16 - now) / each, dice);
        }
    }

    private static int Empty => RecordJson.Write(new PlayerGameData()).Length;
}
