/*
 * Draws a row of skill icons at a given scale and explains the pressed one, closing the tips popup
 * before the icons are drawn again.
 */
namespace Tavik.Game.Stages;

/// <summary>A row of skill icons on the daily-battle page.</summary>
public sealed class SkillList_DailyBattle_Controller : SkillIconList
{
    public void RefreshSkillList(float localscale, List<Data_SkillPlayerInfo_Temp> skills)
    {
        Hub.CloseTipsInfoPopup();
        Object.LocalScale = new Vector2(localscale);
        // An icon index below 1 is raised to 1, so 0 is drawn as 1.
        Object.ShowCells(DataConst.CONST_PATH_Prefabs_UI_SkillInfo_UI_DailyBattle, skills,
            (GridItemSkillInfo cell, Data_SkillPlayerInfo_Temp skill) => ShowSkillIcon(cell, skill, Math.Max(1, skill.skillIconIndex)));
    }

    public override void OnClickSkillIcon()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        ExplainPressedSkill(width: 1000);
    }
}
