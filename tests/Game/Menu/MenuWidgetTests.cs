/*
 * Shows single menu widgets from their layouts, without opening the menu, and checks what they put
 * on the screen: a countdown's text, an item tip's place and a bag cell's parts.
 */
namespace Tavik.Tests.Game.Menu;

public sealed class MenuWidgetTests : MenuTest
{
    /// <summary>
    /// 90000 seconds are 25 hours, hence 1d 1h, and 3907 seconds lose their last 7. Elapsed leaves
    /// out whole days: 90067 seconds are one day and 01:01:07.
    /// </summary>
    [Theory]
    [InlineData(CountdownType.Event, 90000, 99999, "Starts in 1d 1h")]
    [InlineData(CountdownType.Event, 0, 3907, "Ends in 1h 5m")]
    [InlineData(CountdownType.Event, -5, 0, "Starts in 9d 23h")]
    [InlineData(CountdownType.FreeIn, 67, 0, "Free in 1m 7s")]
    [InlineData(CountdownType.Elapsed, -90067, 0, "01:01:07")]
    [InlineData(CountdownType.Elapsed, 5, 0, "Starts in 09d 23h")]
    public void ACountdownShowsItsTwoLargestUnits(int type, int startsIn, int endsIn, string expected)
    {
        Host.Show(CountdownLayout.Build("Countdown")).GetInChildren<EndTime_UI_Controller>().Set_EndTime(Now + startsIn, Now + endsIn, type);
        Assert.Equal(expected, TextAt("Text_EndTimeInfo"));
    }

    [Theory]
    [InlineData(1190, 0), InlineData(-1190, 0), InlineData(0, 500)]
    public void ATipAtTheEdgeStaysOnTheScreen(float x, float y)
    {
        SceneObject canvas = Host.Show(TipLayout.ItemTip());
        Vector2 point = canvas.ToWorld(new Vector2(x, y));

        canvas.GetInChildren<PopupObjectInfoController>().OpenPopupObjectInfo("Name", "What it does.", point, PopupObjectInfoController.InMenu);

        Rect bubble = Scene.Find("Popup_NameDes").Widget!.WorldRect;
        // The comparer looks at sizes alone: if the canvas cut anything off the bubble, the
        // intersection would be smaller than the bubble.
        Assert.Equal(bubble, bubble.Intersect(canvas.Widget!.WorldRect.Inflate(0.01f)), (a, b) => (a.Size - b.Size).Length() < 0.01f);
        // The bubble may be pushed inwards, but the arrow has to stay over the point it was opened
        // for.
        Assert.Equal(point.X, Scene.Find("Popup_Arrow").Position.X, 0.01f);
    }

    [Fact]
    public void AReusedBagCellKeepsNothingOfItsLastItem()
    {
        SceneObject cell = Host.Show(ItemCellLayout.Bag("Cell")).Find("Cell");
        GridItemBagInfo info = cell.Get<GridItemBagInfo>();
        Data_ItemConfig_Temp piece = Item("item10203");
        // Every mark is asked for on the first item, so that whatever the second call fails to
        // reset shows up in the list of parts.
        piece.levelupStatus = piece.equipStatus = piece.fuseStatus = piece.fuseLockStatus = true;
        info.ShowItemInfo(cell, piece);
        info.SetItemIsNewStatus(true);
        Assert.Equal(["ItemIcon1", "ItemLevel", "ItemTypeBG", "ItemCanLevelup", "ItemCanFusedBG", "ItemNew"], ShownParts(cell));

        info.ShowItemInfo(cell, Item("item16000", 12));

        Assert.Equal(["ItemIcon1", "ItemCount"], ShownParts(cell));
        Assert.Equal("x 12", TextAt("Cell/ItemFrame/ItemCount"));
        Assert.False(cell.Find("ItemFuse_Lock").Active);
    }

    private static IEnumerable<string> ShownParts(SceneObject cell) => cell.Find("ItemFrame").Children.Where(part => part.Active).Select(part => part.Name);
}
