/*
 * Checks the reward popup from the grant to the counters. Each test opens the menu and calls
 * Grant, which runs the hub's grant inside the host; stepping the clock then lets icons fly and
 * lists open. The amounts are owned at once, while the counters on screen follow later.
 */
namespace Tavik.Tests.Game.Menu;

public sealed class RewardPopupTests : MenuTest
{
    private const string Popup = "Popup_RewardSettlement";

    [Fact]
    public void TheListWaitsAndItsIconsThenRaiseTheCounters()
    {
        Host.OpenMenu();
        string before = TextAt("Currency_Gold/Text_Value");
        Grant(showsList: true, Item(DataConst.CONST_ITEM_Gold, 40), Item(DataConst.CONST_ITEM_Energy, 1), Item("item16000", 0));
        Host.StepSeconds(3);
        Assert.Equal(before, TextAt("Currency_Gold/Text_Value"));
        // Three rewards are granted, but the one with a count of 0 gets no cell.
        Assert.Equal(2, Scene.Find(Popup).GetAllInChildren<GridItemRewardInfo>().Count);

        Host.Click(Scene.Find(Popup).GetInChildren<GridItemRewardInfo>().Object);
        Assert.Equal(Texts.Get("^Item80002"), TextAt("Popup_OwnObjectInfo/Popup_NameDes/Popup_Name_Text"));
        Host.Tap(Key.Escape);
        // One Esc is enough for the item's description and the list; the two seconds leave time
        // for the icons to land and the counters to catch up.
        Host.StepSeconds(2);

        Assert.False(Hub.IsShown(Popup) || Hub.IsShown("Popup_OwnObjectInfo"));
        Assert.Equal(Owned.goldOwnCount.ToText(), TextAt("Currency_Gold/Text_Value"));
        Assert.StartsWith($"{Owned.energyOwnCount}/", TextAt("Currency_Energe/Text_Value"), StringComparison.Ordinal);
    }

    [Fact]
    public void AnEarlierFlightNeitherClosesANewListNorLeavesItsCounterBehind()
    {
        Host.OpenMenu();
        Grant(showsList: false, Item(DataConst.CONST_ITEM_Gem, 9));
        // Short enough that the gem's flight is still under way when the next list opens.
        Host.StepSeconds(0.9f);

        Grant(showsList: true, Item("item16000"));
        Host.StepSeconds(3);

        Assert.True(Hub.IsShown(Popup + "/Text_Close"));
        Assert.Equal(Owned.gemOwnCount.ToText(), TextAt("Currency_Gem/Text_Value"));
        Assert.Empty(Scene.Find("RewardsBasicOB/Reward_Gem").Children);
    }

    [Theory]
    [InlineData(2), InlineData(9), InlineData(40)]
    public void TheListIsAsTallAsItsRowsAndItsTitleStaysOnIt(int count)
    {
        Host.OpenMenu();
        Grant(showsList: true, [.. Enumerable.Range(0, count).Select(_ => Item(DataConst.CONST_ITEM_Gold, 10))]);
        Host.StepSeconds(1);

        Rect panel = Scene.Find(Popup + "/ScrollRect_RewardListOB").Widget!.WorldRect, title = Scene.Find(Popup + "/Text_Title").Widget!.WorldRect;
        Rect view = Scene.Find(Popup + "/ScrollRect_RewardListOB/ScrollRect_RewardList").Widget!.WorldRect;
        List<Rect> cells = [.. Scene.Find(Popup).GetAllInChildren<GridItemRewardInfo>().Where(cell => cell.Object.Active).Select(cell => cell.Object.Widget!.WorldRect)];
        float unit = Hub.Object.WorldScale.Y;
        // Dividing by the hub's scale turns world lengths into layout units, so the tolerances
        // hold at any window size. The outermost cell may miss the view's edge by one unit.
        Assert.InRange((view.Max.Y - cells.Max(cell => cell.Max.Y)) / unit, -1, 1);
        // The title's centre lies on the panel's edge or at most 60 units beyond it, whether there
        // are 2 cells or 40.
        Assert.InRange((panel.Max.Y - title.Center.Y) / unit, -60, 0);
    }

    private void Grant(bool showsList, params Data_ItemConfig_Temp[] rewards) => Host.Run(() => Hub.GrantAndShow("", rewards, Hub.Object, showsList));
}
