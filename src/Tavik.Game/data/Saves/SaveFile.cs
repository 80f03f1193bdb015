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
    public void Load(string folder)
    {
        AtomicFileSet.Complete(folder);
        string path = Path.Combine(folder, fileName);
        string backup = path + ".bak";
        bool wasSavedBefore = File.Exists(path) || File.Exists(backup);
        if (ReadOrSetAside(path) is { } saved)
        {
            Hold(saved);
            KeepBackup(path, backup);
            return;
        }

        T? restored = ReadOrSetAside(backup);
        if (wasSavedBefore)
            LoadProgress.Instance.Notices.Add($"^Save_{(restored is null ? "Reset" : "Restored")}_{typeof(T).Name}");
        Hold(restored ?? ReadTemplate());
        Save();
    }

    public void LoadPlain(string folder) => Hold(RecordJson.Read<T>(File.ReadAllText(Path.Combine(folder, fileName))));

    public void LoadTemplate() => Hold(ReadTemplate());

    private T ReadTemplate() => RecordJson.Read<T>(Resources.Get<TextResource>(JsonManager.TemplateFolder + typeof(T).Name).Text);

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
        catch (Exception fault) when (fault is CryptographicException or JsonException)
        {
            Log.Error($"{path} is damaged: {fault.Message}");
        }

        AtomicFile.SetAside(path);
        return null;
    }

    private static void KeepBackup(string path, string backup)
    {
        try
        {
            AtomicFile.Write(backup, File.ReadAllBytes(path));
        }
        catch (Exception fault) when (fault.IsFileError())
        {
            Log.Error($"{backup} could not be written: {fault.Message}");
        }
    }
}
