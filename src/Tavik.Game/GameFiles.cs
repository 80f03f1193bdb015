using Tavik.Services;
using Tavik.Services.Accounts;
using Tavik.Services.Store;

namespace Tavik.Game;

/// <summary>The names of the game's own files in its data folder, as a start reads them. Any of them may be missing.</summary>
public static class GameFiles
{
    /// <summary>The three records' files and the copies of them that last loaded well.</summary>
    public static IReadOnlyList<string> Saves { get; } =
    [
        .. from record in new[] { DataConst.CONST_JSON_PlayerGameData, DataConst.CONST_JSON_PlayerGameDataTemp, DataConst.CONST_JSON_PlayerGameDataLocal }
           from name in new[] { record, record + ".bak" }
           select name,
    ];

    // Before the list that holds it: the properties are made in order.
    private static IReadOnlyList<string> AccountDatabase { get; } =
        [.. from ending in new[] { "", "-wal", "-shm", "-journal" } select GameServices.AccountFile + ending];

    /// <summary>Every file that the start reads, in the order that it does.</summary>
    public static IReadOnlyList<string> ReadAtStart { get; } =
    [
        GameSettings.FileName,
        GameLoop.PreferenceFileName,
        AtomicFileSet.ListName,
        .. Saves,
        AccountClient.SessionFile,
        LocalStore.FileName,
        .. AccountDatabase,
    ];

    /// <summary>
    /// The most bytes that the file of <see cref="ReadAtStart"/> may hold for the start to go on; null where the start sets no bound.
    /// A save that is longer is damaged and its backup takes its place, and the database is read a page at a time, never whole. The
    /// others have no copy to fall back on.
    /// </summary>
    public static long? MostBytesRefusedAtStart(string name) =>
        Saves.Contains(name) || AccountDatabase.Contains(name) ? null
        : name == AccountClient.SessionFile || name == LocalStore.FileName ? PrivateFile.MostBytes
        : name == GameLoop.PreferenceFileName ? Preferences.MostFileBytes
        : BoundedFile.SmallFileBytes;
}
