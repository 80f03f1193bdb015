/*
 * Runs two clocks, the buff's life and the time to its next tick. SetBuffConfig starts both, and
 * OnUpdate counts them down and picks the frame's action by the skill's ID; while _skill is null,
 * it does nothing. Ice slows the parent enemy through its frozen ratio until Thaw deals one tick
 * and gives the speed back. DestroyBuff strikes the skill off the enemy's list, so that a later
 * hit can attach it again.
 */
namespace Tavik.Game.Combat;

/// <summary>A burn, poison or frost on the enemy that is its parent: counts its time down, deals its ticks and slows.</summary>
public sealed class BuffDamageController : Component, IReuseable
{
    private const int HighestLevel = 3;
    private const float SmallestScale = 0.8f;
    private const float LargestScale = 1.5f;

    /// <summary>Keeps the rounding of summed frame times from letting a tick in just before the end that it coincides with.</summary>
    private const float RoundingSlack = 1e-4f;

    /// <summary>
    /// Indexed by level, so it needs HighestLevel + 1 entries: level 2 leaves the enemy 0.3 of its
    /// speed, and level 3 stops it.
    /// </summary>
    private static readonly float[] s_speedByLevel = [1, 0.65f, 0.3f, 0];

    private Damage _damage = null!;
    private SceneObject? _ob_buffIceSub;
    private SceneObject? _ob_buffSub1;
    private EnemyController _parentEnemyController = null!;
    private Data_SkillOwnActived_Status? _skill;
    private SceneObject? _gameObject_Atk;
    private Data_AttributeBattle_Temp? _dataAttributeBattle_Atk;
    private float _bulletBaseDamageRatio;
    private float _buffLifeTimeController;
    private float _buffDamageTimeController;

    /// <summary>Whether this is ice beyond its first level that has not thawed yet.</summary>
    public bool IsFreezing => _skill?.skill_Value > 1 && _ob_buffIceSub?.Active == true;

    public void OnSpawn() => _skill = null;
    public void OnUnSpawn() => _skill = null;

    public void SetBuffConfig(SceneObject attacker, Data_AttributeBattle_Temp attributes, Data_SkillOwnActived_Status skill, float baseRatio)
    {
        (_gameObject_Atk, _dataAttributeBattle_Atk, _skill, _bulletBaseDamageRatio) = (attacker, attributes, skill.Copy(), baseRatio);
        (_buffLifeTimeController, _buffDamageTimeController) = (skill.skillParam2, skill.skillParam3);
        _parentEnemyController = Object.GetInParents<EnemyController>();
        FitTo(_parentEnemyController.BodySize);
    }

    public void DestroyBuff()
    {
        // Comes before the return to the pool, since OnUnSpawn clears the _skill that holds the
        // ID.
        if (_skill is not null)
            _parentEnemyController.RemoveBuff_From_NegativeBuffList(_skill.skill_ID);
        Pool.Return(Object);
    }

    protected override void OnCreate()
    {
        _damage = Object.Get<Damage>();
        _ob_buffIceSub = Object.TryFind("Buff_Ice_sub");
        _ob_buffSub1 = _ob_buffIceSub?.Find("Buff_ice1");
    }

    protected override void OnUpdate()
    {
        if (_skill is not { } skill)
            return;
        _buffLifeTimeController -= Time.Delta;
        _buffDamageTimeController -= Time.Delta;
        bool isOver = _buffLifeTimeController <= RoundingSlack, isDue = _buffDamageTimeController <= RoundingSlack;
        // The order of the cases matters. With a life of 3 and a tick time of 1, burn ticks at 1
        // and 2, and at 3 its end is tested first. Poison has no case for its end.
        switch (skill.skill_ID)
        {
            case SkillId.Burn or SkillId.Shatter when isOver:
                DestroyBuff();
                break;
            case SkillId.Burn or SkillId.Poison when isDue:
                Tick(skill, nextIn: skill.skillParam3);
                break;
            // With a life of 5 and a skillParam3 of 2, Shatter slows for 3 seconds, although its
            // tick is due after 2. It then thaws and stays attached for the last 2 seconds, which
            // bars a new freeze.
            case SkillId.Shatter when _buffLifeTimeController > skill.skillParam3:
            case SkillId.Freeze when !isOver:
                Set_IceStatus(skill.Level(HighestLevel));
                break;
            case SkillId.Shatter when isDue:
                Thaw(skill);
                break;
            case SkillId.Freeze:
                Thaw(skill);
                DestroyBuff();
                break;
        }
    }

    private void FitTo(Vector2 body)
    {
        float scale = Math.Clamp(MathF.Sqrt(body.X * body.Y), SmallestScale, LargestScale);
        Object.LocalScale = new Vector2(scale);
        // Cancels the buff's own scale: a body of 1 by 4 gives 2, clamped to 1.5, and a block of
        // 0.67 by 2.67, which multiplies back to 1 by 4.
        _ob_buffSub1?.LocalScale = body / scale;
        _ob_buffIceSub?.Active = false;
    }

    private void Tick(Data_SkillOwnActived_Status skill, float nextIn)
    {
        _buffDamageTimeController = nextIn;
        float ratio = _bulletBaseDamageRatio * skill.skillParam1 * skill.Level(HighestLevel);
        _damage.OnDamage(_gameObject_Atk, _dataAttributeBattle_Atk, _parentEnemyController.Object, null,
            _bulletBaseDamageRatio, ratio, HitKind.Buff, 0);
    }

    private void Set_IceStatus(int level)
    {
        Set_EnemyMoveSpeed(s_speedByLevel[level]);
        _ob_buffIceSub?.Active = true;
        _ob_buffSub1?.Active = level > 1;
    }

    private void Set_EnemyMoveSpeed(float ratio) => _parentEnemyController._enemyMoveRatio_Frozen = ratio;

    private void Thaw(Data_SkillOwnActived_Status skill)
    {
        // The infinite wait keeps Shatter from thawing again while the rest of its life runs out.
        Tick(skill, nextIn: float.PositiveInfinity);
        Set_EnemyMoveSpeed(1);
        _ob_buffIceSub?.Active = false;
        Pool.Spawn(PoolType.EffectEnemyDead, BuffTemplates.IceBurst, Object.Position);
    }
}
