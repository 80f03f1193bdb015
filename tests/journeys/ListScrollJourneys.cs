using Tavik.Tests.Game.Menu;
using static Tavik.Harness.GearPlay;

namespace Tavik.Tests.Journeys;

/// <summary>
/// The bag and the fuse list give their few cells to the rows near the view as they scroll. Whatever moves them, each cell in use
/// must show the entry of its own place, with that entry's marks, and then again after going back up a notch at a time.
/// </summary>
[Trait("Speed", "Slow")]
public sealed class ListScrollJourneys : MenuTest
{
    private const int Pieces = 600;

    // The piece that the bag was asked to ring, until something clears the rings.
    private string? _ring;

    public ListScrollJourneys()
    {
        (Player.userData_Basic.unlockCharacter, Owned.goldOwnCount) = (true, 100_000);
        PlayerGameDataLocal.Instance.nextShopPopupTimeUTC = long.MaxValue;
        OwnMany(Pieces);
        Host.OpenMenu();
        Host.OpenCharacterPage();
        // The best pieces, which sort first, and a few far down wear the red dot.
        foreach (int index in (int[])[0, 1, 7, 150, 151, 400])
            Local.newGetItemList.Add(Belongings.Piece(Hub.BagList.Listed[index].itemAssetsID)!);
        Hub.Refresh_ItemStatus();
    }

    private static ScrollView Scroll(OwnedItemList list) => list.Object.GetInParents<ScrollView>();

    [Theory]
    [InlineData("notches down")]
    [InlineData("many notches")]
    [InlineData("thumb")]
    [InlineData("jump")]
    [InlineData("resize")]
    [InlineData("tab")]
    [InlineData("sort")]
    [InlineData("wear")]
    [InlineData("scrap")]
    [InlineData("keys")]
    public void EveryCellOfTheBagShowsItsOwnPieceAfterAMoveAndOnTheWayBackUp(string move)
    {
        ItemList_Controller bag = Hub.BagList;
        Data_ItemConfig_Temp far = bag.Listed[Pieces / 2];
        _ring = bag.Listed[3].itemAssetsID;
        bag.ShowItemFocus(_ring);
        switch (move)
        {
            case "notches down":
                for (int notch = 0; notch < 20; notch++)
                {
                    Wheel(bag, -1);
                    AssertCellsShowTheirEntries(bag);
                }
                break;
            case "many notches":
                Wheel(bag, -20);
                Wheel(bag, 30);
                AssertCellsShowTheirEntries(bag);
                Wheel(bag, -25);
                break;
            case "thumb":
                Host.DragThumb(Scroll(bag), 0.7f);
                AssertCellsShowTheirEntries(bag);
                Host.DragThumb(Scroll(bag), 0.3f);
                AssertCellsShowTheirEntries(bag);
                Host.DragThumb(Scroll(bag), 0.5f);
                break;
            case "jump":
                Assert.Same(far, bag.CellOf(far.itemAssetsID)!._dataItemConfigTemp);
                // A piece just above the cells in use is brought to the middle by a short move up.
                Data_ItemConfig_Temp above = bag.Listed[Hub.BagList.Object.Get<GridLayout>().Skipped - 2];
                Assert.Same(above, bag.CellOf(above.itemAssetsID)!._dataItemConfigTemp);
                Host.Step(2);
                break;
            case "resize":
                Wheel(bag, -30);
                Host.Loop.ScreenSize = new Vector2(1600, 1000);
                Host.Step(3);
                Wheel(bag, 4);
                AssertCellsShowTheirEntries(bag);
                Host.Loop.ScreenSize = new Vector2(2400, 1080);
                Host.Step(3);
                break;
            case "tab":
                Wheel(bag, -30);
                Host.Click(DataConst.CONST_TAG_Bag_Head_Weapon);
                _ring = null;
                AssertCellsShowTheirEntries(bag);
                Wheel(bag, -12);
                break;
            case "sort":
                // A piece far down rises in the order, and the bag is built again where it stands.
                Wheel(bag, -40);
                Belongings.Piece(far.itemAssetsID)!.itemLevel = 60;
                Host.Run(() =>
                {
                    bag.RefreshItemList();
                    Hub.Refresh_ItemStatus();
                });
                _ring = null;
                break;
            case "wear":
                Host.Wear(far.itemAssetsID);
                _ring = null;
                Assert.DoesNotContain(far, bag.Listed);
                Wheel(bag, -6);
                break;
            case "scrap":
                Host.Inspect(far.itemAssetsID);
                Host.Click(InfoButtons + "Button_Scrap");
                _ring = null;
                Host.ClickWhenReady(ScrapButton);
                Host.StepSeconds(3);
                Host.Tap(Key.Escape);
                Assert.DoesNotContain(Belongings.All, entry => entry.itemAssetsID == far.itemAssetsID);
                Wheel(bag, -40);
                break;
            case "keys":
                Host.Loop.Input.MovePointer(GameHost.PixelOf(Scroll(bag).Viewport.Object));
                Host.Tap(Key.End);
                Assert.Equal(Scroll(bag).Range, Scroll(bag).Position, 0.5f);
                AssertCellsShowTheirEntries(bag);
                Host.Tap(Key.PageUp);
                Host.Tap(Key.Up);
                AssertCellsShowTheirEntries(bag);
                Host.Tap(Key.Home);
                Assert.Equal(0, Scroll(bag).Position, 0.5f);
                Host.Tap(Key.PageDown);
                Host.Tap(Key.PageDown);
                Host.Tap(Key.Down);
                break;
        }
        AssertCellsShowTheirEntries(bag);
        BackUpANotchAtATime(bag);
    }

    [Theory]
    [InlineData("notches down")]
    [InlineData("thumb")]
    [InlineData("resize")]
    [InlineData("fuse")]
    public void EveryCellOfTheFuseListShowsItsOwnPieceAfterAMoveAndOnTheWayBackUp(string move)
    {
        Host.OpenFuseView();
        ItemList_Fuse_Controller fuse = Hub.FuseBagList;
        switch (move)
        {
            case "notches down":
                for (int notch = 0; notch < 20; notch++)
                    Wheel(fuse, -1);
                break;
            case "thumb":
                Host.DragThumb(Scroll(fuse), 0.8f);
                AssertCellsShowTheirEntries(fuse);
                Host.DragThumb(Scroll(fuse), 0.4f);
                break;
            case "resize":
                Wheel(fuse, -30);
                Host.Loop.ScreenSize = new Vector2(1600, 1000);
                Host.Step(3);
                AssertCellsShowTheirEntries(fuse);
                Host.Loop.ScreenSize = new Vector2(2400, 1080);
                Host.Step(3);
                break;
            case "fuse":
                // Three copies of the last kind that can be fused, far down the list; the others are locked meanwhile.
                Data_ItemConfig_Temp last = fuse.Listed.Last(view => view.fuseStatusReadOnly);
                string[] copies = [.. fuse.Listed.Where(view => view.itemID == last.itemID).Take(3).Select(view => view.itemAssetsID)];
                Host.ChooseToFuse(copies);
                AssertCellsShowTheirEntries(fuse);
                Wheel(fuse, 3);
                AssertCellsShowTheirEntries(fuse);
                Host.ClickWhenReady(FuseButton);
                Host.StepSeconds(1);
                Host.Tap(Key.Escape);
                Assert.DoesNotContain(Belongings.All, entry => copies.Contains(entry.itemAssetsID));
                Wheel(fuse, -50);
                break;
        }
        AssertCellsShowTheirEntries(fuse);
        BackUpANotchAtATime(fuse);
    }

    /// <summary>
    /// The bag's top, drawn fresh and after going down and back up, is the same picture (the shot "gear-bag-wheel"), in a bag of
    /// years too, where the sums that measure the list are coarser.
    /// </summary>
    [Theory]
    [InlineData(0), InlineData(19_400)]
    public void TheBagsTopLooksTheSameAfterGoingDownAndBackUp(int more)
    {
        if (more > 0)
        {
            OwnMany(more);
            Host.Run(Hub.Refresh_BagInfo);
        }
        ItemList_Controller bag = Hub.BagList;
        string[] fresh = Shown(bag);
        Vector2 top = Scroll(bag).Content.Offset;
        Wheel(bag, -20);
        for (int notch = 0; notch < 30; notch++)
            Wheel(bag, 1, settle: false);
        Host.StepSeconds(1);
        // To the last speck: a list a speck off its start draws every edge a shade apart.
        Assert.Equal(top, Scroll(bag).Content.Offset);
        Assert.Equal(fresh, Shown(bag));
    }

    private void BackUpANotchAtATime(OwnedItemList list)
    {
        for (int notch = 0; notch < 200 && Scroll(list).Position > 0.5f; notch++)
        {
            Wheel(list, 1);
            AssertCellsShowTheirEntries(list);
        }
        Assert.InRange(Scroll(list).Position, 0, 0.5f);
    }

    private void Wheel(OwnedItemList list, float notches, bool settle = true)
    {
        Host.Loop.Input.MovePointer(GameHost.PixelOf(Scroll(list).Viewport.Object));
        Host.Loop.Input.TurnWheel(notches);
        Host.Step();
        if (!settle)
            return;
        float before = float.NaN;
        Host.StepUntil(() => (before, Scroll(list).Position) is var (was, now) && (before = now) == was, seconds: 5);
        Host.Step();
    }

    /// <summary>What each cell in use shows, in order: its piece, level, icon and marks.</summary>
    private static string[] Shown(OwnedItemList list) =>
        [.. list.Object.Children.Where(cell => cell.Active).Select(cell => Describe(cell.Get<GridItemBagInfo>()))];

    private static string Describe(GridItemBagInfo cell)
    {
        SceneObject frame = cell.Object.Find("ItemFrame");
        string marks = new([
            frame.Find("ItemNew").Active ? 'N' : '-', frame.Find("ItemCanUsedBG").Active ? 'U' : '-', frame.Find("ItemCanFusedBG").Active ? 'C' : '-',
            cell.Object.Find("ItemFocus").Active ? 'F' : '-', cell.Object.Find("ItemFuse_Lock").Active ? 'L' : '-',
            cell.Object.Find("ItemFuse_Selected").Active ? 'S' : '-']);
        return string.Join(' ', cell._dataItemConfigTemp.itemAssetsID, cell.Object.Get<Text>("ItemFrame/ItemLevel").Value,
            cell.Object.Get<Image>("ItemFrame/ItemIcon1").Sprite?.Path, marks);
    }

    /// <summary>
    /// Each cell in use stands at the place of the entry that follows those skipped, and shows that entry as a cell drawn afresh
    /// would: its level, its icon, its red dot, and for the bag its can-use mark and ring, for the fuse list its fuse marks.
    /// </summary>
    private void AssertCellsShowTheirEntries(OwnedItemList list)
    {
        AssertCellsShowTheirEntries(list, _ring);
    }

    private static void AssertCellsShowTheirEntries(OwnedItemList list, string? ring)
    {
        GridLayout grid = list.Object.Get<GridLayout>();
        GridItemBagInfo[] cells = [.. list.Object.Children.Where(cell => cell.Active).Select(cell => cell.Get<GridItemBagInfo>())];
        Assert.Equal(list.Listed.Count, grid.Skipped + cells.Length + grid.Reserved);
        List<string> wrong = [];
        for (int i = 0; i < cells.Length; i++)
        {
            Data_ItemConfig_Temp entry = list.Listed[grid.Skipped + i];
            string shown = Describe(cells[i]);
            string expected = Expected(list, entry, ring);
            if (shown != expected || cells[i]._dataItemConfigTemp != entry)
                wrong.Add($"place {grid.Skipped + i}: shows '{shown}', not '{expected}'");
        }
        Assert.True(wrong.Count == 0, $"{wrong.Count} of {cells.Length} cells at position {Scroll(list).Position}:\n" + string.Join('\n', wrong));
    }

    private static string Expected(OwnedItemList list, Data_ItemConfig_Temp entry, string? ring)
    {
        bool isBag = list is ItemList_Controller;
        bool isNew = Local.newGetItemList.Exists(item => item.itemAssetsID == entry.itemAssetsID);
        bool canUse = isBag && EquipmentSlot.For(entry.itemType).Any(slot => !EquipmentSlot.IsWearing(slot));
        bool isFocused = isBag && ring == entry.itemAssetsID;
        string marks = new([isNew ? 'N' : '-', canUse ? 'U' : '-', !isBag && entry.fuseStatus ? 'C' : '-',
            isFocused ? 'F' : '-', !isBag && entry.fuseLockStatus ? 'L' : '-', !isBag && entry.fuseSelectedStatus ? 'S' : '-']);
        return string.Join(' ', entry.itemAssetsID, "Lv." + entry.itemLevel.ToText(),
            Resources.Sprite(DataConst.CONST_PATH_Icon_Item + entry.itemIcon)?.Path, marks);
    }

}
