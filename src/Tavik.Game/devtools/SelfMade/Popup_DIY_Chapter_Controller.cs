namespace Tavik.Game.DevTools;

/// <summary>Lists the stages whose layouts are plain files on this device, and plays them as one chapter.</summary>
public sealed class Popup_DIY_Chapter_Controller : DeveloperPopup
{
    private const int SelfMadeChapterID = 999999;

    private DIY_Chapter_List_Controller _diy_Chapter_List_Controller = null!;

    public void Show_DIY_Chapter_Page()
    {
        Object.Active = true;
        _diy_Chapter_List_Controller.Refresh_DIY_Chapter_List();
    }

    /// <summary>Entries come with the device's save, so this only says so.</summary>
    public void OnClick_AddStage_To_DIYChapterList()
    {
        Log.Trace("DIY章节：添加关卡数据");
        FloatingMessage.Show("^Dev_SelfMade_AddHint", Object, seconds: 2);
    }

    public void OnClick_Save_DIYChapterList()
    {
        Log.Trace("DIY章节：保存序列");
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
        Confirm();
    }

    public void OnClick_Play_DIYChapter()
    {
        if (Local.DIYchapter_List is not [{ stageLibrary: [var first, ..] }, ..])
            return;
        Tables.data_Chapter_Config_List.RemoveAll(row => row.dataType == ChapterDataType.SelfMade);
        Tables.data_Chapter_Config_List.AddRange(Local.DIYchapter_List);
        Log.Trace("DIY章节：进入章节，StageID: " + first.stage_ID);
        Hub.BeginTestRun(SelfMadeChapterID, ChapterType.SelfMade, first.stage_ID);
    }

    public void OnClick_ScrollToEnd() => _diy_Chapter_List_Controller.Set_ScrallPositon();

    protected override void OnCreate() => _diy_Chapter_List_Controller =
        Object.Get<DIY_Chapter_List_Controller>("Panel/Panel_DIY_ChapterList/DIY_ChapterList_ScrollRect/DIY_ChapterList");
}
