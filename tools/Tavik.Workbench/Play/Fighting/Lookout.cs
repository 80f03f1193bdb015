namespace Tavik.Workbench.Play;

/// <summary>
/// What a player makes of the dangers in a room. It needs two looks to tell where something is going, expects it to go
/// straight on, overlooks some shots altogether, and now and then watches nothing but its own target.
/// </summary>
internal sealed class Lookout(StageController stage, Reflexes reflexes, Random random)
{
    public const int HorizonTicks = 24;

    private const float LapseSeconds = 1;
    private const float CostOfHit = 4;
    private const float Margin = 0.15f;

    /// <summary>Anything that seems faster has come back from the pool, or teleported.</summary>
    private const float GreatestSpeed = 20;

    private static readonly Vector2 s_heroReach = new(Terrain.HalfWidth + Margin, Terrain.HeroHeight / 2 + Margin);
    private static readonly Vector2 s_flameReach = new(0.35f, 1);

    private readonly List<SceneObject> _traps = Scene.FindAll<Mechanism_Controller>().ConvertAll(flame => flame.Object.Parent!);
    private readonly List<Threat> _threats = [];
    private readonly List<(Vector2 From, Vector2 To)> _lines = [];
    private Dictionary<object, Sighting> _seen = [];
    private Dictionary<object, Sighting> _seenBefore = [];
    private double _lastLook;
    private double _lapseEnd;

    /// <summary>False for a newcomer, who has not learnt to read the foes' wind-ups and shots; it still shuns a burning trap.</summary>
    public bool SeesFoes { get; init; } = true;

    public void Look()
    {
        float elapsed = (float)(Time.Now - _lastLook);
        (_lastLook, _seen, _seenBefore) = (Time.Now, _seenBefore, _seen);
        if (random.NextSingle() < reflexes.ChanceOfLapse)
            _lapseEnd = Time.Now + LapseSeconds;
        _seen.Clear();
        _threats.Clear();
        _lines.Clear();
        foreach (SceneObject trap in _traps.Where(IsHot))
            _threats.Add(new Threat(trap.Position + Vector2.UnitY, Vector2.Zero, s_flameReach + s_heroReach));
        if (stage._stageIsOver || !SeesFoes)
            return;
        foreach (Collider body in stage._ob_StageRoot_Enemy.GetAllInChildren<Collider>().Where(each => Layers.Enemies.Has(each.Object.Layer)))
            Watch(body, elapsed, mayOverlook: false);
        foreach (Bullet_Enemy bullet in stage._ob_StageRoot_Bullet.GetAllInChildren<Bullet_Enemy>().Where(each => !each._blletIsDestroyed))
            Watch(bullet.Object.Get<Collider>(), elapsed, mayOverlook: true);
        foreach (AimLine line in stage._ob_StageRoot_Enemy.GetAllInChildren<AimLine>())
        {
            if (line.IsRunning && Notice(line, default, mayOverlook: true) is not null)
                _lines.AddRange(line.Points.Zip(line.Points.Skip(1)));
        }
    }

    /// <summary>The cost of the hero's middle taking this path, a point to a tick. What is further off counts for less.</summary>
    public float DangerOf(ReadOnlySpan<Vector2> path)
    {
        if (Time.Now < _lapseEnd)
            return 0;
        float hits = 0;
        foreach (Threat threat in _threats)
        {
            for (int tick = 1; tick < path.Length; tick += 2)
            {
                Vector2 gap = Vector2.Abs(threat.Position + threat.Velocity * ((tick + 1) * Ghost.TickSeconds) - path[tick]);
                if (gap.X < threat.Reach.X && gap.Y < threat.Reach.Y)
                    hits += 0.5f - 0.35f * tick / path.Length;
            }
        }
        foreach ((Vector2 from, Vector2 to) in _lines)
        {
            if (Crosses(from, to, path[path.Length / 2]) || Crosses(from, to, path[^1]))
                hits += 0.7f;
        }
        return hits * CostOfHit;
    }

    private static bool IsHot(SceneObject trap) => trap.Find("Warning").Opacity > 0;

    private static bool Crosses(Vector2 from, Vector2 to, Vector2 hero)
    {
        float along = Math.Clamp(Vector2.Dot(hero - from, to - from) / (to - from).LengthSquared(), 0, 1);
        return Vector2.Distance(Vector2.Lerp(from, to, along), hero) < s_heroReach.Y;
    }

    private void Watch(Collider body, float elapsed, bool mayOverlook)
    {
        if (!body.IsRunning || body.Bounds is var bounds && Notice(body, bounds.Center, mayOverlook) is not { } before)
            return;
        Vector2 velocity = (bounds.Center - before) / elapsed;
        _threats.Add(new Threat(bounds.Center, velocity.Length() < GreatestSpeed ? velocity : default, bounds.Size / 2 + s_heroReach));
    }

    /// <summary>Where the thing was at the last look; null if it is new or overlooked.</summary>
    private Vector2? Notice(object thing, Vector2 position, bool mayOverlook)
    {
        bool isKnown = _seenBefore.TryGetValue(thing, out Sighting before);
        bool isOverlooked = isKnown ? before.IsOverlooked : mayOverlook && random.NextSingle() < reflexes.ChanceToOverlook;
        _seen[thing] = new Sighting(position, isOverlooked);
        return isKnown && !isOverlooked ? before.Position : null;
    }

    private readonly record struct Sighting(Vector2 Position, bool IsOverlooked);

    /// <param name="Reach">How near its middle may come to the hero's.</param>
    private readonly record struct Threat(Vector2 Position, Vector2 Velocity, Vector2 Reach);
}
