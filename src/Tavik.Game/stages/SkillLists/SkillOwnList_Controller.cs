/*
 * Fills the list of owned skills from Run.skillOwn and shows a tip for a clicked cell. A page
 * calls Show with its placement, which moves the shared panel and rebuilds the cells. Each cell
 * keeps its skill, which OnClickSkillIcon reads back for the tip.
 */
namespace Tavik.Game.Stages;

/// <summary>The skills picked in this run, one cell for each pick, with a tip for the one that is clicked.</summary>
public sealed class SkillOwnList_Controller : HudComponent
{
    private const float _high = 95;

    private SceneObject _list = null!;
    private SceneObject _skillList_Own_SkillInfo_Popup = null!;

    public bool IsShown { get => _list.Active; set => _list.Active = value; }

    public void Show(SkillListPlacement placement)
    {
        IsShown = true;
        (_list.Widget!.Offset, _list.Widget.SizeDelta) = (placement.Position, placement.Size);
        RefreshSkillList();
    }

    public void HideTip() => _skillList_Own_SkillInfo_Popup.Active = false;

    protected override void OnCreate()
    {
        // This component sits on the grid, inside the scroll view, inside the list, hence two
        // steps up.
        _list = Object.Parent!.Parent!;
        _skillList_Own_SkillInfo_Popup = _list.Find("SkillList_Own_SkillInfo_Popup");
    }

    private void RefreshSkillList()
    {
        // An open tip would otherwise stay beside a cell that may now show another skill.
        HideTip();
        _list.Find("Text_Empty").Active = Run.skillOwn.Count == 0;
        Object.ShowCells<Data_SkillPlayerInfo_Temp, GridItemSkillInfo>(DataConst.CONST_PATH_Prefabs_UI_SkillList_Grid_Item, Run.skillOwn,
            ShowSkillIcon);
        Object.GetInParents<ScrollView>().CenterRows(SkillListLayout.RowMargins);
    }

    private void ShowSkillIcon(GridItemSkillInfo cell, Data_SkillPlayerInfo_Temp skill)
    {
        cell._dataSkillPlayerInfo = skill;
        cell.Object.Get<Image>("Skill_Icon").Show(SkillListLayout.IconPath(skill.skillIcon, skill.skillIconIndex));
        cell.Object.Get<Button>().Clicked = OnClickSkillIcon;
    }

    private void OnClickSkillIcon()
    {
        Sounds.AudioButtonClick();
        // All cells share this handler, so the pressed object tells which one was clicked.
        SceneObject cell = Pointer.Pressed!, tip = _skillList_Own_SkillInfo_Popup;
        Data_SkillPlayerInfo_Temp skill = cell.Get<GridItemSkillInfo>()._dataSkillPlayerInfo;
        tip.Active = true;
        // The tip is a child of the list and the cell is not, so the cell's position is converted
        // first; _high then lifts the tip above it.
        tip.LocalPosition = _list.ToLocal(cell.Position) + new Vector2(0, _high);
        tip.Get<Text>("Skill_Des_Popup/Text_Skill_Name_Popup").Value = CommonFunction.Get_SkillInfo(skill, SkillText.Name);
        tip.Get<Text>("Skill_Des_Popup/Text_Skill_Des_Popup").Value = CommonFunction.Get_SkillInfo(skill, SkillText.Description);
    }
}
