/*
 * Buys upgrades one at a time until none can be paid for. Spend asks Offers for everything
 * affordable now, takes the one with the lowest Gold and runs its Buy action, which clicks through
 * the menu. Each offer method returns null when its upgrade is locked, finished or too dear.
 * Journey calls this last, after collecting and dressing, so the levels go to the gear that stays
 * on.
 */
namespace Tavik.Workbench.Play;

/// <summary>Spends gold and materials on runes, the hero and its gear, always on what is cheapest.</summary>
internal sealed class Upgrader(GameHost host, MenuHands hands)
{
    /// <summary>An accessory's level gives about half as much as any other.</summary>
    private const int AccessoryReluctance = 2;

    /// <summary>
    /// The selected hero must be among the owned ones; otherwise this is null despite the
    /// annotation.
    /// </summary>
    public static Data_HeroOwn_Status Hero => Player.userData_Hero.heroOwn.Find(hero => hero.heroid == PlayerGameDataLocal.Instance.heroIDSelected)!;

    public void Spend()
    {
        const int MostUpgrades = 300;
        // Offers are rebuilt on each pass, since a purchase changes the gold, the materials and
        // the next prices. On equal gold the earlier offer wins, so runes go before the hero.
        for (int bought = 0; Offers().MinBy(offer => offer.Gold) is { } cheapest; bought++)
        {
            // If buying had no effect, the same offer would come back for ever, so the count is
            // capped.
            if (bought == MostUpgrades)
                throw new HostException("An upgrade that can be paid for is never made.");
            cheapest.Buy();
        }
    }

    private IEnumerable<Offer> Offers()
    {
        Offer?[] runes = Player.userData_Basic.unlockRune ? [Rune()] : [];
        Offer?[] hero = Player.userData_Basic.unlockCharacter ? [HeroLevel(), HeroStar(), .. EquipmentSlot.All.Select(PieceLevel)] : [];
        // OfType drops the nulls of upgrades that are not to be had.
        return runes.Concat(hero).OfType<Offer>();
    }

    /// <summary>
    /// The rows are keyed by the spin they pay for: after 4 spins, row 5 is wanted. No such row
    /// means no more spins.
    /// </summary>
    private Offer? Rune() =>
        Tables.data_RuneUpgrade_Config_List.Find(row => row.times == Player.userData_Rune.runeTimes + 1) is { } next
        && next.needPlayerLevel <= Player.userData_Basic.playLevel && next.costGold <= Player.userData_Currency.goldOwnCount
            ? new Offer(next.costGold, SpinRunes)
            : null;

    private Offer? HeroLevel()
    {
        List<Data_LevelHero_Config> rows = Tables.data_LevelHero_Config_List.FindAll(row => row.heroid == Hero.heroid);
        // Row n - 1 pays for the step from level n, so level 1 uses rows[0]. This needs the rows
        // in order of level. A hero whose level equals the row count is at the top.
        return Hero.heroLevel < rows.Count && rows[Hero.heroLevel - 1] is var row && new Price(row.item, row.itemCount, row.goldCount).IsCovered
            ? new Offer(row.goldCount, () => UpgradeHero("TapMenu_Levelup", "Button_Levelup"))
            : null;
    }

    /// <summary>
    /// Stars cost materials only, so the offer stands at 0 gold and is taken ahead of anything that
    /// costs gold.
    /// </summary>
    private Offer? HeroStar() =>
        Tables.data_StarHero_Config_List.Find(row => row.heroid == Hero.heroid && row.starLevel == Hero.heroStarLevel + 1) is { } next
        && Price.Held(next.item) >= next.itemCount
            ? new Offer(0, () => UpgradeHero("TapMenu_Starup", "Button_Starup"))
            : null;

    private Offer? PieceLevel(int slot)
    {
        Data_ItemConfig_Temp piece = EquipmentSlot.Worn(slot);
        // The factor affects only the ranking, not the price paid: an accessory at 100 gold ranks
        // as 200, behind another piece at 150.
        return !EquipmentSlot.IsEmpty(slot) && PieceLevelCost.Of(piece) is { isCanLevelup: true } cost
            ? new Offer(cost.Row.costGoldCount * (piece.itemType == ItemType.Accessory ? AccessoryReluctance : 1), () => LevelPiece(piece.itemAssetsID))
            : null;
    }

    private void SpinRunes()
    {
        hands.Open("Page_Main/BottomLeft/Button_Rune");
        host.SpinRunes();
    }

    private void UpgradeHero(string tab, string button)
    {
        hands.Open(Outfitter.HeroButton);
        host.OpenHeroUpgrades();
        hands.Press(tab);
        hands.Press(button);
    }

    private void LevelPiece(string itemAssetsID)
    {
        hands.Open(Outfitter.HeroButton);
        host.Inspect(itemAssetsID);
        hands.Press(GearPlay.InfoButtons + "Button_EquipmentLevelup");
    }

    /// <summary>
    /// Gold is the figure to rank by, which for accessories is higher than the real price.
    /// </summary>
    private sealed record Offer(int Gold, Action Buy);
}
