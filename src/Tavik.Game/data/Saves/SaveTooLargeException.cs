using System.Globalization;

namespace Tavik.Game.Data;

/// <summary>
/// A record that has grown past what the game writes in a save file, which the cloud could not take. It is not
/// written, and the file keeps the last save that fitted.
/// </summary>
public sealed class SaveTooLargeException(string record, long bytes) : Exception(
    $"{record} would take {bytes.ToString(CultureInfo.InvariantCulture)} bytes, more than the "
    + $"{JsonManager_Sub.MostWrittenSaveBytes.ToString(CultureInfo.InvariantCulture)} that the game writes in a save file, so its last save stays as it was.")
{
    /// <summary>The most that a save file holds, in whole megabytes, as the player is told.</summary>
    public static int MostMegabytes => JsonManager_Sub.MostWrittenSaveBytes >> 20;
}
