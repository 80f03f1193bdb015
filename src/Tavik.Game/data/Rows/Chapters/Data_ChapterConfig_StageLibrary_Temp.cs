namespace Tavik.Game.Data;

/// <summary>A stage id, scene name or file name in a chapter's library.</summary>
public sealed class Data_ChapterConfig_StageLibrary_Temp
{
    public string stage_ID = "";
    public float weight;
}
