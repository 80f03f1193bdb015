/*
 * Chooses the enemy's next attack and holds what it needs to fire: skill row, attack component,
 * sound and line of sight. GET_SkillData draws an id, either directly or from a group queue,
 * copies its row and finds the matching EnemyAttack under the muzzle. The status code in OnUpdate
 * then runs that attack until AttackFinished clears _isGetSkill_ID, which makes the next frame
 * draw again. RayCheckPlayer runs on a timer, so the sight result can be slightly old.
 */
namespace Tavik.Game.Combat;

public sealed partial class EnemyController
{
    public const int SkillQueueLength = 10;

    private const float AttackVolume = 0.25f;

    /// <summary>For this long no other enemy of the kind starts the same sound.</summary>
    private const float AttackSoundGap = 0.05f;

    private static readonly LayerMask s_sightBlockers = Layers.Solid.With(Layers.Player);

    private List<EnemyAttack> _attacks = [];
    private EnemyAttack? _attack;
    private BulletShoot_Enemy _bulletShoot = null!;
    private SoundSource _bulletAudioSource = null!;
    private SoundClip? _AudioWeaponBulletSound;
    /// <summary>
    /// Set only while this enemy holds an entry in the sound manager, so that it removes no entry
    /// made by another.
    /// </summary>
    private string? _soundingKey;
    private bool _isGetSkill_ID;
    private bool _rayCheckFindPlayer;
    private string _skill_ID = "";
    private string _skillGroupID = "";
    private int _currentSkillIndex;
    private string[] _skillGroupQueue = [];

    public bool SeesHero => _rayCheckFindPlayer || _isCanAttackPlayer_NoSeePlayer;

    public bool HasInRange(SceneObject hero) => Vector2.Distance(Object.Position, hero.Position) <= _attackRange;

    /// <summary>Ends the attack. The next frame chooses another.</summary>
    public void AttackFinished()
    {
        _isAttacking = _isGetSkill_ID = false;
        _rig2dEnemy.Drag = 0;
    }

    /// <summary>Fires one volley of the present skill.</summary>
    public void BulletController(SceneObject target, Vector2 direction)
    {
        PlayAttackSound();
        _bulletShoot.BulletShootController(this, target, Skill, direction, _bulletPositionOffset.AsVector2());
    }

    public void PlayAttackSound()
    {
        if (_AudioWeaponBulletSound is null || _soundingKey is not null || SoundManager_Controller.IsMuted)
            return;
        // Enemies with the same object name and sound share this key, and the first to add it
        // silences the others until it is removed.
        string key = Object.Name + _bulletSound;
        if (SoundManager_Controller.instance.HasEnemyAttackSound(key))
            return;
        SoundManager_Controller.instance.Add_EnemyAttackSound(_soundingKey = key);
        _bulletAudioSource.Clip = _AudioWeaponBulletSound;
        Play(_bulletAudioSource, AttackVolume);
        After(AttackSoundGap, Remove_EnemyAttackSound);
    }

    // The sound manager outlives the stage, and would keep this kind of enemy silent for good.
    protected override void OnDestroy() => Remove_EnemyAttackSound();

    private void Remove_EnemyAttackSound()
    {
        // The timer and OnDestroy can both arrive here; the second finds null and does nothing.
        if (_soundingKey is not null)
            SoundManager_Controller.instance.Remove_EnemyAttackSound(_soundingKey);
        _soundingKey = null;
    }

    private void GetBulletPointObject()
    {
        _bulletPoint = Object.Find(DataConst.CONST_NAME_BulletPoint_Enemy);
        _bulletShoot = _bulletPoint.Get<BulletShoot_Enemy>();
        _attacks = _bulletPoint.GetAllInChildren<EnemyAttack>();
    }

    /// <summary>
    /// The player counts as seen only if it is the first thing the ray meets, so a solid in between
    /// hides it.
    /// </summary>
    private void RayCheckPlayer() =>
        _rayCheckFindPlayer = _attacktarget.IsAlive()
            && Cast.Ray(Object.Position, _attacktarget.Position - Object.Position, s_sightBlockers)?.Tag == Tags.Player;

    /// <summary>Chooses the next attack. An id without a row repeats the last one.</summary>
    private void GET_SkillData()
    {
        // Set before the lookup, so an id without a row is not drawn again in each frame.
        _isGetSkill_ID = true;
        _skill_ID = _skillQueueType == SkillQueueType.Groups ? GetSkillID_By_SkillQueueType_2() : GetSkillID_By_SkillQueueType_1();
        if (Data_GameConfig.Instance.data_SkillEnemy_Config_List.FindLast(skill => skill.skill_ID == _skill_ID) is not { } row)
            return;
        // The slowdown is applied to a copy, as the shared row would get slower with each draw. A
        // slowdown of 0.2 leaves 80 percent of the bullet speed.
        Skill = row.Copy();
        Skill.bulletSpeed *= 1 - Run.attributeCurrent.isEnemyBulletSpeedSlowDown;
        // Without a matching component this is null, and ChooseStatus lets the enemy walk.
        _attack = _attacks.Find(attack => attack.SkillType == _skillType);
        _AudioWeaponBulletSound = Resources.Find<SoundClip>(DataConst.CONST_PATH_Sound_Enemy + _bulletSound);
    }

    private string GetSkillID_By_SkillQueueType_1()
    {
        // Each rate is taken off the roll until it is used up. With rates 50, 30 and 20, a roll of
        // 60 leaves 10 and then -20, which picks the second skill. The fifth takes whatever the
        // first four leave.
        float roll = Dice.Range(1, 101);
        return (roll -= _skill1_Rate) <= 0 ? _skill1_ID
            : (roll -= _skill2_Rate) <= 0 ? _skill2_ID
            : (roll -= _skill3_Rate) <= 0 ? _skill3_ID
            : roll <= _skill4_Rate ? _skill4_ID
            : _skill5_ID;
    }

    private string GetSkillID_By_SkillQueueType_2()
    {
        // A new group is drawn only at step 0, using the same five rates, whose ids then name
        // groups. The queue repeats until ten steps are done: "a#b#c" gives three full rounds and
        // one more a before the next draw.
        if (_currentSkillIndex == 0)
        {
            _skillGroupID = GetSkillID_By_SkillQueueType_1();
            _skillGroupQueue = Data_GameConfig.Instance.data_SkillEnemyGroup_Config_list.Find(group => group.skillGroupID == _skillGroupID)
                ?.skillGroupQueue.Split('#', StringSplitOptions.RemoveEmptyEntries) ?? [];
        }
        string id = _skillGroupQueue.Length > 0 ? _skillGroupQueue[_currentSkillIndex % _skillGroupQueue.Length] : "";
        _currentSkillIndex = (_currentSkillIndex + 1) % SkillQueueLength;
        return id;
    }

    private void ForgetSkill()
    {
        Skill = new Data_SkillEnemy_Config();
        _attack = null;
        // Back to step 0, so that a reused enemy draws its own group instead of continuing the
        // last one.
        _currentSkillIndex = 0;
        _isGetSkill_ID = _rayCheckFindPlayer = false;
    }

    private void Reset_SkillStatus()
    {
        foreach (EnemyAttack attack in _attacks)
            attack.Reset();
        AttackFinished();
    }
}
