/*
 * Builds the game's online services, each at its first use, and keeps it for later calls.
 * Settings.ServerAddress decides between two sets: with an address, tables and accounts go through
 * one shared HTTP client; without one, they come from the shipped tables and a database in the
 * data folder. A service that has a setter can be replaced by assigning it.
 */
using Tavik.Services;
using Tavik.Services.Accounts;
using Tavik.Services.Accounts.Storage;
using Tavik.Services.Analytics;
using Tavik.Services.SignIn;
using Tavik.Services.Tables;

namespace Tavik.Game;

public sealed partial class GameServices
{
    public const string AccountFile = "accounts.db";

    private static readonly OnlineTables s_shippedTables = new(Path.Combine(GameContent.Folder, "online"));
    private static readonly TimeSpan s_serverTimeout = TimeSpan.FromSeconds(15);

    private HttpClient? _server;

    /// <summary>How well accounts, records, boards and sign-in are doing.</summary>
    public ServiceConditions AccountConditions => field ??= new(Clock);

    public ServiceConditions TableConditions => field ??= new(Clock);

    public IAnalyticsService Analytics { get => field ??= new JournalAnalytics(Journal); set; }

    public ISignInService SignIn { get => field ??= new LocalSignInService(DataFolder, Settings.ProfileName, AccountConditions); set; }

    /// <summary>
    /// Only the local location is given TableConditions; the HTTP one gets just the client.
    /// </summary>
    public ITableLocation Tables
    {
        get => field ??= Server is null ? new LocalTableLocation(s_shippedTables, Clock, TableConditions) : new HttpTableLocation(Server);
        set;
    }

    /// <summary>
    /// Assign a replacement before Accounts is first read: that client is built once around the
    /// service found here, and a later assignment does not reach it.
    /// </summary>
    public IAccountService AccountService
    {
        get => field ??= Server is null
            ? Own(new SqliteAccountService(Path.Combine(DataFolder, AccountFile), new BoardCalendar(s_shippedTables, Clock)))
            : new HttpAccountService(Server, new ClientCredentials(Settings.ClientId, Settings.ClientToken));
        set;
    }

    /// <summary>This game's login at <see cref="AccountService"/>.</summary>
    public AccountClient Accounts => field ??= new(AccountService, Server?.BaseAddress?.AbsoluteUri ?? "local", DataFolder, AccountConditions);

    /// <summary>
    /// Stays null without an address, which is what sends the getters above to their local choice.
    /// </summary>
    private HttpClient? Server => _server ??= Settings.ServerAddress is { } address ? Own(ServerConnection.Open(address, s_serverTimeout)) : null;
}
