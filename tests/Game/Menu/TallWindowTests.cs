/*
 * Runs the menu in a 1920 by 1200 window, where sideways rows are scaled up, and checks that
 * dragging and scrolling allow for that scale. The class makes and disposes its own host because
 * the window size is chosen at its creation.
 */
namespace Tavik.Tests.Game.Menu;

/// <summary>In a tall window the rows that scroll sideways are enlarged, and less of them is in view.</summary>
public sealed class TallWindowTests : IDisposable
{
    private readonly GameHost _host = new(new HostOptions { ScreenSize = new Vector2(1920, 1200) });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AnEnlargedRowStaysUnderThePointerThatDragsIt()
    {
        _host.OpenMenu();
        _host.OpenModeTab("General");
        SceneObject head = Scene.Find("StageGeneralList").Children[0].Find("StageInfo_Head");
        Vector2 from = GameHost.PixelOf(head), to = from - new Vector2(200, 0);
        // Without a real enlargement the drag below would prove nothing.
        Assert.True(Scene.Find("ScrollRect_Stage_General").LocalScale.X > 1.2f);

        _host.SetPointer(from, isDown: true);
        _host.SetPointer(to, isDown: true);

        // At a scale of 1.2, a drag that ignored the scale would move the head 240 pixels for the
        // pointer's 200.
        Assert.Equal(to.X, GameHost.PixelOf(head).X, 1f);
    }

    [Fact]
    public void TheShopOpensWithAllOfTheGroupThatWasAskedForInView()
    {
        _host.OpenLateMenu();
        // The shop's groups arrive after the menu opens, and the click needs them.
        _host.StepUntil(() => Data_GameConfig.Instance.data_Shop_Config_List is not null);

        _host.Click("Currency_Gem");

        Rect view = Scene.Find("Page_Shopping/ScrollRect").Widget!.WorldRect;
        Rect gems = Scene.Find("ShopGroupList").Children
            .Single(group => group.Active && group.Get<Text>("Title/Text").Shown == "Gems").Widget!.WorldRect;
        Assert.True(view.Contains(gems.Min) && view.Contains(gems.Max));
    }
}
