namespace Tavik.Engine;

/// <summary>Advances the playing tweens once a frame, in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public Tween Add(Tween tween)
    {
        _tweens.Add(tween);
        return tween;
    }

    public void Kill(SceneObject target, bool withChildren)
    {
        foreach (Tween tween in _tweens)
        {
            if (withChildren ? tween.Target.IsWithin(target) : tween.Target == target)
                tween.Kill();
        }
    }

    public void Advance(FrameClock clock)
    {
        // Those that a completion adds begin with the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
            _tweens[i].Advance(clock.Delta);
        _tweens.RemoveAll(static tween => !tween.IsPlaying);
    }
}
