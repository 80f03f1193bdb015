/*
 * Fills the pop-up from the chapter's table row while it grows into view, and on closing hides it
 * and hands control back to the Hub. A chapter without a row opens nothing.
 */
namespace Tavik.Game.Stages;

/// <summary>Announces a chapter that has just opened, with the skills that it brings.</summary>
public sealed class Popup_UnlockNewChapter_Controller : ModeComponent
{
    private const float OpenSeconds = 0.15f;

    public void Show_NewChapterInfo(int chapterID)
    {
        if (ChapterRow(chapterID) is not { } row)
            return;
        // Set before the object becomes active, since an earlier opening left the scale at 1 and
        // it would flash at full size.
        Object.LocalScale = Vector2.Zero;
        Object.Active = true;
        Object.TweenScale(1, OpenSeconds);

        Object.Get<Text>("NewChapterName").Value = row.chapterName;
        Object.Get<Text>("NewChapterDes").Value = row.chapterDes;
        Image icon = Object.Get<Image>("NewChapterIconBG/NewChapterIcon");
        icon.Show(DataConst.CONST_PATH_Icon_Stage + row.chapterIcon);
        // Follows Show, because the native size is that of the sprite just set.
        icon.SetNativeSize();
        Object.Get<SkillList_ChapterUnlock_Controller>("ScrollRect_NewSkillList_OB/ScrollRect_NewSkillList/NewSkillList")
            .Show_NewUnlockSkillList(row.unlockNewSkill);
        SoundManager_Controller.instance.AudioFinished();
    }

    public void OnCloseUI()
    {
        Object.Active = false;
        Hub.CloseTipsInfoPopup();
        Hub.Change_NewChapter();
    }

    public void OnClick_BG() => Hub.CloseTipsInfoPopup();
}
