/*
 * Runs the game from the command line to the closing of its window. Main answers a call for help
 * or hands the parsed options to Play, and turns a StartupException into a message and exit code
 * 1. Play builds what the loop needs, each part resting on those before it, and the using
 * declarations take them down in reverse.
 */
using Tavik.Engine.Audio;

namespace Tavik.Desktop;

/// <summary>Reads the command line, takes the data folder, and plays the game in a window.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            if (arguments.Any(argument => argument is "--help" or "-h"))
                Console.Write(LaunchOptions.Help);
            else
                Play(LaunchOptions.Parse(arguments));
            return 0;
        }
        catch (StartupException refusal)
        {
            // The folder is read from the raw arguments, since parsing them may be what failed.
            StartRefusal.Tell(refusal.Message, LaunchOptions.FolderIn(arguments), Console.Error, RefusalBox.Show);
            return 1;
        }
    }

    private static void Play(LaunchOptions options)
    {
        // Taken first and so released last, after the log that writes into it is closed.
        using var folder = DataFolder.Take(options.DataFolder);
        GameSettings settings = folder.ReadSettings();
        using var log = new FileLog(folder.Path, TimeProvider.System, options.DebugLog || settings.DebugLog);
        log.Write(LogLevel.Info, $"Tavik {TavikGame.Version} starts with seed {options.Seed}.");
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            log.Write(LogLevel.Fault, $"{crash.ExceptionObject}");
            // The process ends with this handler, and would take the repeats counted since the last minute with it.
            log.WriteCounts();
        };

        // Indexing the content and opening the window each take a good part of the start.
        Task<Catalogue> catalogue = Task.Run(() => GameContent.Catalogue);
        var fonts = new Fonts();
        using var window = new PlayWindow(options.Size, fonts);
        using Speaker? speaker = SoundStart.Open(Speaker.TryOpen, log);
        // Asking for the result waits here until the catalogue is indexed; without a speaker that
        // wait comes with the loop's options.
        if (speaker is not null)
            _ = SoundClip.PrepareAll(catalogue.Result);

        // A time given in the options shifts the clock of the services and the loop, while the log
        // keeps the system's.
        TimeProvider clock = options.Now is { } now ? new ShiftedClock(now) : TimeProvider.System;
        using var services = new GameServices(folder.Path, clock, settings);
        var loopOptions = new LoopOptions
        {
            Catalogue = catalogue.Result,
            DataFolder = folder.Path,
            Clock = clock,
            Seed = options.Seed,
            Log = log,
            Platform = window,
            Fonts = fonts,
            SystemLanguage = SystemLanguage.Of(Environment.GetEnvironmentVariable, Sdl.PreferredLanguages),
            Mixer = speaker?.Mixer,
            ScreenSize = window.Size,
        };
        using GameLoop loop = TavikGame.CreateLoop(loopOptions, settings, services);
        loop.Run(() => Log.Guard(TavikGame.Start));
        WarmUp.Start();
        window.Play(loop, loop.Step);
        log.Write(LogLevel.Info, "The window is closed.");
    }
}
