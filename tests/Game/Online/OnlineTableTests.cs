/*
 * Checks how the online config tables are loaded and how their rows become shop groups and dated
 * battles. Load runs one loader routine on the host, and the test then reads what it left in the
 * shared Tables. Serve swaps the host's table source for a fixed text, so it has to come before
 * the Load it is meant for. The shop group tests skip loading and hand parsed rows straight to the
 * selection.
 */
using Tavik.Services.Tables;
using static Tavik.Game.Online.JsonManager_Web;

namespace Tavik.Tests.Game.Online;

public sealed class OnlineTableTests : IDisposable
{
    private const long Day = 86400;

    private readonly GameHost _host = OnlineGame.Start();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheMenuKeepsAskingUntilTheTablesArrive()
    {
        _host.Prepare();
        _host.Services.TableConditions.IsFailing = true;
        _host.OpenScene(DataConst.CONST_SCENE_NAME_MAIN);
        _host.StepSeconds(4.5f);
        Assert.Null(Tables.data_Shop_Config_List);
        // Three errors within 4.5 s show that the menu asks again by itself after a failure. The
        // filter counts the errors of one system alone.
        Assert.Equal(3, _host.Reports("#ShowError").Count(error => error.Data["#errorSystem"].GetString() == "Sys_DataShopConfig"));

        _host.Services.TableConditions.IsFailing = false;
        _host.StepSeconds(2);
        Assert.NotEmpty(Tables.data_Shop_Config_List!);
        Assert.NotEmpty(Tables.data_StageConfigDailyBattle_Config_List!);
        Assert.NotEmpty(Tables.data_StageConfigEndless_Config_List!);
        Assert.NotEmpty(Tables.data_ActivitySignIn_Config_List!);
    }

    [Fact]
    public void TheShippedVersionRowOffersNoUpdate()
    {
        Load(GET_JSONDATA_Data_GameServer_Config_BY_Online);
        Assert.Equal(TavikGame.Version, Tables.data_GameServer_Config!.version_app);
    }

    /// <summary>
    /// Type 2 includes both ends of its window: a start or an end at offset 0 is selected, a start
    /// 1 s ahead or an end 1 s past is not. Type 4 is selected even though its window has passed.
    /// </summary>
    [Theory]
    [InlineData(true, 1, null, null, true)]
    [InlineData(true, 1, null, 1, false)]
    [InlineData(true, 2, 0, 9, true)]
    [InlineData(true, 2, -9, 0, true)]
    [InlineData(true, 2, 1, 9, false)]
    [InlineData(true, 2, -9, -1, false)]
    [InlineData(true, 3, null, null, false)]
    [InlineData(true, 4, -9, -1, true)]
    [InlineData(false, 5, null, null, false)]
    public void AShopRowIsSelectedByItsOpenType(bool isOpen, int openType, int? startsIn, int? endsIn, bool isSelected)
    {
        long now = CommonFunction.GetTimeStamp(true);
        // The + binds tighter than the ??, so a null offset writes 0 and not the present time. The
        // start is quoted and the end is a bare number, so the selection has to read both forms.
        var row = TableNode.Parse($$"""
            [{ "openStatus": {{(isOpen ? "true" : "false")}}, "openType": {{openType}}, "showReward": "",
               "startTimeUTC": "{{now + startsIn ?? 0}}", "endTimeUTC": {{now + endsIn ?? 0}} }]
            """);
        Assert.Equal(isSelected, Get_DataShopGroup(row, 1).Count == 1);
    }

    [Fact]
    public void CardWidthsAddUpToTheGroupsWidth()
    {
        static string Row(int width) => $$"""
            { "openStatus": true, "openType": 4, "showReward": "", "startTimeUTC": 0, "endTimeUTC": 0,
              "shopGroupWidthType": 1, "shopGroupWidth": {{width}} }
            """;
        Data_Shop_Config group = Assert.Single(Get_DataShopGroup(TableNode.Parse($"[{Row(300)},{Row(200)},{Row(150)}]"), 1));
        // The three rows merge into one group. Their widths add up to 650, and the group's own
        // width is 90 more.
        Assert.Equal((740, 3), (group.shopGroupWidth, group.dataShopItemConfigs.Count));
    }

    /// <summary>
    /// Kind 1 takes a weekday, 1 being Monday. Tuesday's two days still run on Wednesday, so it
    /// starts a day back; Monday's would end at Wednesday midnight, so the next Monday is taken, 5
    /// days on. Kind 3 gives the same Tuesday 8 hours earlier, and kind 2 takes the timestamp as it
    /// stands.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 5 * Day)]
    [InlineData(1, 2, -Day)]
    [InlineData(3, 2, -Day - 8 * 3600)]
    [InlineData(2, 1772582400, 0)]
    public void ADailyBattleIsDatedByItsKind(int kind, int start, long startsAfterWednesdayMidnight)
    {
        Serve($$"""[{ "startTimeType": {{kind}}, "startTimeUTC": {{start}}, "duration": 2, "rewardListLoop": "", "rewardListOneOff": "" }]""");
        Load(GET_JSONDATA_Data_StageConfigDailyBattle_Config_BY_Online);

        Data_StageConfigDailyBattle_Config row = Assert.Single(Tables.data_StageConfigDailyBattle_Config_List!);
        Assert.Equal((1772582400 + startsAfterWednesdayMidnight, 2 * Day), (row.startTime, row.endTime - row.startTime));
    }

    [Theory]
    [InlineData("<html>", true)]
    [InlineData("""[{ "startTimeUTC": "soon", "endTimeUTC": "1" }]""", true)]
    [InlineData("[]", false)]
    public void AMalformedTableLeavesThePreviousOne(string text, bool isKept)
    {
        // A filled table must be in place first, or nothing could be kept. Text that does not
        // parse and a time that cannot be read both leave it, while an empty array is a valid
        // table and replaces it.
        Load(GET_JSONDATA_Data_StageConfigEndless_Config_BY_Online);
        Serve(text);
        Load(GET_JSONDATA_Data_StageConfigEndless_Config_BY_Online);
        Assert.Equal(isKept, Tables.data_StageConfigEndless_Config_List!.Count > 0);
    }

    [Fact]
    public void TheVersionCheckGivesUpAfterThreeSeconds()
    {
        _host.Services.TableConditions.Delay = TimeSpan.FromSeconds(10);
        Load(GET_JSONDATA_Data_GameServer_Config_BY_Online);
        // No start time is subtracted, so this relies on a new host on which nothing ran before
        // the load.
        Assert.InRange(Time.Now, 2.95, 3.2);
        Assert.Null(Tables.data_GameServer_Config);
    }

    private void Serve(string text) => _host.Services.Tables = new FixedText(text);

    private void Load(Func<string, IEnumerator<Wait>> loader) => _host.RunRoutine(() => loader(OnlineTables.Folder));

    private sealed class FixedText(string text) : ITableLocation
    {
        /// <summary>
        /// Path and timeout are ignored, so whichever table is loaded after Serve gets this same
        /// text, at once.
        /// </summary>
        public Task<string> Download(string path, TimeSpan timeout) => Task.FromResult(text);
    }
}
