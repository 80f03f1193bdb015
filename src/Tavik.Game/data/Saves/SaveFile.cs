using System.Security.Cryptography;
using System.Text.Json;

namespace Tavik.Game.Data;

/// <summary>One record's file, with the copy that last loaded well beside it and its packaged template behind both.</summary>
internal sealed class SaveFile<T>(string fileName, string operation, Action<T>? prepare = null) : ISaveFile where T : class, new()
{
    public string FileName => fileName;
    public string Operation => operation;

    public void Save() => SaveWriter.Current.Save(this);

    public object TakeRecord()
    {
        prepare?.Invoke(XJ_Singleton<T>.Instance);
        return XJ_Singleton<T>.Instance;
    }

    /// <summary>Fills the record's holder from the file, else from the backup, else from the template.</summary>
    /// <exception cref="IOException">A file cannot be opened, or a folder stands in its place; nothing is changed.</exception>
    public void Load(string folder)
    {
        AtomicFileSet.Complete(folder);
        string path = Path.Combine(folder, fileName);
        string backup = path + ".bak";
        RefuseFolder(path);
        RefuseFolder(backup);
        AtomicFile.Discard(path);
        AtomicFile.Discard(backup);
        AtomicFileSet.Discard(folder, fileName);

        bool hadBackup = File.Exists(backup);
        bool wasMissing = !File.Exists(path);
        if (ReadOrSetAside(path) is { } saved)
        {
            Hold(saved);
            KeepBackup(path, backup);
            return;
        }

        T? restored = ReadOrSetAside(backup);
        if (!wasMissing || hadBackup)
            Tell(wasMissing, restored is not null, hadBackup);
        Hold(restored ?? ReadTemplate());
        Save();
    }

    public void LoadPlain(string folder) =>
        Hold(RecordJson.ReadWhole<T>(BoundedFile.ReadAllText(Path.Combine(folder, fileName), JsonManager_Sub.MostSaveBytes)));

    public void LoadTemplate() => Hold(ReadTemplate());

    private T ReadTemplate() => RecordJson.Read<T>(Resources.Get<TextResource>(JsonManager.TemplateFolder + typeof(T).Name).Text);

    // A file that was missing was not set aside, and the notice must not say so.
    private void Tell(bool wasMissing, bool isRestored, bool hadBackup)
    {
        string what = (wasMissing, isRestored, hadBackup) switch
        {
            (true, true, _) => "Missing",
            (true, false, _) => "MissingBackupDamaged",
            (false, true, _) => "Restored",
            (false, false, true) => "BackupDamaged",
            (false, false, false) => "Reset",
        };
        LoadProgress.Instance.Notices.Add($"^Save_{what}_{typeof(T).Name}");
        LoadProgress.Instance.NoticedFiles.Add(fileName);
        LoadProgress.Instance.HasSetAside |= !wasMissing || !isRestored;
    }

    private void Hold(T record)
    {
        XJ_Singleton<T>.Instance = record;
        LoadProgress.Instance.Finish(fileName);
    }

    // A file that merely cannot be opened may be sound, so that failure goes to the caller and the file stays where it is.
    private static T? ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            if (JsonManager_Sub.LoadData<T>(path) is { } record)
                return record;
        }
        catch (Exception fault) when (fault is CryptographicException or JsonException or InvalidDataException)
        {
            Log.Error($"{path} is damaged: {fault.Message}");
        }

        AtomicFile.SetAside(path);
        return null;
    }

    // Taken for missing, it would be replaced by a new player whom no later save could write.
    private static void RefuseFolder(string path)
    {
        if (Directory.Exists(path))
            throw new IOException($"{path} is a folder, not a save file.");
    }

    private static void KeepBackup(string path, string backup)
    {
        try
        {
            AtomicFile.Write(backup, BoundedFile.ReadAllBytes(path, JsonManager_Sub.MostSaveBytes));
        }
        catch (Exception fault) when (fault.IsFileError() || fault is InvalidDataException)
        {
            Log.Error($"{backup} could not be written: {fault.Message}");
        }
    }
}
