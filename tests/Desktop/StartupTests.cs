/*
 * Checks the way from the command line to a running game: options are parsed, a language is
 * chosen, the data folder is claimed, and its settings, saves and log are opened. Trouble that the
 * player can mend has to end in a StartupException whose message names it, while trouble that the
 * game can get over has to let the start go on. The file tests put an odd file into a scratch
 * folder, mostly through MakeInPlace, and then call the real reader on it. DataFolder.Take comes
 * before ReadSettings, since the settings are read through the folder that was taken.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;
using Tavik.Desktop.Startup;
using Tavik.Tests.Workbench;

namespace Tavik.Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each one works in its own folder
    /// and a lock, log or save left by one case cannot reach another.
    /// </summary>
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    // A value follows its option or is joined to it by '=', as the server takes its own.
    [Theory]
    [InlineData("--now 2030-01-02T03:00 --seed -3 --size 1280x720 --data-dir saves=old")]
    [InlineData("--now=2030-01-02T03:00 --seed=-3 --size=1280x720 --data-dir=saves=old")]
    [InlineData("--data-dir=saves=old --seed -3 --size=1280x720 --now 2030-01-02T03:00")]
    public void OptionsAreReadInAnyOrderAndEitherForm(string line)
    {
        // The three lines must give equal options. The folder's own name holds a '=', so a joined
        // value is cut at the first one: "--data-dir=saves=old" gives "saves=old". "-3" is taken
        // as the seed's value although it begins with a dash, and a time without an offset is read
        // as UTC.
        Assert.Equal(
            new LaunchOptions("saves=old", new Vector2(1280, 720), -3, new DateTimeOffset(2030, 1, 2, 3, 0, 0, TimeSpan.Zero)),
            LaunchOptions.Parse(line.Split(' ')));
        // A refused start's line goes to the log of the folder that it names.
        Assert.Equal(Path.GetFullPath("saves=old"), LaunchOptions.FolderIn([.. line.Split(' '), "--fast"]));
    }

    /// <summary>
    /// The second column is a part of the message that the player needs to find the mistake: the
    /// refused word, or what is wrong with it. Both forms count as the same option, so "--seed=1
    /// --seed 2" is a repeat. "10x10" has the right form and is still refused, so the size has a
    /// lower bound. "--debug-log" takes no value, which is why its message quotes the whole word.
    /// </summary>
    [Theory]
    [InlineData("--fast", "'--fast'")]
    [InlineData("--seed", "needs a value")]
    [InlineData("--seed 1 --seed 2", "repeated")]
    [InlineData("--seed=1 --seed 2", "repeated")]
    [InlineData("--data-dir=", "needs a value")]
    [InlineData("--seed=soon", "'soon'")]
    [InlineData("--debug-log=yes", "'--debug-log=yes'")]
    [InlineData("--size 10x10", "'10x10'")]
    [InlineData("--now soon", "'soon'")]
    public void ABadCommandLineIsRefusedWithItsReason(string line, string reason) =>
        Assert.Contains(reason, Assert.Throws<StartupException>(() => LaunchOptions.Parse(line.Split(' '))).Message);

    /// <summary>
    /// The columns are the environment, the desktop's own language and the expected answer. LC_ALL
    /// and LC_MESSAGES outrank LANG, and the desktop's language counts when no variable is set:
    /// "LANG=C" with a "zh" desktop gives EN. A LANGUAGE list goes before the locale, and its first
    /// entry that is Chinese or English decides, so "fr:de:zh" gives CN. A list with neither, such
    /// as "fr", gives EN even under a Chinese LANG, while an empty list counts as none.
    /// </summary>
    [Theory]
    [InlineData("LANG=zh_CN.UTF-8", "", "CN")]
    [InlineData("LANG=C", "zh", "EN")]
    [InlineData("LANG=en_GB.UTF-8", "", "EN")]
    [InlineData("LANG=zh_CN.UTF-8 LC_ALL=en_US.UTF-8", "", "EN")]
    [InlineData("LANG=en_US.UTF-8 LC_MESSAGES=zh_TW.UTF-8", "", "CN")]
    [InlineData("", "zh-Hans", "CN")]
    [InlineData("", "en", "EN")]
    [InlineData("", "", "EN")]
    [InlineData("LANGUAGE=zh_CN:en LANG=en_US.UTF-8", "", "CN")]
    [InlineData("LANGUAGE=en:zh_CN LC_ALL=zh_CN.UTF-8", "", "EN")]
    [InlineData("LANGUAGE=fr:de:zh LANG=en_GB.UTF-8", "", "CN")]
    [InlineData("LANGUAGE=fr LANG=zh_CN.UTF-8", "", "EN")]
    [InlineData("LANGUAGE=C:zh LANG=zh_CN.UTF-8", "", "EN")]
    [InlineData("LANGUAGE=zh_CN:en LANG=C", "", "EN")]
    // Only the plain C locale sets the list aside: under C.UTF-8 the system's own programs speak the list's first language.
    [InlineData("LANGUAGE=zh_CN:en LANG=C.UTF-8", "", "CN")]
    [InlineData("LANGUAGE=zh_CN LC_ALL=POSIX LANG=zh_CN.UTF-8", "", "EN")]
    [InlineData("LANGUAGE= LANG=zh_CN.UTF-8", "", "CN")]
    public void TheGameSpeaksChineseToAChineseLocaleAndEnglishToAnyOther(string variables, string desktop, string language)
    {
        // Variables are parted by spaces and a name from its value by '=', so a value in the cases
        // above can hold neither. "LANGUAGE=" yields an empty string, which is a different input
        // from a variable that is absent.
        Dictionary<string, string> set = variables.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(each => each.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        // GetValueOrDefault answers null for a variable that is not set, as a lookup in the real
        // environment would. An empty desktop column becomes an empty list, not a list with one
        // empty name.
        Assert.Equal(language, SystemLanguage.Of(set.GetValueOrDefault, () => desktop == "" ? [] : [desktop]));
    }

    /// <summary>
    /// It is not enough to ask for an absolute address. "localhost:7450" parses as one whose scheme
    /// is "localhost", and the ftp and file addresses are absolute as well, so the scheme has to be
    /// checked too.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1:7450")]
    [InlineData("myserver")]
    [InlineData("localhost:7450")]
    [InlineData("ftp://127.0.0.1/")]
    [InlineData("file:///tmp/tables")]
    public void AServerAddressThatIsNotAWebAddressIsRefusedWithOneLine(string address)
    {
        // The folder stays claimed for the whole test, and both reads below go through this one
        // claim.
        using var folder = DataFolder.Take(_folder.Path);
        // With two dollar signs a value goes in between double braces, so the single braces of the
        // JSON stand as they are.
        File.WriteAllText(Path.Combine(folder.Path, GameSettings.FileName), $$"""{ "serverAddress": "{{address}}" }""");

        // The message has to name the setting, so that the player can find it in the file, and has
        // to fit on one line.
        string line = Assert.Throws<StartupException>(folder.ReadSettings).Message;
        Assert.Contains("serverAddress", line);
        Assert.DoesNotContain('\n', line);

        // The second read sees the new text, so ReadSettings goes to the file on each call. The
        // port and the path must come through unchanged.
        File.WriteAllText(Path.Combine(folder.Path, GameSettings.FileName), """{ "serverAddress": "https://boards.example:8443/tavik" }""");
        Assert.Equal("https://boards.example:8443/tavik", folder.ReadSettings().ServerAddress?.AbsoluteUri);
    }

    [Fact]
    public void ADataFolderServesOneGameAtATimeAndMustBeWritable()
    {
        // The claim holds against a second Take in the same process too, which is what lets one
        // test play both games.
        using (DataFolder.Take(_folder.Path))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Take(_folder.Path)).Message);
        // Taking the folder again shows that the dispose above gave the claim back.
        DataFolder.Take(_folder.Path).Dispose();

        // Before, the runtime's words: "The file '…' already exists."
        string underAFile = Path.Combine(_folder.Path, "tavik.lock", "saves"), aFile = Path.Combine(_folder.Path, "tavik.lock");
        // The lock file stays behind after its claim is released, and serves here as a plain file
        // that stands where a parent folder is needed. The message names both paths, since the one
        // to move away is not the one that was asked for.
        Assert.Equal($"The data folder '{underAFile}' cannot be made, since '{aFile}' is a file: move it away, or give another one with --data-dir.",
            Assert.Throws<StartupException>(() => DataFolder.Take(underAFile)).Message);
        // Here the path that was asked for is itself the file, so one path is enough and the
        // wording differs.
        Assert.Equal($"The data folder '{aFile}' is a file, where the game would keep its saves: move it away, or give another one with --data-dir.",
            Assert.Throws<StartupException>(() => DataFolder.Take(aFile)).Message);
    }

    // Only a plain file, reached directly or through links, is read; anything else is named with its mend before a window opens. A
    // save that is too long is left to the loader, whose backup takes its place, and so is the database, which is never read whole.
    [Theory]
    [SupportedOSPlatform("linux")]
    [InlineData("PlayerGameData.json", "a pipe", "it is a pipe, not a file")]
    [InlineData("settings.json", "a pipe", "it is a pipe, not a file")]
    [InlineData("settings.json", "a link to /dev/zero", "it is a link to '/dev/zero', which is a character device, not a file")]
    [InlineData("preferences.json", "a link to /dev/urandom", "it is a link to '/dev/urandom', which is a character device, not a file")]
    [InlineData("PlayerGameData.json", "a link to /dev/zero", "it is a link to '/dev/zero', which is a character device, not a file")]
    [InlineData("sessions.json", "a character device", "it is a character device, not a file")]
    [InlineData("PlayerGameDataLocal.json", "a character device", "it is a character device, not a file")]
    [InlineData("preferences.json", "a folder", "it is a folder, not a file")]
    [InlineData("PlayerGameData.json.bak", "a folder", "it is a folder, not a file")]
    [InlineData("settings.json", "a link to nothing", "which does not exist")]
    [InlineData("settings.json", "a loop of links", "it is a link in a loop of links, which leads to no file")]
    [InlineData("PlayerGameData.json.bak", "a pipe", "it is a pipe, not a file")]
    [InlineData("preferences.json", "a pipe", "it is a pipe, not a file")]
    [InlineData("tavik.log", "a pipe", "it is a pipe, not a file")]
    [InlineData("tavik.log", "a folder", "it is a folder, not a file")]
    [InlineData("tavik.log", "a link to /dev/null", "")]
    [InlineData("tavik.log", "another user's", "")]
    [InlineData("settings.json", "a 2 GB sparse file", "it holds 2147483648 bytes, more than the 1048576 that the game ever writes there")]
    [InlineData("sessions.json", "a 2 GB sparse file", "it holds 2147483648 bytes")]
    [InlineData("sessions.json", "another user's", "Permission denied")]
    [InlineData("accounts.db-wal", "another user's", "Permission denied")]
    [InlineData("PlayerGameDataLocal.json.bak", "another user's", "Permission denied")]
    [InlineData("sessions.json", "readable", "")]
    [InlineData("settings.json", "a link to a readable file", "")]
    [InlineData("preferences.json", "a 1 MB file", "")]
    [InlineData("preferences.json", "a 4 MB file", "")]
    [InlineData("preferences.json", "a 2 GB sparse file", "it holds 2147483648 bytes, more than the 4194304 that the game ever writes there")]
    [InlineData("PlayerGameData.json", "a 2 GB sparse file", "")]
    [InlineData("accounts.db", "a 2 GB sparse file", "")]
    [InlineData("tavik.old.log", "another user's", "")]
    public void AFileThatTheStartReadsAndCannotIsNamedWithItsMend(string name, string kind, string reason)
    {
        // The platform attribute only informs the analyser and does not keep the test from running
        // elsewhere; this call does.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes, devices and other users' files are made with Linux's means.");
        string file = Path.Combine(_folder.Path, name);
        MakeInPlace(file, kind);

        // MakeInPlace has by now written an ordinary file for this kind, and it is unreadable
        // until the using ends. The other kinds give null, which a using statement accepts and
        // ignores.
        using (kind == "another user's" ? DiskTrouble.Unreadable(file) : null)
        {
            // An empty reason marks a file that must not stop the start: taking the folder without
            // an exception is the whole check, and the claim is given back at once.
            if (reason == "")
            {
                DataFolder.Take(_folder.Path).Dispose();
                return;
            }
            string line = Assert.Throws<StartupException>(() => DataFolder.Take(_folder.Path)).Message;
            // The log is opened for writing and the others for reading, so the message has to
            // choose its verb by the file's name.
            Assert.StartsWith($"The file '{file}' cannot be {(name == FileLog.FileName ? "written" : "read")}: ", line);
            Assert.Contains(reason, line);
            // A file that the user may not read has a second mend besides moving it, so its
            // message offers the move as the last choice after an "or".
            Assert.EndsWith(kind == "another user's" ? $"or move it out of '{_folder.Path}'." : $"Move it out of '{_folder.Path}'.", line);
            Assert.DoesNotContain('\n', line);
        }
        // A refusal must leave the file in its place for the player to deal with. The two kinds of
        // link that lead to no file are excused, whatever Path.Exists makes of them.
        Assert.True(Path.Exists(file) || kind is "a link to nothing" or "a loop of links");
    }

    // A container that filters the call out answers it with EPERM or ENOSYS, as an old C library lacks it: the probe goes on as
    // without it, and still tells a pipe, a folder and a plain file apart.
    [Theory]
    [SupportedOSPlatform("linux")]
    [InlineData(0, "a pipe", "it is a pipe, not a file")]
    [InlineData(1, "a pipe", "it is a pipe or a device, not a file")]
    [InlineData(38, "a pipe", "it is a pipe or a device, not a file")]
    [InlineData(1, "a folder", "it is a folder, not a file")]
    [InlineData(1, "readable", "")]
    [InlineData(38, "a link to a readable file", "")]
    public void AProbeWithoutTheSystemsStatusTellsFilesAsWithout(int error, string kind, string reason)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes are made with Linux's means.");
        string file = Path.Combine(_folder.Path, "settings.json");
        MakeInPlace(file, kind);

        // Zero runs the probe with the real system call. Any other number is handed in as the
        // error of a call that fails, 1 for EPERM and 38 for ENOSYS. The probe can then no longer
        // tell a pipe from a device, so the expected reason names both. No trouble at all comes
        // back as null and is compared as an empty reason.
        FileProbe.Trouble? trouble = error == 0 ? FileProbe.WhyUnreadable(file) : FileProbe.WhyUnreadable(file, null, (_, _) => error);
        Assert.Equal(reason, trouble?.Reason ?? "");
    }

    // However a file came into its place after the start looked, each reader stops at its bound: a device never ends.
    [Theory]
    [SupportedOSPlatform("linux")]
    [InlineData("settings.json")]
    [InlineData("preferences.json")]
    [InlineData("replacing.txt")]
    [InlineData("sessions.json")]
    public void EachFileThatTheGameReadsIsReadNoFurtherThanItsBound(string name)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The device that never ends is Linux's.");
        string file = Path.Combine(_folder.Path, name);
        // A read from this device yields zeros and never an end of file, so a reader that waits
        // for the end would not return. Only a count of the bytes read can stop it.
        File.CreateSymbolicLink(file, "/dev/zero");
        // The count covers the current thread alone, so the readers below are called directly and
        // on this thread.
        long allocated = GC.GetAllocatedBytesForCurrentThread();

        switch (name)
        {
            case "settings.json":
                Assert.Throws<InvalidDataException>(() => GameSettings.Read(_folder.Path));
                break;
            // Bad preferences do not stop the game. The host starts, and the file is moved aside
            // under the name ".bad". It is the link itself that moves, as its target shows, and
            // not a copy of what it leads to.
            case "preferences.json":
                using (new GameHost(new HostOptions { DataFolder = _folder.Path }))
                    Assert.Equal("/dev/zero", new FileInfo(file + ".bad").LinkTarget);
                break;
            case "replacing.txt":
                Assert.Throws<InvalidDataException>(() => AtomicFileSet.Complete(_folder.Path));
                break;
            // The remaining name is sessions.json, read here through the service's own reader.
            default:
                Assert.Throws<InvalidDataException>(() => Tavik.Services.PrivateFile.Read<Dictionary<string, string>>(file));
                break;
        }
        // The ceiling is 64 MiB, or 67108864 bytes. It is loose on purpose of the check: it allows
        // for buffers and a started host, and still catches a reader that goes on gathering bytes
        // far beyond its bound.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 64 << 20);
    }

    /// <summary>
    /// The first column says what happens to the saves or settings, the second which word the
    /// refusal must hold; an empty one means that the start goes on. One good copy is enough, so a
    /// damaged or overlong main file passes while its backup still opens. Having no saves passes
    /// too, as there is nothing that the key could fail to open.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("another key", "saveKey")]
    [InlineData("another vector", "saveVector")]
    [InlineData("main file garbage", "")]
    [InlineData("no saves", "")]
    [InlineData("all zero-filled", "damaged")]
    [InlineData("all zero-filled, no settings", "damaged")]
    [InlineData("all zero-filled, key set", "saveKey")]
    [InlineData("main file longer than any save", "")]
    [InlineData("all longer than any save", "damaged")]
    public void SavesThatTheKeyCannotOpenRefuseTheStartAndStayAsTheyAre(string change, string refusal)
    {
        // Real saves are made first, before a settings file is written, so they are encrypted with
        // the default key and vector. The cases with another key or vector rely on that.
        using (var host = new GameHost(new HostOptions { DataFolder = _folder.Path }))
        {
            JsonManager.ReadAllRecords();
            host.Kill();
            JsonManager.ReadAllRecords();
        }
        string main = Path.Combine(_folder.Path, "PlayerGameData.json");
        // Reversing keeps the length and changes the order of the bytes, so the file looks whole
        // from outside and fails when it is decrypted.
        if (change == "main file garbage")
            File.WriteAllBytes(main, [.. File.ReadAllBytes(main).Reverse()]);
        if (change == "no saves")
            Array.ForEach(Directory.GetFiles(_folder.Path, "PlayerGameData*"), File.Delete);
        if (change.EndsWith("longer than any save", StringComparison.Ordinal))
        {
            // "all" takes in the backups, which share the prefix of the main file's name;
            // otherwise they stay good and can stand in for it.
            foreach (string path in change.StartsWith("all", StringComparison.Ordinal) ? Directory.GetFiles(_folder.Path, "PlayerGameData*") : [main])
            {
                using FileStream file = File.Create(path);
                // Setting the length writes no data, so the 2147483648 bytes cost hardly any space
                // on a file system with sparse files.
                file.SetLength(2L << 30);
            }
        }
        // Each file keeps its length, so its size alone does not give the damage away.
        if (change.StartsWith("all zero-filled", StringComparison.Ordinal))
            Array.ForEach(Directory.GetFiles(_folder.Path, "PlayerGameData*"), path => File.WriteAllBytes(path, new byte[new FileInfo(path).Length]));
        // "key set" writes the very key that is the default. Its refusal still names saveKey,
        // where the same files without that line count as damaged: what matters is that the player
        // set a key, not that it differs.
        string? setting = change switch
        {
            "another key" => """{ "saveKey": "0123456789abcdef" }""",
            "another vector" => """{ "saveVector": "0123456789abcdef" }""",
            "all zero-filled, no settings" => null,
            "all zero-filled, key set" => $$"""{ "saveKey": "{{new GameSettings().SaveKey}}" }""",
            _ => "{}",
        };
        if (setting is not null)
            File.WriteAllText(Path.Combine(_folder.Path, GameSettings.FileName), setting);
        // Taken after the damage is done and before the start looks, so that the comparison at the
        // end shows what the start itself changed.
        string[] files = ReadFolder();

        using DataFolder folder = DataFolder.Take(_folder.Path);
        // For these cases the check is that ReadSettings returns without an exception.
        if (refusal == "")
        {
            folder.ReadSettings();
            return;
        }
        string line = Assert.Throws<StartupException>(folder.ReadSettings).Message;
        Assert.Contains(refusal, line);
        Assert.Contains(_folder.Path, line);
        // Without a key in the settings, a hint at saveKey would send the player after the wrong
        // cause.
        if (refusal == "damaged")
            Assert.DoesNotContain("saveKey", line);
        // A refused start leaves the saves byte for byte as they were, so a player who puts the
        // right key back still has them.
        Assert.Equal(files, ReadFolder());
    }

    // The loader has always read such a file; the check before it must not refuse the start for it.
    [Fact]
    public void ASaveWithAByteOrderMarkPassesTheKeyCheckAsItLoads()
    {
        using (var host = new GameHost(new HostOptions { DataFolder = _folder.Path }))
        {
            JsonManager.ReadAllRecords();
            host.Kill();
            JsonManager.ReadAllRecords();
            // No settings file was written, so the defaults are the key and vector that the saves
            // were made with.
            var settings = new GameSettings();
            (byte[] key, byte[] vector) = (Encoding.ASCII.GetBytes(settings.SaveKey), Encoding.ASCII.GetBytes(settings.SaveVector));
            // The backups get the mark as well; otherwise a loader that stumbled over the main
            // file could fall back on a copy without it, and the test would prove nothing.
            foreach (string path in Directory.GetFiles(_folder.Path, "PlayerGameData*"))
            {
                string json = JsonManager_Sub.AesDecrypt(File.ReadAllBytes(path), key, vector)!;
                File.WriteAllBytes(path, JsonManager_Sub.AesEncryption("\uFEFF" + json, key, vector)!);
            }
            // The records are read afresh from the changed files. An empty list of notices shows
            // that the loader took them without complaint.
            host.Kill();
            JsonManager.ReadAllRecords();
            Assert.Empty(LoadProgress.Instance.Notices);
        }

        using DataFolder folder = DataFolder.Take(_folder.Path);
        // Returning without an exception is the check.
        folder.ReadSettings();
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsItsNewestLine()
    {
        var log = new FileLog(_folder.Path, TimeProvider.System);
        // A thousand lines of a little over 4000 characters come to about 4 million characters in
        // all.
        for (int line = 1; line <= 1000; line++)
            log.Write(LogLevel.Info, $"{new string('.', 4000)} line {line}");
        // The log is closed before its files are measured and read, so that lines still on their
        // way are in them.
        log.Dispose();

        // The sum runs over the whole folder, so it takes in older logs too. A little over twice
        // MostBytes leaves room for one full log beside another, with a small margin.
        Assert.InRange(Directory.GetFiles(_folder.Path).Sum(file => new FileInfo(file).Length), 1, FileLog.MostBytes * 2.1);
        // The newest line must be in the current log and not in one set aside. The line ends in
        // "\n" alone, whatever the platform.
        Assert.EndsWith("line 1000\n", File.ReadAllText(Path.Combine(_folder.Path, "tavik.log")));
    }

    [Theory]
    [InlineData(false, "{}", false)]
    [InlineData(true, "{}", true)]
    [InlineData(false, "{ \"debugLog\": true }", true)]
    public void TheLogLeavesOutTracesUnlessTheOptionOrTheSettingAsks(bool option, string settings, bool traced)
    {
        File.WriteAllText(Path.Combine(_folder.Path, GameSettings.FileName), settings);
        LaunchOptions options = LaunchOptions.Parse(option ? ["--debug-log"] : []);
        // Either source is enough to turn traces on. When the option is given, the settings are
        // not read at all, since || stops at the first true.
        var log = new FileLog(_folder.Path, TimeProvider.System, options.DebugLog || GameSettings.Read(_folder.Path).DebugLog);
        log.Write(LogLevel.Trace, "a trace");
        log.Write(LogLevel.Warning, "a warning");
        log.Dispose();

        string written = File.ReadAllText(Path.Combine(_folder.Path, FileLog.FileName));
        // The level's name stands right before the message, and the search relies on that. The
        // warning must be there in each case, which shows that the log itself was working when a
        // trace is missing.
        Assert.Equal(traced, written.Contains("Trace a trace", StringComparison.Ordinal));
        Assert.Contains("Warning a warning", written);
    }

    /// <summary>
    /// Puts a file of the named kind at the path. The kinds are the words of the test cases, so a
    /// new wording that matches no case falls through to the default and makes a plain readable
    /// file.
    /// </summary>
    [SupportedOSPlatform("linux")]
    private static void MakeInPlace(string file, string kind)
    {
        switch (kind)
        {
            case "a pipe":
                Assert.True(Pipes.TryMake(file));
                break;
            case "a character device":
                // The same device as /dev/zero; only a user who may make devices can.
                Assert.SkipUnless(MakeNode(file, CharacterDevice | 0b110_100_100, (1 << 8) | 5) == 0, "Only root may make a device.");
                break;
            case "a folder":
                // The folder is given a child, so it is not empty and a plain delete could not
                // remove it.
                Directory.CreateDirectory(Path.Combine(file, "inside"));
                break;
            case "a link to nothing":
                File.CreateSymbolicLink(file, file + ".gone");
                break;
            case "a loop of links":
                // Each link names the other, so following them does not come to an end.
                File.CreateSymbolicLink(file, file + ".other");
                File.CreateSymbolicLink(file + ".other", file);
                break;
            case "a link to a readable file":
                File.WriteAllText(file + ".real", "{}");
                File.CreateSymbolicLink(file, file + ".real");
                break;
            // The 4 MB file is exactly as long as the preferences may be, and its case expects no
            // refusal, so the limit itself is still allowed. In the largest size the L matters: 2
            // << 30 as an int would overflow to a negative length.
            case "a 2 GB sparse file" or "a 1 MB file" or "a 4 MB file":
                using (FileStream stream = File.Create(file))
                    stream.SetLength(kind switch { "a 1 MB file" => BoundedFile.SmallFileBytes, "a 4 MB file" => Preferences.MostFileBytes, _ => 2L << 30 });
                break;
            // The target is whatever follows "a link to ", so a new device needs no case of its
            // own. The slash in the pattern keeps out the kinds that describe their target in
            // words.
            case var link when link.StartsWith("a link to /", StringComparison.Ordinal):
                File.CreateSymbolicLink(file, link["a link to ".Length..]);
                break;
            // Covers "readable" and "another user's". The text is an empty JSON object, which can
            // be parsed as settings.
            default:
                File.WriteAllText(file, "{}");
                break;
        }
    }

    /// <summary>
    /// The file type part of the mode that mknod takes; the permissions are added to it where it is
    /// used.
    /// </summary>
    private const uint CharacterDevice = 0x2000;


    [DllImport("libc", EntryPoint = "mknod")]
    private static extern int MakeNode(string path, uint mode, ulong device);

    // A file longer than any save is one that the test made of nothing, and its length tells it.
    private string[] ReadFolder() =>
        [.. Directory.GetFiles(_folder.Path, "PlayerGameData*").Order().Select(path => path + " " + (new FileInfo(path).Length > JsonManager_Sub.MostSaveBytes
            ? $"{new FileInfo(path).Length} bytes" : Convert.ToHexString(File.ReadAllBytes(path))))];
}
