namespace Tavik.Game.Data;

/// <summary>What start-up has read so far, for the loading screen.</summary>
public sealed class LoadProgress : XJ_Singleton<LoadProgress>
{
    /// <summary>The number of packaged tables and save files.</summary>
    public const int Total = 37;

    public int FinishCount { get; set; }

    public string FinishName { get; private set; } = "";

    /// <summary>Text keys that tell the player of save files that were damaged, and what took their place.</summary>
    public List<string> Notices { get; } = [];

    public void Finish(string fileName)
    {
        FinishCount++;
        FinishName = fileName;
    }
}
