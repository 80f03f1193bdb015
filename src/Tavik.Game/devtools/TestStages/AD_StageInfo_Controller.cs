namespace Tavik.Game.DevTools;

/// <summary>A button that starts a test run at one stage.</summary>
public sealed class AD_StageInfo_Controller : MenuComponent
{
    private const int LastMainChapter = 99;

    private int chapterID;
    private Data_StringString_Temp _stage = new();

    /// <param name="p_chapterID">Only a main chapter's or the tower's stages can be started.</param>
    /// <param name="p_data_StringString_Temp">The stage's id and its scene.</param>
    public void Show_StageInfo(int p_chapterID, Data_StringString_Temp p_data_StringString_Temp)
    {
        (chapterID, _stage) = (p_chapterID, p_data_StringString_Temp);
        Object.Get<Text>("Text_Btn").Value = _stage.str1;
        Object.Get<Button>().Clicked = chapterID switch
        {
            <= LastMainChapter => OnClick_Stage_General,
            >= StageSequenceController.FirstEndlessChapter and <= StageSequenceController.LastEndlessChapter => OnClick_Stage_Endless,
            _ => null,
        };
    }

    public void OnClick_Stage_General() => Begin(ChapterType.Main);

    public void OnClick_Stage_Endless() => Begin(ChapterType.Endless);

    private void Begin(int chapterType)
    {
        Log.Trace($"StageID: {_stage.str1}, StageSceneID: {_stage.str2}");
        Hub.BeginTestRun(chapterID, chapterType, _stage.str1);
    }
}
