/*
 * Burns the enemies inside the flame at a fixed interval. OnStart reads the hero, the strength,
 * the interval and the burn once; OnUpdate then counts time and strikes everyone whom StrikeArea
 * has listed as inside.
 */
namespace Tavik.Game.Combat;

/// <summary>The flame along the hero's aim, which scorches every enemy in it and sets it alight. Its clock runs only while it is shown.</summary>
public sealed class Bullet_Fire : StrikeArea
{
    private SceneObject _characterGB = null!;
    private Data_AttributeBattle_Temp _dataAttributeBattle_Atk = null!;
    private Data_SkillOwnActived_Status? _skill_Buff;
    private float _skillParam1;
    /// <summary>
    /// Without a Spitfire row both this interval and the damage ratio fall back to 1.
    /// </summary>
    private float _timeCD;
    private float _timeController;

    private List<SceneObject> _enemiesFireTarget => _enemiesInside;

    protected override bool StartsWhenActivated => true;

    protected override void OnStart()
    {
        var hero = Object.GetInParents<CharacterController>();
        (_characterGB, _dataAttributeBattle_Atk) = (hero.Object, hero.GetDataAttributeBattleFromPlayer(AttributeSet.Basic));
        (_skillParam1, _timeCD) = RunSkills.Row(SkillId.Spitfire) is { } row ? (row.skillParam1, row.skillParam2) : (1, 1);
        _skill_Buff = RunSkills.Row(SkillId.Burn)?.ToPick().ToOwned();
        // Starts the clock full, so that the first update strikes without waiting out an interval.
        _timeController = _timeCD;
    }

    protected override void OnUpdate()
    {
        _timeController += Time.Delta;
        if (_timeController < _timeCD)
            return;
        // Drops what ran over: with an interval of 0.5, a clock that reaches 0.51 starts again
        // from 0, not 0.01. It restarts even when nobody is inside.
        _timeController = 0;
        foreach (SceneObject enemy in _enemiesFireTarget)
        {
            _damage.OnDamage(_characterGB, _dataAttributeBattle_Atk, enemy, null, 1, _skillParam1, HitKind.Fire, 0);
            if (_skill_Buff is not null)
                BuffInstantiateController.BulletFireAddBuff(_characterGB, _dataAttributeBattle_Atk, enemy, 1, _skill_Buff);
        }
    }
}
