namespace Tavik.Game.Stages;

/// <summary>The skills that a new chapter adds to the roulette.</summary>
public sealed class SkillList_ChapterUnlock_Controller : SkillIconList
{
    /// <param name="skillList">Skill ids, split by '|'.</param>
    public static List<Data_SkillPlayerInfo_Temp> Get_NewUnlockSkillInfoList(string skillList) => [.. skillList.Split('|').Select(SkillOf)];

    public void Show_NewUnlockSkillList(string skillList) =>
        Object.ShowCells(DataConst.CONST_PATH_Prefabs_UI_SkillList_Grid_Item, Get_NewUnlockSkillInfoList(skillList),
            (GridItemSkillInfo cell, Data_SkillPlayerInfo_Temp skill) => ShowSkillIcon(cell, skill));

    public override void OnClickSkillIcon() => ExplainPressedSkill(width: 800, lift: 5);
}
