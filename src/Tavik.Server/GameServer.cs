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

    private GameServer(ServerSettings settings, TimeProvider clock)
    {
        settings.Check();
        Credentials = settings.LoadCredentials();
        var tables = new OnlineTables(settings.TemplateFolder);
        _accounts = new SqliteAccountService(settings.DatabaseFile, new BoardCalendar(tables, clock));
        try
        {
            _accounts.Open();
        }
        catch
        {
            _accounts.Dispose();
            throw;
        }

        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(settings.Listen)
            .ConfigureKestrel(options => options.Limits.MaxRequestBodySize = AccountProtocol.MaxRequestBytes);
        builder.Services.AddRoutingCore();
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning);
        _app = builder.Build();

        new AccountEndpoints(_accounts, Credentials, settings.RequestPatience, _app.Logger).MapOn(_app);
        _app.MapGet(OnlineTables.Folder + "{file}", (string file) =>
            tables.Render(file, clock.GetUtcNow()) is { } text ? Results.Text(text, "application/json; charset=utf-8") : Results.NotFound());
    }

    public Uri Address => new(_app.Urls.First());

    public ClientCredentials Credentials { get; }

    public static async Task<GameServer> Start(ServerSettings settings, TimeProvider clock)
    {
        var server = new GameServer(settings, clock);
        await server._app.StartAsync().ConfigureAwait(false);
        return server;
    }

    public Task WaitForShutdown() => _app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync().ConfigureAwait(false);
        await _app.DisposeAsync().ConfigureAwait(false);
        _accounts.Dispose();
    }
}
