/*
 * Plays the game's sound effects through a fixed set of sources, one for each kind of sound. The
 * public Audio methods choose a source, a clip, a volume and sometimes a pitch, and pass them to
 * Play, which checks the mute setting and starts the source. Effect loads named clips and keeps
 * them for later calls. Which source a sound uses decides what it interrupts, so moving one to
 * another source changes which sounds can overlap. The list of enemy attack sounds is separate
 * bookkeeping: its methods play nothing and only record names for their callers.
 */
namespace Tavik.Game.Core;

/// <summary>Plays the sound effects. Each source has one voice, so a sound cuts off the last one of its kind.</summary>
public sealed class SoundManager_Controller : Resident<SoundManager_Controller>
{
    public const int ShortAudio = 1;
    public const int WalkAudio = 2;

    private const string Folder = "Sound/Effect/";

    private readonly SoundSource _audioSource_Short = new();
    private readonly SoundSource _audioSource_CharacterSkill = new();
    private readonly SoundSource _audioSource_CharacterBuff = new();
    private readonly SoundSource _audioSource_CharacterKnife = new();
    private readonly SoundSource _audioSource_EnemySkill = new();
    private readonly SoundSource _audioSource_UI = new();
    private readonly SoundSource _audioSource_Reward = new();
    private readonly SoundSource _audioSource_Sting = new();
    /// <summary>
    /// Keyed by the short name, without the folder.
    /// </summary>
    private readonly Dictionary<string, SoundClip?> _clips = [];

    /// <summary>The walking loop.</summary>
    public SoundSource _audioSource_Long { get; } = new();
    /// <summary>
    /// Read when AudioWalk starts the loop; a change made while it sounds waits for the next
    /// AudioWalk.
    /// </summary>
    public float _audioSource_Long_Volume { get; set; } = 0.35f;
    /// <summary><see cref="WalkAudio"/> when the walking loop was the last sound started, otherwise <see cref="ShortAudio"/>.</summary>
    public int _audioType { get; private set; }
    /// <summary>The enemy weapons that are sounding, so that none is layered over itself.</summary>
    public List<string> _enemyAttackSounds { get; } = [];

    /// <summary>
    /// Any value but 0 means muted. The preference is read at each sound, so a change applies from
    /// the next one.
    /// </summary>
    public static bool IsMuted => Preferences.GetInt(DataConst.CONST_PlayerPrefsKey_Sound) != 0;

    /// <summary>
    /// The sources are created with the controller's fields; this only hangs each on a child node
    /// of its own.
    /// </summary>
    public static SceneObject Build() => Node("SoundManager").With<SoundManager_Controller>(sounds =>
    [
        Node("Short").With(sounds._audioSource_Short),
        Node("Long").With(sounds._audioSource_Long),
        Node("CharacterSkill").With(sounds._audioSource_CharacterSkill),
        Node("CharacterBuff").With(sounds._audioSource_CharacterBuff),
        Node("CharacterKnife").With(sounds._audioSource_CharacterKnife),
        Node("EnemySkill").With(sounds._audioSource_EnemySkill),
        Node("UI").With(sounds._audioSource_UI),
        Node("Reward").With(sounds._audioSource_Reward),
        Node("Sting").With(sounds._audioSource_Sting),
    ]);

    /// <summary>
    /// The interface sounds share one source, so a page opening straight after a click cuts the
    /// click off.
    /// </summary>
    public void AudioButtonClick() => Play(_audioSource_UI, Effect("ButtonClick"), 0.6f);
    public void AudioPageOpen() => Play(_audioSource_UI, Effect("PageOpen"), 0.5f);
    public void AudioOpenBox() => Play(_audioSource_UI, Effect("OpenBox"), 0.5f);
    public void AudioEquipmentFuse_1() => Play(_audioSource_UI, Effect("Fuse1"), 0.5f);
    public void AudioFinished() => Play(_audioSource_UI, Effect("Fuse2"), 0.5f);
    public void Audio_RewardSkill_Show() => AudioEquipmentFuse_1();
    public void Audio_RewardSkill_Collect() => AudioEquipmentFuse_1();
    public void AudioChangeEquipment() => Play(_audioSource_UI, Effect("Equip"), 0.4f);
    public void AudioCharacterSkillSelected() => Play(_audioSource_UI, Effect("SkillSelected"), 0.5f);
    public void AudioRuneUpgrade() => Play(_audioSource_UI, Effect("RuneUpgrade"), 0.5f);
    public void AudioRuneRanndom() => Play(_audioSource_UI, Effect("RuneRandom"), 0.5f);
    public void AudioEquipmentScrapFinished() => Play(_audioSource_UI, Effect("Scrap"), 0.5f);
    public void Audio_Stage_Drop_Item() => Play(_audioSource_UI, Effect("DropItem"), 0.55f);
    public void AudioDoorAway() => Play(_audioSource_UI, Effect("DoorAway"), 0.5f);
    /// <summary>
    /// Shares its source with RewardCollect, so a reward collected during the countdown replaces
    /// its sound.
    /// </summary>
    public void AudioCountdown() => Play(_audioSource_Reward, Effect("Countdown"), 0.5f);
    public void AudioRunEnded(bool isWon) => Play(_audioSource_Short, Effect(isWon ? "Victory" : "Defeat"), 0.7f);
    /// <summary>On a source of its own, so that no hit or shot cuts a boss's arrival short.</summary>
    public void AudioBossArrives() => Play(_audioSource_Sting, Effect("BossArrives"), 0.7f);

    public void RewardCollect() => Play(_audioSource_Reward, Effect("RewardCollect"), 1);

    public void AudioIsGrounnd() => Play(_audioSource_Short, Effect("JumpDown"), 0.75f);
    public void AudioHurt(SoundClip? clip) => Play(_audioSource_Short, clip, 0.4f);
    public void AudioDead(SoundClip? clip) => Play(_audioSource_Short, clip, 0.4f);
    public void AudioCharacterShield() => Play(_audioSource_CharacterBuff, Effect("Shield"), 0.4f, pitch: 2);
    public void AudioCharacterKnifeAttack() => Play(_audioSource_CharacterKnife, Effect("Knife"), 0.55f, pitch: 2);
    /// <summary>
    /// Uses the knife's source, so a cure and a knife attack cut each other off, while the shield
    /// has another source and can sound over both.
    /// </summary>
    public void AudioCharacter_Skill_Cure() => Play(_audioSource_CharacterKnife, Effect("Cure"), 1);

    public void AudioEnemySkillLaser1() => Play(_audioSource_EnemySkill, Effect("EnemyLaser1"), 0.4f);
    public void AudioEnemySkillLaser2() => Play(_audioSource_EnemySkill, Effect("EnemyLaser2"), 0.4f);
    public void AudioEnemySkillSmash() => Play(_audioSource_EnemySkill, Effect("EnemySmash"), 0.3f);
    public void AudioEnemySkillBullet() => Play(_audioSource_EnemySkill, Effect("EnemyBullet"), 0.4f);

    /// <summary>
    /// Loops until another sound starts on the short source, be it the matching
    /// AudioSkillRandom_End or a hurt, death or landing sound.
    /// </summary>
    public void AudioSkillRandom_Begin() => Play(_audioSource_Short, Effect("SkillRandom"), 0.85f, pitch: 3, loops: true);
    /// <summary>
    /// Playing no clip, with looping back at its default of off, is what ends the loop.
    /// </summary>
    public void AudioSkillRandom_End() => Play(_audioSource_Short, null, 0.5f);

    /// <summary>The hero's shot, which sounds higher the more a run has sped it up.</summary>
    public void AudioCharacterSkill(SoundClip? clip)
    {
        // The pitch is the current attack speed over the basic one: 3 against a basic 2 gives 1.5.
        // A basic speed of 0 would make the division meaningless, so the pitch stays at 1.
        float basicSpeed = PlayerGameDataLocal.Instance.attributeBasic.atkSpeed;
        float pitch = basicSpeed == 0 ? 1 : PlayerGameDataTemp.Instance.attributeCurrent.atkSpeed / basicSpeed;
        // A hero without a clip of its own gets the common attack sound.
        Play(_audioSource_CharacterSkill, clip ?? Effect("Attack"), 0.5f, pitch);
    }

    public void AudioWalk() => Play(_audioSource_Long, Effect("Walk"), _audioSource_Long_Volume, pitch: 1.2f, loops: true);

    /// <summary>
    /// Only silences the loop: the source isn't stopped and _audioType keeps its value. The next
    /// AudioWalk sets the volume again.
    /// </summary>
    public void AudioWalk_Stop() => _audioSource_Long.Volume = 0;

    /// <summary>Whether this weapon's sound, or one whose name contains it, is listed.</summary>
    public bool HasEnemyAttackSound(string soundName)
    {
        foreach (string sounding in _enemyAttackSounds)
        {
            // The test runs one way: with "LaserBig" listed, asking for "Laser" finds it, but with
            // "Laser" listed, asking for "LaserBig" doesn't.
            if (sounding.Contains(soundName, StringComparison.Ordinal))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Uses the same containing test, so a name that is part of a listed one isn't added.
    /// </summary>
    public void Add_EnemyAttackSound(string _p_soundName)
    {
        if (!HasEnemyAttackSound(_p_soundName))
            _enemyAttackSounds.Add(_p_soundName);
    }

    /// <summary>
    /// Takes out an exact match only, unlike the test for adding; a name that isn't listed changes
    /// nothing.
    /// </summary>
    public void Remove_EnemyAttackSound(string _p_soundName) => _enemyAttackSounds.Remove(_p_soundName);

    /// <summary>
    /// The first request for a name loads the clip and stores it; later ones are answered from the
    /// dictionary.
    /// </summary>
    private SoundClip? Effect(string name) =>
        _clips.TryGetValue(name, out SoundClip? clip) ? clip : _clips[name] = Resources.Expect<SoundClip>(Folder + name);

    /// <summary>
    /// Sets every property on each call, because sources are shared: without the defaults, the
    /// pitch of 2 or 3 or the loop of one sound would carry over to the next on that source.
    /// </summary>
    private void Play(SoundSource source, SoundClip? clip, float volume, float pitch = 1, bool loops = false)
    {
        // Leaves before anything is touched, so a muted call changes neither the source nor
        // _audioType.
        if (IsMuted)
            return;
        _audioType = source == _audioSource_Long ? WalkAudio : ShortAudio;
        (source.Clip, source.Volume, source.Pitch, source.Loop) = (clip, volume, pitch, loops);
        source.Play();
    }
}
