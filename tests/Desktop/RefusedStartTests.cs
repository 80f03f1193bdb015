using System.Diagnostics;
using System.Runtime.InteropServices;
using Tavik.Desktop.Startup;
using Tavik.Services.Accounts;

namespace Tavik.Tests.Desktop;

/// <summary>Starts the real program on folders that it must refuse, as a player would from a terminal or a desktop.</summary>
[Trait("Speed", "Slow")]
public sealed class RefusedStartTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private string Folder => _folder.Path;

    [Theory]
    [InlineData("an unknown option", "'--fast'")]
    [InlineData("a folder that cannot be made", "cannot be written")]
    [InlineData("a second instance", "already running")]
    [InlineData("an unreadable settings.json", "cannot be read")]
    [InlineData("another key", "saveKey")]
    [InlineData("every save damaged", "")]
    [InlineData("a pipe in a save's place", "PlayerGameData.json' cannot be read")]
    [InlineData("a login file that fails as it is read", "sessions.json' cannot be read")]
    [InlineData("a login file that can be read", "needs a display")]
    public void ARefusedStartSaysItsOneLineOnTheConsoleAndInTheLog(string trouble, string reason)
    {
        List<string> arguments = ["--data-dir", Folder];
        DataFolder? held = null;
        switch (trouble)
        {
            case "an unknown option":
                arguments.Add("--fast");
                break;
            case "a folder that cannot be made":
                File.WriteAllText(Path.Combine(Folder, "a file"), "");
                arguments[1] = Path.Combine(Folder, "a file", "saves");
                break;
            case "a second instance":
                held = DataFolder.Take(Folder);
                break;
            case "an unreadable settings.json":
                File.WriteAllText(Path.Combine(Folder, GameSettings.FileName), "{");
                break;
            case "another key":
                WriteSaves();
                File.WriteAllText(Path.Combine(Folder, GameSettings.FileName), """{ "saveKey": "0123456789abcdef" }""");
                break;
            case "a pipe in a save's place":
                Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes are made with Linux's means.");
                WriteSaves();
                File.Delete(Path.Combine(Folder, DataConst.CONST_JSON_PlayerGameData));
                Assert.Equal(0, MakePipe(Path.Combine(Folder, DataConst.CONST_JSON_PlayerGameData), 0b110_100_100));
                break;
            case "a login file that fails as it is read":
                // The game's own memory, read from its start, fails for any user, as another user's file fails for this one.
                Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux has a file that fails as it is read.");
                File.CreateSymbolicLink(Path.Combine(Folder, AccountClient.SessionFile), "/proc/self/mem");
                break;
            case "a login file that can be read":
                File.WriteAllText(Path.Combine(Folder, AccountClient.SessionFile), "{}");
                break;
            case "every save damaged":
                WriteSaves();
                foreach (string save in Directory.GetFiles(Folder, "PlayerGameData*"))
                    File.WriteAllBytes(save, [.. File.ReadAllBytes(save).Reverse()]);
                break;
        }

        (int exit, string[] printed) = Start(arguments);
        held?.Dispose();

        Assert.Equal(1, exit);
        string line = Assert.Single(printed);
        Assert.Contains(reason, line);
        string log = Path.Combine(Folder, FileLog.FileName);
        if (trouble == "a folder that cannot be made")
            Assert.False(File.Exists(log));
        else
            Assert.EndsWith($" Error {line}", File.ReadAllLines(log)[^1]);
    }

    private void WriteSaves()
    {
        using var host = new GameHost(new HostOptions { DataFolder = Folder });
        JsonManager.ReadAllRecords();
        host.Kill();
        JsonManager.ReadAllRecords();
    }

    // Without a display, as a terminal over the network has none: the box that a desktop would show is left out.
    private static (int Exit, string[] Printed) Start(IEnumerable<string> arguments)
    {
        string program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Tavik.Desktop.exe" : "Tavik.Desktop");
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using Process game = Process.Start(start)!;
        Task<string> output = game.StandardOutput.ReadToEndAsync();
        Task<string> errors = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            game.Kill(entireProcessTree: true);
            Assert.Fail("The refused start did not end.");
        }
        Assert.Equal("", output.Result);
        return (game.ExitCode, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakePipe(string path, uint mode);
}
