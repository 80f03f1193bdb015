/*
 * Runs the button area of an event's card. ShowStageGroupButtonInfo picks one button group from
 * the open state and the tries left in Status, and notes in btnStatue how an extra try can be had,
 * which the click handler then acts on. Handlers that change Status save the game data and redraw
 * the card, so the buttons are derived from the new numbers. An extra try is granted by
 * FinishShopping_SaveReward and then shown by FinishShopping_ShowReward.
 */
namespace Tavik.Game.Stages;

public sealed partial class StageGroupInfo_DailyBattle_Controller : IVideoCell
{
    private const float ExtraMessageShift = 15;
    private const float ExtraMessageHeight = 75;
    private const float RankingMessageHeight = 70;

    private readonly VideoOffer _extraBattle = new(Placements.DailyBattle);
    /// <summary>
    /// Set while the buttons are drawn and read on a click. It is None unless the Extra group
    /// shows, so a click then grants nothing.
    /// </summary>
    private ExtraBattle btnStatue;

    private enum ExtraBattle { None, Free, ByVideo }

    public int VideoKey => GroupRow.chapterGroupID;

    public void OnClick_ChangeDifficulty()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        Hub.CloseTipsInfoPopup();
        // Steps to the next difficulty and wraps: Nightmare % Nightmare is 0, and adding 1 gives
        // 1. The choice is kept in the status, from which Redraw picks the new row.
        Status.difficultySelected = Status.difficultySelected % DailyDifficulty.Nightmare + 1;
        JsonManager.SAVE_PLAYERGAMEDATA();
        Redraw();
    }

    public void OnClick_StageBeginDailyBattle()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        // Only zero blocks the start; a negative count passes. For a ranked event EnterRanking
        // runs first, so the player may be asked for a name even when no tries are left.
        if ((IsRanked && !EnterRanking()) || Status.remainingBattleTimes == 0)
            return;
        Hub.StageBeginCheck(Battle.startTime.ToText(), Battle.endTime.ToText(), Battle.difficulty, Battle.costEnerge, Battle.chapterGroupID,
            Battle.chapterID, ChapterType.DailyBattle, ReturnPage.DailyBattles);
    }

    public void OnClick_ResetBattleTimesByAD()
    {
        if (Battle.resetTimes == 0)
            return;
        // Free grants the try at once through the same save and show steps; ByVideo only starts
        // the video here.
        if (btnStatue == ExtraBattle.Free)
        {
            FinishShopping_SaveReward();
            FinishShopping_ShowReward();
        }
        else if (btnStatue == ExtraBattle.ByVideo)
        {
            PlayExtraVideo();
        }
        SoundManager_Controller.instance.AudioButtonClick();
    }

    public void FinishShopping_SaveReward()
    {
        _extraBattle.ReportSaved();
        if (Battle.resetTimes == 0)
            return;
        // A positive resetTimes is a limit and is counted down, for example from 2 to 1. A
        // negative one leaves remainingResetedTimes as it is, and ShowExtra reads a negative count
        // as unlimited.
        if (Battle.resetTimes > 0)
            Status.remainingResetedTimes--;
        Status.remainingBattleTimes++;
        JsonManager.SAVE_PLAYERGAMEDATA();
    }

    public void FinishShopping_ShowReward()
    {
        _extraBattle.ReportShown();
        Redraw();
    }

    public void OnClick_OpenRanking()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        // The ranking configuration is set from this card's row before the board is named and
        // pulled.
        Save_DailyBattle_Ranking_ConfigData();
        int rankingType = CommonFunction.Get_RankingType(Battle.chapterGroupID);
        Common_BI_Controller.BI_Ranking(RankingAction.PageOpened, Status.chapterGroupID, Status.startTime, Status.endTime);
        Common_Ranking_Controller.NameBoards(Status, CommonFunction.Get_RankingName_DailyBattle(rankingType));
        Hub.RankingPage.PullAndShow(Status, rankingType, Object.Find(RankingBlock + "/StageLeaderboard_Btn"), RankingMessageHeight).Forget();
    }

    /// <returns>False when something that a ranked run needs had to be asked for first.</returns>
    private bool EnterRanking()
    {
        if (string.IsNullOrEmpty(Player.userName))
        {
            Hub.AskForName();
            return false;
        }
        // The table is requested and the run is not started, so the player has to press again once
        // it has arrived.
        if (Tables.data_StageConfigDailyBattle_Config_List is null)
        {
            Hub._getGetDataFromOnline_Controller.LoadingConfigData_DailyBattle();
            return false;
        }
        Save_DailyBattle_Ranking_ConfigData();
        return true;
    }

    private void Save_DailyBattle_Ranking_ConfigData()
    {
        Player.userData_Stage.selectedchapterGroupID_DailyBattleRank = Battle.chapterGroupID;
        CommonFunction.Set_Ranking_DailyBattle_DataConfig(Battle.Copy());
    }

    private void PlayExtraVideo()
    {
        // Written before the video is tried, so the group's id is already stored when playback
        // starts.
        Preferences.Set(AD_VidoeScenes.DailyBattleKey, VideoKey);
        if (!_extraBattle.TryPlay())
        {
            UI_Main_Controller.MessageAt(ButtonsOf(DailyButtons.Extra).Find("StageButton_Reset/Button/Button_text"), ExtraMessageShift)
                .Set_Message(VideoOffer.NotReadyMessage, FloatingMessage.FontSize, Color.White, ExtraMessageHeight, 0.75f);
        }
    }

    private SceneObject ButtonsOf(DailyButtons group) => Object.Find("StageButtonGroup/" + DailyBattleLayout.NameOf(group));

    private void ShowStageGroupButtonInfo()
    {
        btnStatue = ExtraBattle.None;
        // The order matters: a closed event hides its tries, and extra tries are offered only when
        // the normal ones are at zero. With 0 battles and 2 refills left Extra shows; after one
        // grant it is 1 and 1, so Play shows again. Negative counts are not zero and so count as
        // tries.
        DailyButtons shown = !stageActiveStatus ? DailyButtons.Closed
            : Status.remainingBattleTimes != 0 ? (IsRanked ? DailyButtons.PlayRanked : DailyButtons.Play)
            : Status.remainingResetedTimes != 0 ? DailyButtons.Extra
            : DailyButtons.Spent;
        Object.Find("StageLockBG").Active = !stageActiveStatus;
        foreach (DailyButtons group in Enum.GetValues<DailyButtons>())
            ButtonsOf(group).Active = group == shown;

        // Only unranked events can change difficulty; PlayRanked gets no such button.
        if (shown == DailyButtons.Play)
            ShowDifficulty(ButtonsOf(shown).Find("StageButton_Difficulty/Button"));
        if (shown is DailyButtons.Play or DailyButtons.PlayRanked)
            ShowPlay(ButtonsOf(shown).Find("StageButton_Play"));
        if (shown == DailyButtons.Extra)
            ShowExtra(ButtonsOf(shown).Find("StageButton_Reset"));
    }

    /// <summary>
    /// Reads the difficulty of the drawn row, not the saved choice, so when the group row stands in
    /// for a missing one the label matches what would be played.
    /// </summary>
    private void ShowDifficulty(SceneObject button)
    {
        (string name, string face) = Battle.difficulty switch
        {
            DailyDifficulty.Medium => (DataConst.CONST_Local_Difficulty_Medium, Face.Blue),
            DailyDifficulty.Hard => (DataConst.CONST_Local_Difficulty_Hard, Face.Purple),
            DailyDifficulty.Nightmare => (DataConst.CONST_Local_Difficulty_Nightmare, Face.Red),
            _ => (DataConst.CONST_Local_Difficulty_Easy, Face.Green),
        };
        button.Get<Text>("Text").Value = name;
        button.Get<Image>().Show(face);
    }

    private void ShowPlay(SceneObject play)
    {
        play.Get<Text>("Button/Image/Icon_value").Value = Battle.costEnerge.ToText();
        // The sign of the configured battleTimes picks the text, while the number passed to it is
        // what remains.
        play.Get<Text>("Button_Title")
            .Set(Battle.battleTimes < 0 ? "^DailyBattle_PlayTime_1" : DataConst.CONST_Local_DailyStage_Btn2_PlayGameTimes, Status.remainingBattleTimes);
    }

    private void ShowExtra(SceneObject extra)
    {
        int left = Status.remainingResetedTimes;
        extra.Get<Text>("Button_Title").Set(left < 0 ? "^StageName_DailyStage_Btn5_UnlimitedRefills" : "^StageName_DailyStage_Btn5_ResetTimes", left);
        // Decided anew at each draw, so a waiver that begins or ends takes effect here at the next
        // redraw.
        btnStatue = VideoOffer.IsWaived(Player.userData_Shop.utcTime_WithoutAD_Stage_NPCTV) ? ExtraBattle.Free : ExtraBattle.ByVideo;
        extra.Find("Button/Image/Line_Del").Active = btnStatue == ExtraBattle.Free;
        if (btnStatue == ExtraBattle.ByVideo)
            _extraBattle.Track();
    }
}
