namespace Tavik.Engine;

/// <summary>Counts engine time in frames and deals it out in physics steps.</summary>
internal sealed class FrameClock
{
    /// <summary>Absorbs the rounding of single-precision delays, so that 0.1 s is six frames and not seven.</summary>
    public const double Tolerance = 1e-6;

    private const double FrameLength = 1.0 / Time.FramesPerSecond;
    private const double StepLength = 0.02;

    private double _unsimulated;
    private float _frameDelta = Time.UnscaledDelta;
    private bool _inPhysicsStep;

    public long Frame { get; private set; }
    public double Now { get; private set; }
    public double UnscaledNow => Frame * FrameLength;
    public float Scale { get; set => field = MathF.Max(value, 0); } = 1;
    public float Delta => _inPhysicsStep ? Time.PhysicsStep : _frameDelta;
    public float StepFraction => (float)Math.Clamp(_unsimulated / StepLength, 0, 1);

    public double Read(bool unscaled) => unscaled ? UnscaledNow : Now;

    public void Advance()
    {
        double delta = FrameLength * Scale;
        Frame++;
        Now += delta;
        _unsimulated += delta;
        _frameDelta = (float)delta;
    }

    public bool TakePhysicsStep()
    {
        _inPhysicsStep = _unsimulated + Tolerance >= StepLength;
        if (_inPhysicsStep)
            _unsimulated -= StepLength;
        return _inPhysicsStep;
    }

    public void EndPhysicsStep() => _inPhysicsStep = false;
}
