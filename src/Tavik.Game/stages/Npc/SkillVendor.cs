namespace Tavik.Game.Stages;

/// <summary>An NPC that stops the game with a page of reels when the hero walks up, serves once and leaves.</summary>
public abstract class SkillVendor : Component, ITriggerListener
{
    protected const int _skillStopIndex1 = 7;

    private const float LeaveSeconds = 0.5f;

    public Data_Monster_Config _dataMonster = new();

    private bool _isSpinning;

    /// <summary>It has served, and is about to go.</summary>
    public bool _shopIsLeave { get; private set; }

    protected static SoundManager_Controller Sounds => SoundManager_Controller.instance;
    protected UI_Stage_Controller _canvas_Stage { get; private set; } = null!;
    protected SceneObject _page_NPC_Shop_SkillRandom { get; private set; } = null!;
    protected List<SkillRandomGroup> Reels { get; private set; } = [];
    protected abstract string PagePath { get; }

    private static PlayerGameDataTemp Run => PlayerGameDataTemp.Instance;
    private static Data_StageShop_Status? Room => StageController.Find().ShopStatus;

    public void OnTriggerEnter(Contact contact)
    {
        // A roulette that a restart has interrupted reopens first: a pick here would end its offer.
        if (contact.Tag != Tags.Player || _shopIsLeave || Run.isSkillRandoming || _canvas_Stage.IsPageOpen)
            return;
        Sounds.AudioWalk_Stop();
        // Without the room's entry the offer is not kept, but still made.
        if (!TryServe(Room ?? new Data_StageShop_Status()))
            SkillRandomClose();
    }

    /// <summary>A hero who arrived behind another page is served once that has closed.</summary>
    public void OnTriggerStay(Contact contact) => OnTriggerEnter(contact);

    /// <summary>Shows or hides what the offered skills do.</summary>
    public void OnShowSkillDes()
    {
        Sounds.AudioButtonClick();
        for (int i = 0; i < Reels.Count; i++)
        {
            SceneObject box = PartOf("SkillDes_", i + 1);
            box.Active = !box.Active;
            box.GetInChildren<Text>().Value = CommonFunction.Get_SkillInfo(Reels[i].StopSkill, SkillText.Description);
        }
    }

    /// <summary>Opens the page on the room's kept offer, or on a new one that it keeps.</summary>
    /// <returns>False when no skill is left to offer.</returns>
    protected abstract bool TryServe(Data_StageShop_Status room);

    protected abstract void OnReelsStopped();

    protected override void OnCreate()
    {
        _canvas_Stage = UI_Stage_Controller.Find();
        _page_NPC_Shop_SkillRandom = Object.Find(PagePath);
        Reels = _page_NPC_Shop_SkillRandom.GetAllInChildren<SkillRandomGroup>();
    }

    protected override void OnUpdate()
    {
        if (!_isSpinning || !Reels.TrueForAll(static reel => reel._moveIsFinish))
            return;
        _isSpinning = false;
        Sounds.AudioSkillRandom_End();
        _page_NPC_Shop_SkillRandom.Find("Button_SkillDes").Active = true;
        OnReelsStopped();
    }

    protected void StartReel(int number, int type, List<Data_SkillPlayerInfo_Temp> strip, int stop, int infoType) => Reels[number - 1]
        .SkillRandomInitialize(type, Object, strip, stop, PartOf("Image_SkillFrame_", number), infoType);

    /// <summary>
    /// Rolls over every unlocked skill, where a spent one passes its turn to the next, until a wanted one comes up. Where none ever
    /// could, any ordinary skill that has picks left is drawn by its weight.
    /// </summary>
    public static Data_SkillPlayerInfo_Temp? GetSkillByRandom(Func<string, bool> isWanted) =>
        SkillPicks.RollUntil([.. SkillPicks.Unlocked], SkillPicks.HasPicks, skill => isWanted(skill.skill_ID))
        ?? SkillPicks.Draw(SkillPicks.Ordinary);

    protected void Give(SkillRandomGroup reel)
    {
        Data_SkillPlayerInfo_Temp skill = SkillPicks.Take(reel.StopSkill);
        SkillRandomClose();
        JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
        _canvas_Stage.CelebrateSkill(skill, reel.Object);
    }

    protected void SkillRandomClose()
    {
        // Left while the reels still turn: their loop would otherwise play on over the room.
        if (_isSpinning)
        {
            _isSpinning = false;
            Sounds.AudioSkillRandom_End();
        }
        _shopIsLeave = true;
        ShowPage(false);
        MarkServed();
        Object.Get<ParticleEmitter>("Farewell").Play();
        Object.Find("Stand").TweenScale(0, LeaveSeconds / 2).Eased(Ease.InQuad);
        After(LeaveSeconds, ShopNPCLeave);
    }

    protected void OpenPage()
    {
        ShowPage(true);
        _isSpinning = true;
        Sounds.AudioSkillRandom_Begin();
    }

    private SceneObject PartOf(string name, int reel) => _page_NPC_Shop_SkillRandom.Find($"SkillList_Random/{name}{reel.ToText()}");

    private void ShowPage(bool isShown)
    {
        _page_NPC_Shop_SkillRandom.Active = isShown;
        Time.Scale = isShown ? StageController.PausedTimeScale : 1;
        _canvas_Stage._page_NPC_Status = isShown;
        _canvas_Stage.Message.Object.Active = !isShown;
        _canvas_Stage.ShowJumpButton(!isShown);
    }

    private void MarkServed()
    {
        if (Room is not { } room)
            return;
        Data_TaskStatus_InStage_Temp counts = Run.dataTaskStatus_InStage;
        switch (_dataMonster.monsterType)
        {
            case MonsterType.NpcTv:
                room.isNeedShow_NPC_Box = false;
                counts.NPCType_1001++;
                break;
            case MonsterType.NpcDoctor:
                room.isNeedShow_NPC_Doctor = false;
                counts.NPCType_1002++;
                break;
            case MonsterType.NpcShop:
                room.isNeedShow_NPC_Shop = false;
                counts.NPCType_1003++;
                break;
        }
    }

    private void ShopNPCLeave() => Object.Destroy();
}
