namespace Tavik.Game.Data;

/// <summary>What start-up has read so far, for the loading screen.</summary>
public sealed class LoadProgress : XJ_Singleton<LoadProgress>
{
    /// <summary>The number of packaged tables and save files.</summary>
    public const int _jsonFileCount = 37;

    public int _loading_jsonFinishCount { get; set; }

    public string _loading_jsonFinishName { get; private set; } = "";

    /// <summary>Text keys that tell the player of save files that were damaged, and what took their place.</summary>
    public List<string> Notices { get; } = [];

    public void Finish(string fileName)
    {
        _loading_jsonFinishCount++;
        _loading_jsonFinishName = fileName;
    }
}
