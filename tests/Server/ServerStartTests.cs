using System.Globalization;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Tavik.Server;
using Tavik.Services;
using Tavik.Services.Accounts;
using Tavik.Services.Tables;
using LogLevel = Microsoft.Extensions.Logging.LogLevel;

namespace Tavik.Tests.Server;

/// <summary>What an operator meets at the server's start: each refusal is one line, and a refused start leaves the folder as it was.</summary>
public sealed class ServerStartTests : IDisposable
{
    private readonly ScratchFolder _scratch = new();
    private readonly FakeTimeProvider _clock = new(new DateTimeOffset(2024, 1, 15, 12, 0, 0, TimeSpan.Zero));

    public ServerStartTests()
    {
        File.WriteAllText(Path.Combine(Tables, OnlineTables.DailyBattle), """{ "rows": [{ "chapterGroupID": 4010, "startTimeUTC": 1 }] }""");
        ShippedTables.AddTo(Tables);
    }

    private string Tables => _scratch.Path;

    [Fact]
    public async Task AStartRefusedForItsAddressIsOneLineAndLeavesTheFolderAsItFoundIt()
    {
        using var taken = new TcpListener(IPAddress.Loopback, 0);
        taken.Start();
        string served = await ServedFolder();
        (string Listen, string Folder, string Line)[] cases =
        [
            ("http://[::ffff:127.0.0.1]:0", Folder("fresh"), "no interface of this machine holds that address"),
            ("http://[fe80::1]:0", Directory.CreateDirectory(Folder("empty")).FullName, "a link-local one names its interface"),
            ("http://[fe80::1%25lo]:0", served, "no interface of this machine holds that address"),
            ($"http://127.0.0.1:{((IPEndPoint)taken.LocalEndpoint).Port}", served, "another program listens on that port"),
        ];
        foreach ((string listen, string folder, string line) in cases)
        {
            string[] before = Listing(folder);
            var log = new RecordedServerLog();
            IOException refusal = await Assert.ThrowsAsync<IOException>(() => Start(folder, log, listen));
            Assert.True(refusal.Message.StartsWith($"The server cannot listen on {listen}: ", StringComparison.Ordinal) && refusal.Message.Contains(line), refusal.Message);
            Assert.DoesNotContain('\n', refusal.Message);
            // Nor a stack from the web host beside it.
            Assert.Empty(log.Shown);
            Assert.Equal(before, Listing(folder));
        }

        // The other side: the folder that was refused twice still serves its player.
        await using GameServer server = await Start(served);
        using HttpClient http = ServerConnection.Open(server.Address, TimeSpan.FromSeconds(30));
        Assert.Single(await new HttpAccountService(http, server.Credentials).ReadBoard((await Player(server)).Token, new("Endless_1", -1, 0, 10)));
    }

    [Fact]
    public async Task ASecondServerOnAServedFolderIsRefusedAndTwoThatStartAtOnceMakeOneSetOfFiles()
    {
        for (int round = 0; round < 10; round++)
        {
            string folder = Folder($"round{round}");
            Task<GameServer>[] starts = [Task.Run(() => Start(folder)), Task.Run(() => Start(folder))];
            await Assert.ThrowsAsync<IOException>(() => Task.WhenAll(starts));
            GameServer server = await Assert.Single(starts, start => start.IsCompletedSuccessfully);
            await using (server)
            {
                Exception refusal = Assert.Single(starts, start => start.IsFaulted).Exception!.InnerException!;
                Assert.StartsWith($"Another server is serving {folder} ", refusal.Message);
                // The one that serves holds the credentials that players are given.
                Assert.Equal(server.Credentials, PrivateFile.Read<ClientCredentials>(Path.Combine(folder, "client.json")));
                await Player(server);
                Assert.StartsWith("Another server", (await Assert.ThrowsAsync<IOException>(() => Start(folder))).Message);
            }
            // Once it has stopped, the next start serves the same folder with the same credentials.
            await using GameServer next = await Start(folder);
            Assert.Equal(server.Credentials, next.Credentials);
        }
    }

    [Fact]
    public async Task EachOtherRefusalOfTheFolderSaysWhatToMend()
    {
        string broken = CopyOfTables("broken-tables"), missing = CopyOfTables("missing-table"), folded = CopyOfTables("folder-table");
        File.WriteAllText(Path.Combine(broken, OnlineTables.BattlePass), "{");
        File.Delete(Path.Combine(missing, OnlineTables.Shop));
        File.Delete(Path.Combine(folded, OnlineTables.Shop));
        Directory.CreateDirectory(Path.Combine(folded, OnlineTables.Shop));
        string file = Folder("a-file");
        File.WriteAllText(file, "");
        // SQLite's limit on the account file's path, with its folder's separator and name.
        string longest = LongFolder(504 - "/accounts.db".Length);
        string dangling = Directory.CreateDirectory(Folder("dangling")).FullName;
        File.CreateSymbolicLink(Path.Combine(dangling, "accounts.db"), Path.Combine(dangling, "moved", "accounts.db"));

        (Func<Task> Start, string Line)[] refused =
        [
            (() => GameServer.Start(Settings(Folder("t")) with { TemplateFolder = broken }, _clock), "BattlePassConfig_sub1.json is not JSON"),
            // Before, these started, and answered every request for the shop's table with an error.
            (() => GameServer.Start(Settings(Folder("t")) with { TemplateFolder = missing }, _clock), $"{missing}/Shop_sub1.json is missing, where the server reads the template of a table that it serves"),
            (() => GameServer.Start(Settings(Folder("t")) with { TemplateFolder = folded }, _clock), $"{folded}/Shop_sub1.json is a folder, where"),
            // Before, the runtime's own words: "Could not find a part of the path".
            (() => Start(Path.Combine(file, "t")), $"The data folder {file}/t cannot be made, since {file} is a file: move it away"),
            (() => Start(LongFolder(505 - "/accounts.db".Length)), "is 505 bytes long, and SQLite opens none longer than 504"),
            // Before, only "Could not find file '…/accounts.db'.", where a file seemed to stand.
            (() => Start(dangling), $"{dangling}/accounts.db is a link to '{dangling}/moved/accounts.db', which does not exist, where the " +
                "server keeps a file of its own: move the link away, or put the file back where it leads."),
        ];
        foreach ((Func<Task> start, string line) in refused)
        {
            Exception refusal = await Assert.ThrowsAnyAsync<Exception>(start);
            Assert.True(refusal.Message.Contains(line, StringComparison.Ordinal) && !refusal.Message.Contains('\n'), refusal.Message);
        }
        Assert.False(Directory.Exists(Folder("t")));

        // The other side: the longest path that SQLite opens, and a folder of tables with all of them.
        await using GameServer server = await Start(longest);
        await Player(server);
    }

    [Fact]
    public async Task AStoppedServersAccountFileHoldsWhatItsLogHeldSoACopyServesItsPlayers()
    {
        // As an operator backs it up: the server stopped, its files copied; the log is folded into the account file as it stops.
        string folder = await ServedFolder();
        Assert.False(File.Exists(Path.Combine(folder, "accounts.db-wal")));
        string copy = Directory.CreateDirectory(Folder("copy")).FullName;
        foreach (string file in new[] { "accounts.db", "client.json" })
            File.Copy(Path.Combine(folder, file), Path.Combine(copy, file));

        await using GameServer server = await Start(copy);
        Assert.Equal(PrivateFile.Read<ClientCredentials>(Path.Combine(folder, "client.json")), server.Credentials);
        using HttpClient http = ServerConnection.Open(server.Address, TimeSpan.FromSeconds(30));
        Assert.Equal(7, Assert.Single(await new HttpAccountService(http, server.Credentials).ReadBoard((await Player(server)).Token, new("Endless_1", -1, 0, 10))).Value);
    }

    [Fact]
    public async Task AnAccountFileThatAnotherProgramHoldsIsRefusedAsHeldNotAsBroken()
    {
        // A server of an earlier build takes no folder lock, and keeps its connection open in the shared mode.
        string folder = await ServedFolder();
        string[] before = Listing(folder);
        using (var earlier = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(folder, "accounts.db")};Pooling=False"))
        {
            earlier.Open();
            using Microsoft.Data.Sqlite.SqliteCommand read = earlier.CreateCommand();
            read.CommandText = "PRAGMA journal_mode = WAL; SELECT count(*) FROM users";
            read.ExecuteScalar();

            var waited = Stopwatch.StartNew();
            IOException refusal = await Assert.ThrowsAsync<IOException>(() => Start(folder));
            Assert.Contains("another program has it open", refusal.Message, StringComparison.Ordinal);
            Assert.DoesNotContain("not an account database", refusal.Message, StringComparison.Ordinal);
            Assert.DoesNotContain('\n', refusal.Message);
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), $"The start waited {waited.Elapsed} for the file.");
        }
        Assert.Equal(before, Listing(folder));

        // The other side: once that program has let go, the same folder serves.
        await using GameServer server = await Start(folder);
        await Player(server);
    }

    [Fact]
    public async Task AStartOnADiskWithoutRoomIsToldAsTheDiskAndTheFolderIsKept()
    {
        // A disk of its own.
        string disk = Folder("disk");
        Directory.CreateDirectory(disk);
        if (!IsRoot)
        {
            Assert.Skip($"The test runs on Linux as root only, to mount a small disk of its own.");
            return;
        }
        Assert.SkipWhen(Command("mount", "-t", "tmpfs", "-o", "size=2m", "tmpfs", disk) != 0, "The system mounted no tmpfs disk for the test.");
        try
        {
            string served = Path.Combine(disk, "served"), fresh = Path.Combine(disk, "fresh");
            Directory.CreateDirectory(served);
            foreach (string file in Directory.GetFiles(await ServedFolder()))
                File.Copy(file, Path.Combine(served, Path.GetFileName(file)));
            string filler = Path.Combine(disk, "filler");
            // Written out, since a file that is only made long takes no room.
            File.WriteAllBytes(filler, new byte[new DriveInfo(disk).AvailableFreeSpace - (600 << 10)]);
            string[] before = Listing(served);

            // Before, SQLite's own words sent the operator to move the players' database away, or the process died unheard.
            foreach (string folder in new[] { served, fresh })
            {
                string line = (await Assert.ThrowsAsync<IOException>(() => Start(folder))).Message;
                Assert.Matches($"^The disk that holds {folder} has 6[0-9][0-9] kB free, and the server needs 1024 kB there to keep its " +
                    "accounts: free some space on it, or give a --data-dir on another disk.$", line);
            }
            Assert.Equal(before, Listing(served));
            Assert.Equal(["(none)"], Listing(fresh));

            // The other side: with room again, the same folder serves its player.
            File.Delete(filler);
            // The system may count the room given back a moment later.
            Assert.True(SpinWait.SpinUntil(() => new DriveInfo(disk).AvailableFreeSpace > 1 << 20, TimeSpan.FromSeconds(10)));
            await using GameServer server = await Start(served);
            using HttpClient http = ServerConnection.Open(server.Address, TimeSpan.FromSeconds(30));
            Assert.Single(await new HttpAccountService(http, server.Credentials).ReadBoard((await Player(server)).Token, new("Endless_1", -1, 0, 10)));
        }
        finally
        {
            // Lazily, so that a server that a failed assertion left running cannot leave the disk behind.
            Command("umount", "--lazy", disk);
        }
    }

    [Fact]
    public async Task AFolderOnAFileSystemWithoutModesIsServedWithOneWarning()
    {
        // A FAT image of its own, through FUSE.
        string image = Folder("fat.img"), disk = Folder("fat");
        Directory.CreateDirectory(disk);
        if (!IsRoot)
        {
            Assert.Skip($"The test runs on Linux as root only, to mount a FAT image of its own.");
            return;
        }
        Assert.SkipWhen(!File.Exists("/dev/fuse") || Command("truncate", "-s", "8M", image) != 0 || Command("mkfs.vfat", image) != 0
            || Command("fusefat", "-o", "rw+", image, disk) != 0, "The test mounts a FAT image through FUSE, with /dev/fuse, mkfs.vfat and fusefat.");
        try
        {
            string folder = Path.Combine(disk, "srv");
            // Before, the first start was refused ("Function not implemented"); and a start on a folder served once failed in SQLite.
            for (int start = 0; start < 2; start++)
            {
                var log = new RecordedServerLog();
                await using GameServer server = await Start(folder, log);
                Assert.StartsWith("Could not make accounts.db", Assert.Single(log.Shown));
                Assert.Contains($"the file system of {folder} keeps no permissions", Assert.Single(log.Shown));
                using HttpClient http = ServerConnection.Open(server.Address, TimeSpan.FromSeconds(30));
                var accounts = new HttpAccountService(http, server.Credentials);
                await accounts.SubmitScore((await accounts.LogIn(null)).Token, "Endless_1", start + 1);
                Assert.Equal(start + 1, (await accounts.ReadBoard((await accounts.LogIn(null)).Token, new("Endless_1", -1, 0, 10))).Count);
            }
        }
        finally
        {
            Command("fusermount", "-u", disk);
        }
    }

    // Permissions do not bind root, so the test uses files as nobody, on its own thread, up to the start's first wait. The account
    // file is another owner's that others may read, or that only its owner may; the lock file is one that a server once started by another user left under a
    // umask that let nobody else read it.
    [Theory]
    [InlineData("accounts.db client.json", 0b110_110_110, "{0}/accounts.db is readable by others, and the server's user cannot make " +
        "it private, since another user owns it: have its owner run chmod 600 on it, or chown it to the server's user.")]
    // Before, SQLite opened it to read only, and its first write failed as a failing disk.
    [InlineData("accounts.db", 0b110_100_100, "{0}/accounts.db is readable by others, and the server's user cannot make " +
        "it private, since another user owns it: have its owner run chmod 600 on it, or chown it to the server's user.")]
    // Before, SQLite could not open it, and the start called it no account database.
    [InlineData("accounts.db", 0b110_000_000, "{0}/accounts.db belongs to another user, and only that user may read or write it: " +
        "chown it to the server's user.")]
    // Before, the runtime's own words: "Access to the path '…/client.json' is denied."
    [InlineData("client.json", 0b110_000_000, "{0}/client.json cannot be read by the server's user, and it holds the client id and " +
        "token that games present: chown it to that user.")]
    [InlineData("server.lock", 0b110_000_000, "{0}/server.lock belongs to another user, and the server's user cannot read it: it " +
        "holds nothing, so delete it, or chown it to the server's user.")]
    public async Task AnotherUsersFileIsRefusedWithHowToMendIt(string files, int mode, string refusal)
    {
        if (!IsRoot)
        {
            Assert.Skip($"The test runs on Linux as root only, to act as another user.");
            return;
        }
        string folder = await ServedFolder();
        File.SetUnixFileMode(_scratch.Path, (UnixFileMode)0b111_101_101);
        File.SetUnixFileMode(folder, (UnixFileMode)0b111_111_111);
        foreach (string file in files.Split(' '))
            File.SetUnixFileMode(Path.Combine(folder, file), (UnixFileMode)mode);
        // The others are the server's user's own.
        foreach (string file in Directory.GetFiles(folder).Where(file => !files.Split(' ').Contains(Path.GetFileName(file))))
            Assert.Equal(0, Command("chown", "nobody", file));
        string[] before = Listing(folder);

        Assert.Equal(string.Format(CultureInfo.InvariantCulture, refusal, folder), await RefusalAsNobody(folder));
        Assert.Equal(before, Listing(folder));
    }

    [Fact]
    public async Task AFolderThatTheServersUserMayNotWriteInIsRefusedWithHowToMendIt()
    {
        if (!IsRoot)
        {
            Assert.Skip("The test runs on Linux as root only, to act as another user.");
            return;
        }
        File.SetUnixFileMode(_scratch.Path, (UnixFileMode)0b111_101_101);
        string existing = Directory.CreateDirectory(Folder("existing")).FullName;
        File.SetUnixFileMode(existing, (UnixFileMode)0b111_101_101);

        // Before, the runtime's own words: "Access to the path '…/server.lock' is denied."
        Assert.Equal($"The server's user may not write in its data folder {existing}, where it keeps its files: chown the folder to " +
            "that user, or give another --data-dir.", await RefusalAsNobody(existing));
        Assert.Equal($"The data folder {existing}/new cannot be made, since the server's user may not write in {existing}: make the " +
            "folder, owned by that user, or give another --data-dir.", await RefusalAsNobody(Path.Combine(existing, "new")));
        Assert.Empty(Listing(existing));

        // The other side: the user who may write there is served from it.
        await using GameServer server = await Start(existing);
        await Player(server);
    }

    // The start is made as nobody up to its first wait, which is where it opens the folder's files.
    private async Task<string> RefusalAsNobody(string folder)
    {
        uint user = SetFileUser(65534);
        Task<GameServer> start;
        try
        {
            start = Start(folder);
        }
        finally
        {
            SetFileUser(user);
        }
        return (await Assert.ThrowsAsync<UnauthorizedAccessException>(() => start)).Message;
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("debug", true)]
    public async Task TheLogLevelLetsAnOperatorSeeTheStackOfAStorageFailure(string? level, bool showsStack)
    {
        string folder = await ServedFolder();
        Sql(Path.Combine(folder, "accounts.db"), "CREATE TRIGGER full BEFORE INSERT ON records BEGIN SELECT RAISE(FAIL, 'database or disk is full'); END;");
        string[] arguments = ["--data-dir", folder, .. level is null ? Array.Empty<string>() : ["--log-level", level]];
        var log = new RecordedServerLog();
        await using GameServer server = await GameServer.Start(ServerSettings.Read(arguments) with { Listen = "http://127.0.0.1:0", TemplateFolder = Tables }, _clock, log);
        using HttpClient http = ServerConnection.Open(server.Address, TimeSpan.FromSeconds(30));
        var accounts = new HttpAccountService(http, server.Credentials);
        await Assert.ThrowsAsync<AccountException>(async () => await accounts.SaveRecord((await accounts.LogIn(null)).Token, "GameData", null, []));

        Assert.Single(log.Shown);
        Assert.Equal(showsStack, log.Entries.Any(entry => entry is { Level: LogLevel.Debug, Error: AccountException { InnerException: not null } }));
        foreach (string wrong in new[] { "2", "Loud", "Debug,Error" })
            Assert.Contains($"and {wrong} is not", Assert.Throws<FormatException>(() => ServerSettings.Read(["--log-level", wrong])).Message);
    }

    [Fact]
    public void TheProgramAnswersHelpAndRefusesInOneLineWithItsExitCode()
    {
        (int exit, string output, string errors) = Run("--help");
        Assert.Equal((0, ""), (exit, errors));
        foreach (string option in ServerSettings.Options)
            Assert.Contains($"--{option} ", output);

        string folder = Folder("never-made");
        (string[] Arguments, string Line)[] refused =
        [
            (["--port", "7450"], "The server knows no option --port; it takes --listen, --data-dir, --tables, --log-level, --proxy, and --help lists them."),
            (["--listen", "http://[fe80::1]:0", "--data-dir", folder], "The server cannot listen on http://[fe80::1]:0: "),
        ];
        foreach ((string[] arguments, string line) in refused)
        {
            (exit, output, errors) = Run(arguments);
            Assert.Equal((1, ""), (exit, output));
            Assert.StartsWith(line, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        }
        Assert.False(Directory.Exists(folder));
    }

    public void Dispose() => _scratch.Dispose();

    // Skipped, not passed, where it cannot be tried: only root mounts disks, or acts as another user.
    [System.Runtime.Versioning.SupportedOSPlatformGuard("linux")]
    private static bool IsRoot => OperatingSystem.IsLinux() && Environment.UserName == "root";

    // The command's exit code; -1 when the system has no such command.
    private static int Command(string name, params string[] arguments)
    {
        try
        {
            using Process command = Process.Start(new ProcessStartInfo(name, arguments) { RedirectStandardError = true })!;
            command.StandardError.ReadToEnd();
            command.WaitForExit();
            return command.ExitCode;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return -1;
        }
    }

    private static (int Exit, string Output, string Errors) Run(params string[] arguments)
    {
        string program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Tavik.Server.exe" : "Tavik.Server");
        using Process server = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Task<string> output = server.StandardOutput.ReadToEndAsync();
        string errors = server.StandardError.ReadToEnd();
        Assert.True(server.WaitForExit(TimeSpan.FromMinutes(1)), "The server did not end.");
        return (server.ExitCode, output.Result, errors);
    }

    // A folder that a server of this build has served, with one player on a board.
    private async Task<string> ServedFolder()
    {
        string folder = Folder("served" + Guid.NewGuid().ToString("N")[..6]);
        await using GameServer server = await Start(folder);
        using HttpClient http = ServerConnection.Open(server.Address, TimeSpan.FromSeconds(30));
        var accounts = new HttpAccountService(http, server.Credentials);
        await accounts.SubmitScore((await accounts.LogIn(null)).Token, "Endless_1", 7);
        return folder;
    }

    private static async Task<Session> Player(GameServer server)
    {
        using HttpClient http = ServerConnection.Open(server.Address, TimeSpan.FromSeconds(30));
        return await new HttpAccountService(http, server.Credentials).LogIn(null);
    }

    private string Folder(string name) => Path.Combine(_scratch.Path, name);

    // A folder of its own with the test's tables, to break one of them in.
    private string CopyOfTables(string name)
    {
        string folder = Directory.CreateDirectory(Folder(name)).FullName;
        foreach (string table in Directory.GetFiles(Tables))
            File.Copy(table, Path.Combine(folder, Path.GetFileName(table)));
        return folder;
    }

    private string LongFolder(int length)
    {
        var path = new StringBuilder(_scratch.Path);
        while (path.Length < length - 101)
            path.Append('/').Append('d', 100);
        int last = length - path.Length - 1;
        return path.Append('/').Append('d', last).ToString();
    }

    // The names of the files, and what each holds but the account file, whose header SQLite may touch when it opens it.
    private static string[] Listing(string folder) => Directory.Exists(folder)
        ? [.. Directory.GetFiles(folder).Order().Select(file => Path.GetFileName(file) is "accounts.db" ? "accounts.db"
            : $"{Path.GetFileName(file)} {Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(file)))}")]
        : ["(none)"];

    private ServerSettings Settings(string folder, string listen = "http://127.0.0.1:0") => new(folder) { Listen = listen, TemplateFolder = Tables };

    private Task<GameServer> Start(string folder, RecordedServerLog? log = null, string listen = "http://127.0.0.1:0") =>
        GameServer.Start(Settings(folder, listen), _clock, log);

    private static void Sql(string database, string sql)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        using Microsoft.Data.Sqlite.SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    [DllImport("libc", EntryPoint = "setfsuid")]
    private static extern uint SetFileUser(uint user);
}
