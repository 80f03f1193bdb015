namespace Tavik.Game.Data;

/// <summary>What start-up has read so far, for the loading screen.</summary>
public sealed class LoadProgress : XJ_Singleton<LoadProgress>
{
    /// <summary>The number of packaged tables and save files.</summary>
    public const int _jsonFileCount = 37;

    public int _loading_jsonFinishCount { get; set; }

    public string _loading_jsonFinishName { get; private set; } = "";

    /// <summary>Text keys that tell the player of save files that were damaged or missing, and what took their place.</summary>
    public List<string> Notices { get; } = [];

    /// <summary>The files that <see cref="Notices"/> tell of, in the order read.</summary>
    public List<string> NoticedFiles { get; } = [];

    /// <summary>Whether a damaged file was renamed and kept beside the saves, for the player to find.</summary>
    public bool HasSetAside { get; set; }

    public void Finish(string fileName)
    {
        _loading_jsonFinishCount++;
        _loading_jsonFinishName = fileName;
    }
}
