namespace Tavik.Game.Combat;

/// <summary>The arithmetic of one hit: its rolls, bonuses and reductions. The defender's hurt handler applies the result.</summary>
internal struct DamageEvaluation(DamageRequest request)
{
    private const int PerMille = 1000;
    private const float KnockbackPerUnit = 10000;
    private const float LeastByHero = 1;
    private const float LeastByOthers = 50;

    private readonly Data_AttributeBattle_Temp _attack = request.Attributes;
    private Data_AttributeBattle_Temp _defense = null!;
    private CharacterController _hero = null!;
    private EnemyController? _enemy;
    private int _damageStatus;
    private float _additionalDamage;
    private float _additionalDamageRatio;
    private float _additionalDefense;
    private float _additionalDefenseRatio;
    private float _ratio_SkillAll = 1;
    private Data_SkillPlayer_Config? _titanShield;
    private Data_SkillPlayer_Config? _titanArmor;
    private Data_SkillPlayer_Config? _titanHeart;

    public void Run()
    {
        if (!request.Defender.IsAlive() || request.Defender.TryGet<Damageable>() is not { } damageable || !MeetDefender())
            return;
        float value = GetDamageValue();
        if (!(value > 0))
            return;
        float least = request.Attacker.IsAlive() && request.Attacker.Tag == Tags.Player ? LeastByHero : LeastByOthers;
        damageable.TakeDamage(MathF.Ceiling(MathF.Max(value, least)), request.Kind, _damageStatus, GetKnockbackDistance() * request.Ratio, _hero);
    }

    private static int Roll() => Dice.Range(1, PerMille + 1);
    private static float Whole(float value) => MathF.Max(MathF.Floor(value), 1);

    private bool MeetDefender()
    {
        if (request.Defender.Tag == Tags.Player)
            MeetHero(request.Defender.Get<CharacterController>());
        else if (request.Defender.Tag == Tags.Enemy && request.Attacker?.TryGet<CharacterController>() is { } hero
                 && request.Defender.TryGet<EnemyController>() is { } enemy)
            MeetEnemy(hero, enemy);
        else
            return false;
        return true;
    }

    private void MeetEnemy(CharacterController hero, EnemyController enemy)
    {
        (_hero, _enemy, _defense) = (hero, enemy, enemy.GetDataAttributeBattleFromEnemy());
        (float Flat, float Share) byMove = _defense.moveType switch
        {
            MoveType.Flying => (_attack.damageToFlying, _attack.damageToFlyingPercent),
            MoveType.Ground => (_attack.damageToGround, _attack.damageToGroundPercent),
            _ => (0, 0),
        };
        (float Flat, float Share) byAttack = _defense.attackType switch
        {
            AttackType.Melee => (_attack.damageToMelee, _attack.damageToMeleePercent),
            AttackType.Ranged => (_attack.damageToRanged, _attack.damageToRangedPercent),
            _ => (0, 0),
        };
        _additionalDamage = byMove.Flat + byAttack.Flat + hero._NPCTVdamage;
        _additionalDamageRatio = byMove.Share + byAttack.Share;
        float stifle = hero._dataSkill_Stife is { } skill ? (1 - MathF.Max(enemy._hpOwn / enemy._hpMax, 0)) * skill.skillParam1 : 0;
        float unhurt = hero._hpOwn == hero._hpMax ? hero._dataSkill_DamageByFullHP?.skillParam1 ?? 0 : 0;
        _ratio_SkillAll = stifle + 1 + unhurt;
    }

    private void MeetHero(CharacterController hero)
    {
        (_hero, _defense) = (hero, hero.GetDataAttributeBattleFromPlayer(AttributeSet.Live));
        (_additionalDefense, _additionalDefenseRatio) = request.Kind switch
        {
            HitKind.Melee => (_defense.defenseToMelee, _defense.defenseToMeleePercent),
            HitKind.Bullet => (_defense.defenseToRanged, _defense.defenseToRangedPercent),
            _ => (0, 0),
        };
        _additionalDefense += hero._NPCTVdefense;
        (_titanShield, _titanArmor) = (hero._dataSkill_TitanShield, hero._dataSkill_TitanArmor);
        _titanHeart = hero._isStatic ? hero._dataSkill_TitanHeart : null;
    }

    private float GetDamageValue()
    {
        float plain = _attack.atk * request.Ratio;
        if (request.Kind == HitKind.Splinter)
            _damageStatus = DamageStatus.Splinter;
        return request.Kind switch
        {
            HitKind.Bullet => RolledValue(guard: null) * _ratio_SkillAll,
            HitKind.Melee => RolledValue(_titanArmor) * _ratio_SkillAll,
            HitKind.Blast => Whole(Softened(plain, _titanShield)),
            HitKind.Buff or HitKind.Splinter => Whole(plain),
            HitKind.Fire => Whole(plain) * _ratio_SkillAll,
            _ => 1,
        };
    }

    /// <summary>A bullet or a blow: it can miss, kill outright or be critical, and meets the defender's armour.</summary>
    private float RolledValue(Data_SkillPlayer_Config? guard)
    {
        if (_attack.hit - _defense.dodge < Roll())
        {
            request.Defender.TryGetInChildren<BattleInfoFeedback>()?.SetBattleInfo(InfoKind.Miss, 0);
            return 0;
        }
        if (_enemy is not null && IsHeadshot(_enemy))
        {
            _enemy._isHeadShooted = true;
            return _defense.hpOwn + 1;
        }
        bool isCritical = _hero._isGetSightingDevice && _enemy is { _isGetSightingDevice: true } || _attack.crit - _defense.critDef >= Roll();
        _damageStatus = isCritical ? DamageStatus.Critical : DamageStatus.Normal;
        float bonus = isCritical ? (_attack.critDamage - _defense.critDamageDef) / PerMille : 0;
        float value = Softened((1 + bonus) * request.Ratio * _attack.atk * (1 - _defense.def / PerMille), guard);
        float factor = MathF.Max(_attack.attackDamage + 1 + _additionalDamageRatio, 0)
            * MathF.Max(1 - _defense.damageResistance - _additionalDefenseRatio, 0);
        return MathF.Max(MathF.Floor(value) + _additionalDamage - _additionalDefense, 1) * factor;
    }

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
        if (_titanHeart is not null)
            value *= 1 - (guard is null ? _titanHeart.skillParam1 : _titanHeart.skillParam2);
        return guard is null ? value : value * (1 - guard.skillParam1);
    }

    private readonly float GetKnockbackDistance() => request.Source.IsAlive()
        ? MathF.Max((_attack.knockback - _defense.knockbackDef) / KnockbackPerUnit, 0) * MathF.Sign(request.Defender.Position.X - request.Source.Position.X)
        : 0;
}
