/*
 * Plays the daily battle page against a movable clock and saved statuses, to check which events
 * are open, what a battle costs and what the main menu shows about them. Tests usually call Open,
 * change the config table or the statuses directly, then call Refresh so that the cards are built
 * from the changed data. OpenEvents reads the result back from the cards, not from the data.
 * Reload is used where a value has to survive in the save.
 */
using Tavik.Tests.Game.Menu;
using static Tavik.Harness.ModePlay;

namespace Tavik.Tests.Game.Stages;

public sealed class DailyBattleTests : MenuTest
{
    private const int Today = WednesdayBattle;
    private const int Tomorrow = 1300;
    private const int OpenRanked = 4010;
    private const int LaterRanked = 4020;

    private static List<Data_StageConfigDailyBattle_Config> Table => Data_GameConfig.Instance.data_StageConfigDailyBattle_Config_List!;

    private static List<Data_StageDailyBattle_Status> Saved => Player.userData_Stage.stageDailyBattle_Status;

    [Fact]
    public void EventsOpenAndCloseWithTheirWindowsAndKeepOneStatusEach()
    {
        Open();
        // Spent on purpose, so that the 3 read at the end can only come from a refill and not from
        // an untouched status.
        DailyStatus(Today).remainingBattleTimes = 0;
        Refresh();
        Assert.Equal([Today, OpenRanked], OpenEvents());
        // Closed events have a status too: eight are saved while two cards are open.
        Assert.Equal(8, Saved.Count);

        Host.AdvanceClock(TimeSpan.FromHours(13));
        Host.StepSeconds(3);
        Assert.Equal([Tomorrow, LaterRanked], OpenEvents());

        // The clock already stands in the following day, so 13 more days complete two weeks and
        // the Wednesday event is open again.
        Reload(away: TimeSpan.FromDays(13));
        Host.OpenMenu();
        Host.Run(Hub.Refresh_Button_DailyBattleIcon);
        Assert.Equal("2", TextAt("Button_DailyBattle/Alram/Text_Alram"));
        Host.OpenDailyBattles();
        Assert.Equal([Today, OpenRanked], OpenEvents());
        Assert.Equal(3, DailyStatus(Today).remainingBattleTimes);
    }

    [Fact]
    public void TheBadgeIsCountedAgainWhenTheTableArrives()
    {
        Host.OpenLateMenu();
        Host.StepUntil(() => Table is not null);
        // Puts the menu back into the state before the table has arrived. With the statuses
        // cleared too, nothing is left to count and the badge must hide.
        Data_GameConfig.Instance.data_StageConfigDailyBattle_Config_List = null;
        Saved.Clear();
        Host.Run(Hub.Refresh_Button_DailyBattleIcon);
        Assert.False(Scene.Find("Button_DailyBattle/Alram").Active);

        Host.Run(Hub._getGetDataFromOnline_Controller.LoadingConfigData_DailyBattle);
        // The test doesn't refresh the badge itself this time; the wait ends only if loading the
        // table leads to a new count.
        Host.StepUntil(() => Scene.Find("Button_DailyBattle/Alram").Active);

        Assert.Equal("2", TextAt("Button_DailyBattle/Alram/Text_Alram"));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void AnExtraBattleGoesToTheCardThatWasPressed(bool hasSuperPass)
    {
        // The second value lies ten minutes ahead in both cases, yet without the pass a video must
        // still be watched for the extra battle.
        Open();
        (Player.userData_Task.superBattlePass_BuyStatus, Player.userData_Shop.utcTime_WithoutAD_Stage_NPCTV) = (hasSuperPass ? 1 : 0, Now + 600);
        // Both events are spent, so both cards are in the same state and a battle credited to the
        // wrong one would show.
        DailyStatus(Today).remainingBattleTimes = DailyStatus(OpenRanked).remainingBattleTimes = 0;
        Refresh();

        Host.Click(DailyCard(OpenRanked).Find(ExtraButton));
        if (!hasSuperPass)
            Host.WatchVideo();

        Assert.True(DailyCard(OpenRanked).Find(RankedPlayButton).IsActiveInTree);
        Reload();
        // The pressed event has gained one battle and used up its one reset. The other still has
        // no battle and keeps its reset.
        Assert.Equal((1, 0), (DailyStatus(OpenRanked).remainingBattleTimes, DailyStatus(OpenRanked).remainingResetedTimes));
        Assert.Equal((0, 1), (DailyStatus(Today).remainingBattleTimes, DailyStatus(Today).remainingResetedTimes));
    }

    [Fact]
    public void EndedFixedEventsGoAndOddRowsDoNotStopTheList()
    {
        Open();
        // Config row and saved status are both turned into fixed events that ended a second ago,
        // so that neither of them still describes an open window.
        foreach (Data_StageConfigDailyBattle_Config row in Table.Where(row => row.chapterGroupID is Today or Tomorrow))
            (row.startTimeType, row.endTime, DailyStatus(row.chapterGroupID).startTimeType) = (StartTimeType.Fixed, Now - 1, StartTimeType.Fixed);
        DailyStatus(Today).endTime = DailyStatus(Tomorrow).endTime = Now - 1;
        // No config row has this id. The status must stay in the save without getting a card,
        // which is why there are 6 cards but 7 statuses below.
        Saved.Add(new Data_StageDailyBattle_Status { chapterGroupID = 77 });
        Table.ForEach(row => row.rewardListOneOff.Clear());

        Refresh();

        Assert.Equal(6, Hub.DailyBattles.Events.Cards.Count());
        Assert.Equal([77, 1000, 1100, 1400, 3000, OpenRanked, LaterRanked], Saved.Select(status => status.chapterGroupID).Order());
    }

    [Fact]
    public void OnlyAnOwnedHeroOfTheDaysElementLightsTheBuff()
    {
        Open();
        List<Data_Hero_Config> heroes = Data_GameConfig.Instance.data_Hero_Config_List;
        // The hero heads are in the order of the config list, so one index serves for both the
        // hero's row and its head.
        int fire = heroes.FindIndex(hero => hero.heroElementType == HeroElement.Fire);
        SceneObject head = Scene.Find("Page_DailyBattle/Group_HeroList/ScrollRect/HeroHeadList").Children[fire];
        Text buff = DailyCard(Today).Get<Text>("StageBuff_UI/StageBuff_Des/Text_StageBuff_Des");

        Host.Click(head);
        Assert.NotEqual(CommonFunction.Color_Green(), buff.Color);

        Player.userData_Hero.heroOwn.Add(new Data_HeroOwn_Status { heroid = heroes[fire].heroid, heroLevel = 1 });
        // The page is opened again after the hero has been added, so that the second click meets a
        // page that knows of the new owner.
        Host.Run(Hub.OpenDailyBattlePage);
        Host.Click(head);
        Assert.Equal((CommonFunction.Color_Green(), heroes[fire].heroid), (buff.Color, PlayerGameDataLocal.Instance.heroIDSelected));
    }

    [Fact]
    public void ARankedCardSaysBeforeTheFightThatOnlyAClearedRoomKeepsItsLoot()
    {
        Open();

        Text note = DailyCard(OpenRanked).Get<Text>("StageRewarInfo/StageRewarInfo_2/Text_Loot");

        Assert.True(note.Object.IsActiveInTree);
        Assert.Equal(Texts.Get("^DailyBattle_RankedLoot"), note.Shown);
    }

    [Fact]
    public void ARankedBattleAsksForANameFirst()
    {
        Open();
        Player.userName = "";

        Host.Click(DailyCard(OpenRanked).Find(RankedPlayButton));

        Assert.True(Hub.IsShown("Popup_ChangeName"));
        // Asking for the name must not use up a battle, so the count is still full.
        Assert.Equal(3, DailyStatus(OpenRanked).remainingBattleTimes);
    }

    [Fact]
    public void TheButtonAppearsLateInTheSecondChapterWithAGuideThatLeadsToThePage()
    {
        Host.PrepareLatePlayer();
        (Player.userData_Basic.unlockDailyStage, Player.userData_Stage.stageGeneral_Status[1].highestWinStageIndex) = (false, 21);
        Host.OpenMenu();
        Assert.False(Scene.Find("Button_DailyBattle").Active);

        // Index 1 is the second chapter. A best stage of 21 keeps the button hidden and 22 is the
        // first value that shows it, so the pair pins the threshold.
        Player.userData_Stage.stageGeneral_Status[1].highestWinStageIndex = 22;
        Host.Run(() => Hub.ShowMainPage());
        Host.StepSeconds(1);
        // While the guide is up it keeps the Begin button from being clicked; the way to the daily
        // page has to stay usable.
        Assert.False(GameHost.CanClick(Scene.Find("Button_Begin")));
        Host.OpenDailyBattles();

        Assert.Equal((false, true), (Hub.Guide.Object.Active, Hub.IsShown(DataConst.CONST_Page_DailyBattle)));
    }

    /// <summary>
    /// Takes a card as open when its lock cover is inactive, and returns the keys in card order, so
    /// callers also check the order of the list.
    /// </summary>
    private static IEnumerable<int> OpenEvents() =>
        Hub.DailyBattles.Events.Cards.Where(card => !card.Object.Find("StageLockBG").Active).Select(card => card.VideoKey);

    private void Open()
    {
        Host.OpenLateMenu();
        Host.OpenDailyBattles();
    }

    private void Refresh()
    {
        Host.Step();
        Host.Run(Hub.DailyBattles.Events.Refresh_DailyBattleList);
    }
}
