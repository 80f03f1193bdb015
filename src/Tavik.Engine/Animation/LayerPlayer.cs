namespace Tavik.Engine.Animation;

/// <summary>Plays one layer of a set: the first state whose rule holds fades in, and the others out.</summary>
internal sealed class LayerPlayer(AnimationState[] states)
{
    private const int None = -1;

    private readonly Progress[] _progress = new Progress[states.Length];
    private int _current = None;

    public string? Clip => _current == None ? null : states[_current].Rule.Clip;

    /// <param name="headStart">Seconds of the resting clip to skip.</param>
    public void Reset(float headStart)
    {
        Array.Clear(_progress);
        _current = Array.FindIndex(states, static state => state.Rule.IsFallback);
        if (_current != None)
            _progress[_current] = new Progress { Time = headStart, Weight = 1 };
    }

    public void Trigger(string name)
    {
        for (int index = 0; index < states.Length; index++)
        {
            StateRule rule = states[index].Rule;
            if (rule.Until == name)
                _progress[index].IsTriggered = false;
            else if (Array.IndexOf(rule.On, name) >= 0)
                (_progress[index].IsTriggered, _progress[index].Time) = (true, 0);
        }
    }

    public void Advance(float seconds, HashSet<string> setBools)
    {
        int chosen = None;
        for (int index = 0; index < states.Length; index++)
        {
            StateRule rule = states[index].Rule;
            ref Progress progress = ref _progress[index];
            if (rule.Until is null && progress.Time > states[index].Length)
                progress.IsTriggered = false;
            if (chosen == None && (rule.While is { } name ? setBools.Contains(name) : progress.IsTriggered || rule.IsFallback))
            {
                chosen = index;
                // A clip that is still fading out goes on from where it is, so that a flickering bool causes no jerk.
                if (progress.Weight == 0)
                    progress.Time = 0;
            }
            progress.Time += seconds;
        }
        _current = chosen;
        Fade(seconds);
    }

    /// <param name="limbs">For each limb name of the set, the figure's limb or -1.</param>
    public void AddTo(Span<LimbPose> pose, int[] limbs)
    {
        for (int index = 0; index < states.Length; index++)
        {
            Progress progress = _progress[index];
            if (progress.Weight == 0)
                continue;
            foreach (Track track in states[index].Tracks)
            {
                if (limbs[track.Limb] is >= 0 and var limb)
                    pose[limb].Add(track.Channel, progress.Weight * track.Curve.ValueAt(progress.Time));
            }
        }
    }

    private void Fade(float seconds)
    {
        if (_current == None)
        {
            for (int index = 0; index < states.Length; index++)
                _progress[index].Weight = _progress[index].Weight.MoveTowards(0, FadeStep(index, seconds));
            return;
        }

        // The others share what the current state leaves, so that the weights never add up to more than 1.
        float before = _progress[_current].Weight;
        float after = before.MoveTowards(1, FadeStep(_current, seconds));
        float kept = after == 1 ? 0 : (1 - after) / (1 - before);
        for (int index = 0; index < states.Length; index++)
            _progress[index].Weight = index == _current ? after : _progress[index].Weight * kept;
    }

    private float FadeStep(int state, float seconds) => states[state].Rule.Fade is > 0 and var fade ? seconds / fade : 1;

    private struct Progress
    {
        public float Time;
        public float Weight;
        public bool IsTriggered;
    }
}
