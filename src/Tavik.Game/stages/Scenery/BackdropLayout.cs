namespace Tavik.Game.Stages;

/// <summary>Builds each backdrop: a sky or a wall, three drifting layers and the air's motes.</summary>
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
        from backdrop in Place.All.SelectMany(place => new[] { place.Backdrop, place.Beyond }).OfType<Backdrop>()
        select new Template(ScenePaths.Scenery + ScenePaths.BackdropOf(backdrop.Name), () => Build(backdrop));

    /// <summary>Banners and chains that hang from a room's ceiling, in the places that have them.</summary>
    public static IEnumerable<SceneObject> Hangings(string place, float ceilingY)
    {
        if (SceneryArt.Find(place, "hang") is { } sprite)
            yield return Strip(sprite, s_near with { Y = 0 }, order: 5).Placed(0, ceilingY - sprite.Size.Y / Sprite.UnitsPerWorldUnit);
    }

    private static SceneObject Build(Backdrop backdrop) => Node("Backdrop",
        SceneryArt.Find(backdrop.Name, "sky") is null ? Wall(backdrop) : Sky(backdrop),
        Layer(backdrop, "far", s_far, order: 1),
        Layer(backdrop, "mid", s_middle, order: 3),
        Layer(backdrop, "near", s_near, order: 4),
        Node("Motes").Placed(0, 3).With(backdrop.MotesAreRain ? Rain(backdrop) : Motes(backdrop)),
        // The stage turns this red for a boss. Only the rim of the picture takes the red; its middle darkens, so that shots stand out.
        Node("Foreground").With(SceneryArt.Common("wash", SortingLayers.Backdrop, order: 7)).With<ViewCover>()
            .Set<SpriteView>(wash => wash.Color = Color.Hex(0x16122b, 0.18f)));

    private static SceneObject Sky(Backdrop backdrop) =>
        Node("Sky").With(SceneryArt.View(backdrop.Name, "sky", SortingLayers.Backdrop)).With<ViewCover>();

    private static SceneObject Wall(Backdrop backdrop) => Node("Wall").With(new Parallax { Depth = s_far }).With(new PatternView
    {
        Sprite = SceneryArt.Get(backdrop.Name, "wall"),
        Bleed = new Vector2(Bleed),
        Areas = [Rect.Around(Vector2.Zero, new Vector2(Span))],
        SortingLayer = SortingLayers.Backdrop,
    });

    private static SceneObject Layer(Backdrop backdrop, string name, Vector2 depth, int order) =>
        Strip(SceneryArt.Get(backdrop.Name, name), depth, order).Placed(-10, RestingCameraY * (1 - depth.Y) - ViewHeight / 2);

    private static SceneObject Strip(Sprite sprite, Vector2 depth, int order) => Node("Layer").With(new PatternView
    {
        Sprite = sprite,
        Bleed = new Vector2(Bleed, 0),
        Areas = [new Rect(-Span / 2, 0, Span, sprite.Size.Y / Sprite.UnitsPerWorldUnit)],
        SortingLayer = SortingLayers.Backdrop,
        SortingOrder = order,
    }).With(new Parallax { Depth = depth });

    private static ParticleEmitter Motes(Backdrop backdrop) => new()
    {
        Sprite = Resources.Get<Sprite>("Fx/dot"),
        Area = new Vector2(44, 20),
        Rate = backdrop.MotesPerSecond * 2,
        Life = (3, 6),
        Speed = (0.4f, 1.1f),
        Angle = (backdrop.Drift - 20, backdrop.Drift + 20),
        Size = (0.06f, 0.15f),
        ColorOverLife = new Gradient(backdrop.Motes.WithAlpha(0), backdrop.Motes, backdrop.Motes, backdrop.Motes.WithAlpha(0)),
        SortingLayer = SortingLayers.Backdrop,
        SortingOrder = 6,
    };

    private static ParticleEmitter Rain(Backdrop backdrop)
    {
        ParticleEmitter rain = Motes(backdrop);
        (rain.Sprite, rain.FacesMotion, rain.Angle) = (Resources.Get<Sprite>("Fx/raindrop"), true, backdrop.Drift);
        (rain.Life, rain.Speed, rain.Size) = ((0.8f, 1.4f), (8, 11), (0.4f, 0.7f));
        return rain;
    }
}
