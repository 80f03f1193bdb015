namespace Tavik.Game.DevTools;

/// <summary>A skill on offer, with the number of its copies in the preset.</summary>
public sealed class AD_SkillInfo_UI_Controller : PresetSkillCell
{
    private int activedTimes;

    public override void SetSkillInfo(Data_SkillPlayerInfo_Temp p_dataSkillPlayerInfo)
    {
        base.SetSkillInfo(p_dataSkillPlayerInfo);
        activedTimes = CopiesInPreset.Count();
        Object.Get<Text>("Card/Button_Add/SkillCount").Value = $"{activedTimes.ToText()} / {Skill.skillTimes.ToText()}";
        Object.Get<Image>("Card/Image_SkillIcon").Show(SkillListLayout.IconPath(Skill.skillIcon));
        Object.Get<Image>("Card/Button_Add").Show(Face.Possible(activedTimes < Skill.skillTimes));
    }

    public void OnClick_AddSkill()
    {
        if (activedTimes >= Skill.skillTimes)
            return;
        Data_SkillPlayerInfo_Temp copy = Skill.Copy();
        (copy.skillIconIndex, copy.skillParam_NPCTV) = (++activedTimes, 0);
        Preset.Add(copy);
        RefreshPopup();
    }
}
