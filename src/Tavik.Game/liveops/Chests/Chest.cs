namespace Tavik.Game.LiveOps;

/// <summary>What tells one chest from another: its key, its saved counters, its videos and a new player's first boxes.</summary>
public sealed record Chest(string KeyItemID, Chest.KeyField Keys, ShopField<int> Lifetime)
{
    public const int Silver = 100401;
    public const int Gold = 100402;
    public const int Hero = 100301;
    public const int GrandHero = 100302;

    private static readonly Dictionary<int, Chest> s_chests = new()
    {
        [Silver] = new(DataConst.CONST_ITEM_Key_Equip1, wallet => ref wallet.key_Equip1, shop => ref shop.boughtTimes_Life_Reward_Equip1)
        {
            Free = new(DailyCounter.SilverChest, Placements.SilverChest, Placements.SilverChestSpeedUp, FirstWait: 1800),
            FirstBoxes = ["item90116", "item90121", "item90122", "item90123", "item90124", "item90125", "item90126", "item90127", "item90128"],
        },
        [Gold] = new(DataConst.CONST_ITEM_Key_Equip2, wallet => ref wallet.key_Equip2, shop => ref shop.boughtTimes_Life_Reward_Equip2)
        {
            Free = new(DailyCounter.GoldChest, Placements.GoldChest, Placements.GoldChestSpeedUp, FirstWait: 86400),
            FirstBoxes = ["item90117", "item90119"],
        },
        [Hero] = new(DataConst.CONST_ITEM_Key_Hero1, wallet => ref wallet.key_Hero1, shop => ref shop.boughtTimes_Life_Reward_Hero1)
        {
            Free = new(DailyCounter.HeroChest, Placements.HeroChest, Placements.HeroChestSpeedUp, FirstWait: 0),
            FirstBoxes = ["item90310", null, null, "item90313"],
        },
        [GrandHero] = new(DataConst.CONST_ITEM_Key_Hero2, wallet => ref wallet.key_Hero2, shop => ref shop.boughtTimes_Life_Reward_Hero1),
    };

    public delegate ref int KeyField(UserData_Currency wallet);

    /// <summary>Null for a chest that is never free.</summary>
    public FreeOpenings? Free { get; private init; }

    /// <summary>The fixed box of each of the first openings; null for the regular reward.</summary>
    public IReadOnlyList<string?> FirstBoxes { get; private init; } = [];

    public static Chest? Find(int shopItemID) => s_chests.GetValueOrDefault(shopItemID);

    /// <param name="FirstWait">Seconds from the chest's first sight to its first free opening.</param>
    public sealed record FreeOpenings(DailyCounter Counter, string Placement, string SpeedUpPlacement, int FirstWait);
}
