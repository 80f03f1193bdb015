namespace Tavik.Engine.Animation;

/// <summary>Moves the <see cref="Figure"/> on its object. The game sets bools and triggers; names that no rule uses do nothing.</summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> _setBools = [];
    private LayerPlayer[] _layers = [];
    private FigureData? _boundFigure;
    private int[] _boundLimbs = [];

    /// <summary>Another set starts at rest, with the bools as they are.</summary>
    public AnimationSet? Controller
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            _layers = [.. value?.Layers.Select(states => new LayerPlayer(states)) ?? []];
            _boundFigure = null;
            Rewind();
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Keeps moving while the game is slowed or paused.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>The clip that the first layer plays.</summary>
    public string? Clip => _layers.Length > 0 ? _layers[0].Clip : null;

    public bool GetBool(string name) => _setBools.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value)
            _setBools.Add(name);
        else
            _setBools.Remove(name);
    }

    public void SetTrigger(string name)
    {
        foreach (LayerPlayer layer in _layers)
            layer.Trigger(name);
    }

    /// <summary>Forgets bools, triggers and speed, and stands at rest at once: for an object that comes back from a pool.</summary>
    public void Reset()
    {
        _setBools.Clear();
        Speed = 1;
        Rewind();
    }

    /// <summary>Plays on by some seconds. Each frame does this by itself.</summary>
    public void Advance(float seconds)
    {
        foreach (LayerPlayer layer in _layers)
            layer.Advance(seconds, _setBools);
    }

    protected override void OnCreate() => Rewind();

    protected override void OnLateUpdate() => Advance(Speed * (UnscaledTime ? Time.UnscaledDelta : Time.Delta));

    internal void AddTo(Span<LimbPose> pose, FigureData figure)
    {
        if (_boundFigure != figure)
            Bind(figure);
        foreach (LayerPlayer layer in _layers)
            layer.AddTo(pose, _boundLimbs);
    }

    private void Bind(FigureData figure) =>
        (_boundFigure, _boundLimbs) = (figure, [.. Controller?.LimbNames.Select(figure.IndexOf) ?? []]);

    private void Rewind()
    {
        // A crowd must not blink in step, and a mere picture must not use up the game's random numbers.
        float headStart = Serial % 31 * 0.137f;
        foreach (LayerPlayer layer in _layers)
            layer.Reset(headStart);
    }
}
