namespace Tavik.Game.Stages;

/// <summary>The TV, which offers one skill: free the first time and with a pass, otherwise for a video.</summary>
public sealed class StageShopNPCBox_Controller : SkillVendor, IVideoAction
{
    private const float CloseButtonDelay = 1;
    private const int CollectionStarted = 3;

    private readonly VideoOffer _video = new(Placements.NpcTv);
    private bool _isFree;

    protected override string PagePath => "Canvas_NPC_Box/Page_NPC_Box_SkillRandom";

    private static PlayerGameData Player => PlayerGameData.Instance;

    private static bool PassWaivesVideo => (Player.userData_Task.battlePass_BuyStatus != 0 || Player.userData_Task.superBattlePass_BuyStatus != 0)
        && Player.userData_Shop.utcTime_WithoutAD_Stage_NPCTV >= CommonFunction.GetTimeStamp(true);

    public static float Get_TVSkillValue(string skillID) => TvProgramme.ValueOf(skillID);

    public void OnClick_WithoutAD()
    {
        ReportCollection();
        Stage.Report(StageProgress.VideoSkillTaken);
        CollectSkill();
    }

    public void OnSelectSkill()
    {
        switch (_video.Press())
        {
            case VideoPress.Playing:
                ReportCollection();
                Stage.Report(StageProgress.VideoSkillTaken);
                break;
            case VideoPress.Free:
                ReportCollection();
                CollectSkill();
                break;
            case VideoPress.NotReady:
                FloatingMessage.ShowAndLock(VideoOffer.NotReadyMessage, Page.Get<Button>("Button_Collect"), height: 75);
                break;
        }
    }

    public void AdPlayClosed_ToDo()
    {
        if (_shopIsLeave)
            return;
        _video.ReportSaved();
        _video.ReportShown();
        Stage.Report(StageProgress.VideoSkillTaken);
        CollectSkill();
    }

    public void OnClick_Close()
    {
        Sounds.AudioButtonClick();
        SkillRandomClose();
        Object.Find("Stand").Active = Object.Find("Farewell").Active = false;
    }

    protected override bool PrepareOffer(Data_StageShop_Status room)
    {
        if (room.skillInfo_NPC_BOX.Count == 0 && !GetSkillList_For_TVBox(room))
            return false;
        _isFree = !Player.userData_Basic.firstkNPCTV || PassWaivesVideo;
        if (!_isFree)
            _video.Track();
        StartReel(1, ReelType.Tv, room.skillInfo_NPC_BOX, FirstStop, SkillText.Description);
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.NpcBox, ReportedAction.Shown);
        return true;
    }

    protected override void OnReelsStopped()
    {
        Page.Get<Text>("Guide/Text_SkillName").Value = CommonFunction.Get_SkillInfo(Reels[0].StopSkill, SkillText.Name);
        Page.Find(_isFree ? "Button_CollectWithoutAD" : "Button_Collect").Active = true;
        After(CloseButtonDelay, Show_Btn_Close, unscaled: true);
    }

    private static bool GetSkillList_For_TVBox(Data_StageShop_Status room)
    {
        if (GetSkillByRandom(TvProgramme.For(StageController._dataStageConfig))?.Copy() is not { } offer)
            return false;
        offer.skillParam_NPCTV = Get_TVSkillValue(offer.skill_ID);
        room.skillInfo_NPC_BOX = SkillPicks.Strip(offer, FirstStop);
        JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
        return true;
    }

    private static void ReportCollection() => Common_BI_Controller.BI_SystemInfo(ReportedSystem.NpcBox, CollectionStarted);

    private void Show_Btn_Close() => Page.Find("Button_Close").Active = true;

    private void CollectSkill()
    {
        Player.userData_Basic.firstkNPCTV = true;
        Give(Reels[0]);
        Stage.Report(StageProgress.NpcSkillCollected);
    }
}
