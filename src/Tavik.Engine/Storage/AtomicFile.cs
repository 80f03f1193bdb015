namespace Tavik.Engine;

/// <summary>File writes that a crash cannot leave half done.</summary>
public static class AtomicFile
{
    public const string DraftSuffix = ".tmp";

    /// <summary>Replaces the file whole, or throws and leaves the old one, and no draft that this write made.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string draft = path + DraftSuffix;
        bool isNewDraft = !File.Exists(draft);
        try
        {
            WriteThrough(draft, bytes);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception fault) when (fault.IsFileError() && isNewDraft)
        {
            RemoveDraft(draft);
            throw;
        }
    }

    /// <summary>Removes what a write that failed left of the file's draft. The file itself is not touched.</summary>
    public static void Discard(string path)
    {
        if (File.Exists(path + DraftSuffix))
            File.Delete(path + DraftSuffix);
    }

    /// <summary>Renames a damaged file to a name that is still free, and gives that name.</summary>
    public static string SetAside(string path)
    {
        string aside = path + ".bad";
        for (int number = 2; File.Exists(aside); number++)
            aside = $"{path}.bad{number}";
        File.Move(path, aside);
        return aside;
    }

    /// <summary>
    /// Removes what a failed write made of a draft: on a full disk it holds the space that the next write needs, and it would outlive the
    /// game. A draft that was there before the write is the start's to remove, with the others that a cut-off write left.
    /// </summary>
    internal static void RemoveDraft(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception fault) when (fault.IsFileError())
        {
            // The write's own failure is the one to tell.
        }
    }

    public static bool IsFileError(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    internal static void WriteThrough(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }
}
