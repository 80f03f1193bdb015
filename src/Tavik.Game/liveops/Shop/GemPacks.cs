/*
 * Finds a gem pack's saved flag by how far its ID lies from the first pack's; a pack counts as
 * doubled until that flag is set.
 */
namespace Tavik.Game.LiveOps;

/// <summary>The gem packs whose first purchase is doubled.</summary>
public static class GemPacks
{
    public const int First = 100201;

    /// <summary>
    /// The order is the mapping: ID 100203 lies 2 after First and so uses status_Gem_3.
    /// </summary>
    private static readonly ShopField<bool>[] s_bought =
    [
        shop => ref shop.status_Gem_1, shop => ref shop.status_Gem_2, shop => ref shop.status_Gem_3,
        shop => ref shop.status_Gem_4, shop => ref shop.status_Gem_5, shop => ref shop.status_Gem_6,
    ];

    public static int Count => s_bought.Length;

    public static bool IsDoubled(int shopItemID) => FlagOf(shopItemID) is { } bought && !bought(PlayerGameData.Instance.userData_Shop);

    /// <summary>Uses up the double.</summary>
    public static void Update_DoubleStatus(int shopItemID)
    {
        if (FlagOf(shopItemID) is { } bought)
            bought(PlayerGameData.Instance.userData_Shop) = true;
    }

    /// <summary>
    /// Null for an ID outside the list, such as 100207, which then is neither doubled nor marked.
    /// </summary>
    private static ShopField<bool>? FlagOf(int shopItemID) => s_bought.ElementAtOrDefault(shopItemID - First);
}
