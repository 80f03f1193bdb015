/*
 * Runs the built program as a child process on a scratch folder and compares its exit code, its
 * console and the last line of its log. The first test spoils the folder or the arguments for one
 * trouble, then has Start run the program with no usable display and collect what it printed. The
 * help test launches it directly. The desktop test brings up an X server of its own, waits on the
 * log for the refusal or the opened window, finds the box through ChildOf, and ends the game with
 * Signal to see what is left behind.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Tavik.Desktop.Startup;
using Tavik.Desktop.Window;
using Tavik.Services.Accounts;

namespace Tavik.Tests.Desktop;

/// <summary>Starts the real program on folders that it must refuse, as a player would from a terminal or a desktop.</summary>
[Trait("Speed", "Slow")]
public sealed class RefusedStartTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so no case meets the files that another one
    /// spoiled.
    /// </summary>
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private string Folder => _folder.Path;

    [Theory]
    [InlineData("an unknown option", "'--fast'")]
    [InlineData("a folder that cannot be made", "' cannot be made, since '")]
    [InlineData("a second instance", "already running")]
    [InlineData("an unreadable settings.json", "cannot be read")]
    [InlineData("another key", "saveKey")]
    [InlineData("every save damaged", "")]
    [InlineData("a pipe in a save's place", "PlayerGameData.json' cannot be read")]
    [InlineData("a pipe in the log's place", "tavik.log' cannot be written: it is a pipe, not a file")]
    [InlineData("a login file that fails as it is read", "sessions.json' cannot be read")]
    [InlineData("a login file that can be read", "needs a display, and found none")]
    [InlineData("a display that cannot be opened", "could not open the display ':64999'")]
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
                // Replaces the folder given after --data-dir. Its parent is a plain file, so no
                // directory can be made under it.
                arguments[1] = Path.Combine(Folder, "a file", "saves");
                break;
            case "a second instance":
                // The test's own process holds the folder, and must go on holding it until the
                // started program has ended.
                held = DataFolder.Take(Folder);
                break;
            case "an unreadable settings.json":
                File.WriteAllText(Path.Combine(Folder, GameSettings.FileName), "{");
                break;
            case "another key":
                // The saves are written before settings.json names a key, so the program then
                // starts with a key that they were not made with.
                WriteSaves();
                File.WriteAllText(Path.Combine(Folder, GameSettings.FileName), """{ "saveKey": "0123456789abcdef" }""");
                break;
            case "a pipe in a save's place":
                Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes are made with Linux's means.");
                WriteSaves();
                // The save has to go first, since a pipe cannot be made under a name that is
                // taken.
                File.Delete(Path.Combine(Folder, DataConst.CONST_JSON_PlayerGameData));
                Assert.True(Pipes.TryMake(Path.Combine(Folder, DataConst.CONST_JSON_PlayerGameData)));
                break;
            case "a pipe in the log's place":
                // Before, the start waited for ever on it to be read, with no window and no line.
                Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes are made with Linux's means.");
                Assert.True(Pipes.TryMake(Path.Combine(Folder, FileLog.FileName)));
                break;
            case "a login file that fails as it is read":
                // The game's own memory, read from its start, fails for any user, as another user's file fails for this one.
                Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux has a file that fails as it is read.");
                File.CreateSymbolicLink(Path.Combine(Folder, AccountClient.SessionFile), "/proc/self/mem");
                break;
            case "a login file that can be read":
                // This file gets past the login check, which shows in the start failing later, at
                // the missing display.
                File.WriteAllText(Path.Combine(Folder, AccountClient.SessionFile), "{}");
                break;
            case "every save damaged":
                WriteSaves();
                // Reversing the bytes keeps each file's length and spoils its content. The pattern
                // takes in every file whose name starts this way, so that no sound copy is left
                // among them.
                foreach (string save in Directory.GetFiles(Folder, "PlayerGameData*"))
                    File.WriteAllBytes(save, [.. File.ReadAllBytes(save).Reverse()]);
                break;
        }

        (int exit, string[] printed) = Start(arguments, trouble == "a display that cannot be opened" ? ":64999" : null);
        held?.Dispose();

        Assert.Equal(1, exit);
        string line = Assert.Single(printed);
        // The empty reason given for damaged saves is contained in any line, so that case rests on
        // the exit code, the single line and its copy in the log.
        Assert.Contains(reason, line);
        string log = Path.Combine(Folder, FileLog.FileName);
        // A folder that could not be made leaves no log in the scratch folder. A pipe in the log's
        // place is only looked for, since opening it to read would block with nobody writing.
        // Otherwise the log's last line must end in the very words of the console.
        if (trouble == "a folder that cannot be made")
            Assert.False(File.Exists(log));
        else if (trouble == "a pipe in the log's place")
            Assert.True(File.Exists(log), "The pipe was replaced.");
        else
            Assert.EndsWith($" Error {line}", File.ReadAllLines(log)[^1]);
    }

    [Fact]
    public async Task HelpListsTheOptionsAsTheReadmeDoesAndEndsWell()
    {
        CancellationToken cancel = TestContext.Current.CancellationToken;
        var start = new ProcessStartInfo(Program, ["--seed", "3", "--help"]) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Help has to work where no window could open, and also after another option with a value.
        start.Environment.Remove("DISPLAY");
        using Process game = Process.Start(start)!;
        Task<string> output = game.StandardOutput.ReadToEndAsync(cancel), errors = game.StandardError.ReadToEndAsync(cancel);
        await game.WaitForExitAsync(cancel).WaitAsync(TimeSpan.FromMinutes(1), cancel);

        Assert.Equal((0, ""), (game.ExitCode, await errors));
        string readme = File.ReadAllText(Path.Combine(Repository.Root, "README.md"));
        // Takes the options from the part of the README before its Saves heading. The match stops
        // at the first character that is not a small letter or a hyphen, so a quoted "--size 5"
        // gives "--size", and repeats are dropped. Without that heading the slice throws.
        string[] options = [.. System.Text.RegularExpressions.Regex.Matches(readme[..readme.IndexOf("## Saves", StringComparison.Ordinal)], @"`(--[a-z-]+)")
            .Select(match => match.Groups[1].Value).Distinct()];
        // The order counts here: it is that of each option's first mention in the README.
        Assert.Equal(["--data-dir", "--size", "--seed", "--now", "--debug-log", "--help"], options);
        string help = await output;
        Assert.All(options, option => Assert.Contains($"  {option} ", help));
    }

    // Before, a box drawn by a copy of the game outlived it, holding its console, and an X server that made no OpenGL context
    // ended the game with no line and no box. A game that is killed outright cannot take its box with it, but nothing that reads
    // its console waits on the box.
    [Theory]
    [InlineData("an unknown option", "'--fast'", Terminate)]
    [InlineData("no OpenGL", "needs OpenGL", Terminate)]
    [InlineData("nothing", "", Terminate)]
    [InlineData("an unknown option", "'--fast'", Kill)]
    public async Task FromADesktopARefusedStartShowsABoxThatEndsWithTheGameAndASoundOnePlays(string trouble, string reason, int ending)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && File.Exists(XServer), "A desktop is made with an X server of its own.");
        using Process server = Process.Start(new ProcessStartInfo(XServer, ["-displayfd", "1", "-screen", "0", "1024x768x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // IsUp sets this as a side effect once the refusal is logged and a child is found. It
        // stays null when the window opens, and the finally block uses it to end a box left over.
        int? box = null;
        Process? game = null;
        try
        {
            CancellationToken cancel = TestContext.Current.CancellationToken;
            // Nobody looks at this text, but it is drained so that the server does not stall on a
            // full pipe.
            _ = server.StandardError.ReadToEndAsync(cancel);
            // With -displayfd 1 the server picks a free number and writes it to its output once it
            // is ready, so this read is also the wait for it. A line "99" gives ":99".
            string display = ":" + server.StandardOutput.ReadLine();
            var start = new ProcessStartInfo(Program, ["--data-dir", Folder, .. trouble == "an unknown option" ? ["--fast"] : Array.Empty<string>()])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            start.Environment["DISPLAY"] = display;
            // Otherwise the window could open on the desktop of whoever runs the tests and not on
            // this server.
            start.Environment.Remove("WAYLAND_DISPLAY");
            if (trouble == "no OpenGL")
                start.Environment["LIBGL_ALWAYS_INDIRECT"] = "1";
            game = Process.Start(start)!;
            Task<string> output = game.StandardOutput.ReadToEndAsync(cancel), errors = game.StandardError.ReadToEndAsync(cancel);

            string log = Path.Combine(Folder, FileLog.FileName);
            var patience = Stopwatch.StartNew();
            // The box's process is made only once the line is logged. Before that, the window library may make a short-lived copy of
            // the game of its own as it starts (one that looks for a session bus), and a signal then ends a start not yet refused.
            bool IsUp() => File.Exists(log) && File.ReadAllText(log).Contains(reason == "" ? PlayWindow.ShownLine(TavikGame.FirstScene) : reason)
                && (reason == "" || (box = ChildOf(game.Id)) is not null);
            while (!IsUp() && !game.HasExited && patience.Elapsed < TimeSpan.FromMinutes(1))
                await Task.Delay(50, cancel);
            // The loop also ends when the game exits or the minute runs out, so the condition is
            // asked once more.
            Assert.True(IsUp(), reason == "" ? "The window did not open." : "No box was shown.");

            // The signal goes to the game's process alone; a box that ends as well was ended by
            // the game.
            Assert.Equal(0, Signal(game.Id, ending));
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)), "The game did not end.");
            // The reads finish only when every process that holds the write ends has closed them,
            // so a box that inherited the console would keep them open after the game's exit. The
            // delay turns that endless wait into a failure.
            await Task.WhenAny(Task.WhenAll(output, errors), Task.Delay(TimeSpan.FromSeconds(30), cancel));
            Assert.True(output.IsCompleted && errors.IsCompleted, "Something still holds the game's console.");
            if (reason == "")
            {
                Assert.Equal((0, "", ""), (game.ExitCode, await output, await errors));
                return;
            }
            // Only the last line is compared, since libraries may print others before it.
            string line = (await errors).Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];
            Assert.Contains(reason, line);
            Assert.EndsWith($" Error {line}", File.ReadAllLines(log)[^1]);
            Assert.Equal("", await output);
            // After an outright kill the box may still be up, and the finally block ends it.
            if (ending == Kill)
                return;
            patience.Restart();
            while (Directory.Exists($"/proc/{box}") && patience.Elapsed < TimeSpan.FromSeconds(30))
                await Task.Delay(50, cancel);
            Assert.False(Directory.Exists($"/proc/{box}"), "The box outlived the game.");
        }
        finally
        {
            // The result is dropped because the box has usually ended by now, and the call then
            // just returns an error.
            if (box is { } left)
                _ = Signal(left, Kill);
            game?.Kill();
            game?.Dispose();
            server.Kill();
        }
    }

    private const string XServer = "/usr/bin/Xvfb";
    private const int Kill = 9, Terminate = 15;

    private static string Program => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Tavik.Desktop.exe" : "Tavik.Desktop");

    /// <summary>
    /// Gives the first process found whose parent is the given one, or null. Entries of /proc that
    /// are not processes, or that end during the scan, fail to read or parse and are passed over.
    /// </summary>
    private static int? ChildOf(int parent)
    {
        foreach (string process in Directory.EnumerateDirectories("/proc"))
        {
            try
            {
                string stat = File.ReadAllText(Path.Combine(process, "stat"));
                // The name in brackets may itself hold spaces and brackets, so the fields are
                // counted from the last closing one. From "42 (a b) S 7 1" this leaves "S 7 1",
                // whose second field, 7, is the parent.
                if (int.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[1], CultureInfo.InvariantCulture) == parent)
                    return int.Parse(Path.GetFileName(process), CultureInfo.InvariantCulture);
            }
            catch (Exception fault) when (fault is IOException or FormatException or UnauthorizedAccessException)
            {
            }
        }
        return null;
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);

    /// <summary>
    /// Makes saves through the game's own code, hosted in this process. Callers run it before they
    /// change anything in the folder.
    /// </summary>
    private void WriteSaves()
    {
        using var host = new GameHost(new HostOptions { DataFolder = Folder });
        JsonManager.ReadAllRecords();
        host.Kill();
        JsonManager.ReadAllRecords();
    }

    // Without a display, as a terminal over the network has none, the box that a desktop would show is left out; one that is named
    // and not there has none to show either.
    private static (int Exit, string[] Printed) Start(IEnumerable<string> arguments, string? display)
    {
        var start = new ProcessStartInfo(Program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        using Process game = Process.Start(start)!;
        // Both streams are read while the program runs; if one were left until after the exit, a
        // full pipe could keep the program from ending.
        Task<string> output = game.StandardOutput.ReadToEndAsync();
        Task<string> errors = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            // The whole tree is killed, so that no process started by the program lives on after
            // the failure.
            game.Kill(entireProcessTree: true);
            Assert.Fail("The refused start did not end.");
        }
        // A refusal belongs on the error stream, so standard output must stay empty.
        Assert.Equal("", output.Result);
        return (game.ExitCode, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

}
