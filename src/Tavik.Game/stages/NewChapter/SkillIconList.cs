namespace Tavik.Game.Stages;

/// <summary>A list of skill icons in the menu, each of which opens its skill's tip.</summary>
public abstract class SkillIconList : MenuComponent
{
    public abstract void OnClickSkillIcon();

    /// <summary>The table's skill of that id, or an empty record.</summary>
    public static Data_SkillPlayerInfo_Temp SkillOf(string skillID) =>
        CommonFunction.GetPlayerSkill_From_DataSkillPlayerConfig(RunSkills.Row(skillID));

    protected void ShowSkillIcon(GridItemSkillInfo cell, Data_SkillPlayerInfo_Temp skill, int level = 1)
    {
        cell._dataSkillPlayerInfo = skill;
        cell.Object.Get<Button>().Clicked = OnClickSkillIcon;
        cell.Object.Get<Image>("Skill_Icon").Sprite = skill.skillIcon == "" ? null : Resources.Sprite(SkillListLayout.IconPath(skill.skillIcon, level));
    }

    /// <param name="lift">How far above the pressed cell's middle the tip points, in world units.</param>
    protected void ExplainPressedSkill(float width, float lift = 0)
    {
        if (Pointer.Pressed?.TryGet<GridItemSkillInfo>() is not { _dataSkillPlayerInfo: var skill } cell)
            return;
        Hub.ExplainSkill(skill, width, cell.Object.Widget!.WorldRect.Center + new Vector2(0, lift));
    }
}
