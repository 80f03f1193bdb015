/*
 * Runs small physical scenes for a stretch of game time and checks where bodies end up and which
 * contacts are reported. Each test builds its scene from tiles, walkers and colliders in a host
 * whose layers all meet, and an Ear writes contact events into the shared list _heard. Casts, path
 * finding, the camera and repeatability under a seed are tested on the same kind of scene.
 */
namespace Tavik.Tests.Engine;

public sealed class PhysicsTests : IDisposable
{
    private const int Ground = 1;
    private const int Walker = 2;

    private readonly GameHost _host = HostWhereAllLayersMeet();
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ABoxRunsOverTileSeamsAndRestsAtExactlyZero()
    {
        // A cell reaches from its own coordinates to one more, so this row of forty has its top at
        // y = 0 and a seam at each whole x.
        SpawnTiles(Enumerable.Range(0, 40).Select(x => (x, -1)));
        Body runner = SpawnWalker(1, 2);
        _host.StepSeconds(2);
        Assert.Equal(Vector2.Zero, runner.Velocity);

        runner.VelocityX = 6;
        _host.StepSeconds(5);

        // The comparison is exact: a catch on any seam would cost speed or add a vertical part.
        Assert.Equal(new Vector2(6, 0), runner.Velocity);
        // From x = 1, five seconds at 6 units a second lead to 31, well before the row ends at 40.
        Assert.Equal(31, runner.Object.Position.X, tolerance: 0.15);
    }

    [Fact]
    public void AOneWayPlatformLetsThroughFromBelowCarriesFromAboveAndDropsByItsMask()
    {
        var platform = new OneWayPlatform();
        _host.Spawn(Node("Ledge").OnLayer(Ground).Placed(0, 2).With(new BoxCollider { Size = new Vector2(4, 0.4f) }).With(platform));
        Body jumper = SpawnWalker(0, 0);
        jumper.VelocityY = 9;

        _host.StepUntil(() => jumper.VelocityY <= 0);
        // The ledge's top is at 2.2, so the jumper has passed right through it, and so far no
        // contact may have been reported.
        Assert.True(jumper.Object.Position.Y > 3.5f);
        Assert.Empty(_heard);

        _host.StepSeconds(2);
        // Half the ledge's height and half the walker's lie between the centres: 2 + 0.2 + 0.5 =
        // 2.7.
        Assert.Equal(2.7, jumper.Object.Position.Y, tolerance: 0.03);
        Assert.Equal(["hit Ledge"], _heard);

        // Without the walker's layer in its mask the platform gives up a body already resting on
        // it, and that contact ends with an exit.
        platform.Mask = platform.Mask.Without(Walker);
        _host.StepSeconds(1);
        Assert.True(jumper.Object.Position.Y < 0);
        Assert.Equal(["hit Ledge", "left Ledge"], _heard);
    }

    [Fact]
    public void AOneWayPlatformCatchesAFallFromEveryHeight()
    {
        _host.Spawn(Node("Ledge").OnLayer(Ground).With(new BoxCollider { Size = new Vector2(300, 0.25f) }).With<OneWayPlatform>());
        // The heights run from 1 to 7.93 in steps of 0.07, so the fallers reach the thin ledge at
        // many speeds and at different points within a physics step. They stand two apart to keep
        // clear of each other.
        Body[] fallers = [.. Enumerable.Range(0, 100).Select(i => SpawnWalker(2 * i - 100, 1 + 0.07f * i))];
        _host.StepSeconds(2);
        // The top is at 0.125 and half a walker is 0.5, which makes 0.625.
        Assert.All(fallers, faller => Assert.Equal(0.625, faller.Object.Position.Y, tolerance: 0.03));
    }

    [Fact]
    public void ATriggerWithoutABodyReportsWhatItIsEnabledInAndTheExitWhenDisabled()
    {
        // Wall and sensor both lie at the origin, so they overlap from the moment the sensor is
        // shown. Neither has a body.
        _host.Spawn(Node("Wall").With<BoxCollider>().With(new Ear(_heard)));
        SceneObject sensor = _host.Spawn(Node("Root", Node("Sensor").Hidden().With(new CircleCollider { IsTrigger = true }))).Find("Sensor");
        _host.Step(3);
        Assert.Empty(_heard);

        sensor.Active = true;
        _host.Step(3);
        sensor.Active = false;
        _host.Step(3);

        // Three frames of overlap give one enter, and hiding the sensor counts as leaving.
        Assert.Equal(["enter Sensor", "exit Sensor"], _heard);
    }

    [Fact]
    public void SwitchingALayerPairActsOnALiveContact()
    {
        SpawnTiles([(0, -1)]);
        Body stander = SpawnWalker(0.5f, 0.5f);
        _host.StepSeconds(0.5f);

        // The walker is already at rest, so the change has to end a contact that exists and not
        // just prevent new ones.
        LayerPairs.Set(Ground, Walker, meet: false);
        _host.StepSeconds(1);

        Assert.True(stander.Object.Position.Y < -2);
        Assert.Equal(["hit Tiles", "left Tiles"], _heard);
    }

    [Fact]
    public void ACastSkipsOnlyThePieceOfTheMapThatItStartsIn()
    {
        // The first two cells touch and form one piece, and the ray starts inside it. The cell at
        // 500 belongs to the same collider but is a separate piece, so it must still be hit.
        SpawnTiles([(0, 0), (1, 0), (500, 0)]);
        var start = new Vector2(0.5f);

        Hit hit = Assert.NotNull(Cast.Ray(start, Vector2.UnitX, LayerMask.Of(Ground)));

        Assert.Equal((new Vector2(500, 0.5f), -Vector2.UnitX), (hit.Point, hit.Normal));
        Assert.Null(Cast.Ray(start, Vector2.UnitX, LayerMask.Of(Walker)));
        // The line ends one unit short of the far cell, so it meets nothing, although it too
        // starts inside the first piece.
        Assert.Null(Cast.Line(start, new Vector2(499, 0.5f), LayerMask.All));
    }

    [Fact]
    public void AForceLastsOneStepDragDividesAndScaleZeroIsSafe()
    {
        Body body = SpawnWalker(0, 0);
        (body.GravityScale, body.Mass, body.Object.LocalScale) = (0, 2, Vector2.Zero);
        body.AddForce(new Vector2(2100, 0));
        _host.Step(10);
        // 2100 / 2 is an acceleration of 1050, and one physics step of 0.02 s turns it into 21.
        // Ten frames hold several such steps, so a force that stayed on would give more.
        Assert.Equal(21, body.VelocityX, tolerance: 1e-3);

        (body.Drag, body.Object.LocalScale) = (1000, Vector2.One);
        // Drag divides the speed by 1 + 1000 * 0.02 = 21, which leaves 1. Waiting for the first
        // change is needed because a frame may pass without a physics step, and a second step
        // would divide again.
        _host.StepUntil(() => body.VelocityX < 20);
        Assert.Equal(1, body.VelocityX, tolerance: 1e-3);
    }

    [Fact]
    public void APathGoesRoundAWallOnALaterFrameUnlessItIsCancelled()
    {
        // The wall fills x from 5 to 6 up to y = 7, and the area reaches to 10, so the way round
        // leads over the top.
        SpawnTiles(Enumerable.Range(0, 7).Select(y => (5, y)));
        var grid = new FlightGrid { Area = Rect.Between(Vector2.Zero, new Vector2(10)), Obstacles = LayerMask.Of(Ground) };
        var seeker = new PathSeeker();
        _host.Spawn(Node("Air").With(grid).With(seeker));
        // The tiles have to be there before the scan, which takes up the obstacles.
        grid.Scan();
        List<FlightPath> answers = [];
        Vector2 from = new(1, 1), to = new(9, 1);

        seeker.Request(from, to, answers.Add);
        seeker.Cancel();
        _host.Step(2);
        seeker.Request(from, to, answers.Add);
        // Covers two rules at once: the cancelled request stayed silent over two frames, and the
        // new one does not answer from within Request.
        Assert.Empty(answers);
        _host.Step(2);

        IReadOnlyList<Vector2> points = Assert.Single(answers).Waypoints;
        Assert.True(Vector2.Distance(points[^1], to) < grid.CellSize);
        // Pairs the start with the first waypoint, then each waypoint with the next, so each
        // straight leg is checked against the wall.
        Assert.All(points.Prepend(from).Zip(points), leg => Assert.Null(Cast.Line(leg.First, leg.Second, LayerMask.All)));
    }

    [Fact]
    public void TheCameraIgnoresMovesInItsDeadZoneAndStaysInItsConfiner()
    {
        SceneObject target = _host.Spawn(Node("Target"));
        var follow = new FollowCamera { Target = target, DeadZone = new Vector2(0.2f), Confiner = Rect.Between(new(-50), new(50)) };
        _host.Spawn(Node("Camera").With(new Camera { ViewHeight = 11 }).With(follow));
        _host.Step();

        // The move of 0.5 is more than the 0.2 of DeadZone, so that number is no distance in world
        // units.
        target.Position = new Vector2(0.5f, 0);
        _host.StepSeconds(1);
        Assert.Equal(Vector2.Zero, follow.Object.Position);

        target.Position = new Vector2(80, 0);
        _host.StepSeconds(3);
        // The target at 80 is outside the confiner, so the right edge of the view stops at 50.
        Assert.Equal(50, Screen.WorldView.X + Screen.WorldView.Width, tolerance: 0.01);
    }

    [Fact]
    public void TheSameSeedAndInputGiveTheSameResult()
    {
        Assert.Equal(Tumble(seed: 1), Tumble(seed: 1));
        // Guards the line above, which would also pass if the seed had no effect.
        Assert.NotEqual(Tumble(seed: 1), Tumble(seed: 2));
    }

    /// <summary>
    /// Opens each layer pair, so that a test that wants a pair apart has to switch it off itself.
    /// </summary>
    private static GameHost HostWhereAllLayersMeet(int seed = 1)
    {
        var host = new GameHost(new HostOptions { Catalogue = new Catalogue(), Seed = seed });
        for (int layer = 0; layer < LayerMask.LayerCount; layer++)
            LayerPairs.Limit(layer, LayerMask.All);
        return host;
    }

    private static Vector2[] Tumble(int seed)
    {
        using GameHost host = HostWhereAllLayersMeet(seed);
        // The points form a V-shaped trough that funnels the balls together, so small differences
        // at the start grow through their collisions.
        host.Spawn(Node("Bowl").With(new PolygonCollider { Points = [new(-6, 30), new(0, -1), new(6, 30), new(6, -2), new(-6, -2)] }));
        SceneObject[] balls =
        [
            .. Enumerable.Range(0, 12).Select(n =>
                host.Spawn(Node("Ball").Placed(Dice.Range(-1f, 1f), 10 + n).With<Body>().With(new CircleCollider { Bounciness = 0.5f }))),
        ];
        host.StepSeconds(3);
        return [.. balls.Select(ball => ball.Position)];
    }

    private void SpawnTiles(IEnumerable<(int X, int Y)> cells) => _host.Spawn(Node("Tiles").OnLayer(Ground).With(new TileCollider { Cells = cells }));

    private Body SpawnWalker(float x, float y) =>
        _host.Spawn(Node("Walker").OnLayer(Walker).Placed(x, y).With<Body>().With<BoxCollider>().With(new Ear(_heard))).Get<Body>();

    /// <summary>
    /// Writes down the name of the other object in a contact, not that of its own.
    /// </summary>
    private sealed class Ear(List<string> heard) : Component, ITriggerListener, ICollisionListener
    {
        public void OnTriggerEnter(Contact contact) => heard.Add("enter " + contact.Object.Name);
        public void OnTriggerExit(Contact contact) => heard.Add("exit " + contact.Object.Name);
        public void OnCollisionEnter(Contact contact) => heard.Add("hit " + contact.Object.Name);
        public void OnCollisionExit(Contact contact) => heard.Add("left " + contact.Object.Name);
    }
}
