namespace Tavik.Game.Stages;

/// <summary>The row of main-chapter cards, with a coming-soon card at its end.</summary>
public sealed class StageList_General_Controller : ModeComponent
{
    /// <summary>How much of the finished chapter before the selected one stays in view.</summary>
    private const float Peek = 250;

    public void RefreshStageGeneralList()
    {
        if (Tables.data_StageGeneral_Config_List.Count == 0)
            return;
        Check_StageGeneralData();
        Show_StageGeneralData();
        Set_ScrollRect();
    }

    public void Show_StageGeneralData() =>
        Object.ShowCells(DataConst.CONST_PATH_Prefabs_Stage_GeneralStageList_Item, Progress.stageGeneral_Status.Append(null),
            (StageGroupInfo_General_Controller card, Data_StageGeneral_Status? status) => card.ShowStageGroupInfo(status, true));

    /// <summary>Scrolls to the selected chapter, or to an earlier one that was played to its end and still has rewards.</summary>
    public void Set_ScrollRect()
    {
        int selected = Progress.selectedChapterID_0;
        float distance = 0;
        foreach (SceneObject card in Object.Children)
        {
            Data_StageGeneral_Status status = card.Get<StageGroupInfo_General_Controller>().stageGroupInfo;
            if (status.chapterID < 1 || status.chapterID > selected)
                continue;
            bool isFinished = Milestone.AreAllClaimed(status);
            if (status.stage_TargetStatus3 != ClaimStatus.NotReached && !isFinished)
            {
                distance += ChapterListLayout.HeadWidth;
                break;
            }
            if (status.chapterID < selected)
                distance += card.Widget!.Width + (!isFinished ? 0 : status.chapterID == selected - 1 ? -Peek : ChapterListLayout.Spacing);
        }
        Object.GetInParents<ScrollView>().Position = distance;
    }
}
