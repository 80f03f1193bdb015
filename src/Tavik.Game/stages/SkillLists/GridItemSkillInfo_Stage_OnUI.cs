namespace Tavik.Game.Stages;

/// <summary>The icon of a skill that a mode starts with.</summary>
public sealed class GridItemSkillInfo_Stage_OnUI : Component
{
    public void Show_StageSkillInfo(string skillID)
    {
        if (RunSkills.Row(skillID) is { } skill)
            Object.Get<Image>("Skill_Icon").Show(SkillListLayout.IconPath(skill.skillIcon));
    }
}
