using System.Text;

namespace Tavik.Engine;

/// <summary>
/// Replaces several files of one folder so that a crash leaves all of them old or all of them new. Their drafts are written first, and
/// count from the moment that a list of their names is on the disk.
/// </summary>
public static class AtomicFileSet
{
    public const string ListName = "replacing.txt";
    public const string DraftSuffix = ".next";

    public static void Write(string folder, IReadOnlyList<(string Name, byte[] Bytes)> files)
    {
        Complete(folder);
        List<string> made = [];
        try
        {
            foreach (var (name, bytes) in files)
            {
                string draft = Path.Combine(folder, name + DraftSuffix);
                if (!File.Exists(draft))
                    made.Add(draft);
                AtomicFile.WriteThrough(draft, bytes);
            }
            AtomicFile.Write(Path.Combine(folder, ListName), Encoding.UTF8.GetBytes(string.Join('\n', files.Select(file => file.Name))));
        }
        catch (Exception fault) when (fault.IsFileError())
        {
            // Until the list is on the disk the drafts do not count, and the old files stand.
            made.ForEach(AtomicFile.RemoveDraft);
            throw;
        }
        Complete(folder);
    }

    /// <summary>
    /// Removes the draft of a file that a cut-off replacement left before it counted. Call it after <see cref="Complete"/>, which keeps
    /// those that did count.
    /// </summary>
    public static void Discard(string folder, string name)
    {
        string list = Path.Combine(folder, ListName);
        string draft = Path.Combine(folder, name + DraftSuffix);
        if (File.Exists(list))
            return;
        AtomicFile.Discard(list);
        if (File.Exists(draft))
            File.Delete(draft);
    }

    /// <summary>Finishes a replacement that was cut off after it had begun to count. Call it before reading any of the files.</summary>
    public static void Complete(string folder)
    {
        string list = Path.Combine(folder, ListName);
        if (!File.Exists(list))
            return;

        string[] names = BoundedFile.ReadAllText(list, BoundedFile.SmallFileBytes).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        foreach (string path in names.Select(name => Path.Combine(folder, Path.GetFileName(name))))
        {
            if (File.Exists(path + DraftSuffix))
                File.Move(path + DraftSuffix, path, overwrite: true);
        }
        File.Delete(list);
    }
}
