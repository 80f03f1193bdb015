/*
 * Tests how rewards are credited, kept and rolled: currencies and stacks, pieces of equipment,
 * levels, boxes, drops and the badges that follow from them. Most tests grant through the Grant
 * helper or Reward_Controller and then read Player and Local, which the crediting code changes in
 * place. Where saving matters, Host.Kill and Host.Prepare start the game again, so that what is
 * read afterwards has to come from the save. Two tests measure how the work grows with the number
 * of pieces.
 */
namespace Tavik.Tests.Game.Core;

public sealed class RewardTests : CoreTest
{
    private const string Gold = DataConst.CONST_ITEM_Gold;
    private const string Gems = DataConst.CONST_ITEM_Gem;
    /// <summary>
    /// This item stacks: repeated grants raise the count of one entry, while equipment gets an
    /// entry for each piece.
    /// </summary>
    private const string Scroll = "item16000";

    [Fact]
    public void CurrenciesAndStacksAddUpAndAreSavedAtOnce()
    {
        int gold = Player.userData_Currency.goldOwnCount;
        // The unknown item and the count of 0 are there to show that they do not disturb the
        // rewards around them.
        Grant((Gold, 150), (DataConst.CONST_ITEM_Key_Hero2, 2), (Scroll, 5), (Scroll, 5), ("unknown", 1), (Gems, 0));

        Host.Kill();
        Host.Prepare();

        Assert.Equal((gold + 150, 2), (Player.userData_Currency.goldOwnCount, Player.userData_Currency.key_Hero2));
        // Single also fails if the two grants of 5 made two entries instead of one with 10.
        Assert.Equal(10, Player.userData_Item.itemOwn.Single(owned => owned.itemID == Scroll).count);
    }

    [Fact]
    public void CountsAtTheirCeilingStayThereInsteadOfWrapping()
    {
        // This is 647 below int.MaxValue, so adding 1000 would wrap to a negative number without a
        // limit.
        const int Rich = 2_147_483_000;
        UserData_Currency wallet = Player.userData_Currency;
        (wallet.goldOwnCount, wallet.gemOwnCount, wallet.key_Stage5, wallet.battlePassPoint) = (Rich, Rich, Rich, Rich);
        Grant((Scroll, Rich));
        Grant((Gold, 1000), (Gems, 1000), (DataConst.CONST_ITEM_Key_Stage5, 1000), (DataConst.CONST_ITEM_BattlePassPoint, 1000), (Scroll, 1000));

        Host.Kill();
        Host.Prepare();

        Assert.Equal([int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue],
            [wallet.goldOwnCount, wallet.gemOwnCount, wallet.key_Stage5, wallet.battlePassPoint,
                Player.userData_Item.itemOwn.Single(owned => owned.itemID == Scroll).count]);
    }

    [Fact]
    public void TheStartingPurseStopsAtTheCeilingToo()
    {
        UserData_Currency wallet = Player.userData_Currency;
        (wallet.goldOwnCount, wallet.gemOwnCount, wallet.energyOwnCount) = (int.MaxValue, int.MaxValue, int.MaxValue);
        // Marks the starting gift as not yet given, so that the call below hands it out on top of
        // full counts.
        Player.userData_Stage.newUserData_Given = false;

        Host.Run(CommonFunction.Init_NewUserData);

        Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue), (wallet.goldOwnCount, wallet.gemOwnCount, wallet.energyOwnCount));
    }

    [Theory]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(int.MinValue, -1, int.MinValue)]
    [InlineData(5, -3, 2)]
    public void ASumStopsAtTheEndsOfACount(int count, int amount, int sum) => Assert.Equal(sum, Counts.Add(ref count, amount));

    /// <summary>
    /// A count already below zero stays as it is instead of sinking further. A negative price adds,
    /// and since int.MinValue has no positive counterpart in an int, that sum must stop at
    /// int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(100, 30, 70)]
    [InlineData(100, 150, 0)]
    [InlineData(-5, 10, -5)]
    [InlineData(0, int.MinValue, int.MaxValue)]
    public void APriceNeverTakesACountBelowNothing(int count, int price, int left) => Assert.Equal(left, Counts.Take(ref count, price));

    [Fact]
    public void PiecesGrantedInOneMillisecondHaveDistinctIds()
    {
        Grant((DataConst.CONST_ITEM_Weapon_1001, 3), (DataConst.CONST_ITEM_Weapon_1001, 2));

        // The two grants bring five pieces, and the sixth entry was owned before. Two pieces
        // sharing an ID would lower this number.
        Assert.Equal(6, Player.userData_Item.itemOwn.DistinctBy(piece => piece.itemAssetsID).Count());
        Assert.Equal(5, Local.newGetItemList.Count);
        Assert.Equal(1, RedPoint_Controller.Compute_Character_EquipmentFuse());
    }

    /// <summary>
    /// The numbers are steps in time from now. With 1 taken, the pieces get 0, 2 and 3: a number is
    /// skipped only if a piece of the same item has it, so armour at 0 and 1 does not matter.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new int[0], new[] { 0, 1, 2 })]
    [InlineData(new[] { 1 }, new int[0], new[] { 0, 2, 3 })]
    [InlineData(new[] { -1, 0, 1, 2 }, new int[0], new[] { 3, 4, 5 })]
    [InlineData(new int[0], new[] { 0, 1 }, new[] { 0, 1, 2 })]
    public void APiecesIdIsTheClockRaisedPastThoseOfItsItemOwned(int[] weapons, int[] armour, int[] given)
    {
        const string Weapon = "item10102", Armour = "item11204";
        // The exact IDs expected below hold only while the game's clock stands still between this
        // reading and the grant.
        long now = CommonFunction.GetTimeStamp(false);
        // Pieces got under a clock that was ahead or behind, or of another item with the same numbers.
        foreach (var (itemID, step) in weapons.Select(step => (Weapon, step)).Concat(armour.Select(step => (Armour, step))))
            Player.userData_Item.itemOwn.Add(new Data_ItemOwn_Status { itemAssetsID = itemID + (now + step).ToText(), itemID = itemID, count = 1 });

        Grant((Weapon, 3));

        Assert.Equal(given.Select(step => Weapon + (now + step).ToText()), Local.newGetItemList.Select(piece => piece.itemAssetsID));
    }

    [Fact]
    public void FourTimesThePiecesMakeAGrantAboutFourTimesTheWork()
    {
        long Work(int pieces)
        {
            // Each round starts without equipment, so pieces from an earlier round cannot add to
            // its work.
            Player.userData_Item.itemOwn.RemoveAll(entry => ItemType.IsEquipment(entry.itemType));
            Local.newGetItemList.Clear();
            // The counter covers this thread only, so the grant has to run on it to be measured.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Host.Run(() => Reward_Controller.Credit("test", [Item(DataConst.CONST_ITEM_Weapon_1001, pieces)]));
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // What a grant allocates stands for its work. The lists that it fills keep their room between the rounds, after the first.
        Work(2000);
        // Work that grows with the number of pieces gives a ratio near 4, work that grows with its
        // square one near 16. The wide range leaves room for fixed costs.
        Assert.InRange((double)Work(2000) / Work(500), 2, 6);
    }

    /// <param name="throughMenu">The menu grants a list one reward at a time, and so needs the reading to last across its loop.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ManyOneRewardsOfAnItemDeepInTheBagReadTheBagOnce(bool throughMenu)
    {
        const string Deep = "item10102";
        string other = DataConst.CONST_ITEM_Weapon_1001;
        // Without the menu, the whole list goes to Credit in one call.
        UI_Main_Controller? hub = throughMenu ? Host.OpenMenu() : null;
        long Work(int size)
        {
            List<Data_ItemOwn_Status> bag = Player.userData_Item.itemOwn;
            bag.RemoveAll(entry => ItemType.IsEquipment(entry.itemType));
            // The item's first piece comes after a bag's worth of others, so each search for it walks them all.
            bag.AddRange(Enumerable.Range(0, size).Select(i => new Data_ItemOwn_Status { itemAssetsID = other + i.ToText(), itemID = other, itemType = 1, count = 1 }));
            bag.Add(new Data_ItemOwn_Status { itemAssetsID = Deep, itemID = Deep, itemType = 1, count = 1 });
            // The counter runs on across rounds, so only its growth during this one is used.
            long before = Reward_Controller.BagEntriesRead;
            List<Data_ItemConfig_Temp> rewards = [.. Enumerable.Range(0, size).Select(_ => Item(Deep, 1))];
            Host.Run(() =>
            {
                if (hub is null)
                    Reward_Controller.Credit("test", rewards);
                else
                    hub.Grant("test", rewards, Scene.Find("Button_Set"));
            });
            // The one piece already there plus one for each reward must be in the bag, all with
            // different IDs, or the cheap reading would have cost correctness.
            Assert.Equal((size + 1, bag.Count), (bag.Count(entry => entry.itemID == Deep), bag.DistinctBy(entry => entry.itemAssetsID).Count()));
            return Reward_Controller.BagEntriesRead - before;
        }

        // Reading the bag once makes the count grow with its size, about fourfold here. Reading it
        // again for each reward would make it about sixteenfold.
        Assert.InRange((double)Work(1000) / Work(250), 3, 5);
    }

    [Fact]
    public void LevelRewardsAreAddedUpSurviveARestartAndAreTakenOnce()
    {
        Tables.data_Game_Config_List[0].playerLevelMax = 4;
        Tables.data_Level_Config_List =
            [.. Enumerable.Range(1, 4).Select(level => new Data_Level_Config { level = level, exp = 100, rewardItemID2 = Gold, rewardItemCount2 = level })];

        Grant((DataConst.CONST_ITEM_PlayerExp, 230));
        // At 100 a level, 230 experience pays for two steps, from level 1 to 3, and leaves 30.
        Assert.Equal((3, 30), (Player.userData_Basic.playLevel, Player.userData_Basic.exp));
        Grant((DataConst.CONST_ITEM_PlayerExp, 500), (DataConst.CONST_ITEM_PlayerExp, 500));
        // At the highest level surplus experience is dropped, not stored.
        Assert.Equal((4, 0), (Player.userData_Basic.playLevel, Player.userData_Basic.exp));

        Host.Kill();
        Host.Prepare();
        // A level's reward is owed for leaving it, so the rows of levels 1 to 3 pay and that of
        // level 4 does not. Taking them clears the debt.
        Assert.Equal([1, 2, 3], Reward_Controller.TakeOwedLevelRewards().Select(reward => reward.count));
        Assert.False(Reward_Controller.OwesLevelRewards);
    }

    [Fact]
    public void OpeningBoxesMergesIntoEarlierEntriesAndLeavesTheGivenListAlone()
    {
        List<Data_ItemConfig_Temp> pack = [Item(Gold, 100), TestBox("gold#100,nothing#100,gems#100", count: 2), Item(Gems, 1)];

        List<Data_ItemConfig_Temp> opened = CommonFunction.Get_RewardList_SplitBox(pack);

        // Two boxes add 2 × 50 to the gold that stands before them. Their 2 × 5 gems form an entry
        // of their own, because the single gem comes after the boxes and is not merged.
        Assert.Equal([(Gold, 200), (Gems, 10), (Gems, 1)], opened.Select(reward => (reward.itemID, reward.count)));
        // The merged gold has to be counted on a copy, since the caller's entry still says 100.
        Assert.Equal(100, pack[0].count);
    }

    [Fact]
    public void RollsFollowTheirWeightsAndReachBothEndsOfACount()
    {
        Tables.data_Drop_Config_List =
            [new() { dropID = "d", dataDropTemp = [new() { itemID = Gold, minDropCount = 2, maxDropCount = 5, dropWeight = 10000 }] }];
        IEnumerable<int> draws = Enumerable.Range(0, 2000);

        // The bar separates alternatives of which one is drawn, unlike the comma, which separates
        // groups that are each rolled.
        Dictionary<string, int> picks = draws.CountBy(_ => CommonFunction.Get_DropID_From_RewardsList("a#30|b#69|c#1")).ToDictionary();

        Assert.Equal(["a", "b", "c"], picks.Keys.Order());
        // A weight of 30 in 100 gives about 600 of 2000 draws, and the range allows for chance.
        // The weight of 1 still yields about 20, enough for "c" to turn up.
        Assert.InRange(picks["a"], 530, 670);
        Assert.Equal([2, 3, 4, 5], draws.Select(_ => CommonFunction.Get_RewardItemInfo_From_DorpID("d")!.count).Distinct().Order());
    }

    [Fact]
    public void BadgesAskForGoldOnlyForAHeroLevel()
    {
        Data_Hero_Config hero = Tables.data_Hero_Config_List[0];
        Grant((hero.dataLevelHeroConfigs[0].item, hero.dataLevelHeroConfigs[0].itemCount), (hero.dataStarHeroConfigs[0].item, 999), (Scroll, 999));

        // Gold is set after the grants and to exactly the price, so the badge must also light when
        // nothing would be left over.
        Player.userData_Currency.goldOwnCount = hero.dataLevelHeroConfigs[0].goldCount;
        Assert.Equal([1, 1], RedPoint_Controller.Compute_Character_Level_Star());
        Player.userData_Currency.goldOwnCount = 0;
        // Without gold the level badge goes out, but the star badge stays, as does the equipment's
        // below.
        Assert.Equal([0, 1], RedPoint_Controller.Compute_Character_Level_Star());
        Assert.Equal(1, RedPoint_Controller.Compute_Character_Equipment_Level());
    }

    private void Grant(params (string ItemID, int Count)[] rewards)
    {
        // Rewards are credited one by one in the given order, each in its own run, so later ones
        // meet what earlier ones left behind.
        Reward_Controller service = Host.Spawn(Node("Canvas").With<Reward_Controller>()).Get<Reward_Controller>();
        foreach ((string itemID, int count) in rewards)
            Host.Run(() => service.Update_PlayerAssetsData_By_Rewards("test", Item(itemID, count)));
    }
}
