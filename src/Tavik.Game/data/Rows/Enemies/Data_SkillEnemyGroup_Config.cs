namespace Tavik.Game.Data;

/// <summary>A fixed sequence of enemy attacks.</summary>
public sealed class Data_SkillEnemyGroup_Config
{
    public string skillGroupID = "";

    /// <summary>Ten skill ids, split by '#'.</summary>
    public string skillGroupQueue = "";
}
