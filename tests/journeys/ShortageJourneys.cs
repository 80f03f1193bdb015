/*
 * Runs the player out of energy, gems or gold and follows the popup that offers more. Balances are
 * set to zero, the shortage is met by an ordinary press, and a video's reward is compared with the
 * game's tables. Gems and gold draw on the shop's free offers and their daily counts, while energy
 * has its own amount and wait in Rules.
 */
using Tavik.Tests.Game.LiveOps;

namespace Tavik.Tests.Journeys;

[Trait("Speed", "Slow")]
public sealed class ShortageJourneys : ShopTest
{
    private const string Energy = "Popup_EnergyIsNotEnough/Popup/";

    private static Data_Game_Config Rules => Data_GameConfig.Instance.data_Game_Config_List[0];

    [Fact]
    public void ARunWithoutEnergyOffersAVideoAndTheNextAfterAWait()
    {
        Owned.energyOwnCount = 0;
        OpenMenu();

        Host.Click("Page_Main/Button_Begin");
        Host.ClickWhenReady(Energy + "Button_Collect");
        Host.WatchVideo();
        Assert.Equal(Rules.energeValueByAD, Owned.energyOwnCount);

        // The run is not started again; the energy counter opens the same popup, now counting down
        // to its next video.
        Host.ClickWhenReady("Page_Main_Top/Currency_All/Currency_Energe");
        Host.ClickWhenReady(Energy + "Button_CD");
        Wait(Rules.energeCDByAD);
        Host.Click(Energy + "Button_Collect");
        Host.WatchVideo();
        Assert.Equal(2 * Rules.energeValueByAD, Owned.energyOwnCount);
    }

    [Fact]
    public void MissingGemsComeFromTheShopsOwnCount()
    {
        Owned.gemOwnCount = 0;
        OpenShop();

        Host.Press(GoldPack, "Button_CostGem");
        Host.ClickWhenReady("Popup_GemIsNotEnough/Popup/Button_Collect");
        Host.WatchVideo();

        Assert.Equal(Goods(FreeGems).rewardItemCount, Owned.gemOwnCount);
        // The popup's video used the shop's own offer, so that cell is now waiting and has one
        // turn fewer.
        Assert.False(ShopPlay.Cell(FreeGems).Find("Button_Group/Button_Free").Active);
        Assert.Equal($"Left today: {Goods(FreeGems).ADTimes - 1}", TextOf(FreeGems, "Text_CollectTimes"));
    }

    [Fact]
    public void MissingGoldComesFromAVideoAndAfterTheDaysLastFromTheShop()
    {
        const string Spin = "Button_RuneRandom";
        Owned.goldOwnCount = 0;
        OpenMenu();
        // Leaves one gold video for today, so the first shortage can use it and the second has to
        // lead to the shop.
        Shop.boughtTimes_Today_ADGold = Goods(FreeGold).ADTimes - 1;
        Host.OpenRunePage();

        Host.ClickWhenReady(Spin);
        Host.ClickWhenReady("Popup_GoldIsNotEnough/Popup1/Button_Collect");
        Host.WatchVideo();
        Assert.Equal(Goods(FreeGold).rewardItemCount, Owned.goldOwnCount);

        // Emptied again, because the video's reward might pay for the spin.
        Owned.goldOwnCount = 0;
        Host.ClickWhenReady(Spin);
        Host.ClickWhenReady("Popup_GoldIsNotEnough/Popup2/Button_GotoShop");
        Host.StepUntil(() => GameHost.CanClick(ShopPlay.Cell(GoldPack).Find("Button_CostGem")));
    }

    [Fact]
    public void WithoutVideosTheThirdPressPays()
    {
        // Videos are made to fail while the game is down, so it starts under that condition.
        Host.Kill();
        Host.Services.AdConditions.IsFailing = true;
        Host.OpenMenu();
        int energy = Owned.energyOwnCount;

        Host.Click("Page_Main_Top/Currency_All/Currency_Energe");
        for (int press = 0; press < 3; press++)
        {
            // Checked before each press, so presses one and two are shown to pay nothing and the
            // reward must come from the third.
            Assert.Equal(energy, Owned.energyOwnCount);
            Host.ClickWhenReady(Energy + "Button_Collect");
        }

        Assert.Equal(energy + Rules.energeValueByAD, Owned.energyOwnCount);
    }
}
