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
    private string? _soundingKey;
    private bool _isGetSkill_ID;
    private bool _rayCheckFindPlayer;
    private int _currentSkillIndex;
    private string[] _skillGroupQueue = [];

    public bool SeesHero => _rayCheckFindPlayer || Monster.isCanAttackPlayer_NoSeePlayer;

    public bool HasInRange(SceneObject hero) => Vector2.Distance(Object.Position, hero.Position) <= Monster.atkRange;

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
        _bulletShoot.BulletShootController(this, target, Skill, direction, Skill.bulletPositionOffset.AsVector2());
    }

    public void PlayAttackSound()
    {
        if (_AudioWeaponBulletSound is null || _soundingKey is not null || SoundManager_Controller.IsMuted)
            return;
        string key = Object.Name + Skill.bulletSound;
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
        if (_soundingKey is not null)
            SoundManager_Controller.instance.Remove_EnemyAttackSound(_soundingKey);
        _soundingKey = null;
    }

    private void RayCheckPlayer() =>
        _rayCheckFindPlayer = _attacktarget.IsAlive()
            && Cast.Ray(Object.Position, _attacktarget.Position - Object.Position, s_sightBlockers)?.Tag == Tags.Player;

    /// <summary>Chooses the next attack. An id without a row repeats the last one.</summary>
    private void GET_SkillData()
    {
        _isGetSkill_ID = true;
        string id = Monster.skillQueueType == SkillQueueType.Groups ? GetSkillID_By_SkillQueueType_2() : GetSkillID_By_SkillQueueType_1();
        if (Data_GameConfig.Instance.data_SkillEnemy_Config_List.FindLast(skill => skill.skill_ID == id) is not { } row)
            return;
        Skill = row.Copy();
        Skill.bulletSpeed *= 1 - Run.attributeCurrent.isEnemyBulletSpeedSlowDown;
        _attack = _attacks.Find(attack => attack.SkillType == row.skillType);
        _AudioWeaponBulletSound = Resources.Find<SoundClip>(DataConst.CONST_PATH_Sound_Enemy + row.bulletSound);
    }

    private string GetSkillID_By_SkillQueueType_1()
    {
        float roll = Dice.Range(1, 101);
        return (roll -= Monster.skill1Rate) <= 0 ? Monster.skill1
            : (roll -= Monster.skill2Rate) <= 0 ? Monster.skill2
            : (roll -= Monster.skill3Rate) <= 0 ? Monster.skill3
            : roll <= Monster.skill4Rate ? Monster.skill4
            : Monster.skill5;
    }

    private string GetSkillID_By_SkillQueueType_2()
    {
        if (_currentSkillIndex == 0)
        {
            string groupID = GetSkillID_By_SkillQueueType_1();
            _skillGroupQueue = Data_GameConfig.Instance.data_SkillEnemyGroup_Config_list.Find(group => group.skillGroupID == groupID)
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
