namespace Tavik.Game.DevTools;

/// <summary>Lists every stage of one chapter.</summary>
public sealed class Popup_GM_Stage_Controller : DeveloperPopup
{
    public void Show_StageList(int p_chapterID)
    {
        Object.Active = true;
        Object.Get<Text>("Panel_Stages/Text_Title").Set("^Dev_StagesOf", p_chapterID);
        List<Data_StringString_Temp> stages =
        [
            .. from row in Tables.data_Chapter_Config_List
               where row.chapterID == p_chapterID
               from pair in row.stageLibrary.Zip(row.stageSceneLibrary)
               select new Data_StringString_Temp { str1 = pair.First.stage_ID, str2 = pair.Second.stage_ID },
        ];
        ScrollView scroll = Object.Get<ScrollView>("Panel_Stages/Well/StageList_ScrollRect");
        scroll.Object.Get<AD_StageList_Controller>("ScrapStageList").Show_AD_Asset_StageList(p_chapterID, stages);
        scroll.Position = 0;
    }
}
