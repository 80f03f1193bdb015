/*
 * Handles damage in both directions, with the knockback, flash, sound and marks that go with it.
 * OnHurt is subscribed to the Damageable in OnCreate; it lowers the health, and then either starts
 * a flash or sets the Dead status, which the next OnUpdate acts on. Blows against the hero go from
 * OnCollisionEnter or Tail_Damage through Strike to the Damage component. Health is held in this
 * class, the Damageable and the health bar, so a change has to write all three.
 */
namespace Tavik.Game.Combat;

public sealed partial class EnemyController
{
    private const float FlierContactRatio = 1.2f;
    private const float ContactRatio = 1.33f;
    private const float FlashTime = 0.35f;
    private const float WhiteOnSmall = 0.7f, WhiteOnGiant = 0.2f;
    private const float HitVolume = 0.55f;
    private const float ImpactStress = 0.5f;
    private const string HurtTrigger = "Hurt";

    private readonly Color _red2Coclor = new(1, 0.45f, 0.45f);
    private readonly Color _normalCoclor = Color.White;

    /// <summary>The hero, once it has hurt this enemy.</summary>
    private CharacterController? _characterController;

    private SoundSource _sound_HitEnemy = null!;
    private bool _isHurted;
    private float _timeSpentInvincible;

    private FollowCamera _stressReceiver => _stageController._followVirtualCamera;

    /// <summary>
    /// Built anew from the present fields at each call, so a strike uses the values of that moment.
    /// </summary>
    public Data_AttributeBattle_Temp GetDataAttributeBattleFromEnemy() => new()
    {
        level = _level,
        attackType = _attackType,
        moveType = _moveType,
        hpMax = _hpMax,
        hpOwn = _hpOwn,
        atk = _atk,
        def = _def,
        crit = _crit,
        critDef = _critDef,
        critDamage = _critDamage,
        critDamageDef = _critDamageDef,
        hit = _hit,
        dodge = _dodge,
        knockback = _knockback,
        knockbackDef = _knockbackDef,
    };

    /// <summary>Takes up the health that the enemy had when its stage was left; a stage that comes back does not heal it.</summary>
    public void KeepHealth(float health)
    {
        // Zero or less is ignored, so this cannot kill. _hpMax must be set first, because it is
        // the cap: 150 kept against a maximum of 100 becomes 100.
        if (health > 0)
            _healthBar.hpOwn = _damageable._hpOwn = _hpOwn = Math.Min(health, _hpMax);
    }

    public void OnHurt(float damage, int hitKind, int damageStatus, float knockbackDistance, CharacterController? hero)
    {
        _characterController = hero;
        _hpOwn -= damage;
        _healthBar.hpOwn = _damageable._hpOwn = _hpOwn;
        // The status is added to EnemyHurt to pick the kind of number shown, so the InfoKind
        // values after EnemyHurt must keep the order of the damage statuses.
        BattleInfoFeedback(InfoKind.EnemyHurt + damageStatus, damage);
        if (_hpOwn > 0)
            Flinch();
        else
            _enemyStatus = EnemyStatus.Dead;
        if (hitKind is HitKind.Bullet or HitKind.Melee)
            Play(_sound_HitEnemy, HitVolume);
        // The sign of the distance is the direction, negative being left; zero means no push.
        if (knockbackDistance != 0)
            KnockBack(knockbackDistance);
    }

    public void BattleInfoFeedback(int infotype, float value) => _battleInfoFeedback.SetBattleInfo(infotype, value);

    public void OnCollisionEnter(Contact contact)
    {
        if (contact.Tag == Tags.Player)
        {
            Strike(contact.Object, Object, IsFlying ? FlierContactRatio : ContactRatio, HitKind.Melee);
        }
        else if (!IsFlying && _isRushing && _isShockScreen && Tags.IsSolid(contact.Tag))
        {
            // Cleared at the first solid contact, so a charge that keeps touching the wall shakes
            // the camera once until the flag is set again.
            _isShockScreen = false;
            ShakeCamera();
        }
    }

    public void Tail_Damage(SceneObject touched)
    {
        if (touched.Tag == Tags.Player)
            Strike(touched, Object, ContactRatio, HitKind.Melee);
    }

    public void Strike(SceneObject defender, SceneObject? source, float ratio, int hitKind) =>
        _damage.OnDamage(Object, GetDataAttributeBattleFromEnemy(), defender, source, 1, ratio, hitKind, 0);

    public void ShakeCamera() => _stressReceiver.AddStress(ImpactStress);

    public void AddBuff_Into_NegativeBuffList(Data_SkillOwnActived_Status buff) => _negativeBuffList.Add(buff.Copy());

    public void RemoveBuff_From_NegativeBuffList(string skillID) => _negativeBuffList.RemoveAll(buff => buff.skill_ID == skillID);

    /// <summary>
    /// Bosses and uncounted monsters return before the flag is touched. Looking for a live mark
    /// first makes repeated calls harmless: a second true adds no second mark, and a second false
    /// returns nothing to the pool.
    /// </summary>
    public void Set_Status_SightingDevice(bool isMarked)
    {
        if (_monsterType is MonsterType.Boss or MonsterType.Uncounted)
            return;
        _isGetSightingDevice = isMarked;
        SceneObject? mark = FindBuff(DataConst.CONST_NAME_Buff_SightingDevice);
        if (isMarked && mark is null)
            Pool.Spawn(PoolType.Buff, DataConst.CONST_NAME_Buff_SightingDevice, Object.Position).AttachTo(Object);
        else if (!isMarked && mark is not null)
            Pool.Return(mark);
    }

    /// <summary>The buff of this template that is on it now. Spent ones may still hang below it, inactive.</summary>
    public SceneObject? FindBuff(string template) =>
        Object.Children.FirstOrDefault(child => child.Active && child.Tag == Tags.Buff && child.Name == template + "(Clone)");

    private static void Play(SoundSource source, float volume)
    {
        if (SoundManager_Controller.IsMuted)
            return;
        source.Volume = volume;
        source.Play();
    }

    // Only once per flash, and faintly on a giant: that is under fire for a whole fight, and its wind-ups must stay readable.
    private void Flinch()
    {
        if (_isHurted)
            return;
        _isHurted = true;
        _spriteRenderer.Flash(strength: EnemyLayout.IsGiant(BodySize) ? WhiteOnGiant : WhiteOnSmall);
        _animator.SetTrigger(HurtTrigger);
    }

    /// <summary>
    /// Runs the flash that Flinch began. With frames of 0.1 seconds the tint holds at 0.1, 0.2 and
    /// 0.3, and at 0.4 the normal colour returns and the timer goes back to zero for the next hit.
    /// </summary>
    private void HurtedController()
    {
        if (!_isHurted)
            return;
        _timeSpentInvincible += Time.Delta;
        _isHurted = _timeSpentInvincible <= FlashTime;
        _spriteRenderer.Color = _isHurted ? _red2Coclor : _normalCoclor;
        if (!_isHurted)
            _timeSpentInvincible = 0;
    }

    // The move is a leap, which could put a small enemy beyond a wall.
    private void KnockBack(float distance)
    {
        var way = new Vector2(MathF.Sign(distance), 0);
        // The ray starts at the centre, so half the width is added for the cast and taken off the
        // result. A body 2 wide pushed by 3 casts 4; a wall at 2.5 leaves a move of 1.5, and a
        // wall at 0.5 leaves none.
        float halfWidth = BodySize.X / 2, length = MathF.Abs(distance);
        if (Cast.Ray(Object.Position, way, Layers.Solid, halfWidth + length) is { } wall)
            length = MathF.Max(wall.Distance - halfWidth, 0);
        Object.Position += way * length;
    }
}
