/*
 * Keeps the hero's health and the states that follow from it: the untouchable spell after a blow,
 * stun, death and revival. UpdateHp applies a change through ApplyHp, then renews the bonuses that
 * depend on lost health, and last the health bar. OnHurt starts either the invincible window,
 * which StepInvincibility times, or DeadController, which lets the hero fall and later opens the
 * revive page. CharacterRevive clears the dead state and gives gravity back.
 */
namespace Tavik.Game.Combat;

public sealed partial class CharacterController
{
    private const float InvincibleSeconds = 1.25f;
    private const float GuardedBlowShare = 0.95f;
    private const float FallSeconds = 0.75f;
    private const float RevivedGravityScale = 2.5f;
    private const float ReviveShieldSeconds = 3;
    private const float HurtStress = 0.3f;

    private static readonly Vector2 s_stunPlace = new(0, 0.65f);

    private readonly Color _red1Coclor = new(1, 0.45f, 0.45f, 0.2f), _red2Coclor = new(1, 0.45f, 0.45f);
    /// <summary>
    /// Despite the name, both tints are white, one nearly transparent; CharacterRevive selects
    /// them, OnHurt the red pair.
    /// </summary>
    private readonly Color _yellow1Coclor = new(1, 1, 1, 0.2f), _yellow2Coclor = Color.White;
    private readonly Color _normalCoclor = Color.White;
    private readonly float _flashingCD = 0.1f;
    private float _timeControllerSpentInvincible;
    private bool _isRepel;
    private bool _isFlashing;

    /// <summary>The two tints that the flash goes back and forth between.</summary>
    private Color _coclor1, _coclor2;

    public void OnHurt(float damage, int attackType, int damageStatus, float knockbackDistance, CharacterController hero)
    {
        if (_isDead)
            return;
        PlayerGameDataLocal local = PlayerGameDataLocal.Instance;
        // The lock takes away only the damage: the hero is still pushed back, made invincible and
        // counted as hurt, but does not flash.
        if (local.isLockplayerHP_For_ADStage && local.ADStageID.Contains("Stage", StringComparison.Ordinal))
            damage = 0;
        UpdateHp(HpChange.Damage, damage);
        CommonFunction.Vibrate_Controller();
        SetUntouchable(true);
        // Must follow UpdateHp, because ShowBlow picks the hurt or the death sound by the health
        // that is left.
        if (damage != 0)
            ShowBlow();
        if (damage == 0 || _hpOwn > 0)
            (_isInvincible, _isRepel, _isFlashing, _coclor1, _coclor2) = (true, true, damage != 0, _red1Coclor, _red2Coclor);
        else
            DeadController();
        Run.dataTaskStatus_InStage.chapterCondition_1 += damage;
        Run.stageHurtTimes++;
    }

    /// <param name="kind">One of <see cref="HpChange"/>.</param>
    public void UpdateHp(int kind, float value)
    {
        // A revive gives back what is missing, so a hero healed while dead would get up short of full health.
        if (_isDead && kind == HpChange.Heal)
            return;
        // Damage of 7.9 counts as 7. A heal is rounded down twice: 10.6 with a cure of 0.25
        // becomes 10, then 12.5, then 12.
        value = MathF.Floor(value);
        if (kind == HpChange.Heal)
            value = MathF.Floor(value * (1 + Basic.cure));
        // ApplyHp runs even for a value of 0; only the floating text is left out. The text shows
        // the whole value, also when a heal is cut off at full health.
        if (ApplyHp(kind, value) is { } info && value != 0)
            BattleInfoFeedback(info, value);
        UpdateAtkByHp();
        UpdateDodgeByHp();
        UpdateAttackSpeedByHp();
        (Current.hpOwn, Current.hpMax) = (_hpOwn, _hpMax);
        ShowHp();
    }

    public void BattleInfoFeedback(int infotype, float value) => _battleInfoFeedback.SetBattleInfo(infotype, value);

    public void Get_HP_ByFinishStage() => HealBy(_dataSkill_UpdateHPByFinishStage);
    public void Get_HP_ByBloodSucking() => HealBy(_dataSkill_BloodSucking);

    public void CharacterRevive()
    {
        _anim.SetTrigger("IdleTrigger");
        _f_shieldController.SetShieldStatus(true, ShieldController.AfterRevive, true);
        After(ReviveShieldSeconds, ResetShieldStatus);
        (_isInvincible, _isDead, _coclor1, _coclor2) = (true, false, _yellow1Coclor, _yellow2Coclor);
        _rig2d.GravityScale = RevivedGravityScale;
        SetUntouchable(true);
        UpdateHp(HpChange.Refill, _hpMax);
        Time.Scale = 1;
    }

    public void UpdateShieldStatus(bool isOwned)
    {
        Current.isGetShield = isOwned;
        _f_shieldController.SetShieldStatus(isOwned, ShieldController.AfterPick, true);
    }

    /// <param name="type">One of <see cref="StunType"/>.</param>
    public void Set_StunnedStatus(int type, float seconds)
    {
        // A quake stuns only a hero on the ground, a bullet one in the air as well.
        if (_isInvincible || !(type == StunType.Bullet || type == StunType.Quake && _isGrounded))
            return;
        _isStunned = true;
        InterruptJump();
        After(seconds, Stop_StunnedStatus);
        SceneObject stars = Pool.Spawn(PoolType.Buff, BuffTemplates.Stunned, Object.Position);
        stars.AttachTo(_buffControllerOB, s_stunPlace);
        stars.Get<Buff_Stunned_Controller>().DestroyBuff_Delay(seconds);
    }

    /// <summary>Gives the kind of floating text that tells of the change.</summary>
    private int? ApplyHp(int kind, float value)
    {
        switch (kind)
        {
            // This case must stand before the plain one. A blow of 150 against 100 health takes 95
            // and leaves 5; at 1 health the 0.95 is cut to 0, so the hero keeps that 1. A blow
            // that equals the health left is not guarded.
            case HpChange.Damage when Run.noDeadBySys_Times > 0 && value > _hpOwn:
                Run.noDeadBySys_Times--;
                _hpOwn -= MathF.Truncate(_hpOwn * GuardedBlowShare);
                return InfoKind.HeroHurt;
            case HpChange.Damage:
                _hpOwn -= value;
                return InfoKind.HeroHurt;
            case HpChange.Heal:
                _hpOwn += MathF.Floor(MathF.Min(value, _hpMax - _hpOwn));
                return InfoKind.HeroHealed;
            case HpChange.Refill:
                // CharacterRevive asks for _hpMax: from -20 of 100, the missing 120 is capped at
                // 100, and from 0 the result is 100 too.
                _hpOwn = MathF.Min(value, _hpMax - _hpOwn);
                return InfoKind.HeroHealed;
            case HpChange.Grow or HpChange.GrowMaxOnly:
                _hpMax += value;
                _hpOwn += kind == HpChange.Grow && !_isDead ? value : 0;
                return InfoKind.HeroMaxRaised;
            default:
                return null;
        }
    }

    private void HealBy(Data_SkillPlayer_Config? skill)
    {
        // The share is of the basic maximum, not of _hpMax; no row means no heal.
        if (skill is not null)
            UpdateHp(HpChange.Heal, Basic.hpMax * skill.skillParam1);
    }

    private void ShowHp()
    {
        _playerDamageable._hpOwn = _hpOwn;
        (_healthBar.hpOwn, _healthBar.hpMax) = (MathF.Max(_hpOwn, 0), MathF.Max(_hpMax, 0));
    }

    private void ShowBlow()
    {
        _skeletonAnimator.Flash();
        _hurtSparks.Play();
        _stageController._followVirtualCamera.AddStress(HurtStress);
        if (_hpOwn > 0)
            _soundManager.AudioHurt(_soundHurt);
        else
            _soundManager.AudioDead(_soundDead);
    }

    private void SetUntouchable(bool isUntouchable)
    {
        _playerDamageable._invincibleStatus = isUntouchable;
        CommonFunction.SetLayerCollision_Player(isUntouchable);
    }

    private void StepInvincibility()
    {
        _timeControllerSpentInvincible += Time.Delta;
        // The push happens in one step only, and its sideways part follows the hero's own
        // velocity: moving at (3, 4) gives 0.6 of _jitui_X.
        if (_isRepel)
            _rig2d.Velocity = new Vector2(_rig2d.Velocity.Normalized().X * _jitui_X, _jitui_Y);
        _isRepel = false;
        if (_timeControllerSpentInvincible > InvincibleSeconds)
        {
            (_isInvincible, _isFlashing, _timeControllerSpentInvincible) = (false, false, 0);
            SetUntouchable(false);
        }
        // The tint changes every 0.1 seconds: 0.05 gives the first, 0.15 the second, 0.25 the
        // first again.
        bool isFirstTint = (int)(_timeControllerSpentInvincible / _flashingCD) % 2 == 0;
        _skeletonAnimator.Color = !_isFlashing ? _normalCoclor : isFirstTint ? _coclor1 : _coclor2;
    }

    /// <summary>Lies fallen at once, as a stage that starts on the revive page has the hero.</summary>
    public void LieFallen()
    {
        Fall();
        // Skips the animation ahead by the same 0.75 seconds that DeadController waits before the
        // revive page.
        _anim.Advance(FallSeconds);
    }

    private void Fall()
    {
        _isDead = true;
        _attacktarget = null;
        if (HasTimer(_fireShot))
            Log.Trace("存在未完成的协程");
        // Shots of a volley still waiting would otherwise go off after death.
        CancelTimers(_fireShot);
        InterruptJump();
        // InterruptJump may just have queued this reset, so it is cancelled after that call;
        // otherwise it would soon overwrite the gravity scale of 0 set below.
        CancelTimers(Reset_GravityScale);
        ShowAim(false);
        _skeletonAnimator.Color = _normalCoclor;
        _anim.SetTrigger("Dead");
        _rig2d.GravityScale = 0;
        _rig2d.Velocity = Vector2.Zero;
    }

    private void DeadController()
    {
        Fall();
        After(FallSeconds, Show_Page_Revive);
    }

    private void Show_Page_Revive() => UI_Stage_Controller.Find().DeadedShowWhichPage();
    private void Stop_StunnedStatus() => _isStunned = false;
    private void ResetShieldStatus() => _f_shieldController.SetShieldStatus(_isGetShield, ShieldController.AtStageStart, true);
}
