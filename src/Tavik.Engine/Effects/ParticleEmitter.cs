using System.Runtime.InteropServices;

namespace Tavik.Engine.Effects;

/// <summary>
/// Throws copies of a sprite, in a burst, at a rate or both. Lengths are in the object's own units, so scaling the object scales
/// the effect; under a canvas give it a scale of 100, or use canvas units.
/// </summary>
public sealed partial class ParticleEmitter : Drawable
{
    private readonly List<Particle> _particles = [];
    private bool _isBurstDue;
    private float _elapsed;
    private float _owed;

    public Sprite? Sprite { get; set; }
    public Blend Blend { get; set; }

    /// <summary>Particles thrown at once when it starts playing.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds for which <see cref="Rate"/> goes on; null until stopped.</summary>
    public float? Duration { get; set; }

    public int MaxParticles { get; set; } = 256;
    public bool PlaysWhenActivated { get; set; } = true;
    public bool UnscaledTime { get; set; }

    /// <summary>Leaves particles behind when the object moves, instead of carrying them along.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>Particles are born anywhere in a rectangle of this size around the object...</summary>
    public Vector2 Area { get; set; }

    /// <summary>...and this far from there along their direction.</summary>
    public Spread Radius { get; set; }

    public Spread Life { get; set; } = 1;
    public Spread Speed { get; set; }

    /// <summary>The direction of flight, in degrees.</summary>
    public Spread Angle { get; set; } = (0, 360);

    /// <summary>The width of a particle; its height keeps the sprite's proportions.</summary>
    public Spread Size { get; set; } = 0.2f;

    public Spread Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Turns each particle's right side the way it flies, for sparks and streaks.</summary>
    public bool FacesMotion { get; set; }

    /// <summary>Downward acceleration; negative for smoke.</summary>
    public float Gravity { get; set; }

    public float Drag { get; set; }
    public Gradient ColorOverLife { get; set; } = Gradient.FadeOut(Color.White);
    public Curve SizeOverLife { get; set; } = 1;

    public bool IsEmitting { get; private set; }
    public int Count => _particles.Count;

    protected internal override int Order => FollowCamera.LateOrder + 1;

    /// <summary>Starts from the beginning. The burst waits for the end of the frame, when a pooled object has been put in its place.</summary>
    public void Play()
    {
        IsEmitting = _isBurstDue = true;
        _elapsed = _owed = 0;
    }

    /// <summary>Throws no more; those in the air live on.</summary>
    public void Stop() => IsEmitting = _isBurstDue = false;

    public void Clear() => _particles.Clear();

    protected override void OnActivated()
    {
        if (PlaysWhenActivated)
            Play();
    }

    protected override void OnDeactivated()
    {
        Stop();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        float delta = UnscaledTime ? Time.UnscaledDelta : Time.Delta;
        Span<Particle> particles = CollectionsMarshal.AsSpan(_particles);
        int living = 0;
        foreach (ref Particle particle in particles)
        {
            if (Advance(ref particle, delta))
                particles[living++] = particle;
        }
        CollectionsMarshal.SetCount(_particles, living);
        if (IsEmitting)
            EmitDue(delta);
    }

    private void EmitDue(float delta)
    {
        _owed += Rate * delta;
        int due = (int)_owed;
        _owed -= due;
        Emit(due + (_isBurstDue ? Burst : 0));
        _isBurstDue = false;
        _elapsed += delta;
        IsEmitting = Rate > 0 && !(_elapsed >= Duration);
    }
}
