/*
 * Works out the hero's fighting values from the sheet Basic and the buffs, and writes them to
 * Current or to _atkSpeed. UpdateAtk, UpdateDodge and UpdateAtkSpeed add to a buff and recalculate
 * from Basic, so a negative share takes a buff back. Bonuses for lost health are replaced instead
 * of added up, and UpdateHp renews them after a change. The focus methods count hits in a row on
 * one enemy and keep the growing damage share in _focusDamageRatio.
 */
namespace Tavik.Game.Combat;

public sealed partial class CharacterController
{
    private float _attackSpeedBuff_FastGunner;
    private float _focusDamageRatio;

    /// <summary>
    /// 0 at full health; 30 of 120 gives 0.75. A killing blow can take _hpOwn below 0 and the share
    /// above 1. _hpMax must not be 0.
    /// </summary>
    private float LostHpShare => 1 - _hpOwn / _hpMax;

    /// <param name="type">One of <see cref="AttributeSet"/>; any other gives zeros.</param>
    public Data_AttributeBattle_Temp GetDataAttributeBattleFromPlayer(int type)
    {
        if (type is not (AttributeSet.Live or AttributeSet.Basic))
            return new Data_AttributeBattle_Temp();
        bool isLive = type == AttributeSet.Live;
        Data_AttributePlayer_Temp sheet = isLive ? Current : Basic;
        // A live snapshot takes health and knockback from the controller's own fields and leaves
        // knockbackSelf at 0; a basic one leaves the two NPCTV values at 0.
        return new Data_AttributeBattle_Temp
        {
            level = _level,
            hpMax = isLive ? _hpMax : sheet.hpMax,
            hpOwn = isLive ? _hpOwn : sheet.hpOwn,
            knockbackSelf = isLive ? 0 : sheet.knockbackSelf,
            NPCTVdamage = isLive ? sheet.NPCTVdamage : 0,
            NPCTVdefense = isLive ? sheet.NPCTVdefense : 0,
            critDamage = sheet.critAtk,
            critDamageDef = sheet.critAtkDef,
            atk = sheet.atk,
            def = sheet.def,
            attackDamage = sheet.attackDamage,
            damageResistance = sheet.damageResistance,
            crit = sheet.crit,
            critDef = sheet.critDef,
            hit = sheet.hit,
            dodge = sheet.dodge,
            knockback = isLive ? _knockback : sheet.knockback,
            knockbackDef = sheet.knockbackDef,
            damageToFlying = sheet.damageToFlying,
            damageToFlyingPercent = sheet.damageToFlyingPercent,
            damageToGround = sheet.damageToGround,
            damageToGroundPercent = sheet.damageToGroundPercent,
            damageToRanged = sheet.damageToRanged,
            damageToRangedPercent = sheet.damageToRangedPercent,
            damageToMelee = sheet.damageToMelee,
            damageToMeleePercent = sheet.damageToMeleePercent,
            defenseToFlying = sheet.defenseToFlying,
            defenseToFlyingPercent = sheet.defenseToFlyingPercent,
            defenseToGround = sheet.defenseToGround,
            defenseToGroundPercent = sheet.defenseToGroundPercent,
            defenseToRanged = sheet.defenseToRanged,
            defenseToRangedPercent = sheet.defenseToRangedPercent,
            defenseToMelee = sheet.defenseToMelee,
            defenseToMeleePercent = sheet.defenseToMeleePercent,
        };
    }

    public void UpdateAtk(float share)
    {
        // Shares add up before they multiply: 0.2 and 0.1 give 1.3 times the basic attack, not
        // 1.32.
        _atkBuff += share;
        Realculate_Atk();
    }

    public void UpdateDodge(float share)
    {
        _dodgeBuff += share;
        Realculate_Dodge();
    }

    public void UpdateAtkSpeed(float share)
    {
        _attackSpeedBuff += share;
        Realculate_AttackSpeed();
    }

    /// <summary>
    /// Goes straight into Current with no buff kept, so the opposite value is needed to take it
    /// back.
    /// </summary>
    public void UpdateCrit(float value) => Current.crit += value;
    public void UpdateBulletSpeed(float value) => _bulletSpeed += value;
    public void UpdateMoveSpeed(float value) => Current.moveSpeed += value;

    public void UpdateAtkByHp()
    {
        if (!_isAnger)
            return;
        // Set, not added, because LostHpShare already holds the whole loss.
        _angerBuff = LostHpShare;
        Realculate_Atk();
    }

    public void UpdateDodgeByHp()
    {
        if (!_isGetDodge)
            return;
        _getDodgeBuff = LostHpShare;
        Realculate_Dodge();
    }

    public void UpdateAttackSpeedByHp()
    {
        if (!_isGetCrazySpeedByHP)
            return;
        _getAttackSpeedBuff = LostHpShare;
        Realculate_AttackSpeed();
    }

    public void UpdateAtkSpeed_By_FastGunner(bool isOn)
    {
        if (_dataSkill_FastGunner is null)
            return;
        _attackSpeedBuff_FastGunner = isOn ? _dataSkill_FastGunner.skillParam1 : 0;
        _fastGunnerEffect.Active = isOn;
        Realculate_AttackSpeed();
    }

    public void CloseAtkSpeed_By_FastGunner() => UpdateAtkSpeed_By_FastGunner(false);

    /// <summary>
    /// _heavyArmorTimes chooses the parameter, with the third for 3 or more. The result replaces
    /// damageResistance, so an unowned skill or a count of 0 sets it to 0.
    /// </summary>
    public void Update_DamageResistance(string skillID) =>
        Current.damageResistance = (RunSkills.Owned(skillID), _heavyArmorTimes) switch
        {
            ({ } armor, 1) => armor.skillParam1,
            ({ } armor, 2) => armor.skillParam2,
            ({ } armor, >= 3) => armor.skillParam3,
            _ => 0,
        };

    /// <summary>Counts a hit towards the focus skill, and gives the share of damage that the skill adds to it.</summary>
    public float Get_FocusDamageRatio(SceneObject enemy)
    {
        if (_dataSkill_Focus is null)
            return 0;
        // The first hit on an enemy counts as 0 and earns no bonus; the second counts as 1.
        // Another enemy in between starts the count anew.
        _focusAttackedTimes = enemy == _attacktarget_LastTime ? _focusAttackedTimes + 1 : 0;
        _attacktarget_LastTime = enemy;
        return Get_FocusRatio();
    }

    /// <summary>Grows with each hit in a row, by steps that shrink down to a floor.</summary>
    public float Get_FocusRatio()
    {
        if (_dataSkill_Focus is not { } focus || _focusAttackedTimes <= 0)
            return _focusDamageRatio = 0;
        if (_focusAttackedTimes == 1)
            return _focusDamageRatio = focus.skillParam1;
        // With parameters 0.1, 0.5 and 0.02, a count of 2 adds 0.05, 3 adds 0.025, and 4 adds the
        // floor of 0.02 instead of 0.0125, for a total of 0.195.
        float step = focus.skillParam1 * (float)Math.Pow(1 - focus.skillParam2, _focusAttackedTimes - 1);
        // Adds to the last result, so a second call for the same hit would raise the share again.
        return _focusDamageRatio += MathF.Max(focus.skillParam3, step);
    }

    private void Realculate_Atk() => Current.atk = Basic.atk * (1 + _atkBuff + _angerBuff);
    private void Realculate_Dodge() => Current.dodge = Basic.dodge * (1 + _dodgeBuff + _getDodgeBuff);

    /// <summary>
    /// The fast gunner bonus multiplies the sum of the others: basic 2, buffs of 0.25 and 0.25 and
    /// a bonus of 0.2 give 2 * 1.5 * 1.2 = 3.6.
    /// </summary>
    private void Realculate_AttackSpeed() =>
        _atkSpeed = Basic.atkSpeed * (1 + _attackSpeedBuff + _getAttackSpeedBuff) * (1 + _attackSpeedBuff_FastGunner);
}
