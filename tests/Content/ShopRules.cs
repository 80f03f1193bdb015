/*
 * Checks the shop's tables against the code that shows and sells from them: the ids it names, open
 * types, grid space, pictures, store prices and the source of chest keys. The weekly test goes
 * through the groups, passing each to CheckGroup and its goods to CheckGoods, then moves the
 * host's clock on and loads the shop again. The other tests look at the groups as loaded, or at
 * the rendered table itself.
 */
using System.Text.Json.Nodes;
using Tavik.Services.Tables;

namespace Tavik.Tests.Content;

public sealed class ShopRules : ContentCheck
{
    /// <summary>
    /// The passes see the shop at the start and 7, 14 and 21 days later.
    /// </summary>
    private const int Weeks = 4;

    /// <summary>
    /// Goods of these types show a gift picture instead of a shop icon, and may not stand in a
    /// permanent group.
    /// </summary>
    private static readonly int[] s_giftTypes =
        [ShopGoodsType.HeroGift, ShopGoodsType.Bundle, ShopGoodsType.BundleWithItem, ShopGoodsType.BundleWithHero];

    /// <summary>
    /// Read from Tables at each use, so that a pass after a load does not go on with a list kept
    /// from before.
    /// </summary>
    private static List<Data_Shop_Config> Groups => Tables.data_Shop_Config_List!;

    [Fact]
    public void TheGroupsThatTheCodeNamesExist()
    {
        (int Group, int[]? Goods)[] permanent =
        [
            (ShopEntry.Gold, null), (ShopEntry.Gems, [.. Enumerable.Range(GemPacks.First, GemPacks.Count)]), (100101, [100101, 100102]),
            (ShopEntry.HeroChest, [Chest.Hero, Chest.GrandHero]), (ShopEntry.EquipmentChests, [Chest.Silver, Chest.Gold]),
            (ShopEntry.FreeGems, [100501]), (ShopEntry.FreeGold, [100801]),
        ];
        foreach (var (id, goods) in permanent)
        {
            Data_Shop_Config group = Group(id, ShopOpenType.Permanent);
            // Null goods ask only for the group, since null is not false. Otherwise the ids must
            // match in order as well: the same two chests the other way round fail.
            Require(goods?.SequenceEqual(group.dataShopItemConfigs.Select(each => each.shopItemID)) != false, $"shop {id}: not the expected goods");
        }
        Group(Popup_ShopItem_Controller.StarterPack, ShopOpenType.OnceGift);
        // A kind for which the match gives 0 has no group and is passed over.
        foreach (int kind in Enumerable.Range(1, 305).Where(kind => CommonFunction.Match_ShopGroupID(kind) != 0))
        {
            int id = CommonFunction.Match_ShopGroupID(kind);
            // A group without goods, or goods without rewards, gives null here, which equals no
            // kind and so fails below.
            Data_ItemConfig_Temp? first = Group(id, ShopOpenType.TriggeredGift).dataShopItemConfigs.FirstOrDefault()?.ShownRewards().FirstOrDefault();
            Require(first?.itemType2 == kind, $"shop {id}: does not begin with an item of kind {kind}");
        }
    }

    [Fact]
    public void EveryWeeksGoodsCanBeShownAndBought()
    {
        Host.StartSdk();
        for (int week = 0; week < Weeks; week++)
        {
            Unique(Groups.SelectMany(group => group.dataShopItemConfigs).Select(goods => goods.shopItemID), "shop goods");
            // A group is judged by its first goods, so one without goods ends the test with an
            // exception.
            Require(Groups.Exists(group => group.dataShopItemConfigs[0].type == ShopGoodsType.HeroGift), $"week {week} has no hero gift");
            foreach (Data_Shop_Config group in Groups)
            {
                CheckGroup(group);
                group.dataShopItemConfigs.ForEach(goods => CheckGoods(group, goods));
            }
            // The clock has to move before the load, so that the next pass checks what is loaded
            // for a week later.
            Host.AdvanceClock(TimeSpan.FromDays(7));
            Host.RunRoutine(() => JsonManager_Web.GET_JSONDATA_Data_Shop_Config_BY_Online(OnlineTables.Folder));
        }
    }

    [Fact]
    public void AGroupsRowsAreAdjacent()
    {
        string text = new OnlineTables(Path.Combine(Repository.Root, "content", "online"))
            .Render(OnlineTables.Shop, Host.Clock.GetUtcNow())!;
        int[] ids = [.. JsonNode.Parse(text)!.AsArray().Select(row => (int)row!["shopGroupID"]!)];
        // Keeps an id only where it differs from the one before: 7, 7, 9, 7 becomes 7, 9, 7, and
        // the second 7 shows that group 7 is split.
        Unique(ids.Where((id, index) => index == 0 || ids[index - 1] != id), "runs of shop rows");
    }

    [Theory]
    [InlineData(Chest.Silver)]
    [InlineData(Chest.Gold)]
    [InlineData(Chest.Hero)]
    [InlineData(Chest.GrandHero)]
    public void EveryChestHasItsFirstBoxesAndASourceOfKeys(int id)
    {
        Chest chest = Chest.Find(id)!;
        // OfType leaves out the null entries, so a chest may have places without a fixed box.
        foreach (string box in chest.FirstBoxes.OfType<string>())
            Require(Item(box, $"chest {id}").itemType == ItemType.Box, $"chest {id}: {box} is no box");
        // Goods sold through the store do not count as a source; the key must be among the shown
        // rewards of some other goods.
        Require(Groups.SelectMany(group => group.dataShopItemConfigs).Any(goods =>
            !goods.IsStoreItem() && goods.showReward.Exists(reward => reward.itemID == chest.KeyItemID)), $"chest {id}: its key cannot be earned");
    }

    private Data_Shop_Config Group(int id, int openType)
    {
        Data_Shop_Config group = Row(Groups, each => each.shopGroupID, id, "shop");
        Require(group.openType == openType, $"shop {id}: openType must be {openType}");
        return group;
    }

    private void CheckGroup(Data_Shop_Config group)
    {
        string where = $"shop {group.shopGroupID}";
        Key(group.shopGroupName, where);
        Require(group.openByLevel >= 1, $"{where}: openByLevel must be at least 1");
        // Groups that are neither permanent nor dated run for onceGiftTime, so it must be above
        // zero.
        Require(group.openType is ShopOpenType.Permanent or ShopOpenType.Dated || group.onceGiftTime > 0, $"{where}: the gift has no time");

        SceneObject panel = Resources.Get<Template>(ShopLayout.GroupTemplate).Draft();
        GridLayout grid = panel.Get<GridLayout>(ShopLayout.GridName(group.shopGroupShowType) + "/Group_Gird");
        // One spacing is added because n cells have only n - 1 gaps. With 620 left after the
        // margin, cells of 200 and a spacing of 10, 630 / 210 gives 3 columns; 620 / 210 would be
        // cut to 2.
        int columns = (int)((group.shopGroupWidth - Gap.Normal + grid.Spacing.X) / (grid.Cell.X + grid.Spacing.X));
        int rows = (int)(ShopLayout.TallCell.Y / grid.Cell.Y);
        Require(columns * rows >= group.dataShopItemConfigs.Count, $"{where}: too narrow for its goods");
    }

    private void CheckGoods(Data_Shop_Config group, Data_ShopItem_Temp goods)
    {
        string where = $"shop goods {goods.shopItemID}";
        bool isGift = s_giftTypes.Contains(goods.type);
        Key(goods.title, where);
        // A missing template, one without a ShopCell and a cell that refuses the type all end as
        // something other than true, and so in the same message.
        Require(Resources.Find<Template>(ShopLayout.Folder + goods.prefab)?.Draft().TryGet<ShopCell>()?.CanShow(goods.type) == true,
            $"{where}: '{goods.prefab}' is no cell for type {goods.type}");
        if (isGift)
            Exists<Sprite>(goods.GiftPicture(), where);
        else
            Exists<Sprite>(DataConst.CONST_PATH_Icon_Shop, goods.showRewardIcon, where);

        Require(!isGift || group.openType != ShopOpenType.Permanent, $"{where}: a gift in a permanent group would end at once");
        Require(goods.type != ShopGoodsType.HeroGift || group.openType == ShopOpenType.Dated, $"{where}: a hero gift must be dated");
        Require(goods.IsStoreItem() || group.openType is ShopOpenType.Permanent or ShopOpenType.Dated, $"{where}: an offer cannot be sold for gems");
        // An empty id is an unused reward slot. It and a count of 1 pass before Item is asked for
        // the row.
        foreach (var (id, count) in new[] { (goods.rewardItemID, goods.rewardItemCount), (goods.rewardItemID2, goods.rewardItemCount2) })
            Require(id == "" || count == 1 || Item(id, where).itemType != ItemType.Box, $"{where}: a box is granted one at a time");

        List<PurchaseSetting.PurchaseItem> products = PurchaseSetting.Instance.GetPurchaseItems();
        // For a store item, cost is the product's purchaseId, and cost_Float must equal that
        // product's price exactly.
        if (goods.IsStoreItem())
            Require(Row(products, each => each.purchaseId, goods.cost, where).price == goods.cost_Float, $"{where}: cost_Float is not the store's price");
        // cost_Del names another product, whose price is shown as the former one. It must be
        // strictly higher, so 4.99 beside 4.99 fails; empty means that there is none.
        if (goods.cost_Del != "")
            Require(Row(products, each => each.purchaseId, goods.cost_Del, where).price > goods.cost_Float, $"{where}: the former price is no higher");
    }
}
