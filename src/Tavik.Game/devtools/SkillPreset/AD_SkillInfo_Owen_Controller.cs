namespace Tavik.Game.DevTools;

/// <summary>One copy of a skill in the preset.</summary>
public sealed class AD_SkillInfo_Owen_Controller : PresetSkillCell
{
    public override void SetSkillInfo(Data_SkillPlayerInfo_Temp p_dataSkillPlayerInfo)
    {
        base.SetSkillInfo(p_dataSkillPlayerInfo);
        Object.Get<Image>("Card/Skill_Icon").Show(SkillListLayout.IconPath(Skill.skillIcon, Skill.skillManyIcon ? Skill.skillIconIndex : 1));
    }

    /// <summary>Takes out the skill's highest copy, so that the others stay numbered without a gap.</summary>
    public void OnClick_ReduceSkill()
    {
        Preset.Remove(Skill.skillTimes == 1 ? Skill : CopiesInPreset.OrderBy(copy => copy.skillIconIndex).Last());
        RefreshPopup();
    }
}
