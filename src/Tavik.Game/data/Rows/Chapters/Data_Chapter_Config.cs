namespace Tavik.Game.Data;

/// <summary>A pool of a chapter's stages. Its three libraries are parallel lists, which a run shuffles together.</summary>
public sealed class Data_Chapter_Config
{
    public int chapterID;

    /// <summary>A <see cref="ChapterDataType"/>.</summary>
    public int dataType;

    /// <summary>Orders the rows of an endless run, as text.</summary>
    public string index = "";

    public int groupType;
    public int groupID;

    /// <summary>How many of its stages a run takes.</summary>
    public int stageCount;

    public List<Data_ChapterConfig_StageLibrary_Temp> stageLibrary = [];
    public List<Data_ChapterConfig_StageLibrary_Temp> stageSceneLibrary = [];

    /// <summary>The folder of its layouts; for a self-made chapter the path of its one file.</summary>
    public string stageConfigPath = "";

    public List<Data_ChapterConfig_StageLibrary_Temp> stageConfigFileName = [];
}
