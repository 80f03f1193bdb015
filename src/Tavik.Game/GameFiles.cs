using Tavik.Services.Accounts;
using Tavik.Services.SignIn;
using Tavik.Services.Store;

namespace Tavik.Game;

/// <summary>The files of the game's own in its data folder that a start reads, each where it is missing as well.</summary>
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
        LocalSignInService.FileName,
        LocalStore.FileName,
        .. from ending in new[] { "", "-wal", "-shm", "-journal" } select GameServices.AccountFile + ending,
    ];
}
