/*
 * Drives pop-ups through the full menu with simulated clicks, keys and time, and checks which
 * scene objects show. Most tests open the menu through Host and start a pop-up by granting a box
 * or calling its controller. They then step past its delays, so the order of steps and clicks is
 * part of what is tested.
 */
namespace Tavik.Tests.Game.Core;

/// <summary>The common pop-ups in the real menu.</summary>
public sealed class MenuPopupTests : CoreTest
{
    private const string BoxPopup = "Popup_RewardOpenBox";

    /// <summary>
    /// This point must miss the box, because a click on the box itself skips the shake.
    /// </summary>
    private static readonly Vector2 s_emptySpot = new(300, 540);

    [Fact]
    public void ABoxPaysAtOnceIgnoresClicksWhileItShakesAndRevealsOnlyWhatWasRolled()
    {
        UI_Main_Controller hub = Host.OpenMenu();
        int gold = Player.userData_Currency.goldOwnCount;
        Open(hub, "gold#100,nothing#100,gems#100");
        // The gold is credited before anything is revealed, so the animation only shows what is
        // already owned.
        Assert.Equal(gold + 50, Player.userData_Currency.goldOwnCount);

        Host.StepSeconds(0.5f);
        Host.ClickAt(s_emptySpot);
        Assert.False(hub.IsShown(BoxPopup + "/Reveal"));
        // By now 1.7 seconds have passed and the shake is over. The middle group rolled nothing,
        // so Space goes from 50 gold straight to 5 gems.
        Host.StepSeconds(1.2f);
        Assert.Equal("x50", Scene.Find(BoxPopup + "/Reveal/Text_ItemCount").Get<Text>().Shown);
        Host.Tap(Key.Space);
        Assert.Equal("x5", Scene.Find(BoxPopup + "/Reveal/Text_ItemCount").Get<Text>().Shown);

        Host.ClickAt(s_emptySpot);
        Assert.True(!hub.IsShown(BoxPopup) && hub.IsShown("Popup_RewardSettlement"));
    }

    [Fact]
    public void ClickingTheBoxItselfSkipsTheShakeAndOpensItOnlyOnce()
    {
        UI_Main_Controller hub = Host.OpenMenu();
        Open(hub, "gold#100");

        Host.Click("RewardOpenBox_Item");
        Assert.True(hub.IsShown("Popup_RewardSettlement"));
        Host.Run(hub._popup_RewardSettlement_Controller.OnClose_RewardListInfoPage);
        // Two seconds outlast the shake, so an opening still waiting on its timer would bring the
        // settlement back.
        Host.StepSeconds(2);

        Assert.False(hub.IsShown("Popup_RewardSettlement/Dimed"));
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void ANewLanguageShowsAtOnceJustAsItDoesAfterARestart()
    {
        // The first reading also follows a restart and an opened settings page, so the language is
        // what differs between the readings.
        Host.Restart();
        Host.WaitForMenu();
        Host.Click("Button_Set");
        string[] english = VisibleTexts();
        Host.Click("Btn_Language");
        Host.Click("LanguageList/CN");
        Host.Tap(Key.Escape);
        string[] switched = VisibleTexts();

        Host.Restart();
        Host.WaitForMenu();
        Host.Click("Button_Set");

        Assert.Equal("CN", Local.language);
        // Without this check the comparison below would also pass if the choice of language had
        // changed nothing.
        Assert.NotEqual(english, switched);
        Assert.Equal(VisibleTexts(), switched);
    }

    /// <summary>Until its button comes, Esc leaves the question open too: what Esc closes, a button closes.</summary>
    [Fact]
    public void TheRatingCanBeClosedAfterThreeSecondsByItsButtonOrEscAndLetsTheMenuGoOn()
    {
        UI_Main_Controller hub = Host.OpenMenu();
        // Set by hand so that the test can see closing the pop-up clear it.
        hub._newGuide_CheckStatus = true;
        Host.Run(Scene.Find<Popup_Suggest_Controller>().Show_Popup_Suggest);
        Host.StepSeconds(2.9f);
        Assert.False(hub.IsShown("Popup_Suggest/Popup/Button_Close") || hub.IsShown("Popup_Suggest/Popup/Button_Submit"));
        Host.Tap(Key.Escape);
        // Esc must be swallowed here: the question stays, and the quit dialog does not open over
        // it.
        Assert.Equal((true, false), (hub.IsShown("Popup_Suggest"), hub.IsShown("Popup_MenuQuit")));

        // This brings the total to 3.1 seconds, just past the moment when the buttons appear.
        Host.StepSeconds(0.2f);
        Host.Click("Popup_Suggest/Popup/Button_Close");
        Assert.False(hub._newGuide_CheckStatus || hub.IsShown("Popup_Suggest"));

        Host.Run(Scene.Find<Popup_Suggest_Controller>().Show_Popup_Suggest);
        Host.StepSeconds(3.1f);
        Host.Tap(Key.Escape);
        Assert.Equal((false, false), (hub.IsShown("Popup_Suggest"), hub.IsShown("Popup_MenuQuit")));
    }

    // Without their digits, because clocks run on over a restart.
    private static string[] VisibleTexts() =>
        [.. Scene.FindAll<Text>().Where(text => text.Object.IsActiveInTree).Select(text => string.Concat(text.Shown.Where(char.IsLetter)))];

    private void Open(UI_Main_Controller hub, string groups) =>
        Host.Run(() => hub._reward_Controller.Update_PlayerAssetsData_By_Rewards("test", TestBox(groups)));
}
