/*
 * Announces a newly unlocked chapter as the last step of Check_SystemPopup before the final one.
 * The check holds itself back and schedules the pop-up; the pop-up calls Change_NewChapter as it
 * closes, which swaps the chapter icon and then releases the check.
 */
namespace Tavik.Game.Menu;

public sealed partial class UI_Main_Controller
{
    private const int FirstChapter = 1;
    private const float AnnounceAfter = 0.05f;
    private const float SwapAfter = 0.15f;
    private const float SwapSeconds = 0.75f;
    private const float SwapScale = 0.2f;

    /// <summary>Called by the new-chapter pop-up as it closes.</summary>
    public void Change_NewChapter() => After(SwapAfter, Change_NewChapter_AnimatorUI);

    private bool CheckNewUnlockChapter()
    {
        UserData_Stage stages = Player.userData_Stage;
        if (stages.showNewUnlockChapterInfo <= FirstChapter)
            return false;
        // An id without a row in the table is cleared and saved, so that it can't hold up this
        // check or a later one.
        if (!Tables.data_StageGeneral_Config_List.Exists(row => row.chapterID == stages.showNewUnlockChapterInfo))
        {
            stages.showNewUnlockChapterInfo = 0;
            JsonManager.SAVE_PLAYERGAMEDATA();
            return false;
        }
        // Keeps FinishCheck from running until the announcement ends. The id stays set until
        // Show_NewChapter, so AnnounceAfter must stay shorter than the time between checks, or the
        // pop-up would be scheduled twice.
        _newGuide_CheckStatus = true;
        _popupType = OfferMoment.NewChapter;
        After(AnnounceAfter, Show_NewChapter);
        return true;
    }

    private void Show_NewChapter()
    {
        UserData_Stage stages = Player.userData_Stage;
        // Selects the new chapter at once, but the card is redrawn only in the swap. The id is
        // cleared after the pop-up has been given it.
        stages.selectedChapterID = stages.selectedChapterID_0 = stages.showNewUnlockChapterInfo;
        Object.Get<Popup_UnlockNewChapter_Controller>("Popup_UnlockNewChapter").Show_NewChapterInfo(stages.showNewUnlockChapterInfo);
        stages.showNewUnlockChapterInfo = 0;
        JsonManager.SAVE_PLAYERGAMEDATA();
    }

    private void Change_NewChapter_AnimatorUI()
    {
        SceneObject icon = Object.Find(ChapterCard + "/Chapter_0/StageIcon");
        // The card changes while the icon is smallest: 0.75 s down to 0.2, then 0.75 s back to 1.
        // With SwapAfter, the announcement ends about 1.65 s after the pop-up closes.
        icon.TweenScale(SwapScale, SwapSeconds).Then(() =>
        {
            SelectionCard.ShowSelection();
            icon.TweenScale(1, SwapSeconds).Then(EndAnnouncement);
        });
    }

    private void EndAnnouncement()
    {
        // The rating pop-up lets the check go on when it closes.
        if (Player.userData_Stage.highestWinChapter == FirstChapter)
            Object.Get<Popup_Suggest_Controller>("Popup_Suggest").Show_Popup_Suggest();
        else
            _newGuide_CheckStatus = false;
    }
}
