namespace Tavik.Services.Accounts.Storage;

/// <summary>The room left on the disk that holds a folder.</summary>
public static class DiskSpace
{
    /// <summary>The bytes free to this user on the disk of the folder, or of its nearest parent that exists.</summary>
    public static long FreeBytes(string folder)
    {
        string? existing = Path.GetFullPath(folder);
        while (existing is not null && !Directory.Exists(existing))
            existing = Path.GetDirectoryName(existing);
        return new DriveInfo(existing ?? Path.GetPathRoot(Path.GetFullPath(folder))!).AvailableFreeSpace;
    }

    public static long FreeKilobytes(string folder) => FreeBytes(folder) / 1024;
}
