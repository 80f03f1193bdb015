/*
 * Puts SqliteAccountService under the AccountContract tests, with its database and online tables
 * in the contract's Folder and its board calendar on the contract's Clock.
 */
using Tavik.Services.Accounts;
using Tavik.Services.Accounts.Storage;
using Tavik.Services.Tables;

namespace Tavik.Tests.Services;

public sealed class SqliteAccountServiceTests : AccountContract
{
    protected override Task<IAccountService> Open() => Task.FromResult<IAccountService>(
        new SqliteAccountService(Path.Combine(Folder, "accounts.db"), new BoardCalendar(new OnlineTables(Folder), Clock)));

    protected override Task Close()
    {
        ((SqliteAccountService)Service).Dispose();
        return Task.CompletedTask;
    }
}
