namespace Tavik.Game.Stages;

/// <summary>
/// Runs one stage: builds the run's current layout, sends in its waves or NPCs, notices the clear and opens the door.
/// This file has its references, its start and its frame.
/// </summary>
public sealed partial class StageController : Component
{
    /// <summary>Before the hero, the skill box and the HUD, which all read the layout when they start.</summary>
    public const int StartOrder = -100;

    /// <summary>What a modal page slows the game to. It is not 0, so that engine time still differs between frames.</summary>
    public const float PausedTimeScale = 0.001f;

    private static readonly PerGame<Data_Stage_Config> s_layout = new(() => new Data_Stage_Config());
    private static readonly PerGame<SceneObject> s_hero = new();
    private static readonly PerGame<JumpCounts> s_jumps = new();

    public FollowCamera _followVirtualCamera = null!;
    public SceneObject _canvas_Stage_OB = null!;
    public SceneObject _ob_StageRoot = null!;
    public SceneObject _ob_StageRoot_Enemy = null!;
    public SceneObject _ob_StageRoot_Bullet = null!;
    public SceneObject _ob_StageRoot_Portal = null!;
    public SceneObject _ob_StageRoot_Effect = null!;
    public SceneObject _ob_StageRoot_Buff = null!;
    public SceneObject _rewardsBasicOB = null!;
    public CharacterController characterController = null!;

    public int _currentStageIndex;
    public string _currentStageID = "";
    public float _stageTime;
    public bool _stageIsReady;

    /// <summary>The layout being played. It outlasts its scene.</summary>
    public static Data_Stage_Config _dataStageConfig { get => s_layout.Value; set => s_layout.Value = value; }

    public static SceneObject _ob_characterTavik { get => s_hero.Value; set => s_hero.Value = value; }

    public static int _junmpTimes_1 { get => s_jumps.Value.First; set => s_jumps.Value.First = value; }
    public static int _junmpTimes_2 { get => s_jumps.Value.Second; set => s_jumps.Value.Second = value; }
    public static int _junmpTimes_3 { get => s_jumps.Value.Third; set => s_jumps.Value.Third = value; }
    public static int _junmpTimes_Long_1 { get => s_jumps.Value.FirstLong; set => s_jumps.Value.FirstLong = value; }
    public static int _junmpTimes_Long_2 { get => s_jumps.Value.SecondLong; set => s_jumps.Value.SecondLong = value; }
    public static int _junmpTimes_Long_3 { get => s_jumps.Value.ThirdLong; set => s_jumps.Value.ThirdLong = value; }
    public static int _junmpTimes_Down { get => s_jumps.Value.Down; set => s_jumps.Value.Down = value; }

    protected override int Order => StartOrder;

    private static Data_GameConfig Tables => Data_GameConfig.Instance;
    private static PlayerGameDataTemp Run => PlayerGameDataTemp.Instance;
    private static UserData_Stage Progress => PlayerGameData.Instance.userData_Stage;

    private bool IsLastStage => _currentStageIndex >= Run.stageSequence.Count - 1;

    /// <summary>The stage controller of the present scene.</summary>
    public static StageController Find() => Scene.FindByTag(Tags.StageController).Get<StageController>();

    /// <summary>Ends a run that cannot go on, so that the next start of the game does not resume it.</summary>
    public static void AbandonRun()
    {
        Progress.finished = true;
        Progress.unFinishedStageName = "";
        Progress.unFinishedStageStatus = false;
        JsonManager.SAVE_PLAYERGAMEDATA();
        Time.Scale = 1;
        CommonFunction.COMMONFUNCTION_ChangeScene(-1, DataConst.CONST_SCENE_NAME_MAIN);
    }

    /// <summary>Tells analytics that the stage at which the run stands has begun. The HUD reports all that follows.</summary>
    public static void ReportBegun() => Common_BI_Controller.BI_PlayStageInfo(
        Run.stageSequence[Run.stageIndex].stageID, StageProgress.Begun, 0, Run.chapterBattleTimes, Run.attributeCurrent.hpOwn);

    protected override void OnCreate()
    {
        _followVirtualCamera = Scene.FindByTag(Tags.Camera).Get<FollowCamera>();
        _canvas_Stage_OB = Scene.FindByTag(Tags.CanvasStage);
        _UI_Stage_Controller = _canvas_Stage_OB.Get<UI_Stage_Controller>();
        _stageRefreshInfo = _canvas_Stage_OB.Get<Text>(DataConst.CONST_NAME_StageRefreshInfo);
        _ob_StageRoot = Scene.Find("StageRoot");
        _ob_StageRoot_Enemy = _ob_StageRoot.Find("StageRoot_Enemy");
        _ob_StageRoot_Bullet = _ob_StageRoot.Find("StageRoot_Bullet");
        _ob_StageRoot_Portal = _ob_StageRoot.Find("StageRoot_Portal");
        _ob_StageRoot_Effect = _ob_StageRoot.Find("StageRoot_Effect");
        _ob_StageRoot_Buff = _ob_StageRoot.Find("StageRoot_Buff");
        _rewardsBasicOB = Object.Find("RewardsBasicOB");
        _dataStageConfig = new Data_Stage_Config();
        Layers.SetUpPairs();
        CharacterTavik_Instance();
    }

    protected override void OnStart()
    {
        try
        {
            Prepare();
            Begin();
        }
        catch (Exception failure)
        {
            Log.Error($"获得当前关卡信息失败，返回Main场景: {failure}");
            _stageIsReady = false;
            _ob_characterTavik.Active = false;
            AbandonRun();
        }
    }

    protected override void OnUpdate()
    {
        _stageTime += Time.Delta;
        if (!_stageIsReady)
            return;
        RefreshStageInfo();
        _guide?.NewPlayerGuide();
        if (!_stageIsOver)
            CheckStageOver();
        else if (!_doorIsOpen)
            CheckDoor();
    }

    protected override void OnDestroy() => ForgetField();

    private static void ForgetField()
    {
        Run.enemies.Clear();
        Run.enemiePortals.Clear();
    }

    private void CharacterTavik_Instance()
    {
        _ob_characterTavik = Resources.Template(DataConst.CONST_PATH_Prefabs_Character_CharacterTavik).Spawn(Vector2.Zero);
        characterController = _ob_characterTavik.Get<CharacterController>();
        _followVirtualCamera.Target = _ob_characterTavik;
    }

    private void Prepare()
    {
        s_jumps.Value = default;
        GetCurrentStage_DataStageConfig();
        StageConfig_Initialize();
        Check_StageValidity();
        StageBuilding_Controler();
        PrefetchEnemies();

        ForgetField();
        Run.enemiesHP = 0;
        Run.stageHurtTimes = 0;
        _stageIsOver = Progress.unFinishedStageStatus;
        Progress.finished = false;
        Progress.unFinishedStageName = Scene.Name;
        JsonManager.SAVE_PLAYERGAMEDATA();
        _stageIsReady = true;
    }

    private void Begin()
    {
        ShowStageInfo();
        if (_dataStageConfig.stageType == StageType.Npc)
        {
            HideDoorWall();
            NPCGroupRefreshControler();
        }
        else if (_stageIsOver)
        {
            HideDoorWall();
        }
        else if (_dataStageConfig.stageType is StageType.Battle or StageType.Boss)
        {
            BeginBattle();
        }
        else
        {
            Log.Error($"The stage '{_currentStageID}' has the unknown type {_dataStageConfig.stageType.ToText()}.");
        }

        // Every later stage's start is reported by the door that leads to it.
        if (_dataStageConfig.stageID == DataConst.CONST_SCENE_NAME_NewGuide_STAGE_0_1)
            ReportBegun();
    }
}
