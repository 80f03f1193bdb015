using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Tavik.Services.Accounts;
using Tavik.Services.Accounts.Storage;
using Tavik.Services.Tables;

namespace Tavik.Server;

/// <summary>The account service and the online tables over HTTP.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private readonly WebApplication _app;
    private readonly SqliteAccountService _accounts;

    private GameServer(ServerSettings settings, TimeProvider clock, ILoggerProvider? log)
    {
        settings.Check();
        var tables = new OnlineTables(settings.TemplateFolder);
        _accounts = new SqliteAccountService(settings.DatabaseFile, new BoardCalendar(tables, clock));
        IReadOnlyList<string> madePrivate;
        try
        {
            // The account file first: a folder that holds another program's database is refused as it was found.
            _accounts.Open();
            madePrivate = MakePrivate(settings.DatabaseFile);
            Credentials = settings.LoadCredentials();
        }
        catch
        {
            _accounts.Dispose();
            throw;
        }

        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(settings.Listen)
            .ConfigureKestrel(options =>
            {
                options.Limits.MaxRequestBodySize = AccountProtocol.MaxRequestBytes;
                // The request's patience bounds a slow body on its own, so that the time that the docs give is the real one.
                options.Limits.MinRequestBodyDataRate = null;
            });
        builder.Services.AddRoutingCore();
        builder.Logging.AddSimpleConsole(console => console.SingleLine = true).SetMinimumLevel(LogLevel.Warning);
        if (log is not null)
            builder.Logging.AddProvider(log);
        _app = builder.Build();
        if (madePrivate.Count > 0)
        {
            _app.Logger.LogWarning("Made {Files} private to the server's user: others could read it, and it holds every player's sessions.",
                string.Join(", ", madePrivate));
        }

        new AccountEndpoints(_accounts, Credentials, settings.RequestPatience, clock, _app.Logger).MapOn(_app);
        _app.MapGet(OnlineTables.Folder + "{file}", (string file) =>
            tables.Render(file, clock.GetUtcNow()) is { } text ? Results.Text(text, "application/json; charset=utf-8") : Results.NotFound());
    }

    public Uri Address => new(_app.Urls.First());

    public ClientCredentials Credentials { get; }

    /// <summary>Starts serving. The log goes to the console, and to <paramref name="log"/> as well when it is given.</summary>
    public static async Task<GameServer> Start(ServerSettings settings, TimeProvider clock, ILoggerProvider? log = null)
    {
        var server = new GameServer(settings, clock, log);
        await server._app.StartAsync().ConfigureAwait(false);
        return server;
    }

    public Task WaitForShutdown() => _app.WaitForShutdownAsync();

    // Earlier builds made the account file, and SQLite its journal after it, readable by everyone. Gives the names changed.
    private static List<string> MakePrivate(string database)
    {
        const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        List<string> changed = [];
        if (OperatingSystem.IsWindows())
            return changed;
        foreach (string file in new[] { database, database + "-wal", database + "-shm", database + "-journal" })
        {
            if (File.Exists(file) && (File.GetUnixFileMode(file) & ~Private) != 0)
            {
                File.SetUnixFileMode(file, File.GetUnixFileMode(file) & Private);
                changed.Add(Path.GetFileName(file));
            }
        }
        return changed;
    }

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync().ConfigureAwait(false);
        await _app.DisposeAsync().ConfigureAwait(false);
        _accounts.Dispose();
    }
}
