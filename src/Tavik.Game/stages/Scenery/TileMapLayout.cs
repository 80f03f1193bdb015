/*
 * Turns a room's grid of marks into scene objects. Build puts the terrain under a node placed at
 * the room's origin, so Ground, Blocks and Platforms work in plain cell coordinates. CellRuns
 * merges cells into runs and rectangles, which keeps the number of pictures low, while the tile
 * colliders take single cells.
 */
namespace Tavik.Game.Stages;

/// <summary>A room's ground, blocks and platforms: what they stop, and their look in one place.</summary>
internal static class TileMapLayout
{
    /// <summary>How much of the ground below the floor the camera shows.</summary>
    public const int GroundShown = 2;

    private const int WallShown = 1;
    private const int ShellThickness = 2;

    /// <summary>The walls are drawn this far out, for rooms narrower than the window.</summary>
    private const int DrawnMargin = 14;

    private const float PlatformThickness = 0.25f;

    // By how much the sprites' outlines stand out from the cells that they cover.
    private const float LedgeOverhang = 0.1f;
    private const float InkOverhang = 0.04f;

    public static SceneObject Build(Room room, string place) => Node("TileMap",
    [
        Node("Skyline_BG").With(CameraBounds(room)),
        Node("Terrain", [Ground(room, place), Blocks(room, place), .. Platforms(room, place)]).Placed(room.Origin.X, room.Origin.Y),
        .. BackdropLayout.Hangings(place, Room.FloorY + room.Height),
    ]);

    private static BoxCollider CameraBounds(Room room)
    {
        // This node is not placed at the room's origin, so the origin is added here. A room of 30
        // by 12 gives 32 by 14: one cell of wall on either side, two of ground below and nothing
        // above. The collider is disabled, so it stops nothing and only carries the rectangle.
        var bounds = new Rect(room.Origin.X - WallShown, room.Origin.Y - GroundShown, room.Width + 2 * WallShown, room.Height + GroundShown);
        return new BoxCollider { Size = bounds.Size, Offset = bounds.Center, IsTrigger = true, Enabled = false };
    }

    /// <summary>
    /// Collision and picture use different cells. The collider takes the true marks up to 2 cells
    /// outside the room; the picture reaches 14 cells out and repeats the top row upward, so walls
    /// go on above the room. The side tests look one cell further still, at x = -15, so the room
    /// must answer for cells outside itself.
    /// </summary>
    private static SceneObject Ground(Room room, string place)
    {
        // The ceiling lies just out of view and is not drawn: most rooms are under the open sky.
        bool IsDrawn(int x, int y) => room[x, Math.Min(y, room.Height - 1)] == Mark.Ground;
        var drawn = new CellRuns(room, DrawnMargin);

        return Node("Ground").Tagged(Tags.Ground).OnLayer(Layers.Ground)
            .With(new TileCollider { Cells = new CellRuns(room, ShellThickness).Cells((x, y) => room[x, y] == Mark.Ground) })
            .With(new PatternView
            {
                Sprite = SceneryArt.Get(place, "fill"),
                Bleed = new Vector2(8),
                Areas = [.. drawn.Rectangles(IsDrawn)],
                SortingLayer = SortingLayers.Terrain,
            })
            .Containing(
            [
                .. drawn.Columns((x, y) => IsDrawn(x, y) && !IsDrawn(x - 1, y)).Select(run => Edge(place, run, outwards: 180)),
                .. drawn.Columns((x, y) => IsDrawn(x, y) && !IsDrawn(x + 1, y)).Select(run => Edge(place, run, outwards: 0)),
                .. drawn.Rows((x, y) => IsDrawn(x, y) && !IsDrawn(x, y - 1)).Select(run => Edge(place, run, outwards: 270)),
                .. drawn.Rows((x, y) => IsDrawn(x, y) && !IsDrawn(x, y + 1)).Select(run => Walkway(place, "ledge", run, order: 2)),
            ]);
    }

    /// <summary>
    /// Draws the outline along one side of a run. A run is one cell thick, so half a unit from its
    /// centre lies the cells' border: a column at x = 3 of height 4 with outwards 0 has its centre
    /// at 3.5 and its edge at x = 4, turned by -90 degrees and 4.08 long.
    /// </summary>
    private static SceneObject Edge(string place, Rect run, float outwards)
    {
        Vector2 middle = run.Center + Geometry.Direction(outwards) / 2;
        return Node("Edge").Placed(middle.X, middle.Y).Rotated(outwards - 90)
            .With(Lengthened(place, "edge", MathF.Max(run.Width, run.Height) + 2 * InkOverhang, order: 1));
    }

    /// <summary>
    /// Stands on the run's top border and overhangs both ends, so 5 cells give a length of 5.2.
    /// </summary>
    private static SceneObject Walkway(string place, string sprite, Rect run, int order) =>
        Node(sprite).Placed(run.Center.X, run.Max.Y).With(Lengthened(place, sprite, run.Width + 2 * LedgeOverhang, order));

    /// <summary>
    /// Only the length changes; the height stays the sprite's own, and tiling repeats the picture
    /// instead of stretching it.
    /// </summary>
    private static SpriteView Lengthened(string place, string sprite, float length, int order)
    {
        SpriteView view = SceneryArt.View(place, sprite, SortingLayers.Terrain, order);
        view.Size = new Vector2(length, view.Sprite!.Size.Y / Sprite.UnitsPerWorldUnit);
        view.IsTiled = true;
        return view;
    }

    /// <summary>
    /// One collider covers all block cells, while each merged rectangle gets its own picture, drawn
    /// over the ground's ledges and edges.
    /// </summary>
    private static SceneObject Blocks(Room room, string place) =>
        Node("Blocks").Tagged(Tags.Step1).OnLayer(Layers.GroundStep1)
            .With(new TileCollider { Cells = room.CellsOf(Mark.Block).Select(cell => (cell.X, cell.Y)) })
            .Containing(new CellRuns(room).Rectangles((x, y) => room[x, y] == Mark.Block).Select(block =>
                Node("Block").Placed(block.Center.X, block.Center.Y).With(new SpriteView
                {
                    Sprite = SceneryArt.Get(place, "block"),
                    Size = block.Inflate(InkOverhang).Size,
                    IsTiled = true,
                    SortingLayer = SortingLayers.Terrain,
                    SortingOrder = 3,
                })));

    /// <summary>
    /// Each horizontal run is a platform of its own, so rows that lie on each other stay separate.
    /// The node is at the top of the cells and the collider hangs below it, which keeps the
    /// standing surface level with the cells' top. PassPlatform needs the OneWayPlatform on the
    /// same object.
    /// </summary>
    private static IEnumerable<SceneObject> Platforms(Room room, string place) =>
        new CellRuns(room).Rows((x, y) => room[x, y] == Mark.Platform).Select(run =>
            Walkway(place, "platform", run, order: -1).Tagged(Tags.Step2).OnLayer(Layers.GroundStep2)
                .With(new BoxCollider { Size = new Vector2(run.Width, PlatformThickness), Offset = new Vector2(0, -PlatformThickness / 2) })
                .With<OneWayPlatform>()
                .With<PassPlatform>());
}
