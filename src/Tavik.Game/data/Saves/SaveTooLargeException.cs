using System.Globalization;

namespace Tavik.Game.Data;

/// <summary>
/// A record that has grown past what a save file may hold. Written, it would be refused as damaged at the next start, so it is not
/// written, and the file keeps the last save that fitted.
/// </summary>
public sealed class SaveTooLargeException(string record, long bytes) : Exception(
    $"{record} would take {bytes.ToString(CultureInfo.InvariantCulture)} bytes, more than the "
    + $"{JsonManager_Sub.MostSaveBytes.ToString(CultureInfo.InvariantCulture)} that a save file may hold, so its last save stays as it was.")
{
    /// <summary>The most that a save file holds, in whole megabytes, as the player is told.</summary>
    public static int MostMegabytes => JsonManager_Sub.MostSaveBytes >> 20;
}
