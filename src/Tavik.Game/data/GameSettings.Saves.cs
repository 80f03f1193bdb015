using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavik.Game;

public sealed partial record GameSettings
{
    /// <summary>The save files' key. Files written with one key and vector cannot be read with another.</summary>
    public string SaveKey
    {
        get;
        init => (field, IsSaveCipherChosen) = (CipherBlock(value), true);
    } = "slimesovertheway";

    public string SaveVector
    {
        get;
        init => (field, IsSaveCipherChosen) = (CipherBlock(value), true);
    } = "neonrooftopsglow";

    /// <summary>
    /// True when the settings set <see cref="SaveKey"/> or <see cref="SaveVector"/>. Saves that the default pair cannot open are damaged,
    /// since the game never wrote with another; with a chosen pair they may be a different key's.
    /// </summary>
    [JsonIgnore]
    public bool IsSaveCipherChosen { get; private init; }

    /// <summary>
    /// False when the folder holds saves and not one of them can be read with this key and vector, as the loader reads them. Damage
    /// rarely takes every file and its backup at once, so with a chosen key they were likely written with another; a start would take
    /// them all for damaged and begin afresh.
    /// </summary>
    public bool OpensSavesIn(string folder)
    {
        bool hasSaves = false;
        foreach (string name in GameFiles.Saves)
        {
            if (Opens(Path.Combine(folder, name)) is not { } opens)
                continue;
            if (opens)
                return true;
            hasSaves = true;
        }
        return !hasSaves;
    }

    // Refused here, because with an unusable key every sound save would pass for a damaged one.
    private static string CipherBlock(string text) =>
        text.Length == 16 && Ascii.IsValid(text) ? text : throw new JsonException("SaveKey and SaveVector need 16 ASCII characters.");

    // A file that is missing, empty or cannot be opened says nothing about the key; the start tells of the last. One longer than any
    // save is damaged, as the loader takes it.
    private bool? Opens(string path)
    {
        try
        {
            if (!File.Exists(path))
                return null;
            byte[] bytes = BoundedFile.ReadAllBytes(path, JsonManager_Sub.MostSaveBytes);
            return bytes.Length == 0 ? null : JsonManager_Sub.Opens(bytes, SaveKey, SaveVector);
        }
        catch (InvalidDataException)
        {
            return false;
        }
        catch (Exception fault) when (fault.IsFileError())
        {
            return null;
        }
    }
}
