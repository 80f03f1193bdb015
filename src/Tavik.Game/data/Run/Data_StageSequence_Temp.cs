/*
 * Says which stage stands at one position of a run; stageRatioHp and stageRatioAtk are 0, not 1,
 * until set.
 */
namespace Tavik.Game.Data;

/// <summary>One stage of a run.</summary>
public sealed class Data_StageSequence_Temp
{
    public int stageIndex;
    public int chapterType;
    public int chapterID;
    public string stageID = "";
    public string stageSceneName = "";
    public string stageFilePath = "";
    public string stageFileName = "";
    public float stageRatioHp;
    public float stageRatioAtk;
    public bool isBornHpMonster;
}
