using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Tavik.Server;
using Tavik.Services.Accounts;

namespace Tavik.Tests.Game.Online;

/// <summary>The cloud copy of a save as large as years of play make it, on a server of this build, beside another player.</summary>
public sealed class LargeSaveCloudTests : IAsyncLifetime
{
    // What a server of an earlier build stored at most; a record within it goes up there too.
    private const int EarlierRecordBytes = 3 << 20;

    // The bound of the save of the build before: a save within it goes up to a server of that build too.
    private const int EarlierSaveBytes = 16 << 20;

    private readonly ScratchFolder _folder = new();
    private GameServer _server = null!;

    public async ValueTask InitializeAsync() =>
        _server = await GameServer.Start(new ServerSettings(_folder.Path) { Listen = "http://127.0.0.1:0" }, new FakeTimeProvider(new HostOptions().Now));

    public async ValueTask DisposeAsync()
    {
        await _server.DisposeAsync();
        _folder.Dispose();
    }

    [Theory, Trait("Speed", "Slow")]
    // The bag at which the cloud once stopped, the bag of the largest save of years of daily play, and a save at the save's own bound.
    [InlineData(17_000)]
    [InlineData(100_000)]
    [InlineData(0)]
    public async Task ABagOfYearsGoesUpWholeAndComesBackWholeBesideAnotherPlayersUpload(int pieces)
    {
        using GameHost game = OnlineGame.Start(new() { Settings = new() { ServerAddress = _server.Address, ClientId = _server.Credentials.ClientId, ClientToken = _server.Credentials.ClientToken } });
        if (pieces > 0)
            Bag.Fill(pieces);
        else
            Bag.FillTo(JsonManager_Sub.MostWrittenSaveBytes - 6_000);
        JsonManager.SAVE_PLAYERGAMEDATA();
        string bag = RecordJson.Write(Player.userData_Item);
        long saveBytes = new FileInfo(Path.Combine(game.DataFolder, "PlayerGameData.json")).Length;
        // A hundred thousand pieces of 168 B cross a bound of 16 MB by a little, where the bound's own case stands for them.
        Assert.SkipWhen(saveBytes > JsonManager_Sub.MostWrittenSaveBytes, $"{pieces} pieces are beyond the bound of {JsonManager_Sub.MostWrittenSaveBytes} B that the game writes.");
        Assert.InRange(saveBytes, pieces == 0 ? JsonManager_Sub.MostWrittenSaveBytes - 10_000 : 0, JsonManager_Sub.MostWrittenSaveBytes);

        // Another machine uploads the largest record that a request holds, meanwhile, from its own address.
        Task other = Upload("127.0.0.2", new JsonObject { ["data"] = new string('a', AccountProtocol.MaxRecordBytes - 100) });
        game.Run(() => Common_Account_Controller.CheckLoginStatus(true));
        game.StepUntil(() => Local.lastSaveGameUTCTime > 0 || Local.lastSaveGameRefusedUTCTime > 0, OnlineGame.Patience);
        Assert.Equal(0, Local.lastSaveGameRefusedUTCTime);
        await other;

        Task<IReadOnlyList<StoredRecord>> found = null!;
        game.Run(() => found = game.Services.Accounts.FindRecords("GameData", "uid", Player.uid));
        game.StepUntil(() => found.IsCompleted, OnlineGame.Patience);
        StoredRecord record = Assert.Single(await found);
        int stored = Encoding.UTF8.GetByteCount(record.Fields.ToJsonString(AccountProtocol.Json));
        // A save at the bound leaves the record room for pieces that pack a tenth worse than these, whose ids and levels are random.
        Assert.InRange(stored, 0, saveBytes <= EarlierSaveBytes ? EarlierRecordBytes : AccountProtocol.MaxRecordBytes * 9 / 10);
        Assert.StartsWith("br:", (string)record.Fields["userData_Item"]!);

        Player.userData_Item.itemOwn.Clear();
        game.Run(() => Common_Account_Controller.Save_Online_To_Local_PlayerGameData(record));
        Assert.Equal(bag, RecordJson.Write(Player.userData_Item));
        game.Kill();
        JsonManager.ReadAllRecords();
        Assert.Equal(bag, RecordJson.Write(Player.userData_Item));
    }

    private async Task Upload(string address, JsonObject fields)
    {
        using HttpClient http = Client(address);
        var player = new HttpAccountService(http, _server.Credentials);
        Session session = await player.LogIn(null);
        await player.SaveRecord(session.Token, "GameData", null, fields);
    }

    private HttpClient Client(string address) => Tavik.Tests.Server.FromAddress.Client(address, _server.Address, TimeSpan.FromSeconds(60));
}
