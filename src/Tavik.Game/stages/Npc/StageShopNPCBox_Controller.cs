/*
 * Runs the TV's single reel, from the offer to the collected skill. SkillVendor calls TryServe
 * when the hero touches the TV; it reuses the room's kept offer or rolls a new one, fixes the
 * price and starts the reel. Once the reel stops, OnReelsStopped shows the skill's name, the
 * collect button that fits the price, and the close button. Every way of collecting ends in
 * CollectSkill, while closing gives nothing but still counts the TV as served.
 */
namespace Tavik.Game.Stages;

/// <summary>The TV, which offers one skill: free the first time and with a pass, otherwise for a video.</summary>
public sealed class StageShopNPCBox_Controller : SkillVendor, IVideoAction
{
    private const float CloseButtonGrowth = 1;
    private const int CollectionStarted = 3;

    private readonly VideoOffer _video = new(Placements.NpcTv);
    /// <summary>
    /// Set once as the page opens and read when the reel stops, so a pass that runs out in between
    /// does not change the button.
    /// </summary>
    private VideoPrice _btnStatue;

    protected override string PagePath => "Canvas_NPC_Box/Page_NPC_Box_SkillRandom";

    private Button _button_Collect => _page_NPC_Shop_SkillRandom.Get<Button>("Button_Collect");

    private static PlayerGameData Player => PlayerGameData.Instance;

    /// <summary>
    /// Owning either pass is not enough: the stored time must also not lie before the current
    /// timestamp.
    /// </summary>
    private static bool PassWaivesVideo => (PassLine.Pass.IsOwned || PassLine.Super.IsOwned)
        && Player.userData_Shop.utcTime_WithoutAD_Stage_NPCTV >= CommonFunction.GetTimeStamp(true);

    public static float Get_TVSkillValue(string skillID) => TvProgramme.ValueOf(skillID);

    public void OnClick_WithoutAD()
    {
        ReportCollection();
        _canvas_Stage.Report(StageProgress.VideoSkillTaken);
        CollectSkill();
    }

    /// <summary>
    /// Playing only starts the video, and the skill follows in AdPlayClosed_ToDo. Free gives it at
    /// once, and NotReady leaves the page open for another try.
    /// </summary>
    public void OnSelectSkill()
    {
        switch (_video.Press())
        {
            case VideoPress.Playing:
                ReportCollection();
                _canvas_Stage.Report(StageProgress.VideoSkillTaken);
                break;
            case VideoPress.Free:
                ReportCollection();
                CollectSkill();
                break;
            case VideoPress.NotReady:
                FloatingMessage.ShowAndLock(VideoOffer.NotReadyMessage, _button_Collect, height: 75);
                break;
        }
    }

    /// <summary>
    /// Once the TV has served, a late call must not give a second skill.
    /// </summary>
    public void AdPlayClosed_ToDo()
    {
        if (_shopIsLeave)
            return;
        _video.ReportSaved();
        _video.ReportShown();
        _canvas_Stage.Report(StageProgress.VideoSkillTaken);
        CollectSkill();
    }

    /// <summary>
    /// SkillRandomClose comes first, as it restores the game, marks the TV as served and schedules
    /// its removal. Hiding both nodes afterwards skips the shrinking and the sparkles it has just
    /// begun.
    /// </summary>
    public void OnClick_Close()
    {
        Sounds.AudioButtonClick();
        SkillRandomClose();
        Object.Find("Stand").Active = Object.Find("Farewell").Active = false;
    }

    /// <summary>
    /// An empty list means that the room has no offer yet. A kept one is shown again without a new
    /// roll, so coming back cannot change the skill.
    /// </summary>
    protected override bool TryServe(Data_StageShop_Status room)
    {
        if (room.skillInfo_NPC_BOX.Count == 0 && !GetSkillList_For_TVBox(room))
            return false;
        Show_NPCBox();
        Open_NPCTV_SkillRandom(room.skillInfo_NPC_BOX);
        return true;
    }

    protected override void OnReelsStopped()
    {
        _page_NPC_Shop_SkillRandom.Get<Text>("Guide/Text_SkillName").Value =
            CommonFunction.Get_SkillInfo(Reels[0].StopSkill, SkillText.Name);
        _page_NPC_Shop_SkillRandom.Find(_btnStatue == VideoPrice.Free ? "Button_CollectWithoutAD" : "Button_Collect").Active = true;
        // The close button, which Esc presses too, grows in once the offer is known, so that the offer is not passed over unseen.
        _page_NPC_Shop_SkillRandom.Find("Button_Close").TweenScale(1, CloseButtonGrowth).Unscaled();
        Show_Btn_Close();
    }

    /// <summary>
    /// The strength is written to the result of Copy, not to the entry that the roll returned. The
    /// offer is saved before the reel turns, so the outcome is already settled when the player sees
    /// it spin.
    /// </summary>
    private static bool GetSkillList_For_TVBox(Data_StageShop_Status room)
    {
        if (GetSkillByRandom(TvProgramme.MayOffer)?.Copy() is not { } offer)
            return false;
        offer.skillParam_NPCTV = Get_TVSkillValue(offer.skill_ID);
        room.skillInfo_NPC_BOX = SkillPicks.Strip(offer, _skillStopIndex1);
        JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
        return true;
    }

    private static void ReportCollection() => Common_BI_Controller.BI_SystemInfo(ReportedSystem.NpcBox, CollectionStarted);

    private void Show_NPCBox()
    {
        OpenPage();
        SceneObject close = _page_NPC_Shop_SkillRandom.Find("Button_Close");
        // Starts at nothing, so that the tween in OnReelsStopped has a size to grow from.
        close.Scaled(0).Active = false;
        // Despite its name, firstkNPCTV turns true once a TV skill has been collected. While it is
        // false the price is Free; after that only a valid pass avoids the video.
        _btnStatue = !Player.userData_Basic.firstkNPCTV || PassWaivesVideo ? VideoPrice.Free : VideoPrice.Video;
        if (_btnStatue == VideoPrice.Video)
            _video.Track();
    }

    private void Open_NPCTV_SkillRandom(List<Data_SkillPlayerInfo_Temp> strip)
    {
        StartReel(1, ReelType.Tv, strip, _skillStopIndex1, SkillText.Description);
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.NpcBox, ReportedAction.Shown);
    }

    private void Show_Btn_Close() => _page_NPC_Shop_SkillRandom.Find("Button_Close").Active = true;

    private void CollectSkill()
    {
        Player.userData_Basic.firstkNPCTV = true;
        Give(Reels[0]);
        _canvas_Stage.Report(StageProgress.NpcSkillCollected);
    }
}
