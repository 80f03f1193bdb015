/*
 * Builds the rows of two reward tables, the chapter tracks and the patrol, which ActivityTables
 * turns into text. Tracks calls each track's reward function once per chapter and packs the
 * results into one string, while Patrol makes one row for each number of chapters won, from none
 * upwards. Both take their length from Chapters, so changing it moves the two tables together.
 */
using static Tavik.Game.Data.DataConst;

namespace Tavik.Workbench.Generators.Activities;

/// <summary>What a won chapter goes on paying: its row of each track, and a better patrol.</summary>
internal static class ChapterIncome
{
    private const int Chapters = 5;
    private const int PatrolItemColumns = 10;
    private const string MasterScroll = "item16003";
    private const string HeroCore = "item21100";

    /// <summary>
    /// Rewards receives the chapter number, counted from 1. Integer division makes 1 + n / 2 give
    /// 1, 2, 2, 3, 3 keys, and n % Chapters gives item21001 to item21004 for chapters 1 to 4, then
    /// item21000 for chapter 5.
    /// </summary>
    private static readonly (string Name, string Price, Func<int, (string Item, int Count)[]> Rewards)[] s_tracks =
    [
        ("Scout", "0", n =>
            [(CONST_ITEM_Gem, 30 + 10 * n), (CONST_ITEM_Gold, 500 * n), (CONST_ITEM_Energy, 10), (MasterScroll, 2 * n), (CONST_ITEM_Key_Equip1, 1)]),
        ("Treasure", "tavik_pack_4", n =>
            [(CONST_ITEM_Gem, 200 + 50 * n), (CONST_ITEM_Gold, 3000 * n), (CONST_ITEM_Energy, 30), (CONST_ITEM_Revive, 2), (CONST_ITEM_Key_Equip1, 2)]),
        ("Armoury", "tavik_pack_9", n =>
            [(CONST_ITEM_Key_Equip2, 1 + n / 2), (CONST_ITEM_Key_Equip1, 3), ("item16000", 10 * n), ("item16001", 10 * n), ("item16002", 10 * n)]),
        ("Hero", "tavik_pack_19", n =>
            [(CONST_ITEM_Key_Hero2, 1 + n / 2), (CONST_ITEM_Key_Hero1, 3), ($"item2100{n % Chapters}", 30), (HeroCore, 30 * n), (CONST_ITEM_Gem, 300)]),
    ];

    /// <summary>
    /// In rewardInfo a comma parts the chapters, a bar the fields, and # an item from its count.
    /// </summary>
    public static IEnumerable<object> Tracks() => s_tracks.Select((track, index) => new
    {
        rewardID = 100001 + index,
        status = true,
        type = index + 1,
        name = $"^Track_{track.Name}",
        des = $"^Track_{track.Name}_Info",
        price = track.Price,
        rewardInfo = string.Join(',', Enumerable.Range(1, Chapters).Select(chapter =>
            $"{chapter}|{string.Join('|', track.Rewards(chapter).Select(reward => $"{reward.Item}#{reward.Count}"))}")),
    });

    // A full day is worth about two runs of the next chapter.
    public static IEnumerable<object> Patrol() => Enumerable.Range(0, Chapters + 1).Select(won =>
    {
        var row = new Dictionary<string, object>
        {
            ["chapterID"] = won,
            ["gold"] = 60 + 50 * won,
            ["exp"] = 6 + 4 * won,
            ["itemID_1"] = MasterScroll,
            ["itemCount_1"] = 0.25 + 0.125 * won,
            ["itemCountMax_1"] = 6 + 2 * won,
            ["itemID_2"] = "item90132",
            ["itemCount_2"] = 0.125,
            ["itemCountMax_2"] = won < Chapters ? 2 : 3,
        };
        // Slots 3 to 10 get an empty item and no count columns.
        for (int unused = 3; unused <= PatrolItemColumns; unused++)
            row[$"itemID_{unused}"] = "";
        return row;
    });
}
