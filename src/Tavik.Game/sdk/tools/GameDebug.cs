/*
 * Puts a tag and the SDK's unscaled time before each message and hands it to the engine's log.
 * CloseLog is kept per game and silences Log alone; DebugTrace and LogError write regardless.
 */
namespace Tavik.Game.Sdk;

/// <summary>Tagged and timed lines in the engine's log.</summary>
public static class GameDebug
{
    private static readonly PerGame<bool> s_closeLog = new();

    public static bool CloseLog
    {
        get => s_closeLog.Value;
        set => s_closeLog.Value = value;
    }

    public static void Log(string tag, object? message)
    {
        if (!CloseLog)
            DebugTrace(tag, message);
    }

    public static void DebugTrace(string tag, object? message) => Engine.Log.Trace(TagPart(tag) + MessagePart(message));

    public static void LogError(string tag, object? message) => Engine.Log.Error(TagPart(tag) + MessagePart(message));

    internal static string TagPart(string tag) => $"<QKMobileApp><{tag}>";

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every device, as in ---[12.5]---.
    /// A null message leaves the part after the dashes empty.
    /// </summary>
    internal static string MessagePart(object? message) => FormattableString.Invariant($"---[{(float)SdkTime.Now}]---{message}");
}
