using System.Net;
using System.Text;
using Tavik.Server;
using Tavik.Services;
using Tavik.Services.Accounts;
using Tavik.Services.Tables;
using Tavik.Tests.Services;
using static Tavik.Tests.Server.RawConnection;

namespace Tavik.Tests.Server;

public sealed class GameServerTests : AccountContract
{
    private GameServer _server = null!;
    private HttpClient _http = null!;

    [Fact]
    public async Task BadRequestsGetAClearRefusal()
    {
        string ann = await Player("Ann");
        (string Path, string Body, HttpStatusCode Status)[] cases =
        [
            (AccountProtocol.SubmitScorePath, "{", HttpStatusCode.BadRequest),
            (AccountProtocol.SubmitScorePath, "null", HttpStatusCode.BadRequest),
            (AccountProtocol.SubmitScorePath, """{"board":"B"}""", HttpStatusCode.BadRequest),
            (AccountProtocol.SubmitScorePath, """{"board":null,"value":1}""", HttpStatusCode.BadRequest),
            (AccountProtocol.SubmitScorePath, """{"board":"B","value":1e999}""", HttpStatusCode.BadRequest),
            (AccountProtocol.SubmitScorePath, """{"board":"B","value":1,"madeAt":"today"}""", HttpStatusCode.BadRequest),
            // An earlier build sends no moment.
            (AccountProtocol.SubmitScorePath, """{"board":"Old","value":1}""", HttpStatusCode.OK),
            (AccountProtocol.SaveUserPath, """{"fields":{"username":null}}""", HttpStatusCode.BadRequest),
            (AccountProtocol.SaveRecordPath, """{"className":"C","id":null,"fields":{"a":1,"a":2}}""", HttpStatusCode.BadRequest),
            (AccountProtocol.SaveRecordPath, """{"className":"C","id":null,"fields":{"a":"\ud800"}}""", HttpStatusCode.BadRequest),
            (AccountProtocol.SaveRecordPath, new string(' ', AccountProtocol.MaxRequestBytes + 1), HttpStatusCode.RequestEntityTooLarge),
            // Some tools put a byte-order mark before the text, which earlier builds took; it stands for nothing, once.
            (AccountProtocol.SubmitScorePath, "\uFEFF{\"board\":\"Endless_1\",\"value\":3}", HttpStatusCode.OK),
            (AccountProtocol.SubmitScorePath, "\uFEFF\uFEFF{\"board\":\"Endless_1\",\"value\":3}", HttpStatusCode.BadRequest),
            (AccountProtocol.SubmitScorePath, "{\"board\":\"Endless_1\",\"value\":3}\uFEFF", HttpStatusCode.BadRequest),
        ];
        foreach ((string path, string body, HttpStatusCode status) in cases)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = new StringContent(body) };
            request.Headers.ExpectContinue = true;
            request.Headers.Add(AccountProtocol.ClientIdHeader, _server.Credentials.ClientId);
            request.Headers.Add(AccountProtocol.ClientTokenHeader, _server.Credentials.ClientToken);
            request.Headers.Add(AccountProtocol.SessionHeader, ann);
            using HttpResponseMessage response = await _http.SendAsync(request, TestContext.Current.CancellationToken);
            Assert.True(status == response.StatusCode, $"{body.Trim()} gave {response.StatusCode}");
        }

        await Refused(AccountError.Forbidden, new HttpAccountService(_http, _server.Credentials with { ClientToken = "x" }).LogIn(null));
        Assert.Empty(await Service.ReadBoard(ann, new("B", -1, 0, 10)));
        Assert.Equal(3, Assert.Single(await Service.ReadBoard(ann, new("Endless_1", -1, 0, 10))).Value);
    }

    [Fact]
    public async Task ServesTheTablesAndNoOtherFile()
    {
        var location = new HttpTableLocation(_http);
        TimeSpan patience = TimeSpan.FromSeconds(30);

        Assert.Equal(
            new OnlineTables(Folder).Render(OnlineTables.DailyBattle, Clock.GetUtcNow()),
            await location.Download(OnlineTables.Folder + OnlineTables.DailyBattle, patience));
        foreach (string path in new[] { "29/client.json", "29/..%2Fclient.json", "accounts.db" })
            await Assert.ThrowsAsync<HttpRequestException>(() => location.Download(path, patience));
    }

    [Fact]
    public void TheCommandLineIsReadWholeOrRefused()
    {
        ServerSettings settings = ServerSettings.Read(["--listen", "http://0.0.0.0:7450", "--data-dir=/srv/tavik", "--tables", "/srv/odd=folder"]);
        Assert.Equal(("http://0.0.0.0:7450", Path.GetFullPath("/srv/tavik"), "/srv/odd=folder"), (settings.Listen, settings.DataFolder, settings.TemplateFolder));

        // Each of these once went unread, and the server served from its default folder or address.
        (string[] Arguments, string Named)[] refused =
        [
            (["--data", "/srv/tavik"], "--data;"),
            (["--port=7450"], "--port"),
            (["--listen", "http://0.0.0.0:7450", "serve"], "serve"),
            (["-data-dir", "/srv/tavik"], "-data-dir"),
            (["---data-dir", "/srv/tavik"], "---data-dir"),
            (["/data-dir", "/srv/tavik"], "/data-dir"),
            (["data-dir=/srv/tavik"], "data-dir=/srv/tavik"),
            (["--listen"], "--listen needs a value"),
            (["--listen="], "--listen needs a value"),
            (["--listen", "--data-dir", "/srv/tavik"], "--listen needs a value"),
            (["--data-dir", "/a", "--data-dir=/b"], "--data-dir is given twice"),
        ];
        foreach ((string[] arguments, string named) in refused)
        {
            string line = Assert.Throws<FormatException>(() => ServerSettings.Read(arguments)).Message;
            Assert.True(line.Contains(named, StringComparison.Ordinal), $"{string.Join(' ', arguments)}: {line}");
        }
    }

    [Fact]
    public async Task DoesNotStartWithoutItsTablesOrOnAnAddressItCannotServe()
    {
        var settings = new ServerSettings(Folder) { Listen = "http://127.0.0.1:0", TemplateFolder = Folder };
        await Assert.ThrowsAsync<DirectoryNotFoundException>(() => GameServer.Start(settings with { TemplateFolder = Folder + "-typo" }, Clock));
        foreach (string listen in new[] { "https://127.0.0.1:0", "http://127.0.0.1:notaport", "http://127.0.0.1:70000", "http://127.0.0.1:0/base", "127.0.0.1:0", "http://127.0.0.1", "http://[::1]" })
            Assert.Contains(listen, (await Assert.ThrowsAsync<FormatException>(() => GameServer.Start(settings with { Listen = listen }, Clock))).Message);
        // The web host would listen on every interface for a name, mistyped or not, rather than look it up.
        foreach (string name in new[] { "locahost", "example.org", "my-host", "loopback" })
            Assert.Contains($"name {name} ", (await Assert.ThrowsAsync<FormatException>(() => GameServer.Start(settings with { Listen = $"http://{name}:0" }, Clock))).Message);
        foreach (string listen in new[] { "http://localhost:7450", "http://LOCALHOST:7450", "http://0.0.0.0:7450", "http://[::]:7450", "http://*:7450", "http://192.168.1.20:7450", "http://[::1]:7450" })
            (settings with { Listen = listen }).Check();

        string file = Path.Combine(Folder, "file");
        File.WriteAllText(file, "");
        Directory.CreateDirectory(Path.Combine(Folder, "folders", "accounts.db"));
        Directory.CreateDirectory(Path.Combine(Folder, "folders", "client.json"));
        Assert.Contains("data folder " + file + " is a file", (await Assert.ThrowsAsync<IOException>(() => GameServer.Start(settings with { DataFolder = file }, Clock))).Message);
        Assert.Contains("accounts.db is a folder", (await Assert.ThrowsAsync<IOException>(() => GameServer.Start(settings with { DataFolder = Path.Combine(Folder, "folders") }, Clock))).Message);
        Directory.Delete(Path.Combine(Folder, "folders", "accounts.db"));
        Assert.Contains("client.json is a folder", (await Assert.ThrowsAsync<IOException>(() => GameServer.Start(settings with { DataFolder = Path.Combine(Folder, "folders") }, Clock))).Message);

        string garbage = Path.Combine(Folder, "garbage");
        Directory.CreateDirectory(garbage);
        File.WriteAllBytes(Path.Combine(garbage, "accounts.db"), [.. Enumerable.Range(0, 8192).Select(i => (byte)(i * 7))]);
        string line = (await Assert.ThrowsAsync<InvalidDataException>(() => GameServer.Start(settings with { DataFolder = garbage }, Clock))).Message;
        Assert.Contains("accounts.db", line);
        Assert.DoesNotContain('\n', line);
    }

    [Fact]
    public async Task ARequestTrickledSlowerThanItsPatienceIsAnsweredThenAndItsConnectionEnded()
    {
        var log = new RecordedServerLog();
        var settings = new ServerSettings(Path.Combine(Folder, "slow")) { Listen = "http://127.0.0.1:0", TemplateFolder = Folder };
        await using GameServer server = await GameServer.Start(settings, Clock, log);
        using var client = new System.Net.Sockets.TcpClient();
        await client.ConnectAsync(server.Address.Host, server.Address.Port, TestContext.Current.CancellationToken);
        System.Net.Sockets.NetworkStream stream = client.GetStream();
        // The server asks for the body when it starts to read it, which is when its patience starts.
        string head = $"POST /{AccountProtocol.SubmitScorePath} HTTP/1.1\r\nHost: x\r\nContent-Type: application/json\r\nExpect: 100-continue\r\n" +
            $"{AccountProtocol.ClientIdHeader}: {server.Credentials.ClientId}\r\n{AccountProtocol.ClientTokenHeader}: {server.Credentials.ClientToken}\r\n" +
            "Content-Length: 1000000\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), TestContext.Current.CancellationToken);
        var interim = new byte[64];
        int length = await stream.ReadAsync(interim, TestContext.Current.CancellationToken).AsTask().WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
        Assert.StartsWith("HTTP/1.1 100", Encoding.ASCII.GetString(interim, 0, length));
        var answers = new StringBuilder();
        Task ended = ReadToEnd(stream, answers);

        // Five bytes a second by the server's clock, up to a second before its patience runs out.
        for (TimeSpan waited = TimeSpan.Zero; waited < settings.RequestPatience - TimeSpan.FromSeconds(1); waited += TimeSpan.FromSeconds(1))
        {
            await stream.WriteAsync(new byte[5], TestContext.Current.CancellationToken);
            Clock.Advance(TimeSpan.FromSeconds(1));
        }
        await Task.Delay(200, TestContext.Current.CancellationToken);
        Assert.False(Text(answers).Contains("HTTP/1.1 408"), "Answered before the patience ran out.");

        Clock.Advance(TimeSpan.FromSeconds(1));
        // Sooner than the web host's own floor of bytes per second could have acted, were it on.
        Assert.True(SpinWait.SpinUntil(() => Text(answers).Contains("\r\n\r\nThe request took longer than 30 s"), TimeSpan.FromSeconds(4)), Text(answers));
        Assert.StartsWith("HTTP/1.1 408", Text(answers));
        // The client goes, as the answer told it to, and so does the connection, with nothing amiss in the log.
        Assert.Contains("Connection: close", Text(answers));
        client.Client.Shutdown(System.Net.Sockets.SocketShutdown.Send);
        await ended.WaitAsync(TimeSpan.FromSeconds(4), TestContext.Current.CancellationToken);
        Assert.Empty(log.Shown);
    }

    [Fact]
    public async Task AnotherProgramsDatabaseIsRefusedAndAnEarlierBuildsIsMarkedAndMadePrivate()
    {
        var settings = new ServerSettings(Folder) { Listen = "http://127.0.0.1:0", TemplateFolder = Folder };
        foreach ((string name, string sql) in new[] { ("notes", "CREATE TABLE notes (text TEXT);"), ("marked", "CREATE TABLE users (id INTEGER); PRAGMA application_id = 7;") })
        {
            string folder = Path.Combine(Folder, name);
            Sql(Path.Combine(folder, "accounts.db"), sql);
            string line = (await Assert.ThrowsAsync<InvalidDataException>(() => GameServer.Start(settings with { DataFolder = folder }, Clock))).Message;
            Assert.Contains("accounts.db is another program's database", line);
            Assert.DoesNotContain('\n', line);
            Assert.Equal(1, Sql(Path.Combine(folder, "accounts.db"), "SELECT count(*) FROM sqlite_schema WHERE type = 'table'"));
            // A refused folder is left as it was found: no credentials of ours beside the other program's file.
            Assert.False(File.Exists(Path.Combine(folder, "client.json")));
        }

        // An earlier build left its file unmarked, without the newest table, and readable by everyone.
        string earlier = Path.Combine(Folder, "earlier");
        string database = Path.Combine(earlier, "accounts.db");
        Session ann;
        await using (GameServer server = await GameServer.Start(settings with { DataFolder = earlier }, Clock))
        {
            using HttpClient http = ServerConnection.Open(server.Address, TimeSpan.FromSeconds(30));
            ann = await new HttpAccountService(http, server.Credentials).LogIn(null);
        }
        Sql(database, "PRAGMA application_id = 0; DROP TABLE handovers;");
        bool hasModes = !OperatingSystem.IsWindows();
        foreach (string file in Directory.GetFiles(earlier, "accounts.db*"))
        {
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(file, File.GetUnixFileMode(file) | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }

        var log = new RecordedServerLog();
        await using (GameServer server = await GameServer.Start(settings with { DataFolder = earlier }, Clock, log))
        {
            using HttpClient http = ServerConnection.Open(server.Address, TimeSpan.FromSeconds(30));
            Assert.Equal(ann.User.ObjectId, (await new HttpAccountService(http, server.Credentials).SaveUser(ann.Token, new Dictionary<string, string> { ["nickname"] = "Ann" })).ObjectId);
            foreach (string file in Directory.GetFiles(earlier, "accounts.db*"))
            {
                if (!OperatingSystem.IsWindows())
                    Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
            }
        }
        Assert.Equal(hasModes, log.Shown.Any(line => line.StartsWith("Made accounts.db", StringComparison.Ordinal) && line.Contains("private")));
        Assert.Equal(0x54564B41, Sql(database, "PRAGMA application_id"));
    }

    [Fact]
    public async Task EachStorageFailureIsOneLineOfTheLog()
    {
        var log = new RecordedServerLog();
        var settings = new ServerSettings(Path.Combine(Folder, "full")) { Listen = "http://127.0.0.1:0", TemplateFolder = Folder };
        // As a full disk would, the file refuses every new record. The server holds its file while it runs, so the refusal is set
        // between two of its runs.
        await (await GameServer.Start(settings, Clock)).DisposeAsync();
        Sql(settings.DatabaseFile, "CREATE TRIGGER full BEFORE INSERT ON records BEGIN SELECT RAISE(FAIL, 'database or disk is full'); END;");
        await using GameServer server = await GameServer.Start(settings, Clock, log);
        using HttpClient http = ServerConnection.Open(server.Address, TimeSpan.FromSeconds(30));
        var accounts = new HttpAccountService(http, server.Credentials);
        Session ann = await accounts.LogIn(null);

        for (int attempt = 0; attempt < 3; attempt++)
            await Refused(AccountError.Unavailable, accounts.SaveRecord(ann.Token, "GameData", null, new System.Text.Json.Nodes.JsonObject()));
        Assert.Equal(3, log.Shown.Count());
        Assert.All(log.Entries.Where(entry => entry.Level >= Microsoft.Extensions.Logging.LogLevel.Warning), entry =>
        {
            Assert.Contains(AccountProtocol.SaveRecordPath, entry.Line);
            Assert.Contains("database or disk is full", entry.Line);
            Assert.DoesNotContain('\n', entry.Line);
            Assert.Null(entry.Error);
        });
    }

    [Fact]
    public void TheAccountFileIsReadableByItsOwnerAlone()
    {
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(Folder, "accounts.db")));
    }

    protected override async Task<IAccountService> Open()
    {
        _server = await GameServer.Start(new ServerSettings(Folder) { Listen = "http://127.0.0.1:0", TemplateFolder = ShippedTables.AddTo(Folder) }, Clock);
        _http = ServerConnection.Open(_server.Address, TimeSpan.FromSeconds(30));
        return new HttpAccountService(_http, _server.Credentials);
    }

    protected override async Task Close()
    {
        _http.Dispose();
        await _server.DisposeAsync();
    }
}
