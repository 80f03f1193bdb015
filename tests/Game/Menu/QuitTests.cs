/*
 * Walks the Esc key through the main page: it closes an open page first, then opens the quit
 * question, then takes the question back. The platform is asked to quit by the button alone.
 */
namespace Tavik.Tests.Game.Menu;

public sealed class QuitTests : MenuTest
{
    private const string Question = "Popup_MenuQuit";

    [Fact]
    public void EscOnTheMainPageAsksBeforeQuittingWhileAnOpenPageTakesEscFirst()
    {
        UI_Main_Controller hub = Host.OpenLateMenu();
        Host.Click("Button_Set");
        Host.Tap(Key.Escape);
        Assert.Equal((false, false), (hub.IsShown("Page_Setting"), hub.IsShown(Question)));
        // The next Esc has to wait until Page_Empty is gone, or it would not be the main page that
        // receives it.
        Host.StepUntil(() => !hub.IsShown("Page_Empty"));

        Host.Tap(Key.Escape);
        Assert.Equal((true, false), (hub.IsShown(Question), Host.Platform.WasAskedToQuit));
        Host.Tap(Key.Escape);
        Assert.Equal((false, false), (hub.IsShown(Question), Host.Platform.WasAskedToQuit));

        Host.Tap(Key.Escape);
        Host.Click(Question + "/Popup/Buttons/Button_Quit");
        Assert.True(Host.Platform.WasAskedToQuit);
    }
}
