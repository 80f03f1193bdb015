namespace Tavik.Workbench.Play;

/// <summary>Steers the hero through one stage: fights, fetches what is worth having, calls on the NPCs and makes for the door.</summary>
internal sealed class Steering(StageController stage, Atlas atlas, Legs legs, Reflexes reflexes, Random random)
{
    /// <summary>How often a naive player's hop comes, a chance at each look.</summary>
    private const float NaiveChanceOfJump = 0.4f;

    /// <summary>Seconds without headway before the pilot tries something else.</summary>
    private const float Patience = 5;

    private const float SecondsForPickup = 12;
    private const float HealthWorthMending = 0.9f;
    private const float CostOfElsewhere = 100;

    private Lookout? _eyes;
    private readonly Collider _door = Scene.Find<SceneDoor>().Object.Get<Collider>();
    private readonly List<SkillVendor> _vendors = Scene.FindAll<SkillVendor>();
    private readonly Dictionary<GridItemStageDropInfo, float> _wantedSince = [];
    private int _framesToLook;
    private float _lastHeadway;
    private float _lastFumble;
    private float _foesHealth;
    private float _leastEffortLeft;
    private Component? _errand;

    /// <summary>
    /// Plays as a newcomer who has not yet learnt a fight: holds right and hops now and then, fetches nothing and sidesteps no
    /// shot. It still finds the door once the room is clear, and goes after a foe that it has long failed to hit, or it would never
    /// see the later rooms.
    /// </summary>
    public bool IsNaive { get; init; }

    private Lookout Eyes => _eyes ??= new Lookout(stage, reflexes, random) { SeesFoes = !IsNaive };
    private CharacterController Hero => stage.characterController;
    private bool IsStalled => stage._stageTime - _lastHeadway > Patience;

    public void Steer()
    {
        if (--_framesToLook <= 0 && !legs.IsCommitted)
        {
            _framesToLook = reflexes.FramesToNextLook(random);
            Decide();
        }
        legs.Press();
    }

    private void Decide()
    {
        Routes routes = atlas.RoutesOf(StageController._dataStageConfig.stageID, isBarred: !_door.Enabled);
        Ghost ghost = Ghost.Of(Hero, routes.Terrain);
        Eyes.Look();
        if (IsStalled && stage._stageTime - _lastFumble > Patience)
        {
            (_lastFumble, _framesToLook) = (stage._stageTime, Time.FramesPerSecond);
            legs.TryAnything();
        }
        else if (NextErrand() is { } errand)
            RunErrand(errand, routes, ghost);
        else if (IsNaive && !IsStalled)
            RushRight();
        else
            Fight(routes, ghost);
    }

    private void Fight(Routes routes, Ghost ghost)
    {
        List<EnemyController> foes = PlayerGameDataTemp.Instance.enemies.ConvertAll(enemy => enemy.Get<EnemyController>());
        float health = foes.Sum(foe => foe._hpOwn);
        if (health != _foesHealth || foes.Count == 0)
            (_foesHealth, _lastHeadway) = (health, stage._stageTime);
        var tactics = new Tactics(Hero, routes.Terrain, foes, closesIn: IsStalled);
        legs.Choose(ghost, routes, routes.Prospects(tactics.CostOfStanding), Eyes);
    }

    private void RushRight()
    {
        List<EnemyController> foes = PlayerGameDataTemp.Instance.enemies.ConvertAll(enemy => enemy.Get<EnemyController>());
        float health = foes.Sum(foe => foe._hpOwn);
        if (health != _foesHealth || foes.Count == 0)
            (_foesHealth, _lastHeadway) = (health, stage._stageTime);
        legs.Begin(random.NextSingle() < NaiveChanceOfJump
            ? new Move(Jumps: random.Next(1, 3), Heading: 1, Until: 30)
            : new Move(Heading: 1, Until: 24));
    }

    private void RunErrand(Component errand, Routes routes, Ghost ghost)
    {
        Terrain terrain = routes.Terrain;
        Vector2 target = errand.Object.Position, goal = terrain.Spots[terrain.SpotNear(target)];
        float[] prospects = routes.Prospects(spot => spot == goal ? 0 : CostOfElsewhere);
        float effortLeft = prospects[terrain.SpotNear(ghost.Feet)];
        if (errand != _errand || ghost.IsGrounded && effortLeft < _leastEffortLeft)
            (_errand, _leastEffortLeft, _lastHeadway) = (errand, effortLeft, stage._stageTime);

        // The map knows only whole cells, so the last step is taken by eye.
        if (effortLeft == 0 && ghost.IsGrounded)
            legs.Begin(new Move(Heading: MathF.Sign(target.X - ghost.Feet.X), Until: 3));
        else
            legs.Choose(ghost, routes, prospects, Eyes);
    }

    private Component? NextErrand() => (IsNaive ? null : NearestWanted()) ?? _vendors.Find(vendor => !vendor._shopIsLeave) ?? (Component?)(_door.Enabled ? _door : null);

    private GridItemStageDropInfo? NearestWanted()
    {
        IEnumerable<GridItemStageDropInfo> wanted = stage.Lying(PickupGroups.TouchOrbs);
        if (Hero._hpOwn < Hero._hpMax * HealthWorthMending)
            wanted = wanted.Concat(stage.Lying(PickupGroups.HpBoxes));
        GridItemStageDropInfo? nearest = wanted
            .Where(pickup => !_wantedSince.TryGetValue(pickup, out float since) || stage._stageTime - since < SecondsForPickup)
            .MinBy(pickup => Vector2.Distance(pickup.Object.Position, Hero.Object.Position));
        foreach (GridItemStageDropInfo taken in _wantedSince.Keys.Where(pickup => pickup.IsPaid || !pickup.IsRunning).ToList())
            _wantedSince.Remove(taken);
        if (nearest is not null)
            _wantedSince.TryAdd(nearest, stage._stageTime);
        return nearest;
    }
}
