using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Tavik.Tests.Workbench;

/// <summary>Has the system itself refuse writes to a data folder, until this is disposed.</summary>
[SupportedOSPlatform("linux")]
internal sealed class DiskTrouble(Action end) : IDisposable
{
    private const uint Nobody = 65534;
    private const UnixFileMode Readable = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    private const UnixFileMode Searchable = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    /// <summary>Sends the draft of every file to the device that has no space left.</summary>
    public static DiskTrouble Full(string folder)
    {
        string[] drafts =
        [
            .. from file in Directory.GetFiles(folder)
               from suffix in new[] { ".tmp", AtomicFileSet.DraftSuffix }
               select file + suffix,
        ];
        IDisposable device = FullDevice.Take();
        Array.ForEach(drafts, draft => File.CreateSymbolicLink(draft, FullDevice.Path));
        return new DiskTrouble(() =>
        {
            Array.ForEach(drafts, File.Delete);
            device.Dispose();
        });
    }

    /// <summary>Permissions do not bind root, so the calling thread also uses files as nobody. For other users that call changes nothing.</summary>
    public static DiskTrouble ReadOnly(string folder)
    {
        SetModes(folder, Readable);
        uint user = SetFileUser(Nobody);
        return new DiskTrouble(() =>
        {
            _ = SetFileUser(user);
            SetModes(folder, Readable | UnixFileMode.UserWrite);
        });
    }

    /// <summary>Closes one file to reading, as another user's file is closed to this one, and leaves its folder open to all.</summary>
    public static DiskTrouble Unreadable(string file)
    {
        string folder = Path.GetDirectoryName(file)!;
        UnixFileMode folderMode = File.GetUnixFileMode(folder), fileMode = File.GetUnixFileMode(file);
        File.SetUnixFileMode(file, UnixFileMode.None);
        File.SetUnixFileMode(folder, folderMode | Searchable | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite);
        uint user = SetFileUser(Nobody);
        return new DiskTrouble(() =>
        {
            _ = SetFileUser(user);
            File.SetUnixFileMode(file, fileMode);
            File.SetUnixFileMode(folder, folderMode);
        });
    }

    public void Dispose() => end();

    private static void SetModes(string folder, UnixFileMode mode)
    {
        foreach (string file in Directory.GetFiles(folder))
            File.SetUnixFileMode(file, mode);
        File.SetUnixFileMode(folder, mode | Searchable);
    }

    [DllImport("libc", EntryPoint = "setfsuid")]
    private static extern uint SetFileUser(uint user);
}
