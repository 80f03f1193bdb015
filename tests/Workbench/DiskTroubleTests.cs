using System.Runtime.Versioning;
using Tavik.Desktop.Startup;
using Tavik.Workbench.Monkey;

namespace Tavik.Tests.Workbench;

[Trait("Speed", "Slow")]
[SupportedOSPlatform("linux")]
public sealed class DiskTroubleTests : IDisposable
{
    private const string Full = "No space left on device";
    private const string ReadOnly = "Permission denied";

    private readonly GameHost _host = new() { ToleratesFaults = true };
    private bool _noticeWasShown;

    public DiskTroubleTests()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The troubles are made with Linux's means.");
        // Once unhindered, so that all code and content is loaded: the user nobody may not be able to read the build.
        _host.OpenLateMenu();
        LoseARun();
        TryToBuy();
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(Full)]
    [InlineData(ReadOnly)]
    public void TheGamePlaysOnTheFailureIsLoggedAndTheOldSavesStayWhole(string trouble)
    {
        (string[] saves, string holdings) = (ReadSaves(), Estate.ReadHoldings(_host));

        using (Cause(trouble))
        {
            LoseARun();
            TryToBuy();
        }

        Assert.NotEqual(holdings, Estate.ReadHoldings(_host));
        // Before, a fault with its whole stack, one for each way of writing that met the trouble.
        Assert.Empty(_host.Log.TakeFaults());
        string told = Assert.Single(_host.Log.Lines.Where(line => line.StartsWith("The game cannot save", StringComparison.Ordinal)).Distinct());
        Assert.Equal($"The game cannot save in '{_host.DataFolder}': " + (trouble == Full ? "the disk is full. Free some space on it"
            : "the user who plays may no longer write there. Make the folder writable for that user again")
            + "; until then the last save stays whole, and the game tries again every 5 seconds.", told);
        Assert.Equal(saves, ReadSaves());
        _host.Kill();
        Assert.Equal(holdings, Estate.Recover(_host).Holdings);
    }

    [Theory]
    [InlineData(Full, "^Save_Cannot_Full")]
    [InlineData(ReadOnly, "^Save_Cannot_NotWritable")]
    public void ThePlayerIsToldOnceThatTheGameCannotSaveAndWhyAndOnceThatItCanAgain(string trouble, string reason)
    {
        List<string> told = [];
        _host.Stepped += () => Note(told);

        using (Cause(trouble))
        {
            LoseARun();
            TryToBuy();
        }
        Assert.Equal([Texts.Get(reason, _host.DataFolder)], told);

        _host.Run(JsonManager.SAVE_PLAYERGAMEDATA_LOCAL);
        _host.Step();
        Assert.Equal([Texts.Get(reason, _host.DataFolder), Texts.Get("^Save_Again")], told);
    }

    [Fact]
    public void TheFirstSaveThatGetsThroughAgainBringsAllRecordsUpToDate()
    {
        _host.OpenRun(position: 1);
        _host.ClearStage();
        _host.KillHero();
        _host.ClickWhenReady(HudPlay.NoRevive);
        using (Cause(Full))
            new WayHome(_host).Walk();
        string holdings = Estate.ReadHoldings(_host);

        _host.Run(JsonManager.SAVE_PLAYERGAMEDATA);
        _host.Kill();

        Assert.Equal(holdings, Estate.Recover(_host).Holdings);
    }

    // Play in a room saves nothing, so without a retry the run begun on the full disk would be lost with the window.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARunBegunOnAFullDiskIsWrittenSoonAfterTheSpaceIsFreedOrAtTheClose(bool byClosing)
    {
        List<string> told = [];
        _host.Stepped += () => Note(told);
        int energy = Owned.energyOwnCount;
        // Given back at the end too, should an assertion fail before, so that the tests after it still get their turn.
        using DiskTrouble full = Cause(Full);
        _host.Tap(Key.Space);
        _host.StepUntil(() => Sight.IsPlaying);
        int lines = CannotSave();
        Assert.NotEqual(0, lines);
        // Retries that fail as before fill the log no further.
        _host.StepSeconds(Popup_SaveTrouble_Controller.RetrySeconds * 2);
        Assert.Equal(lines, CannotSave());
        Assert.Equal(energy, SavedPlayer().userData_Currency.energyOwnCount);

        full.Dispose();
        if (byClosing)
            _host.Loop.ReportQuit();
        else
            _host.StepSeconds(Popup_SaveTrouble_Controller.RetrySeconds);

        PlayerGameData saved = SavedPlayer();
        Assert.True(saved.userData_Currency.energyOwnCount < energy);
        Assert.Equal(Player.userData_Stage.unFinishedStageName, saved.userData_Stage.unFinishedStageName);
        Assert.Equal(Run.stageSequence.Count, Load<PlayerGameDataTemp>().stageSequence.Count);
        Assert.Empty(_host.Log.TakeFaults());
        _host.Step();
        Assert.Equal([Texts.Get("^Save_Cannot_Full"), Texts.Get("^Save_Again")], told);
    }

    [Fact]
    public void AFolderThatIsReadOnlyFromTheStartIsRefusedByName()
    {
        using (Cause(ReadOnly))
        {
            // Before, the runtime's words, which named a file that the start had made up: "Access to the path '…/probe-23395' is denied."
            Assert.Equal($"The data folder '{_host.DataFolder}' cannot be written by the user who plays: let that user write in it (chown or "
                + "chmod it), or give another one with --data-dir.", Assert.Throws<StartupException>(() => DataFolder.Take(_host.DataFolder)).Message);
        }
        // The other side: once writable again, the folder is taken.
        DataFolder.Take(_host.DataFolder).Dispose();
    }

    // Each time that the notice opens, or changes what it says.
    private void Note(List<string> told)
    {
        SceneObject notice = Scene.Find("SaveNotice/Popup_SaveTrouble");
        string text = notice.Get<Text>("Text_Info").Value;
        if (notice.Active && (!_noticeWasShown || told[^1] != text))
            told.Add(text);
        _noticeWasShown = notice.Active;
    }

    private int CannotSave() => _host.Log.Lines.Count(line => line.StartsWith("The game cannot save", StringComparison.Ordinal));

    private PlayerGameData SavedPlayer() => Load<PlayerGameData>();

    private T Load<T>() where T : class => JsonManager_Sub.LoadData<T>(Path.Combine(_host.DataFolder, typeof(T).Name + ".json"))!;

    private DiskTrouble Cause(string trouble) => trouble == Full ? DiskTrouble.Full(_host.DataFolder) : DiskTrouble.ReadOnly(_host.DataFolder);

    private string[] ReadSaves() =>
        [.. Directory.GetFiles(_host.DataFolder, "PlayerGameData*.json").Order().Select(path => Convert.ToHexString(File.ReadAllBytes(path)))];

    private void LoseARun()
    {
        _host.OpenRun(position: 1);
        _host.ClearStage();
        new WayHome(_host) { KeepsFinds = true }.Walk();
    }

    private void TryToBuy()
    {
        _host.OpenShop();
        _host.Press(GemPacks.First, "Button_Cost");
        _host.PayPurchase();
        new WayHome(_host).Walk();
    }
}
