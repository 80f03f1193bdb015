using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.HttpOverrides;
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
    /// <summary>The bytes that the bodies of requests in flight may hold together: sixteen of the largest.</summary>
    public const long BodyBytesInFlight = 16L * AccountProtocol.MaxRequestBytes;

    /// <summary>
    /// The share of those bytes that the requests from one address may hold: four of the largest bodies, so that a machine that
    /// sends slowly leaves three quarters to the others, and each of them room for the largest.
    /// </summary>
    public const long BodyBytesPerAddress = BodyBytesInFlight / 4;

    /// <summary>The connections served at once; beyond them, a new one is closed as it arrives.</summary>
    public const int MaxConnections = 4096;

    /// <summary>
    /// The share of those connections that one address may hold: a household or an office behind one address has room for many
    /// games, each of which keeps one or two open, and a machine that opens them by the thousand leaves the others fifteen sixteenths.
    /// </summary>
    public const int ConnectionsPerAddress = MaxConnections / 16;

    /// <summary>
    /// How long a connection may wait to begin a request, from when it opens or is given its last answer, and then to send the
    /// rest of its head. A connection that says nothing is closed then, and a game whose connection went quiet between two
    /// requests opens another.
    /// </summary>
    public static readonly TimeSpan HeadPatience = TimeSpan.FromSeconds(5);

    private readonly WebApplication _app;
    private readonly SqliteAccountService _accounts;
    private readonly ServerFolder _folder;
    private readonly BodyBudget _bodies = new(BodyBytesInFlight, BodyBytesPerAddress);

    private GameServer(ServerSettings settings, OnlineTables tables, TimeProvider clock, ILoggerProvider? log, ServerFolder folder)
    {
        _folder = folder;
        _accounts = new SqliteAccountService(settings.DatabaseFile, new BoardCalendar(tables, clock), isExclusive: true);
        try
        {
            // SQLite would open another user's file that it may only read, and fail at its first write as a failing disk.
            folder.RefuseAnotherUsersFiles();
            // The account file first: a folder that holds another program's database is refused as it was found.
            _accounts.Open();
            folder.MakePrivate();
            Credentials = settings.LoadCredentials();
        }
        catch
        {
            _accounts.Dispose();
            throw;
        }

        _app = Build(settings, log);
        folder.TellPrivacy(_app.Logger);

        if (settings.Proxies.Count > 0)
            _app.UseForwardedHeaders(Forwarding(settings.Proxies));
        new AccountEndpoints(_accounts, Credentials, settings.RequestPatience, _bodies, clock, _app.Logger).MapOn(_app);
        _app.MapGet(OnlineTables.Folder + "{file}", (string file) =>
            tables.Render(file, clock.GetUtcNow()) is { } text ? Results.Text(text, "application/json; charset=utf-8") : Results.NotFound());
    }

    public Uri Address => new(_app.Urls.First());

    // The web host, its limits and its log.
    private static WebApplication Build(ServerSettings settings, ILoggerProvider? log)
    {
        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // One count for all the addresses listened on (localhost is two), so that a machine has one share, however it connects.
        var shares = new ConnectionShares(ConnectionsPerAddress, [.. settings.Proxies.Select(RemoteAddress.Of)]);
        builder.WebHost.UseKestrelCore().UseUrls(settings.Listen)
            .ConfigureKestrel(options =>
            {
                options.Limits.MaxRequestBodySize = AccountProtocol.MaxRequestBytes;
                // The request's patience bounds a slow body on its own, so that the time that the docs give is the real one.
                options.Limits.MinRequestBodyDataRate = null;
                // With the bodies' budget, this bounds the memory that senders can hold, however slowly they send.
                options.Limits.MaxConcurrentConnections = MaxConnections;
                // The host waits for a new connection's first request as it waits between requests, by default two minutes.
                options.Limits.KeepAliveTimeout = HeadPatience;
                options.Limits.RequestHeadersTimeout = HeadPatience;
                options.ConfigureEndpointDefaults(endpoint => endpoint.Use(shares.Admit));
            });
        builder.Services.AddRoutingCore();
        builder.Logging.AddSimpleConsole(console => console.SingleLine = true).SetMinimumLevel(settings.LogLevel)
            // A start that fails is told in one line by the caller; the host would add its stack.
            .AddFilter(typeof(Microsoft.Extensions.Hosting.IHost).Namespace + ".Internal.Host", LogLevel.Critical);
        if (log is not null)
            builder.Logging.AddProvider(log);
        return builder.Build();
    }

    // Only the named proxies are taken at their word, not the loopback networks that the framework trusts by default; and only
    // the address that the last of them added, since a player may put any address before it.
    private static ForwardedHeadersOptions Forwarding(IReadOnlyList<System.Net.IPAddress> proxies)
    {
        var options = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor, ForwardLimit = 1 };
        options.KnownIPNetworks.Clear();
        options.KnownProxies.Clear();
        foreach (System.Net.IPAddress proxy in proxies)
        {
            options.KnownProxies.Add(proxy);
            // A server that listens on every interface sees an IPv4 proxy inside IPv6.
            if (proxy.AddressFamily == AddressFamily.InterNetwork)
                options.KnownProxies.Add(proxy.MapToIPv6());
        }
        return options;
    }

    public ClientCredentials Credentials { get; }

    /// <summary>What the bodies of the requests in flight hold now.</summary>
    internal long BodyBytesHeld => _bodies.Held;

    /// <summary>Starts serving. The log goes to the console, and to <paramref name="log"/> as well when it is given.</summary>
    /// <exception cref="IOException">The folder is served already, or the address cannot be listened on; and as <see cref="ServerSettings.Check"/>.</exception>
    public static async Task<GameServer> Start(ServerSettings settings, TimeProvider clock, ILoggerProvider? log = null)
    {
        settings.Check();
        var tables = new OnlineTables(settings.TemplateFolder);
        tables.Load();
        ServerFolder folder = ServerFolder.Take(settings, settings.OwnFiles);
        GameServer? server = null;
        try
        {
            server = new GameServer(settings, tables, clock, log, folder);
            await server._app.StartAsync().ConfigureAwait(false);
            return server;
        }
        catch (Exception error)
        {
            if (server is not null)
                await server.Close().ConfigureAwait(false);
            folder.Abandon();
            if (ListenRefusal(settings.Listen, error) is { } refusal)
                throw refusal;
            throw;
        }
    }

    public Task WaitForShutdown() => _app.WaitForShutdownAsync();

    // The web host reports a bind that the system refused as it is, or, for a port in use, wrapped in its own exception.
    private static IOException? ListenRefusal(string listen, Exception error)
    {
        SocketError? code = error switch
        {
            SocketException socket => socket.SocketErrorCode,
            IOException { InnerException: Microsoft.AspNetCore.Connections.AddressInUseException } => SocketError.AddressAlreadyInUse,
            _ => null,
        };
        string? why = code switch
        {
            null => null,
            SocketError.AddressAlreadyInUse => "another program listens on that port: stop it, or give another port.",
            SocketError.AccessDenied => "this user may not listen on that port: give one from 1024 up, or start the server with the right to.",
            _ => "no interface of this machine holds that address: give one that an interface holds, such as 127.0.0.1 or [::1], or " +
                "0.0.0.0 for every interface; an IPv4 address is written as it is, not inside IPv6, and a link-local one names its " +
                "interface, as in [fe80::1%25eth0].",
        };
        return why is null ? null : new IOException($"The server cannot listen on {listen}: {why}", error);
    }

    private async Task Close()
    {
        await _app.DisposeAsync().ConfigureAwait(false);
        _accounts.Dispose();
    }

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync().ConfigureAwait(false);
        await Close().ConfigureAwait(false);
        _folder.Dispose();
    }
}
