namespace Tavik.Game.Stages;

/// <summary>The skill box. Experience fills its bar, and each full bar is a level, a little healing and a roulette.</summary>
public sealed class Stage_SkillRandomBoxProgress_Controllet : HudComponent
{
    private const int CostWithoutRow = 300;
    private const float _costTime = 1;
    private const float RetrySeconds = 0.1f;

    private int _levelMax;
    private bool _expUpdateFinish;
    private Text _levelText = null!;
    private Image _fill = null!;
    private Text _percentText = null!;
    private int _shownPercent = -1;

    /// <summary>The run's row for the box's present level.</summary>
    public static Data_StageRandomBoxExp_Config? LevelRow => Run.skillRandomBoxExps.Find(row => row.boxLevel == Run.level);

    /// <summary>What swept orbs fly to.</summary>
    public SceneObject Chest { get; private set; } = null!;

    private bool IsAtMaximum => Run.level >= _levelMax;

    /// <summary>Whether the bar has settled. The door waits for it.</summary>
    public bool Get_ExpUpdateFinishStatus() => _expUpdateFinish;

    public bool Get_IsOpenSkillRandom() => Run.exp > 0 && _fill.Fill >= 1;

    /// <summary>Takes an orb that has arrived.</summary>
    /// <param name="collectType">A <see cref="CollectType"/>.</param>
    public void Refresh_SkillRandomBoxProgress(int collectType)
    {
        Chest.KillTweens();
        Chest.Scaled(1.2f).TweenScale(1, 0.2f).Unscaled();
        if (collectType == CollectType.Immediate)
            UpdateSkillRandomBoxExp();
        else if (Run.stageIndex >= Run.stageSequence.Count - 1 || IsAtMaximum)
            _expUpdateFinish = true;
        else if (!StageController.Find().HasOrbsInFlight)
            UpdateSkillRandomBoxExp();
    }

    public void UpdateSkillRandomBoxExp()
    {
        _fill.Object.KillTweens();
        CancelTimers(LevelUp);
        float share = Run.exp / Get_SkillRandomBox_NeedExp();
        _expUpdateFinish = IsAtMaximum || share < 1;
        if (IsAtMaximum)
            Show(1);
        else if (share < 1)
            Slide(share, _costTime);
        else
            Slide(1, _costTime * (1 - _fill.Fill)).Eased(Ease.Linear).Then(LevelUp);
    }

    protected override void OnCreate()
    {
        Chest = Object.Find("SkillRandomBox");
        _levelText = Chest.Get<Text>("SkillRandomBoxLevel");
        SceneObject bar = Object.Find("Slider_Exp_Bg/Slider_Exp");
        _fill = bar.Get<Image>("Slider_Exp_Fill");
        _percentText = bar.Get<Text>("Slider_Exp_Text_BG/Slider_Exp_Number_Text");
    }

    protected override void OnStart()
    {
        float share = Run.exp / Get_SkillRandomBox_NeedExp();
        Show(IsAtMaximum ? 1 : share);
    }

    private int Get_SkillRandomBox_NeedExp()
    {
        if (LevelRow is not { } row)
            return CostWithoutRow;
        _levelMax = row.boxLevelMax;
        return row.costItemCount;
    }

    /// <summary>The experience stays unspent until the roulette can open, so neither a death nor a closed game loses the pick.</summary>
    private void LevelUp()
    {
        // An offer that a restart has interrupted reopens first.
        if (!Hud.CanOfferSkills || Run.isSkillRandoming)
        {
            After(RetrySeconds, LevelUp, unscaled: true);
            return;
        }
        Run.exp -= Get_SkillRandomBox_NeedExp();
        Run.level++;
        Show(0);
        SkillRandomOpen();
    }

    private void SkillRandomOpen()
    {
        CharacterSkillController.UpdateCharacterAttributes(StageController._ob_characterTavik.Get<CharacterController>(),
            CharacterSkillController.Healing, Run.attributeCurrent.healOnLevelUp);
        Hud.SkillRandomOpen();
    }

    private Tween Slide(float share, float seconds) => _fill.Object.TweenValue(_fill.Fill, share, seconds, ShowShare);

    private void Show(float share)
    {
        _levelText.Value = IsAtMaximum ? "Lv.Max" : "Lv." + Run.level.ToText();
        ShowShare(share);
    }

    private void ShowShare(float share)
    {
        _fill.Fill = share;
        int percent = (int)(100 * _fill.Fill);
        if (percent != _shownPercent)
            _percentText.Value = (_shownPercent = percent).ToText();
    }
}
