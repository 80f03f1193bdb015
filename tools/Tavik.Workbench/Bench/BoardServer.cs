using Tavik.Server;
using Tavik.Services;
using Tavik.Services.Accounts;
using Tavik.Services.Accounts.Storage;
using Tavik.Services.Tables;

namespace Tavik.Workbench.Bench;

/// <summary>The real server on a free loopback port, over a folder of its own in which one board is full of players.</summary>
internal sealed class BoardServer : IDisposable
{
    public const string Board = "Bench";
    public const string Twin = Board + "_Group";

    private readonly ServerSettings _settings = new(Directory.CreateTempSubdirectory("tavik-").FullName);
    private ChildProcess? _process;
    private HttpClient? _http;

    /// <summary>The players' session tokens, in the order in which they joined.</summary>
    public List<string> Tokens { get; } = [];

    /// <summary>The players' ids, as the boards show them, in the order of <see cref="Tokens"/>.</summary>
    public List<string> UserIds { get; } = [];

    public IAccountService Service { get; private set; } = null!;

    /// <summary>Fills the board through the server's storage, which is many times quicker than through its port.</summary>
    public Task Fill(int players)
    {
        var random = new Random(1);
        return Enrol(players, async (storage, token) =>
        {
            await storage.SubmitScore(token, Board, random.Next(1000));
            await storage.SubmitScore(token, Twin, Tokens.Count);
        });
    }

    /// <summary>Logs players in through the server's storage, without a score.</summary>
    public Task Enrol(int players) => Enrol(players, (_, _) => Task.CompletedTask);

    private async Task Enrol(int players, Func<IAccountService, string, Task> score)
    {
        using var storage = new SqliteAccountService(
            _settings.DatabaseFile, new BoardCalendar(new OnlineTables(_settings.TemplateFolder), TimeProvider.System));
        while (Tokens.Count < players)
        {
            Session session = await storage.LogIn(identity: null);
            await score(storage, session.Token);
            Tokens.Add(session.Token);
            UserIds.Add(session.User.ObjectId);
        }
    }

    public void Start()
    {
        _process = new ChildProcess("Tavik.Server", "--data-dir", _settings.DataFolder, "--listen", "http://127.0.0.1:0");
        if (_process.Process.StandardOutput.ReadLine()?.Split(' ') is not ["Serving", var address, ..])
            throw new HostException("The server did not start.");
        _http?.Dispose();
        _http = ServerConnection.Open(new Uri(address), TimeSpan.FromSeconds(10));
        Service = new HttpAccountService(_http, _settings.LoadCredentials());
    }

    public void Kill() => Interlocked.Exchange(ref _process, null)?.Dispose();

    public void Dispose()
    {
        Kill();
        _http?.Dispose();
        Directory.Delete(_settings.DataFolder, recursive: true);
    }
}
