/*
 * Checks how menu features unlock, how their guides lead the player, and how one-off gifts are
 * timed. A guide covers the menu with an overlay and leaves one control within the pointer's
 * reach, so the tests collect the controls that Pointer.Reaches accepts. The gift tests put a
 * single shop row in place of the table and call the icon strip's preparation directly, without
 * opening the menu.
 */
namespace Tavik.Tests.Game.Menu;

public sealed class UnlockTests : MenuTest
{
    private const string Overlay = "NewGuidePanel";

    [Fact]
    public void AGuideLetsOnlyItsTargetBePressedAndIsNotResumed()
    {
        Player.userData_Basic.playLevel = 2;
        Host.OpenMenu();
        Host.StepSeconds(5);

        // Asks each control in the scene whether a press would reach it, so a gap in the overlay
        // anywhere would add a second name.
        Assert.Equal(["Button_Rune"], Scene.FindAll<Control>().Select(each => each.Object).Where(Pointer.Reaches).Select(each => each.Name));
        Rect hole = Scene.Find(Overlay + "/Image_Target").Widget!.WorldRect;
        // The hole must not uncover the neighbouring lock as well.
        Assert.False(hole.Overlaps(Scene.Find("Lock_Character").Widget!.WorldRect));

        // The guide was not followed before the game was killed. The feature stays unlocked and
        // its button works, but the overlay does not return.
        Reload();
        Assert.False(Host.OpenMenu().IsShown(Overlay));
        Assert.True(Hub.IsShown("Page_Main/BottomLeft/Button_Rune"));
        Host.Click("Button_Rune");
        Assert.False(Hub.IsShown(Overlay));
    }

    /// <summary>
    /// The names after each feature are the controls to press, in order; each must be the sole one
    /// in reach when its turn comes.
    /// </summary>
    [Theory]
    [Trait("Speed", "Slow")]
    [InlineData(nameof(UserData_Basic.unlockRune), "Button_Rune Button_RuneRandom")]
    [InlineData(nameof(UserData_Basic.unlockCharacter), "Button_Character Item(Clone) Button_Equip")]
    [InlineData(nameof(UserData_Basic.unlockBattlePass), "GoldenPass BattlePass_Point BattlePass_Btn_Task BattlePass_Btn_Buy")]
    [InlineData(nameof(UserData_Basic.unlockPatrol), "Button_Patrol")]
    [InlineData(nameof(UserData_Basic.unlockSignIn), "Button_SignIn")]
    [InlineData(nameof(UserData_Basic.unlockDailyStage), "Button_DailyBattle")]
    public void EveryStepOfAGuideLeavesOneControlAndTheLastEndsIt(string feature, string targets)
    {
        Host.OpenLateMenu();
        Host.StepSeconds(1);
        // Locks this one feature again in a player who has all the others, so that no other guide
        // can step in. The field is found by name, as the cases are given by nameof.
        typeof(UserData_Basic).GetField(feature)!.SetValue(Player.userData_Basic, false);
        Run.itemOwnInStage = [Item(DataConst.CONST_ITEM_Armor_1001)];
        // The armour is both found in the run and owned, so that the guide to the heroes can start
        // and has a piece to equip.
        Host.Run(() => Hub._reward_Controller.Update_PlayerAssetsData_By_Rewards("", Run.itemOwnInStage[0]));
        // Returning to the main page makes the menu look at the unlocks again, now that one is
        // missing.
        Host.Run(() => Hub.ShowMainPage());

        foreach (string target in targets.Split(' '))
        {
            Host.StepSeconds(1);
            SceneObject only = Assert.Single(Scene.FindAll<Control>().Select(each => each.Object), Pointer.Reaches);
            Assert.Equal(target, only.Name);
            Host.Click(only);
        }

        Assert.False(Hub.IsShown(Overlay));
    }

    [Fact]
    public void AGuideWhoseTargetIsCoveredGivesUp()
    {
        Player.userData_Basic.playLevel = 2;
        Host.OpenMenu();

        // The settings cover the guide's target before the guide appears. An overlay that waited
        // for it would block the close button, and the click would run into its limit of 4
        // seconds.
        Host.Run(Hub.OpenSettingPage);
        Host.ClickWhenReady("Page_Setting/Button_Close", seconds: 4);

        Assert.False(Hub.IsShown(Overlay));
    }

    /// <summary>
    /// Both conditions are needed: the runes are unlocked, and the run brought armour. A weapon
    /// does not count.
    /// </summary>
    [Theory]
    [InlineData(true, DataConst.CONST_ITEM_Armor_1001, true)]
    [InlineData(true, DataConst.CONST_ITEM_Weapon_1001, false)]
    [InlineData(false, DataConst.CONST_ITEM_Armor_1001, false)]
    public void TheHeroButtonOpensAfterTheRunesWithTheFirstArmour(bool hasRunes, string found, bool opens)
    {
        (Player.userData_Basic.playLevel, Player.userData_Basic.unlockRune, Run.itemOwnInStage) = (2, hasRunes, [Item(found)]);

        Host.OpenMenu();

        Assert.Equal(opens, Player.userData_Basic.unlockCharacter);
        Assert.Equal(opens, GameHost.CanClick(Scene.Find("Button_Character")));
        Assert.Equal(!opens, Scene.Find("Lock_Character").Active);
    }

    [Fact]
    public void AOneOffGiftRunsOutFromWhenItWasFirstConsidered()
    {
        OneOffGift();
        long end = Now + 600;

        Assert.Single(ActiveIcon_ShowList_Controller.Pretreatment_ShopGroupList()!);
        Host.AdvanceClock(TimeSpan.FromSeconds(599));
        // The second look must not start the 600 seconds afresh: the end is still the one set by
        // the first.
        Assert.Equal(end, Assert.Single(ActiveIcon_ShowList_Controller.Pretreatment_ShopGroupList()!).endTimeUTC);
        Host.AdvanceClock(TimeSpan.FromSeconds(1));

        // The end itself no longer belongs to the offer: it runs at 599 seconds and is over at
        // 600, where its log is closed too.
        Assert.Empty(ActiveIcon_ShowList_Controller.Pretreatment_ShopGroupList()!);
        Assert.Equal(OfferStatus.Over, Assert.Single(Player.userData_Shop.shopOnceLog_Temp_List).shopStatus);
    }

    [Fact]
    public void AOneOffGiftFirstSeenByTheStripIsLoggedWithoutItsPriceSoAnyMenuOfferMayTakeIt()
    {
        OneOffGift(price: 19.99f);

        Assert.Single(ActiveIcon_ShowList_Controller.Pretreatment_ShopGroupList()!);

        Data_ShopOnceLog_Temp log = Assert.Single(Player.userData_Shop.shopOnceLog_Temp_List);
        // The row costs 19.99, yet the strip logs 0 as the price.
        Assert.Equal((0f, OfferStatus.Open, Now, Now + 600), (log.cost_Float, log.shopStatus, (long)log.startTimeUTC, (long)log.endTimeUTC));
        // The menu's own offer can still pick group 9 although the strip has logged it as open.
        Assert.Equal(9, Popup_ShopItem_Controller.Get_ShopGroupID(OfferMoment.MenuOpened));
    }

    [Fact]
    public void AnUnofferedOneOffGiftRunsInItsRowWhileItsLogKeepsItsTimes()
    {
        Data_Shop_Config gift = OneOffGift();
        // These times lie far in the past, so a log whose times were rewritten, or a row that took
        // them over, would be told apart from the current time.
        var log = new Data_ShopOnceLog_Temp { shopGroupID = 9, shopStatus = OfferStatus.NotOpened, startTimeUTC = 100, endTimeUTC = 200 };
        Player.userData_Shop.shopOnceLog_Temp_List = [log];

        Assert.Single(ActiveIcon_ShowList_Controller.Pretreatment_ShopGroupList()!);

        Assert.Equal((Now, Now + 600), ((long)gift.startTimeUTC, (long)gift.endTimeUTC));
        Assert.Equal((OfferStatus.Open, 100d, 200d), (log.shopStatus, log.startTimeUTC, log.endTimeUTC));
    }

    /// <summary>
    /// Replaces the shop's whole list with one gift. The object returned is the one in the list, so
    /// a test can read the times that the game writes into it.
    /// </summary>
    private static Data_Shop_Config OneOffGift(float price = 0)
    {
        var gift = new Data_Shop_Config { shopGroupID = 9, shopGroupType = 7, openStatus = true, openType = ShopOpenType.OnceGift, onceGiftTime = 600 };
        gift.dataShopItemConfigs.Add(new Data_ShopItem_Temp { cost_Float = price });
        Data_GameConfig.Instance.data_Shop_Config_List = [gift];
        return gift;
    }
}
