using System.Text.Json.Nodes;
using Tavik.Services.SignIn;

namespace Tavik.Services.Accounts;

/// <summary>A game's side of an account service: it remembers who is logged in across launches and speaks for them.</summary>
/// <param name="serviceName">Tells services apart, so that a token is only ever sent to the one that issued it.</param>
public sealed class AccountClient(IAccountService service, string serviceName, string dataFolder, ServiceConditions conditions)
{
    public const string SessionFile = "sessions.json";

    private readonly string _sessionPath = Path.Combine(dataFolder, SessionFile);
    private Dictionary<string, Session>? _sessions;
    private Task<AccountUser>? _anonymousLogin;

    private Dictionary<string, Session> Sessions => _sessions ??= PrivateFile.Read<Dictionary<string, Session>>(_sessionPath) ?? [];

    private Session? Session => Sessions.GetValueOrDefault(serviceName);

    /// <summary>Reads the remembered login now rather than at the first call that needs it.</summary>
    public void Initialize() => _ = Sessions;

    /// <summary>The remembered user, or null. This needs no network.</summary>
    public async Task<AccountUser?> GetCurrentUser()
    {
        await Task.Yield();
        return Session?.User;
    }

    /// <summary>Logins that overlap share one new user.</summary>
    public Task<AccountUser> LogInAnonymously() => _anonymousLogin is { IsCompleted: false } ? _anonymousLogin : _anonymousLogin = Open(null);

    public Task<AccountUser> LogIn(Identity identity) => Open(identity);

    public Task SaveUser(IReadOnlyDictionary<string, string> fields) => ChangeUser(token => service.SaveUser(token, fields));

    public Task Unlink(string platform) => ChangeUser(token => service.Unlink(token, platform));

    public Task<string> CreateRecord(string className, JsonObject fields) => Call(token => service.SaveRecord(token, className, null, fields));

    public Task UpdateRecord(string className, string id, JsonObject fields) => Call(token => service.SaveRecord(token, className, id, fields));

    public Task<StoredRecord> FetchRecord(string className, string id) => Call(token => service.FetchRecord(token, className, id));

    public Task<IReadOnlyList<StoredRecord>> FindRecords(string className, string field, string value) =>
        Call(token => service.FindRecords(token, className, field, value));

    /// <param name="madeAt">Unix seconds, 0 for now: see <see cref="IAccountService.SubmitScore"/>.</param>
    public Task SubmitScore(string board, double value, long madeAt = 0) => Call(async token =>
    {
        await service.SubmitScore(token, board, value, madeAt);
        return true;
    });

    public Task<IReadOnlyList<BoardEntry>> ReadBoard(BoardQuery query) => Call(token => service.ReadBoard(token, query));

    private async Task<AccountUser> Open(Identity? identity)
    {
        string? replacing = Session?.Token;
        await conditions.Answer();
        Session session = await service.LogIn(identity, replacing);
        Remember(session);
        return session.User;
    }

    private Task<AccountUser> ChangeUser(Func<string, Task<AccountUser>> change) => Call(async token =>
    {
        AccountUser user = await change(token);
        if (Session?.Token == token)
            Remember(new Session(token, user));
        return user;
    });

    private async Task<T> Call<T>(Func<string, Task<T>> operation)
    {
        string? token = Session?.Token;
        await conditions.Answer();
        try
        {
            return await operation(token ?? throw new AccountException(AccountError.NoSession, "Nobody is logged in."));
        }
        catch (AccountException refusal) when (refusal.Code == AccountError.NoSession && token is not null && Session?.Token == token)
        {
            // The service has lost this session; forgetting it lets the game log in anew.
            Remember(null);
            throw;
        }
    }

    private void Remember(Session? session)
    {
        if (session is null)
            Sessions.Remove(serviceName);
        else
            Sessions[serviceName] = session;
        PrivateFile.Write(_sessionPath, Sessions);
    }
}
