/*
 * Plays through the character page as a player would: wearing, levelling, fusing and scrapping
 * equipment, scrolling the bag and following the guide. Tests put their items and gold straight
 * into the player's data, then open the menu, act through Host and compare the result with the
 * saved entries, the local slot records and the cells on screen. Many restart before the last
 * checks, so that they see what was saved rather than what was in memory. Pieces are followed by
 * itemAssetsID, the id of one copy, because several copies can share an itemID.
 */
using Tavik.Tests.Game.Menu;
using static Tavik.Harness.GearPlay;

namespace Tavik.Tests.Journeys;

[Trait("Speed", "Slow")]
public sealed class EquipmentJourneys : MenuTest
{
    /// <summary>
    /// A level-up of an accessory uses its own scrolls first and fills the gap with master scrolls.
    /// </summary>
    private const string WeaponScroll = "item16000", AccessoryScroll = "item16002", MasterScroll = "item16003";
    private const string LevelUpButton = InfoButtons + "Button_EquipmentLevelup";
    private const string LevelUpResult = "Popup_EquipmentLevelup_AnimatorUI";

    /// <summary>
    /// Runs before each test case. The gold checks count from the 5000 set here, and the unlocked
    /// features are open without playing up to them.
    /// </summary>
    public EquipmentJourneys()
    {
        (Player.userData_Basic.unlockRune, Player.userData_Basic.unlockCharacter, Owned.goldOwnCount) = (true, true, 5000);
        // Puts the next shop popup out of reach, so that it does not come up over the menu in the
        // middle of a test.
        PlayerGameDataLocal.Instance.nextShopPopupTimeUTC = long.MaxValue;
    }

    /// <summary>
    /// Looks at the slot at each use, so it names whatever is worn now. Tests that need the
    /// starting weapon store its id before they change the slot.
    /// </summary>
    private static string FirstWeapon => EquipmentSlot.Worn(EquipmentSlot.Left1).itemAssetsID;

    private static GridLayout Grid => Hub.BagList.Object.Get<GridLayout>();

    /// <summary>
    /// Gives the ids of the cells that exist, in their order on screen. In a large bag that is only
    /// a window, so totals add the places the grid skips before it or reserves after it.
    /// </summary>
    private static string[] Listed =>
        [.. Hub.BagList.Object.Children.Where(cell => cell.Active).Select(cell => cell.Get<GridItemBagInfo>()._dataItemConfigTemp.itemAssetsID)];

    [Fact]
    public void ThreeAccessoriesShareTwoSlotsAndOneIsLevelledAndTakenOff()
    {
        string weapon = FirstWeapon, ring = Own("item12001"), amulet = Own("item12101"), third = Own("item12202", 3);
        Hold((AccessoryScroll, 1), (MasterScroll, 10));
        OpenBag();

        Host.Wear(ring);
        Host.Wear(amulet);
        // The order is weapon, armour, left accessory, right accessory, with "" for an empty slot.
        // Accessories fill the left slot first.
        AssertWorn(weapon, "", ring, amulet);
        // The question has a way out of its own, which Esc takes too, and which changes nothing.
        foreach (bool byEsc in new[] { false, true })
        {
            Host.Wear(third);
            if (byEsc)
                Host.Tap(Key.Escape);
            else
                Host.Click("GuideEquip/Button_Cancel");
            Assert.False(Scene.Find("GuideEquip").IsActiveInTree);
            AssertWorn(weapon, "", ring, amulet);
            // The piece's info may still be open behind the question; it is closed so that the
            // next Wear starts from the bag.
            if (Hub.EquipmentInfo.Object.Active)
                Host.Tap(Key.Escape);
        }
        Host.Wear(third);
        // Answers the question with the left slot, so the ring there goes back to the bag and the
        // amulet stays.
        Host.Click(DataConst.CONST_NAME_GuideEquip_Left2);
        Host.WaitForFlight();
        AssertWorn(weapon, "", third, amulet);
        Assert.Contains(ring, Listed);

        Host.Inspect(third);
        Host.Click(LevelUpButton);
        // Going from level 3 to 4 costs 180 gold and two scrolls: the only accessory scroll and
        // one of the ten master scrolls.
        Assert.Equal((0, 9, 5000 - 180), (Price.Held(AccessoryScroll), Price.Held(MasterScroll), Owned.goldOwnCount));
        Host.ClickWhenReady(LevelUpResult + "/Dimed");
        Restart();
        AssertWorn(weapon, "", third, amulet);
        Assert.Equal(4, Belongings.Piece(third)!.itemLevel);

        Host.Inspect(third);
        Host.Click(InfoButtons + "Button_Unequip");
        Host.WaitForFlight();
        Assert.Equal([third, ring], Listed);
        Restart();
        AssertWorn(weapon, "", "", amulet);
    }

    /// <summary>
    /// Each change is followed by a restart with no wait for the flight, so the slot and the bag
    /// must be saved at the press, not when the animation lands.
    /// </summary>
    [Fact]
    public void QuittingWhileAPieceIsInTheAirLosesNone()
    {
        string old = FirstWeapon, better = Own("item10103");
        OpenBag();
        float attack = PlayerGameDataLocal.Instance.attributeBasic.atk;

        Host.Inspect(better);
        Host.Click(InfoButtons + "Button_Equip");
        Restart();
        AssertWorn(better, "", "", "");
        Assert.Equal([old], Listed);
        // The attack has to be worked out anew from the loaded slots, not only the slot records
        // restored.
        Assert.True(PlayerGameDataLocal.Instance.attributeBasic.atk > attack);

        Host.Inspect(better);
        Host.Click(InfoButtons + "Button_Unequip");
        Restart();
        AssertWorn("", "", "", "");
        Assert.Equal([better, old], Listed);
    }

    [Fact]
    public void AWornWeaponAndTwoCopiesFuseIntoAWornOneOfTheirHighestLevel()
    {
        string worn = FirstWeapon, high = Own("item10001", 7), low = Own("item10001", 2), spare = Own("item10001"), other = Own("item11001");
        // Already the item that the fusion makes, so the result cannot be found by itemID; it is
        // looked up through the weapon slot instead.
        string twin = Own("item10002");
        OpenBag();
        Host.OpenFuseView();

        Host.ChooseToFuse(spare, other, worn, high, low);
        // Three places are filled in the order of choosing. The armour does not match the first
        // piece and is passed over, and low comes when the places are full.
        Assert.Equal([spare, worn, high], Hub.FusePanel.dataItemConfigTemps.Select(piece => piece.itemAssetsID));
        // Takes the first chosen piece, spare, out again. With two pieces left there must be no
        // fuse button until low completes the three.
        Host.Click("FuseItem1/EquipmentInfo_Fuse");
        Assert.False(Hub.IsShown(FuseButton));
        Host.ChooseToFuse(low);
        Host.ClickWhenReady(FuseButton);
        Host.StepSeconds(4.2f);
        Assert.Equal("20", TextAt("Popup_EquipmentFuse_AnimatorUI/EquipmentAttribute_BG/EquipmentAttribute0/TextAttribute1"));
        Host.Tap(Key.Escape);
        // Marks left on pieces after the fusion would keep them chosen or locked the next time.
        Assert.DoesNotContain(Hub.FuseBagList.dataItemListTemps, piece => piece.fuseStatus || piece.fuseLockStatus);

        Restart();
        Data_ItemOwn_Status fused = Belongings.Piece(FirstWeapon)!;
        // The result keeps the highest level among its three parts, here 7 from high, and takes
        // over the slot of the worn part.
        Assert.Equal(("item10002", 7), (fused.itemID, fused.itemLevel));
        AssertWorn(fused.itemAssetsID, "", "", "");
        Assert.Equal([twin, spare, other], Listed);
    }

    [Fact]
    public void AFusedPieceTakesNoIdThatAnotherPieceHas()
    {
        string[] copies = [Own("item10001"), Own("item10001"), Own("item10001")];
        OpenBag();
        Host.OpenFuseView();
        Host.ChooseToFuse(copies);
        // The pieces are chosen and settled before the ids are taken, so that the press can follow
        // at once, inside the stretch of time those ids cover.
        Host.StepSeconds(0.5f);
        // An id ends in the time, so these are the ids of every millisecond in which the press can fall.
        string[] taken = [.. Enumerable.Range(0, 200).Select(_ => Own("item10002"))];

        Host.Click(FuseButton);

        Restart();
        // Exactly one piece of the new kind may have an id outside the taken ones; a clash would
        // leave none.
        Assert.Single(Belongings.All, piece => piece.itemID == "item10002" && !taken.Contains(piece.itemAssetsID));
    }

    [Fact]
    public void TwoWornAccessoriesFuseIntoTheSlotOfTheOneChosenLater()
    {
        string weapon = FirstWeapon, left = Own("item12001"), right = Own("item12001"), third = Own("item12001");
        OpenBag();
        Host.Wear(left);
        Host.Wear(right);

        Host.OpenFuseView();
        // Both worn pieces are used up. The right one is chosen after the left, so the result goes
        // to the right slot and the left one ends empty.
        Host.ChooseToFuse(left, right, third);
        Host.ClickWhenReady(FuseButton);

        Restart();
        AssertWorn(weapon, "", "", Belongings.Stack("item12002")!.itemAssetsID);
    }

    [Fact]
    public void ScrappingALevelledPieceCannotBeLeftAndReturnsHalfOnce()
    {
        string weapon = FirstWeapon, armour = Own("item11001", 4), other = Own("item11102");
        OpenBag();
        Host.Wear(armour);

        Host.Inspect(armour);
        Host.Click(InfoButtons + "Button_Scrap");
        Host.ClickWhenReady(ScrapButton);
        // Neither Esc nor a click in the corner of the screen may close the dialog while the scrap
        // is running.
        Host.Tap(Key.Escape);
        Host.ClickAt(Vector2.One);
        Assert.True(Hub.IsShown(DataConst.CONST_Popup_EquipmentScrap));
        Host.StepSeconds(4);
        Host.Tap(Key.Escape);
        Assert.True(Hub.HeroPanel._characterTavikForUI.IsActiveInTree);

        Restart();
        // The scrapped armour was worn, so its slot has to be emptied along with the entry.
        AssertWorn(weapon, "", "", "");
        Assert.Equal([weapon, other], Belongings.All.Where(entry => ItemType.IsEquipment(entry.itemType)).Select(entry => entry.itemAssetsID));
        // Its three levels cost 100 + 140 + 180 gold and 1 + 1 + 2 scrolls; two more scrolls are drawn.
        Assert.Equal(5000 + 210, Owned.goldOwnCount);
        // Half of the four scrolls spent is 2, and the two drawn make 4. The sum runs over all
        // materials, as it is not fixed which kinds come back.
        Assert.Equal(2 + 2, Belongings.All.Where(entry => entry.itemType == ItemType.Material).Sum(entry => entry.count));
        // Gold goes to the player's balance and must not turn up as an item in the bag.
        Assert.DoesNotContain(DataConst.CONST_ITEM_Gold, Listed);
    }

    [Fact]
    public void WhatAScrapGaveBackIsShownInAPanelOfItsSize()
    {
        const string Results = DataConst.CONST_Popup_EquipmentScrapResults_AnimatorUI;
        string armour = Own("item11001");
        OpenBag();
        Host.Inspect(armour);
        Host.Click(InfoButtons + "Button_Scrap");
        Host.ClickWhenReady(ScrapButton);
        Host.StepUntil(() => Hub.IsShown(Results + "/Text_Close"));

        Rect panel = Scene.Find(Results + "/Ground").Widget!.WorldRect;
        Rect[] cells = [.. Scene.Find(Results).GetAllInChildren<GridItemBagInfo>().Where(cell => cell.Object.Active).Select(cell => cell.Object.Widget!.WorldRect)];
        Assert.Equal(2, cells.Length);
        // Dividing by the scale turns screen pixels into layout units, so the limit holds at other
        // screen sizes. What is left after one cell's height is the panel's margin, at most 160.
        Assert.InRange((panel.Height - cells[0].Height) / Hub.Object.WorldScale.Y, 0, 160);
    }

    [Fact]
    public void APieceThatIsGoneBeforeTheScrapEndsPaysNothing()
    {
        string armour = Own("item11001", 4);
        OpenBag();
        Host.Inspect(armour);
        Host.Click(InfoButtons + "Button_Scrap");
        Host.ClickWhenReady(ScrapButton);

        // Takes the entry away between the confirmation and the payout. The scrap must then give
        // nothing, so the gold stays 5000 and the starting weapon is the only entry.
        Belongings.All.Remove(Belongings.Piece(armour)!);
        Host.StepSeconds(2);

        Assert.Equal((5000, 1), (Owned.goldOwnCount, Belongings.All.Count));
    }

    /// <summary>
    /// Level 2 to 3 costs 140 gold. The rows are a lack of scrolls, a purse one gold short, and
    /// level 10, where even plenty of both buys no further level.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 5000, "^Popup_Message_8")]
    [InlineData(2, 9, 139, "^Popup_Message_8")]
    [InlineData(10, 99, 5000, "^Popup_Message_7")]
    public void ALevelThatCannotBeHadIsRefusedAndCostsNothing(int level, int scrolls, int gold, string message)
    {
        string piece = Own("item10101", level);
        Hold((WeaponScroll, scrolls));
        Owned.goldOwnCount = gold;
        OpenBag();

        Host.Inspect(piece);
        Host.Click(LevelUpButton);

        AssertMessage(message);
        // Only the row with 139 gold opens the gold shortage popup; the other two show just their
        // message.
        Assert.Equal(gold < 140, Hub.IsShown("Popup_GoldIsNotEnough"));
        Restart();
        Assert.Equal((level, scrolls, gold), (Belongings.Piece(piece)!.itemLevel, Price.Held(WeaponScroll), Owned.goldOwnCount));
    }

    [Fact]
    public void GoldFromTheShortageVideoTurnsTheLevelUpButtonGreen()
    {
        Hold((WeaponScroll, 1));
        // One short of the 100 gold that the first level costs, so the press opens the shortage
        // popup instead of levelling.
        Owned.goldOwnCount = 99;
        OpenBag();
        Host.Inspect(FirstWeapon);
        Host.Click(LevelUpButton);

        Host.ClickWhenReady("Popup_GoldIsNotEnough/Popup1/Button_Collect");
        Host.WatchVideo();

        // The button has to change while the info stays open, without the piece being inspected
        // again.
        Host.StepUntil(() => Scene.Find(LevelUpButton).Get<Image>().Sprite == Resources.Sprite(Face.Green));
    }

    [Fact]
    public void TheBestQualityCannotBeChosenToFuse()
    {
        // Three copies are owned, so the refusal comes from the quality and not from a lack of
        // matching pieces.
        string[] best = [Own("item10106"), Own("item10106"), Own("item10106")];
        OpenBag();
        Host.OpenFuseView();

        Host.ChooseToFuse(best[0]);

        AssertMessage("^Popup_Message_1");
        Assert.Empty(Hub.FusePanel.dataItemConfigTemps);
    }

    [Fact]
    public void TheTabsListTheirItemsBestFirstAndABagOf500ScrollsToItsEnd()
    {
        OwnMany(500);
        Hold((WeaponScroll, 3), (AccessoryScroll, 0), ("item21001", 4));
        Host.OpenMenu();
        // The menu alone makes no cells; they are made when the character page opens.
        Assert.Empty(Hub.BagList.Object.Children);
        Host.OpenCharacterPage();
        // The cells in view and a screen beyond are made, and the grid keeps room for the rest.
        Assert.InRange(Hub.BagList.Object.Children.Count, 20, 60);
        // The 502 places are 500 pieces, one stack of weapon scrolls and the hero card. The
        // accessory stack of 0 gets no place.
        Assert.Equal(502, Hub.BagList.Object.Children.Count(cell => cell.Active) + Hub.BagList.Object.Get<GridLayout>().Reserved);

        // The wheel acts on what lies under the pointer, so the pointer is moved over the bag
        // first.
        Host.Loop.Input.MovePointer(GameHost.PixelOf(Hub.Bag.Object));
        Host.Loop.Input.TurnWheel(-250);
        Host.StepUntil(() => Grid.Reserved == 0 && Pointer.Reaches(Hub.BagList.Object.Children.Last(cell => cell.Active)), seconds: 2);
        Assert.Equal(502, Grid.Skipped + Listed.Length);

        Host.Click(DataConst.CONST_TAG_Bag_Head_Hero);
        Assert.Equal(["item21001"], Listed);
        Host.Click(DataConst.CONST_TAG_Bag_Head_Equipment);
        List<Data_ItemOwn_Status> armour = [.. Listed.Select(id => Belongings.Piece(id)!)];
        Assert.All(armour, piece => Assert.Equal(ItemType.Armor, piece.itemType));
        // The order is by itemIndex, then by level, both highest first. LINQ sorting is stable, so
        // pieces equal in both keep their listed order and cannot fail the check.
        Assert.Equal(armour.OrderByDescending(piece => CommonFunction.FindItem(piece.itemID)!.itemIndex).ThenByDescending(piece => piece.itemLevel), armour);
    }

    [Fact]
    public void ABagOf5000IsDraggedToItsEndAndBackByItsThumbWithTheCellsOfAFewScreens()
    {
        OwnMany(5000);
        Host.OpenMenu();
        Host.OpenCharacterPage();
        string first = Listed[0];
        ScrollView list = Hub.BagList.Object.GetInParents<ScrollView>();

        // Pulls the thumb past the end of its track, slowly over 90 frames; the way back takes 5,
        // so that the list has to jump over many rows between frames.
        Host.DragThumb(list, 1.1f, frames: 90);
        SceneObject last = Hub.BagList.Object.Children.Last(cell => cell.Active);
        Assert.True(Pointer.Reaches(last));
        Assert.Equal((0, 5000), (Grid.Reserved, Grid.Skipped + Listed.Length));
        // However far the list has moved, the number of cell objects stays bounded while the
        // skipped count grows.
        Assert.InRange(Hub.BagList.Object.Children.Count, 20, 80);
        // The last cell must still answer a click and open a piece's info after all the scrolling.
        Host.Click(last);
        Assert.True(Hub.EquipmentInfo.Object.Active);
        Host.Tap(Key.Escape);

        Host.DragThumb(list, -0.1f, frames: 5);
        Assert.Equal((0, first), (Grid.Skipped, Listed[0]));
        Assert.True(Pointer.Reaches(Hub.BagList.Object.Children[0]));

        // Asked for a piece that has no cell, the bag scrolls to it.
        Host.DragThumb(list, 1.1f, frames: 5);
        Assert.True(Pointer.Reaches(Hub.BagList.CellOf(first)!.Object));
    }

    [Fact]
    public void ATabOfFewItemsInALargeBagDrawsOnlyTheirCellsAndTheOthersComeBackMarked()
    {
        OwnMany(300);
        Hold(("item21001", 4));
        Host.OpenMenu();
        Host.OpenCharacterPage();
        string first = Listed[0];
        // Marks the first piece as new. The refresh shows the mark, which must still be there
        // after another tab has used the cells.
        Local.newGetItemList.Add(Belongings.Piece(first)!);
        Hub.Refresh_ItemStatus();

        // The hero card sorts last: its tab draws its one cell, not one for each piece before it.
        Host.Click(DataConst.CONST_TAG_Bag_Head_Hero);
        Assert.Equal(["item21001"], Listed);
        Assert.InRange(Hub.BagList.Object.Children.Count, 1, 60);
        Assert.Equal(0, Hub.BagList.Object.Get<GridLayout>().Reserved);

        Host.Click(DataConst.CONST_TAG_Bag_Head_All);
        Assert.Equal(first, Listed[0]);
        Assert.True(Hub.BagList.CellOf(first)!.Object.Find("ItemFrame/ItemNew").Active);
        // 300 pieces and the hero card make 301, of which some have cells and the rest are
        // reserved.
        Assert.Equal(301, Listed.Length + Hub.BagList.Object.Get<GridLayout>().Reserved);
    }

    [Fact]
    public void TheGuideLeadsFromTheFirstArmourFoundToWearingIt()
    {
        (Player.userData_Basic.unlockCharacter, Player.userData_Basic.playLevel) = (false, 2);
        (Run.stageRewardsStatus, Run.itemOwnInStage) = (false, [Item(DataConst.CONST_ITEM_Armor_1001)]);
        Host.OpenMenu();
        Widget hole = Scene.Find("NewGuidePanel").Get<Widget>("Image_Target");

        // What the hand must not hide at each step: the hero's stars beside the bag, and the count of scrolls above the equip button.
        string?[] uncovered = [null, DataConst.CONST_NAME_Page_Character_GroupHero + "_HeroStarsBG", "Popup_EquipmentInfo/Popup/Group_Bottom/EquipmentLevelup_info1"];
        // Each step waits for the guide to settle, then presses the middle of its target, whose
        // place is read anew each time. The first step has no path to keep uncovered.
        for (int step = 0; step < 3; step++)
        {
            Host.StepSeconds(1.5f);
            Assert.True(Hub.IsShown("NewGuidePanel"), $"step {step}");
            if (uncovered[step] is { } path)
                Assert.False(Scene.Find("GuideHand/Picture").Widget!.WorldRect.Overlaps(Scene.Find(path).Widget!.WorldRect), $"step {step}");
            Host.ClickAt(GameHost.PixelOf(hole.Object));
        }

        Assert.False(Hub.IsShown("NewGuidePanel"));
        Restart();
        AssertWorn(FirstWeapon, Belongings.Stack(DataConst.CONST_ITEM_Armor_1001)!.itemAssetsID, "", "");
    }

    /// <summary>
    /// Adds each stack as an entry of its own, without merging it into one already there; a count
    /// of 0 is added too.
    /// </summary>
    private static void Hold(params (string Id, int Count)[] stacks) =>
        Belongings.All.AddRange(stacks.Select(stack => Belongings.EntryFor(Item(stack.Id, stack.Count))));

    /// <summary>
    /// Looks for the message by its text as the game has it for the key, so the check does not
    /// depend on the language.
    /// </summary>
    private static void AssertMessage(string key) =>
        Assert.Contains(Hub.Object.Children, child => child.Active && child.TryFind("Popup_Message_Text")?.Get<Text>().Shown == Texts.Get(key));

    /// <summary>The flags, both records of each slot and the slot cells tell the same.</summary>
    private static void AssertWorn(params string[] ids)
    {
        UserData_Item saved = Player.userData_Item;
        Data_Equip_Status[] slots = [saved.equipmentLeft1, saved.equipmentRight1, saved.equipmentLeft2, saved.equipmentRight2];
        // Both sides are sorted, since the flagged entries come in bag order and the ids in slot
        // order.
        Assert.Equal(ids.Where(id => id != "").Order(), Belongings.All.Where(entry => entry.equipStatus).Select(entry => entry.itemAssetsID).Order());
        foreach (var (index, id) in ids.Index())
        {
            Data_ItemConfig_Temp local = EquipmentSlot.Worn(index + 1);
            // An empty slot is expected to hold "", false and level 0, so a piece taken off may
            // leave nothing behind in either record.
            var expected = (id, id != "", Belongings.Piece(id)?.itemLevel ?? 0);
            Assert.Equal(expected, (slots[index].itemAssetsID, slots[index].equipStatus, slots[index].itemLevel));
            Assert.Equal(expected, (local.itemAssetsID, local.equipStatus, local.itemLevel));
            Assert.Equal(id != "", Hub.HeroPanel.SlotCell(index + 1).Object.Active);
        }
    }

    /// <summary>
    /// Called once a test has put its items and gold in place, so that the page is built from them.
    /// </summary>
    private void OpenBag()
    {
        Host.OpenMenu();
        Host.OpenCharacterPage();
    }

    /// <summary>
    /// Goes back to the character page as well, because AssertWorn and Listed read its cells.
    /// </summary>
    private void Restart()
    {
        Host.Restart();
        Host.WaitForMenu();
        Host.OpenCharacterPage();
    }
}
