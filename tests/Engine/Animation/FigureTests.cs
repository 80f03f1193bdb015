/*
 * Checks a figure and its animator together on a small drawing and a small set of clips, and then
 * checks the figures that ship with the game. The constructor spawns both components on one
 * object; the tests set bools and triggers, let time pass, and ask where the limb "hand" is. That
 * one point shows the outcome of layers, fades, aim and facing together. A hundred units of the
 * drawing make one unit of the world, and y points down in the drawing but up in the world.
 */
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Tavik.Tests.Engine.Animation;

public sealed class FigureTests : IDisposable
{
    /// <summary>
    /// At rest the hand's joint at (100, -100) lies at (1, 1) in the world, and the arm turns about
    /// (0, 1), so the hand is 1 away from its pivot. The expected points below all start from these
    /// numbers.
    /// </summary>
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -120 200 120" data-body="-30 -100 60 100">
          <g id="root" data-joint="0 0">
            <circle r="9"/><circle r="5"/>
            <g id="arm" data-joint="0 -100" data-aim="1"><g id="hand" data-joint="100 -100"/><circle r="3"/></g>
            <circle r="1"/>
            <g id="glint" data-joint="0 0" opacity="0"><circle r="2"/></g>
          </g>
        </svg>
        """;

    /// <summary>
    /// The order within a layer is its rank, so "fall" goes before "run" and "run" before "idle";
    /// the second layer is added on top of the first. A curve such as "0:0 0.1:50 0.2:0" lists
    /// times and values. "wing" is no limb of the drawing, so "idle" moves nothing here.
    /// </summary>
    private const string Family = """
        {
          "layers": [
            [{ "clip": "fall", "on": ["Dead"], "until": "Up" }, { "clip": "run", "while": "Run", "fade": 0.2 }, { "clip": "idle" }],
            [{ "clip": "kick", "on": ["Kick"], "fade": 0 }]
          ],
          "clips": {
            "idle": { "wing.turn": "spin 1" },
            "run": { "root.x": 100, "root.y": -900 },
            "fall": { "arm.turn": "0:0 0.3:90" },
            "kick": { "root.x": "0:0 0.1:50 0.2:0" }
          }
        }
        """;

    /// <summary>
    /// Replaces one track of the base's "run" and must leave the other alone. With root.x lost the
    /// hand would stay at x 1, and with the base's root.y of -900 it would rise by 9.
    /// </summary>
    private const string Own = """{ "base": "Family", "clips": { "run": { "root.y": 0 } } }""";

    private readonly GameHost _host = new();
    private readonly Figure _figure = new() { Data = new FigureData("Test", XElement.Parse(Drawing), new SvgArt("")) };
    private readonly Animator _animator = new() { Controller = new AnimationSet("Own", name => name == "Own" ? Own : Family) };

    public FigureTests() => _host.Spawn(Node("Figure").With(_animator).With(_figure));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void PiecesFollowTheOrderOfTheDrawing()
    {
        FigureData data = _figure.Data!;
        // The arm lies between circles of the root, so the root needs one piece below it and one
        // above, while its first two circles share a piece. The hand without shapes and the
        // invisible glint are listed as well.
        Assert.Equal(["root", "hand", "arm", "root", "glint"], data.Pieces.Select(piece => data.Limbs[piece.Limb].Name));
        Assert.Equal(new Rect(-0.3f, 0, 0.6f, 1), data.Body);
        // A sprite's bounds have y turned upwards but stay in the drawing's units, unlike the
        // body, which is in the world's.
        Assert.Equal(new Rect(-50, 0, 200, 120), data.Sprites.First().Bounds);
    }

    [Fact]
    public void PointsFollowAimFacingAndTheObject()
    {
        _figure.Object.Placed(10, 0).Scaled(2);
        _figure.Facing = -1;
        // Facing left at scale 2, the hand lies at 10 - 2 * 1 = 8 and at height 2 * 1 = 2.
        AssertHandAt(8, 2);
        _figure.AimAlong(new Vector2(-1, 1));
        // The arm's pivot is now at (10, 2) and the arm is 2 long, so along the diagonal it
        // reaches √2 to the left and √2 up.
        AssertHandAt(10 - MathF.Sqrt(2), 2 + MathF.Sqrt(2));
    }

    [Fact]
    public void BoolsCrossFadeAndTriggersPlayOnceOnTop()
    {
        _animator.SetBool("Run", true);
        _host.StepSeconds(0.1f);
        // Half of the 0.2 second fade has passed, so half of the run's shift of 1 is added to the
        // resting 1.
        AssertHandAt(1.5f, 1);
        _host.StepSeconds(0.2f);
        _animator.SetTrigger("Kick");
        _host.StepSeconds(0.1f);
        // The run is fully faded in and gives 2, and the kick at its peak adds 50 units of the
        // drawing, or 0.5. After another 0.2 seconds the kick has run out and the run alone is
        // left.
        AssertHandAt(2.5f, 1);
        _host.StepSeconds(0.2f);
        AssertHandAt(2, 1);
    }

    [Fact]
    public void AHeldStateOutranksBoolsUntilItsTriggerOrAReset()
    {
        _animator.SetBool("Run", true);
        _animator.SetTrigger("Dead");
        _host.StepSeconds(1);
        // The arm has turned by 90 degrees and hangs straight down from (0, 1). The run adds no
        // shift, although its bool is still set.
        AssertHandAt(0, 0);
        _animator.SetTrigger("Up");
        _host.Step();
        Assert.Equal("run", _animator.Clip);

        _animator.SetTrigger("Dead");
        _host.StepSeconds(0.2f);
        // The reset ends the held fall and clears the bool too: a second later the hand is still
        // at rest and no run has begun.
        _figure.Reset();
        AssertHandAt(1, 1);
        _host.StepSeconds(1);
        AssertHandAt(1, 1);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void OnlyUnscaledAnimatorsMoveInAPause(bool unscaled, float x)
    {
        // With a scale of 0 the host's steps bring no scaled time, so the hand of an ordinary
        // animator stays at 1.
        Time.Scale = 0;
        _animator.UnscaledTime = unscaled;
        _animator.SetBool("Run", true);
        _host.StepSeconds(1);
        AssertHandAt(x, 1);
    }

    [Fact]
    public void PlayingAndPosingAllocateNothing()
    {
        // The first round pays for what is allocated once, such as by compiling the methods, and
        // only the second is measured. Play ends with a reset, so both rounds start from the same
        // state.
        Play();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Play()
        {
            _animator.SetBool("Run", true);
            _animator.SetTrigger("Kick");
            _animator.Advance(0.1f);
            _figure.PointOf("hand");
            _figure.Reset();
        }
    }

    /// <summary>
    /// In turn: an unknown property, two keys at the same time, a wave whose second number is 0,
    /// and an unknown kind of curve.
    /// </summary>
    [Theory]
    [InlineData("arm.twist", "1")]
    [InlineData("arm.turn", "0:0 0:1")]
    [InlineData("arm.turn", "wave 3 0")]
    [InlineData("arm.turn", "wobble 3 1")]
    public void ABadTrackIsRefusedByName(string target, string curve)
    {
        string json = $$"""{ "layers": [[{ "clip": "idle" }]], "clips": { "idle": { "{{target}}": "{{curve}}" } } }""";
        Assert.Contains(target, Assert.Throws<InvalidDataException>(() => new AnimationSet("Bad", _ => json)).Message);
    }

    [Fact]
    public void EveryShippedFigureLoadsAndMoves()
    {
        // Assert.All passes on an empty list, so without this line a missing catalogue would go
        // unnoticed.
        Assert.NotEmpty(Resources.Catalogue.FigureNames());
        Assert.All(Resources.Catalogue.FigureNames(), name =>
        {
            _figure.Show(name);
            FigureData data = _figure.Data!;
            Assert.Same(data, Resources.Get<FigureData>(FigureLibrary.SkeletonPath(name)));
            // Limbs are looked up by name, so two with the same name could not be told apart.
            Assert.Equal(data.Limbs.Count, data.Limbs.DistinctBy(limb => limb.Name).Count());
            Assert.True(data.Bounds.Contains(data.Body.Center));

            // The points are copied into an array before time moves on; a lazy query would be run
            // after the step and would match the new ones.
            Vector2[] before = [.. data.Limbs.Select(limb => _figure.PointOf(limb.Name))];
            _animator.Advance(0.17f);
            Assert.NotEqual(before, data.Limbs.Select(limb => _figure.PointOf(limb.Name)));
        });
    }

    /// <summary>A family's tracks may miss, so a misspelt limb in a figure's own file would silently stand still.</summary>
    [Fact]
    public void AFiguresOwnTracksNameItsLimbsAndEveryFighterHasAMuzzle() => Assert.All(Resources.Catalogue.FigureNames(), name =>
    {
        _figure.Show(name);
        JsonNode file = JsonNode.Parse(File.ReadAllText(Path.Combine(GameContent.Folder, "animation", name + ".json")))!;
        // A track's key is the limb's name, a dot and the property, so "arm.turn" gives "arm". A
        // file without clips of its own moves nothing and passes.
        var moved = from clip in file["clips"]?.AsObject() ?? [] from track in clip.Value!.AsObject() select track.Key.Split('.')[0];
        string[] limbs = [.. _figure.Data!.Limbs.Select(limb => limb.Name)];
        Assert.Empty(moved.Except(limbs));
        // Figures built on the base "Friend" are let off from having a muzzle.
        if ((string?)file["base"] != "Friend")
            Assert.Contains("muzzle", limbs);
    });

    private void AssertHandAt(float x, float y)
    {
        Vector2 hand = _figure.PointOf("hand");
        Assert.Equal(x, hand.X, 0.001f);
        Assert.Equal(y, hand.Y, 0.001f);
    }
}
