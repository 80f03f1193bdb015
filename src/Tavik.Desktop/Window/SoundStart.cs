namespace Tavik.Desktop.Window;

/// <summary>
/// Opens the sound device as the game starts. Without one the game plays silent and the log says so in one line; what the
/// system's audio library printed meanwhile, a page of its own errors, goes in only with the developers' traces.
/// </summary>
public static class SoundStart
{
    public static T? Open<T>(Func<T?> open, ILogSink log) where T : class
    {
        (T? device, string said) = NativeChatter.Capture(open);
        if (said.Length > 0)
            log.Write(LogLevel.Trace, $"The sound system said: {said.ReplaceLineEndings(" / ")}");
        if (device is null)
            log.Write(LogLevel.Warning, "There is no sound device; the game plays silent.");
        return device;
    }
}
