namespace Tavik.Game.Core;

/// <summary>Plays the music, fading it in.</summary>
public sealed class SoundManager_BGM_Controller : Resident<SoundManager_BGM_Controller>
{
    public const int MenuMusic = 1;
    public const int StageMusic = 2;

    private const float _soundVolumeMax = 0.2f;
    private const float MenuFadeSeconds = 3;
    private const float StageFadeSeconds = 10;

    private readonly SoundSource _audioSource_BGM = new() { Loop = true };
    private bool _soundVolumeSwitch;
    private float _timeController;
    private float _timeCD;

    public static SceneObject Build() =>
        Node("SoundManager_BGM").With<SoundManager_BGM_Controller>(music => [Node("Music").With(music._audioSource_BGM)]);

    /// <summary>Starts the menu's or the stage's music from its beginning, or pauses it. With the music switched off it stops.</summary>
    public void BGMCollect(int f_scene, bool f_isPause)
    {
        if (Preferences.GetInt(DataConst.CONST_PlayerPrefsKey_Music) != 0)
        {
            _audioSource_BGM.Stop();
            return;
        }
        _audioSource_BGM.Clip = Resources.Expect<SoundClip>(f_scene == MenuMusic ? "Sound/Music/Main" : "Sound/Music/Stage");
        _timeCD = f_scene == MenuMusic ? MenuFadeSeconds : StageFadeSeconds;
        if (f_isPause)
        {
            _audioSource_BGM.Pause();
            return;
        }
        (_soundVolumeSwitch, _timeController, _audioSource_BGM.Volume) = (true, 0, 0);
        _audioSource_BGM.Play();
    }

    public bool Get_BGM_PlayingStatus() => _audioSource_BGM.IsPlaying;

    /// <summary>Sets the volume, up to the music's full one. It ends a fade, which would bring the music back over a video.</summary>
    public void Set_BGM_Volume(float p_volume) => (_soundVolumeSwitch, _audioSource_BGM.Volume) = (false, MathF.Min(p_volume, _soundVolumeMax));

    protected override void OnUpdate()
    {
        if (!_soundVolumeSwitch)
            return;
        _timeController += Time.Delta;
        _soundVolumeSwitch = _timeController < _timeCD;
        _audioSource_BGM.Volume = MathF.Min(_timeController / _timeCD, 1) * _soundVolumeMax;
    }
}
