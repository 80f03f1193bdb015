/*
 * Sets up the hero when the stage begins and drives it frame by frame. OnCreate collects
 * components by the node names that HeroTemplate builds and registers the hurt handler, so it has
 * to run before OnStart, which loads the chosen hero, starts the targeting timer and readies the
 * skills. OnUpdate then reads input, jumps and attacks in a fixed order, while sideways movement
 * happens in the physics step. The _isDead and _isStunned flags decide how much of a frame is
 * carried out.
 */
namespace Tavik.Game.Combat;

/// <summary>The hero in a stage. The player runs and jumps; the hero picks its targets and fires by itself.</summary>
public sealed partial class CharacterController : Character
{
    private const int NoSmoothing = 1;
    private const int InterpolatedSmoothing = 2;

    public StageController _stageController = null!;

    private Damageable _playerDamageable = null!;
    private HealthBar _healthBar = null!;
    private BattleInfoFeedback _battleInfoFeedback = null!;
    private ShieldController _f_shieldController = null!;
    private Bag_Rocket_Controller _bag_Rocket_Controller = null!;
    private SceneObject _buffControllerOB = null!;
    private SceneObject _fastGunnerEffect = null!;
    private ParticleEmitter _hurtSparks = null!;
    private ParticleEmitter _dust = null!;
    private SoundClip? _soundHurt;
    private SoundClip? _soundDead;

    private static SoundManager_Controller _soundManager => SoundManager_Controller.instance;

    /// <summary>
    /// A setting of 2 gives interpolation and 1 gives none; any other number, 0 included, gives
    /// extrapolation. Needs _rig2d, so it can be called only after OnCreate.
    /// </summary>
    public void Set_rig2d_Interpolation() => _rig2d.Interpolation = PlayerGameDataLocal.Instance.player_Rig2D switch
    {
        InterpolatedSmoothing => Interpolation.Interpolate,
        NoSmoothing => Interpolation.None,
        _ => Interpolation.Extrapolate,
    };

    protected override void OnCreate()
    {
        _stageController = Scene.FindByTag(Tags.StageController).Get<StageController>();
        _rig2d = Object.Get<Body>();
        _playerDamageable = Object.Get<Damageable>();
        // Damageable calls this only while its _invincibleStatus is off, so OnHurt sees no hits
        // taken under a raised shield.
        _playerDamageable.onHurt = OnHurt;
        _healthBar = Object.GetInChildren<HealthBar>();
        _battleInfoFeedback = Object.GetInChildren<BattleInfoFeedback>();
        _f_shieldController = Object.Get<ShieldController>("Buff_Shield");
        _bag_Rocket_Controller = Object.Get<Bag_Rocket_Controller>("Bag_Rocket");
        _buffControllerOB = Object.Find("BuffController");
        // The outer FastGunner only holds the place at the muzzle; the inner one is the hidden
        // emitter, hence the repeated name.
        _fastGunnerEffect = Object.Find("bulletPoint/bulletLine/FastGunner/FastGunner");
        _hurtSparks = Object.Get<ParticleEmitter>("HurtSparks");
        _dust = Object.Get<ParticleEmitter>("groundCheck/Dust");
        _anim = Object.Get<Animator>(HeroTemplate.FigureName);
        _skeletonAnimator = Object.Get<Figure>(HeroTemplate.FigureName);
        BindControls(Scene.FindByTag(Tags.CanvasStage));
        BindProbes();
        BindWeapon();
    }

    protected override void OnStart()
    {
        CharacterInstantiate();
        Set_rig2d_Interpolation();
        ShowHp();
        Every(TargetSeconds, UpdateTarget);
        CharacterSkillInstantiate();
        ReadyStageSkillConfigData(EverySkill);
        CharacterSizeInstantiate();
    }

    protected override void OnUpdate()
    {
        // InputTypeController is skipped while stunned, so without this the last stick values
        // would stay in force. The target is cleared too, because UpdateTarget runs on its own
        // timer and StepAttack still runs during a stun.
        if (_isDead || _isStunned)
            (_moveInputX, _moveInputY, _attacktarget) = (0, 0, null);
        if (_isDead)
            return;
        if (!_isStunned)
            InputTypeController();
        DefaultJoystickController();
        JumpGrounded();
        if (!_isStunned)
        {
            JumpUpController();
            JumpDownController();
        }
        StepAttack();
        if (_isInvincible)
            StepInvincibility();
        // DamageEvaluation reads this flag to decide whether the titan heart softens a hit.
        _isStatic = GetStaticStatus();
    }

    protected override void OnPhysicsStep() => CharacterMoveX();

    private static SoundClip? Voice(string name) => Resources.Find<SoundClip>(DataConst.CONST_PATH_Sound_Character + name);

    private void CharacterInstantiate()
    {
        string heroID = PlayerGameDataLocal.Instance.heroIDSelected;
        // An unknown hero ID leaves the template's figure, place and weapon untouched, and OnStart
        // still carries on with its later steps.
        if (CommonFunction.FindHero(heroID) is not { } row)
        {
            Log.Error("异常：英雄配置表中没找到英雄数据！！！");
            return;
        }
        TakeStartPosition();
        Dress(row);
        (_hpOwn, _hpMax) = (Reckoned.Floor(Current.hpOwn), Reckoned.Floor(Current.hpMax));
        Realculate_Atk();
        _jumpCounter = _jumpTimes;
        _rig2d.Drag = _drag;
        TakeWeapon();
        ResetShieldStatus();
        CommonFunction.SetLayerCollision_Player(false);
    }

    private void TakeStartPosition()
    {
        // Without stage data the hero stays where the scene put it.
        if (Run.dataStage is not { } stage)
            return;
        Vector2 saved = Run.stageRealTime_characterPosition.AsVector2();
        // The King's arena and a stage closed on its revive page are resumed where the hero stood; a save without a place has none.
        bool resumes = (Run.chapterType == ChapterType.King || Run.isReviving) && saved != Vector2.Zero;
        Object.Position = resumes ? saved : new Vector2(stage.playerX, stage.playerY);
    }

    private void Dress(Data_Hero_Config row)
    {
        string folder = $"Animations/{row.heroAnimator}/";
        // Both assets must be found before either is assigned, so a figure is not paired with
        // another hero's clips. Otherwise the template's own figure stays.
        if (Resources.Find<AnimationSet>(folder + row.heroAnimator) is { } clips
            && Resources.Find<FigureData>(folder + "skeleton_SkeletonData") is { } drawing)
            (_skeletonAnimator.Data, _anim.Controller) = (drawing, clips);
        (_soundHurt, _soundDead) = (Voice(row.soundHurt), Voice(row.soundDead));
    }
}
