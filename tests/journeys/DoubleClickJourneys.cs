namespace Tavik.Tests.Journeys;

[Trait("Speed", "Slow")]
public sealed class DoubleClickJourneys
{
    /// <summary>About how far apart a hand's two clicks come.</summary>
    private const int FramesBetweenClicks = 8;

    /// <summary>
    /// Wide, the store's Cancel opens right under the price of a gift; at 16:9 it does not, and the second click lands on the
    /// shade around the dialog. Either way the purchase waits for the player's answer.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080)]
    [InlineData(1280, 720)]
    public void ADoubleClickOnAPriceOfTheShopLeavesOnePurchaseDialogOpen(int width, int height)
    {
        using GameHost host = new GameHost(new HostOptions { ScreenSize = new Vector2(width, height) }).PrepareLatePlayer();
        host.OpenMenu();
        host.OpenShop();
        List<string> tried = [];

        foreach (ShopCell cell in ShopPlay.Cells)
        {
            SceneObject? price = cell.Object.GetAllInChildren<Button>().FirstOrDefault(each => each.Object.Name == "Button_Cost")?.Object;
            if (price is not { IsActiveInTree: true })
                continue;
            host.ScrollTo(price);
            host.Step(2 * FramesBetweenClicks);
            Vector2 pixel = GameHost.PixelOf(price);
            host.ClickAt(pixel);
            host.Step(FramesBetweenClicks);
            host.ClickAt(pixel);
            host.StepSeconds(1);

            Assert.Single(Scene.FindAll<StoreDialog>());
            Assert.Empty(Player.userData_OrderInfo.orderInfo_Temp_List ?? []);
            tried.Add(cell.Object.Name);
            host.CancelPurchase();
            Assert.Empty(Scene.FindAll<StoreDialog>());
        }

        Assert.Contains("Shop_Gift_1(Clone)", tried);
        Assert.Contains("Shop_Gift_2(Clone)", tried);
        Assert.Contains("Shop_Gem(Clone)", tried);
    }

    /// <summary>
    /// The lesson's conversation turns from the hero's side to the guide's, each a clickable of its own over the whole screen, and
    /// each line waits a second or more before it can be passed. A hand that clicks all the while still talks it through.
    /// </summary>
    [Fact]
    public void AHandThatKeepsClickingTalksThroughTheLessonsConversation()
    {
        using GameHost host = new GameHost().Prepare();
        host.OpenLayout(DataConst.CONST_SCENE_NAME_NewGuide_STAGE_0_6);
        host.StepUntil(() => Scene.Find("Dialog_Left").IsActiveInTree, seconds: 10, "the hero speaks");
        Vector2 aboveTheBubbles = new(Screen.Size.X / 2, Screen.Size.Y / 10);
        static bool Talking() => Scene.Find("Dialog_Left").IsActiveInTree || Scene.Find("Dialog_Right").IsActiveInTree;

        for (int frame = 0; frame < 12 * 60 && Talking(); frame += FramesBetweenClicks)
        {
            host.ClickAt(aboveTheBubbles);
            host.Step(FramesBetweenClicks - 2);
        }

        Assert.Equal(1f, Time.Scale);
    }
}
