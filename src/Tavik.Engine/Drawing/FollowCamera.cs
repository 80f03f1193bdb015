namespace Tavik.Engine;

/// <summary>Keeps its object, which has the <see cref="Camera"/>, on a target, and shakes the picture under stress.</summary>
public sealed class FollowCamera : Component
{
    /// <summary>After everything that may move the target, and before what follows the camera.</summary>
    internal const int LateOrder = 10_000;

    private const float ShakeSpeed = 70;

    private bool _snaps = true;

    /// <summary>The camera jumps to a new target.</summary>
    public SceneObject? Target
    {
        get;
        set
        {
            _snaps |= field != value;
            field = value;
        }
    }

    /// <summary>Looks this far from the target, in world units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The middle of the view in which the target moves freely, as shares of the view's width and height.</summary>
    public Vector2 DeadZone { get; set; }

    /// <summary>Seconds in which the camera makes up about two thirds of its lag, along each axis.</summary>
    public Vector2 Damping { get; set; } = new(0.15f, 0.2f);

    /// <summary>The part of the world that the view stays in. Along an axis where it is smaller than the view, it is centred.</summary>
    public Rect? Confiner { get; set; }

    /// <summary>From 0 to 1; the shake grows with it.</summary>
    public float Stress { get; private set; }

    /// <summary>How far the picture swings at full stress, in world units.</summary>
    public float ShakeReach { get; set; } = 0.5f;

    /// <summary>Stress lost in a second.</summary>
    public float Recovery { get; set; } = 1.2f;

    protected internal override int Order => LateOrder;

    public void AddStress(float amount) => Stress = Math.Clamp(Stress + amount, 0, 1);

    protected override void OnLateUpdate()
    {
        Vector2 view = Screen.WorldView.Size;
        Object.Position = Confine(Target.IsAlive() ? Follow(Target.DrawnPosition + Offset, view) : Object.Position, view);
        Shake();
    }

    private Vector2 Follow(Vector2 aim, Vector2 view)
    {
        if (_snaps)
        {
            _snaps = false;
            return aim;
        }
        Vector2 at = Object.Position, slack = view * DeadZone / 2;
        // Confining the goal as well lets the camera ease into an edge instead of hitting it.
        Vector2 lag = Confine(Vector2.Clamp(at, aim - slack, aim + slack), view) - at;
        return at + lag * new Vector2(CatchUp(Damping.X), CatchUp(Damping.Y));
    }

    private static float CatchUp(float damping) => damping > 0 ? 1 - MathF.Exp(-Time.Delta / damping) : 1;

    private Vector2 Confine(Vector2 position, Vector2 view)
    {
        if (Confiner is not { } area)
            return position;
        Vector2 room = Vector2.Max(area.Size - view, Vector2.Zero) / 2;
        return Vector2.Clamp(position, area.Center - room, area.Center + room);
    }

    private void Shake()
    {
        Stress = Stress.MoveTowards(0, Recovery * Time.Delta);
        double phase = Time.Now * ShakeSpeed;
        Object.DrawOffset = new Vector2(Wobble(phase * 0.83), Wobble(phase + 2)) * Stress * ShakeReach;
    }

    private static float Wobble(double phase) => (float)(0.7 * Math.Sin(phase) + 0.3 * Math.Sin(phase * 1.71));
}
