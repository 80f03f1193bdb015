namespace Tavik.Game.DevTools;

/// <summary>The buttons of a chapter's stages.</summary>
public sealed class AD_StageList_Controller : Component
{
    public void Show_AD_Asset_StageList(int _p_chapterID, List<Data_StringString_Temp> _p_stageID_sceneID_List)
    {
        Log.Trace($"Stages listed: {_p_stageID_sceneID_List.Count.ToText()}");
        if (_p_stageID_sceneID_List.Count == 0)
            return;
        Object.ShowCells(TestStageLayout.StageCell, _p_stageID_sceneID_List,
            (AD_StageInfo_Controller cell, Data_StringString_Temp stage) => cell.Show_StageInfo(_p_chapterID, stage));
    }
}
