using System.Security.Cryptography;
using System.Text.Json;

namespace Tavik.Game.Data;

/// <summary>One record's file, with the copy that last loaded well beside it and its packaged template behind both.</summary>
internal sealed class SaveFile<T>(string fileName, string operation, Action<T>? prepare = null) where T : class, new()
{
    private readonly PerGame<bool> _isSaving = new();

    /// <summary>Writes the held record. A failure is logged and leaves the previous file; the caller goes on.</summary>
    public void Save()
    {
        if (_isSaving.Value)
            return;

        _isSaving.Value = true;
        try
        {
            prepare?.Invoke(XJ_Singleton<T>.Instance);
            JsonManager_Sub.SaveData(Path.Combine(JsonManager.SaveFolder, fileName), XJ_Singleton<T>.Instance);
            Log.Info($"【loading】：{operation}，打印：");
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }
        finally
        {
            _isSaving.Value = false;
        }
    }

    /// <summary>Fills the record's holder from the file, else from the backup, else from the template.</summary>
    public void Load(string folder)
    {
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
