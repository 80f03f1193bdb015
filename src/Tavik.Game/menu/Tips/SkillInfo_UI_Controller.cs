/*
 * Shows one skill and keeps it, so that a later tap on the icon can have the hub explain it at a
 * point just below the icon's centre.
 */
namespace Tavik.Game.Menu;

/// <summary>A skill's icon and name; a tap opens the skill tip.</summary>
public sealed class SkillInfo_UI_Controller : MenuComponent
{
    private const float TipDrop = 2;

    private Data_SkillPlayerInfo_Temp? _dataSkillPlayerInfo;

    public void SetSkillInfo(Data_SkillPlayerInfo_Temp skill)
    {
        _dataSkillPlayerInfo = skill;
        Object.Get<Text>("Text_SkillName").Value = CommonFunction.Get_SkillInfo(skill, SkillText.Name);
        Object.Get<Image>("Image_SkillIcon").Show(DataConst.CONST_PATH_SKILLICON + skill.skillIcon + "_1");
    }

    /// <param name="pageType">A <see cref="SkillTipWidth"/>.</param>
    public void OnClickSkillIcon(int pageType)
    {
        // A tap before SetSkillInfo has nothing to explain.
        if (_dataSkillPlayerInfo is not { } skill)
            return;
        // Other page types get 1000, between Medium and Wide; the constants themselves are not in
        // order of width.
        float width = pageType switch { SkillTipWidth.Narrow => 600, SkillTipWidth.Medium => 700, SkillTipWidth.Wide => 1250, _ => 1000 };
        Hub.ExplainSkill(skill, width, Object.Get<Widget>("Image_SkillIcon").WorldRect.Center - new Vector2(0, TipDrop));
    }
}
