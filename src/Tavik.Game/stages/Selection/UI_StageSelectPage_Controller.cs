/*
 * Switches the page between its modes. A tab press is matched by name to an index in Modes, and
 * SetStageTagSelectedStatus then shows that view and, for the general and endless modes, refreshes
 * its list. Tabs and views are both found by names built from Modes, so these must match what
 * StageSelectLayout builds.
 */
namespace Tavik.Game.Stages;

/// <summary>The page with one tab for each mode. It starts nothing: its cards choose what the begin button starts.</summary>
public sealed class UI_StageSelectPage_Controller : ModeComponent
{
    /// <summary>What the tabs and views are named after, in the order of <see cref="SelectedChapterType"/>.</summary>
    internal static readonly string[] Modes = ["General", "Element", "Endless", "King"];

    public int selectedStageTagType;

    public void SetStageTagSelectedStatus(int tab)
    {
        selectedStageTagType = tab;
        // Another index leaves the tabs and views as they are, though it is still stored and the
        // page still reported as shown.
        if (tab >= 0 && tab < Modes.Length)
            ShowTab(Modes[tab]);
        if (tab == SelectedChapterType.Main)
            Object.Get<StageList_General_Controller>("ScrollRect_Stage_General/StageGeneralList").RefreshStageGeneralList();
        else if (tab == SelectedChapterType.Endless)
            Hub.EndlessList.RefreshStageEndlessList();
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.StageSelect, ReportedAction.Shown);
    }

    public void OnClickStageTag()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        // FindIndex gives -1 when the pressed object is no tab or there is none, and the pattern
        // then skips the switch. Tag_Stage_Endless gives 2.
        if (Array.FindIndex(Modes, mode => Pointer.Pressed?.Name == TabName(mode)) is >= 0 and var tab)
            SetStageTagSelectedStatus(tab);
        ClosePopupTips();
    }

    public void OnClick_CloseStageSelectPage()
    {
        LeaveStageSelect();
        SoundManager_Controller.instance.AudioPageOpen();
        Hub.SelectionCard.ShowSelection();
    }

    public void ClosePopupTips() => Hub.CloseTipsInfoPopup();

    public void On_ChangeScrollRect() => ClosePopupTips();

    public void OnClick_Background() => ClosePopupTips();

    internal static string TabName(string mode) => "Tag_Stage_" + mode;

    private void ShowTab(string chosen)
    {
        foreach (string mode in Modes)
        {
            SceneObject tab = Object.Find("ScrollRect_Stage_TapMenu/" + TabName(mode));
            tab.Get<Text>("Text").Color = mode == chosen ? Color.White : CommonFunction.Color_Blue();
            // One comparison drives both the highlight and the view, so the two change together.
            tab.Find(tab.Name + "_Focus").Active = Object.Find("ScrollRect_Stage_" + mode).Active = mode == chosen;
        }
    }
}
