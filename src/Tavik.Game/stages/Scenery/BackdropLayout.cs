namespace Tavik.Game.Stages;

/// <summary>What lies behind every room of a place: a sky or a wall, three drifting layers and the air's motes.</summary>
internal static class BackdropLayout
{
    private const float Bleed = 8;

    /// <summary>Wider and taller than any room.</summary>
    private const float Span = 160;

    private const float ViewHeight = 11;

    /// <summary>Where the camera is while the hero is on the floor; the layers then stand on the bottom of the view.</summary>
    private const float RestingCameraY = Room.FloorY - TileMapLayout.GroundShown + ViewHeight / 2;

    private static readonly Vector2 s_far = new(0.8f, 0.75f);
    private static readonly Vector2 s_middle = new(0.6f, 0.55f);
    private static readonly Vector2 s_near = new(0.35f, 0.3f);

    [Templates]
    public static IEnumerable<Template> Backdrops() =>
        Place.All.Select(place => new Template(ScenePaths.Scenery + ScenePaths.BackdropOf(place.Name), () => Build(place)));

    /// <summary>Banners and chains that hang from a room's ceiling, in the places that have them.</summary>
    public static IEnumerable<SceneObject> Hangings(string place, float ceilingY)
    {
        if (SceneryArt.Find(place, "hang") is { } sprite)
            yield return Strip(sprite, s_near with { Y = 0 }, order: 5).Placed(0, ceilingY - sprite.Size.Y / Sprite.UnitsPerWorldUnit);
    }

    private static SceneObject Build(Place place) => Node("Backdrop",
        SceneryArt.Find(place.Name, "sky") is null ? Wall(place) : Sky(place),
        Layer(place, "far", s_far, order: 1),
        Layer(place, "mid", s_middle, order: 3),
        Layer(place, "near", s_near, order: 4),
        Motes(place),
        // The stage turns this red for a boss. The nearer layers lie over it, and stand out against the glow.
        Node("Foreground").With(SceneryArt.Common("wash", SortingLayers.Backdrop, order: 2)).With<ViewCover>()
            .Set<SpriteView>(wash => wash.Color = Color.Hex(0x16122b, 0.18f)));

    private static SceneObject Sky(Place place) =>
        Node("Sky").With(SceneryArt.View(place.Name, "sky", SortingLayers.Backdrop)).With<ViewCover>();

    private static SceneObject Wall(Place place) => Node("Wall").With(new Parallax { Depth = s_far }).With(new PatternView
    {
        Sprite = SceneryArt.Get(place.Name, "wall"),
        Bleed = new Vector2(Bleed),
        Areas = [Rect.Around(Vector2.Zero, new Vector2(Span))],
        SortingLayer = SortingLayers.Backdrop,
    });

    private static SceneObject Layer(Place place, string name, Vector2 depth, int order) =>
        Strip(SceneryArt.Get(place.Name, name), depth, order).Placed(-10, RestingCameraY * (1 - depth.Y) - ViewHeight / 2);

    private static SceneObject Strip(Sprite sprite, Vector2 depth, int order) => Node("Layer").With(new PatternView
    {
        Sprite = sprite,
        Bleed = new Vector2(Bleed, 0),
        Areas = [new Rect(-Span / 2, 0, Span, sprite.Size.Y / Sprite.UnitsPerWorldUnit)],
        SortingLayer = SortingLayers.Backdrop,
        SortingOrder = order,
    }).With(new Parallax { Depth = depth });

    private static SceneObject Motes(Place place) => Node("Motes").Placed(0, 3).With(new ParticleEmitter
    {
        Sprite = Resources.Get<Sprite>("Fx/dot"),
        Area = new Vector2(44, 20),
        Rate = place.MotesPerSecond * 2,
        Life = (3, 6),
        Speed = (0.4f, 1.1f),
        Angle = (place.Drift - 20, place.Drift + 20),
        Size = (0.06f, 0.15f),
        ColorOverLife = new Gradient(place.Motes.WithAlpha(0), place.Motes, place.Motes, place.Motes.WithAlpha(0)),
        SortingLayer = SortingLayers.Backdrop,
        SortingOrder = 6,
    });
}
