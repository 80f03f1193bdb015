namespace Tavik.Game.Core;

/// <summary>Drops the children "LogoName1", "LogoName2"... into place one after another, each with a knock.</summary>
public abstract class DroppingLogo : Component
{
    /// <summary>The pause before the closing piece, beyond the letters' rhythm.</summary>
    protected const float LastPause = 0.4f;

    private const float StartHeight = 1000;

    /// <summary>The seconds of one drop.</summary>
    private const float _costTime2 = 0.1f;

    private SoundSource _audioSource = null!;

    /// <summary>The seconds before the first letter drops.</summary>
    public float LeadIn { get; init; } = 1;

    /// <summary>Where each letter lands, and how long after the first it starts.</summary>
    protected abstract IReadOnlyList<(float X, float Y, float Delay)> Letters { get; }

    public void Show_Animation()
    {
        foreach ((int index, (float x, float y, float delay)) in Letters.Index())
        {
            SceneObject letter = Object.Find("LogoName" + (index + 1).ToText());
            letter.KillTweens();
            letter.LocalPosition = new Vector2(x, StartHeight);
            letter.TweenLocalY(y, _costTime2).Eased(Ease.OutQuad).Delayed(LeadIn + delay).Then(PlaySound);
        }
    }

    public void PlaySound()
    {
        if (!SoundManager_Controller.IsMuted)
            _audioSource.Play();
    }

    protected override void OnCreate() =>
        _audioSource = Object.Add(new SoundSource { Clip = Resources.Expect<SoundClip>("Sound/Effect/LogoLetter"), Volume = 0.5f });

    protected override void OnStart() => Show_Animation();
}
