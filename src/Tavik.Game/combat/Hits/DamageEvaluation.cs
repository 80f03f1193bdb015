/*
 * Turns one filed request into a final damage figure and hands it to the defender's Damageable.
 * Run first lets MeetDefender load the attributes and skills of the two sides, then GetDamageValue
 * picks the formula for the kind of hit, and the result is raised to a minimum and rounded up. The
 * fields carry state between these steps, so the order matters and an instance serves for one hit.
 * Chances and several attributes are counted in thousandths.
 */
namespace Tavik.Game.Combat;

/// <summary>The arithmetic of one hit: its rolls, bonuses and reductions. The defender's hurt handler applies the result.</summary>
internal partial struct DamageEvaluation(DamageRequest request)
{
    private const int PerMille = 1000;
    private const float KnockbackPerUnit = 10000;
    private const float LeastByHero = 1;
    private const float LeastByOthers = 50;

    private readonly SceneObject? _gameObject_Atk = request.Attacker;
    private readonly SceneObject _gameObject_Def = request.Defender;
    private readonly SceneObject? _bulletOB = request.Source;
    private readonly float _damageRatio = request.Ratio;
    private readonly int _attackType = request.Kind;
    private readonly Data_AttributeBattle_Temp _dataAttributeBattle_Atk = request.Attributes;
    /// <summary>
    /// Null until MeetDefender succeeds; nothing that reads it may run earlier.
    /// </summary>
    private Data_AttributeBattle_Temp _dataAttributeBattle_Def = null!;
    private CharacterController _characterController = null!;
    private EnemyController? _enemyController;
    private int _damageStatus;
    private bool _isSightingDevice;
    private float _additionalDamage;
    private float _additionalDamageRatio;
    private float _additionalDefense;
    private float _additionalDefenseRatio;
    private float _ratio_Stifle;
    private float _ratio_DamageByFullHP;
    private Data_SkillPlayer_Config? _dataSkill_TitanShield;
    private Data_SkillPlayer_Config? _dataSkill_TitanArmor;
    private Data_SkillPlayer_Config? _dataSkill_TitanHeart;

    /// <summary>
    /// The shares are added, not multiplied: 0.3 and 0.2 give 1.5. When the hero defends, both stay
    /// 0 and the ratio is 1.
    /// </summary>
    private readonly float _ratio_SkillAll => _ratio_Stifle + 1 + _ratio_DamageByFullHP;
    private readonly float _knockbackDistance => GetKnockbackDistance() * _damageRatio;
    private readonly float PlainValue => _dataAttributeBattle_Atk.atk * _damageRatio;

    public void Run()
    {
        // The hit may have waited out a delay, so the defender can be gone by now.
        if (!_gameObject_Def.IsAlive() || _gameObject_Def.TryGet<Damageable>() is not { } damageable || !MeetDefender())
            return;
        float value = GetDamageValue();
        // Drops a miss, which returns 0, before the minimum below could turn it into damage.
        // Written this way round it also stops NaN.
        if (!(value > 0))
            return;
        // An attacker that is no longer alive falls under the higher minimum. A value of 12.3
        // becomes 13 from a living hero and 50 from others.
        float least = _gameObject_Atk.IsAlive() && _gameObject_Atk.Tag == Tags.Player ? LeastByHero : LeastByOthers;
        float damage = MathF.Ceiling(MathF.Max(value, least));
        damageable.TakeDamage(damage, _attackType, _damageStatus, _knockbackDistance, _characterController);
    }

    private static int Roll() => Dice.Range(1, PerMille + 1);
    /// <summary>
    /// Rounds down but keeps at least one point: 7.9 gives 7 and 0.4 gives 1.
    /// </summary>
    private static float Whole(float value) => MathF.Max(MathF.Floor(value), 1);

    /// <summary>
    /// Returns false, and so cancels the hit, for defenders of other tags and for enemies whose
    /// attacker has no CharacterController. One enemy therefore cannot hurt another.
    /// </summary>
    private bool MeetDefender()
    {
        if (_gameObject_Def.Tag == Tags.Player)
            MeetHero(_gameObject_Def.Get<CharacterController>());
        else if (_gameObject_Def.Tag == Tags.Enemy && _gameObject_Atk?.TryGet<CharacterController>() is { } hero
                 && _gameObject_Def.TryGet<EnemyController>() is { } enemy)
            MeetEnemy(hero, enemy);
        else
            return false;
        return true;
    }

    /// <summary>
    /// The tuple that stores the hero and the enemy's attributes must come first, since the getters
    /// after it read those fields.
    /// </summary>
    private void MeetEnemy(CharacterController hero, EnemyController enemy)
    {
        (_characterController, _enemyController, _dataAttributeBattle_Def) = (hero, enemy, enemy.GetDataAttributeBattleFromEnemy());
        (_additionalDamage, _additionalDamageRatio) = (Get_AdditionalDamage(), Get_AdditionalDamageRatio());
        (_ratio_Stifle, _ratio_DamageByFullHP) = (Get_Ratio_Stifle(enemy), Get_Ratio_DamageByFullHP());
        // Both the hero and this enemy must carry the flag; every bullet or blow that lands is
        // then critical.
        _isSightingDevice = hero._isGetSightingDevice && enemy._isGetSightingDevice;
    }

    /// <summary>
    /// Leaves _enemyController null, which rules out headshots on the hero.
    /// </summary>
    private void MeetHero(CharacterController hero)
    {
        (_characterController, _dataAttributeBattle_Def) = (hero, hero.GetDataAttributeBattleFromPlayer(AttributeSet.Live));
        (_additionalDefense, _additionalDefenseRatio) = (Get_AdditionalDefense(), Get_AdditionalDefenseRatio());
        (_dataSkill_TitanShield, _dataSkill_TitanArmor) = (hero._dataSkill_TitanShield, hero._dataSkill_TitanArmor);
        // The heart helps only while the hero counts as static.
        _dataSkill_TitanHeart = hero._isStatic ? hero._dataSkill_TitanHeart : null;
    }

    /// <summary>
    /// Skill ratios apply to bullets, blows and fire, not to blasts, buffs or splinters. An unknown
    /// kind gives 1, which Run then raises to the minimum.
    /// </summary>
    private float GetDamageValue() => _attackType switch
    {
        HitKind.Bullet => BattleLogicJudgment_Bullet() * _ratio_SkillAll,
        HitKind.Melee => BattleLogicJudgment_Melee() * _ratio_SkillAll,
        HitKind.Blast => BattleLogicJudgment_Boom(),
        HitKind.Buff => BattleLogicJudgment_Buff(),
        HitKind.Splinter => BattleLogicJudgment_BulletSplinter(),
        HitKind.Fire => BattleLogicJudgment_Fire() * _ratio_SkillAll,
        _ => 1,
    };

    /// <summary>
    /// Bullets have no guard skill, so only the titan heart can soften them; blows pass the armour
    /// skill and blasts the shield skill.
    /// </summary>
    private float BattleLogicJudgment_Bullet() => RolledValue(guard: null);
    private float BattleLogicJudgment_Melee() => RolledValue(_dataSkill_TitanArmor);
    private readonly float BattleLogicJudgment_Boom() => Whole(Softened(PlainValue, _dataSkill_TitanShield));
    private readonly float BattleLogicJudgment_Buff() => Whole(PlainValue);
    private readonly float BattleLogicJudgment_Fire() => Whole(PlainValue);

    private float BattleLogicJudgment_BulletSplinter()
    {
        _damageStatus = DamageStatus.Splinter;
        return Whole(PlainValue);
    }

    /// <summary>A bullet or a blow: it can miss, kill outright or be critical, and meets the defender's armour.</summary>
    private float RolledValue(Data_SkillPlayer_Config? guard)
    {
        // With a hit of 950 and a dodge of 50, a roll up to 900 lands and a higher one misses.
        if (_dataAttributeBattle_Atk.hit - _dataAttributeBattle_Def.dodge < Roll())
        {
            _gameObject_Def.TryGetInChildren<BattleInfoFeedback>()?.SetBattleInfo(InfoKind.Miss, 0);
            return 0;
        }
        if (_enemyController is not null && IsHeadshot(_enemyController))
        {
            _enemyController._isHeadShooted = true;
            // One point more than the enemy's health, with armour and flat defence left out.
            return _dataAttributeBattle_Def.hpOwn + 1;
        }
        bool isCritical = _isSightingDevice || _dataAttributeBattle_Atk.crit - _dataAttributeBattle_Def.critDef >= Roll();
        _damageStatus = isCritical ? DamageStatus.Critical : DamageStatus.Normal;
        // A difference of 1000 adds a bonus of 1, which doubles the attack.
        float bonus = isCritical ? (_dataAttributeBattle_Atk.critDamage - _dataAttributeBattle_Def.critDamageDef) / PerMille : 0;
        float armor = _dataAttributeBattle_Def.def / PerMille;
        float value = Softened((1 + bonus) * _damageRatio * _dataAttributeBattle_Atk.atk * (1 - armor), guard);
        // Flat amounts join after rounding and before the ratio: 80.6 becomes 80, plus 10 and
        // minus 30 gives 60, and a ratio of 0.5 leaves 30. The floor of 1 comes before the ratio
        // too, so resistance can still bring the result to 0.
        return MathF.Max(MathF.Floor(value) + _additionalDamage - _additionalDefense, 1) * _ratio_attackDamage_damageResistance;
    }

    /// <summary>
    /// The three parameters are chances in thousandths for normal, elite and boss enemies. Without
    /// the skill no roll is made.
    /// </summary>
    private static bool IsHeadshot(EnemyController enemy) => RunSkills.Owned(SkillId.Headshot) is { } skill && enemy._monsterType switch
    {
        MonsterType.Normal => skill.skillParam1 >= Roll(),
        MonsterType.Elite => skill.skillParam2 >= Roll(),
        MonsterType.Boss => skill.skillParam3 >= Roll(),
        _ => false,
    };

    /// <summary>Takes off the titan skills' shares. The heart has a second share for when it works together with another guard.</summary>
    private readonly float Softened(float value, Data_SkillPlayer_Config? guard)
    {
        // The cuts multiply. With a guard of 0.2 and a second heart share of 0.1, 100 becomes 90
        // and then 72.
        if (_dataSkill_TitanHeart is not null)
            value *= 1 - (guard is null ? _dataSkill_TitanHeart.skillParam1 : _dataSkill_TitanHeart.skillParam2);
        return guard is null ? value : value * (1 - guard.skillParam1);
    }

    /// <summary>
    /// The sign pushes the defender away from the source along X. A knockback of 5000 against a
    /// defence of 2000 gives 0.3, positive when the source is on the left. It is 0 when the source
    /// is gone, stands at the same X or is outweighed by the defence.
    /// </summary>
    private readonly float GetKnockbackDistance() => _bulletOB.IsAlive()
        ? MathF.Max((_dataAttributeBattle_Atk.knockback - _dataAttributeBattle_Def.knockbackDef) / KnockbackPerUnit, 0)
            * MathF.Sign(_gameObject_Def.Position.X - _bulletOB.Position.X)
        : 0;
}
