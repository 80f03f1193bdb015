namespace Tavik.Game.DevTools;

/// <summary>One of the skill preset's two lists: the skills on offer, or those chosen.</summary>
public sealed class AD_SkillList_Controller : MenuComponent
{
    public void Show_AD_Asset_SkillList(List<Data_SkillPlayerInfo_Temp> _p_skillPlayerInfo) => Fill(SkillPresetLayout.OfferedCell, _p_skillPlayerInfo);

    public void Show_AD_Asset_SkillList_Actived() => Fill(SkillPresetLayout.ChosenCell, Local.skillOwn_For_ADStage);

    private void Fill(string template, List<Data_SkillPlayerInfo_Temp> skills)
    {
        Log.Trace($"Skills listed: {skills.Count.ToText()}");
        Object.ShowCells(template, skills, (PresetSkillCell cell, Data_SkillPlayerInfo_Temp skill) => cell.SetSkillInfo(skill));
    }
}
