/*
 * Loads the clip at creation and plays it when PlaySound_Boom is called, unless the sound is
 * muted.
 */
namespace Tavik.Game.Combat;

/// <summary>The sound of a blast.</summary>
public sealed class Bullet_Boom : Component
{
    private const float Volume = 0.05f;

    private SoundSource _bulletAudioSource = null!;

    public void PlaySound_Boom()
    {
        if (!SoundManager_Controller.IsMuted)
            _bulletAudioSource.Play();
    }

    protected override void OnCreate()
    {
        // The SoundSource has to sit on this same object.
        _bulletAudioSource = Object.Get<SoundSource>();
        _bulletAudioSource.Clip = Resources.Get<SoundClip>(DataConst.CONST_PATH_Sound_Common + "Bullet_Boom");
        _bulletAudioSource.Volume = Volume;
    }
}
