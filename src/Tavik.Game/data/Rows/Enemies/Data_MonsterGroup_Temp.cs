namespace Tavik.Game.Data;

/// <summary>One wave of a stage layout.</summary>
public sealed class Data_MonsterGroup_Temp
{
    public List<Data_Monster_Config> monsterList = [];
}
