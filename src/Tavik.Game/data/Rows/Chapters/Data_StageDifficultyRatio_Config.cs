namespace Tavik.Game.Data;

/// <summary>Enemy strength in each stage of a run.</summary>
public sealed class Data_StageDifficultyRatio_Config
{
    public int typeID;
    public int stageCount;
    public List<Data_StageDifficultyRatio_Temp> stageDiffRatio = [];
}
