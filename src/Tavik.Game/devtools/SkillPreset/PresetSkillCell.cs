namespace Tavik.Game.DevTools;

/// <summary>A skill in either list of the preset pop-up. A tap on its icon opens the skill tip.</summary>
public abstract class PresetSkillCell : MenuComponent
{
    private const float TipWidth = 600;
    private const float TipDrop = 2;

    protected static List<Data_SkillPlayerInfo_Temp> Preset => Local.skillOwn_For_ADStage;

    protected Data_SkillPlayerInfo_Temp Skill { get; private set; } = new();

    protected IEnumerable<Data_SkillPlayerInfo_Temp> CopiesInPreset => Preset.Where(copy => copy.skill_ID == Skill.skill_ID);

    public virtual void SetSkillInfo(Data_SkillPlayerInfo_Temp p_dataSkillPlayerInfo) => Skill = p_dataSkillPlayerInfo;

    public void OnClickSkillIcon() =>
        Hub.ExplainSkill(Skill, TipWidth, (Pointer.Pressed ?? Object).Widget!.WorldRect.Center - new Vector2(0, TipDrop));

    protected void RefreshPopup() => Object.GetInParents<Popup_GM_Skill_Controller>().Show_ADStageSkillList();
}
