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

    public static IReadOnlyList<string> ReadAtStart { get; } =
    [
        GameSettings.FileName,
        GameLoop.PreferenceFileName,
        AtomicFileSet.ListName,
        .. Saves,
        AccountClient.SessionFile,
        LocalStore.FileName,
        .. from ending in new[] { "", "-wal", "-shm", "-journal" } select GameServices.AccountFile + ending,
    ];
}
